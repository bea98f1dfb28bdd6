/*
 * Assembles a complete worker enemy for one stage, either common or roused. The tuning is read
 * first, because the walking and chasing speeds in it shape the gaits, and the engaged pose in
 * turn shapes the attack clips. The builder then takes the animator and bodies, and is given
 * weapon, states, voice and ragdoll before Finish names the starting state. Roused workers share
 * their stage's tuning and differ in their mold and in that first state.
 */
namespace Quorvel.Content;

/// <summary>Puts a worker together: a white chop, a flurry, and a red pounce.</summary>
internal static class WorkerTemplate
{
    private const string File = "enemies/worker.json";
    /// <summary>
    /// Each attack name picks the tuning, labels the animator's attack and labels the hit records,
    /// so all three agree.
    /// </summary>
    private const string Chop = "Attack_1";
    private const string Flurry = "Attack_2";
    private const string Pounce = "Attack_3";

    /// <param name="stage">0 to 2.</param>
    /// <param name="roused">Sent by a door's scanner: it makes for the player from wherever it appears.</param>
    public static BaseEnemy Build(int stage, bool roused)
    {
        var tuning = new EnemyTuning(File, $"Worker{stage + 1}");
        var (chop, flurry, pounce) = (tuning.Attack(Chop), tuning.Attack(Flurry), tuning.Attack(Pounce));
        // Filled ahead of the other states because their speeds are needed for the bearing; the
        // same two objects are added to the enemy further down.
        var chasing = tuning.Fill(new MinerChasingState(), "chasing");
        var wandering = tuning.Fill(new MinerWanderingState(), "wandering");

        var bearing = BearingOf(stage, wandering.wanderingSpeed, chasing.chasingSpeed);
        var swipe = Lash.Swipe(bearing.Engaged);
        // The flurry is three blows: a swipe, the same swipe mirrored, then a thrust.
        var animator = new EnemyAnimator(tuning.Variant, bearing)
            .Attack(Chop, 0, chop, Lash.Chop(bearing.Engaged))
            .Attack(Flurry, 1, flurry, swipe, swipe.Mirrored(), Lash.Thrust(bearing.Engaged))
            .Attack(Pounce, 2, pounce, Lash.Pounce(bearing.Engaged, height: 0.3f));

        var bodies = WorkerFigures.Bodies(stage, roused ? MoldGrowth.Roused : MoldGrowth.Common);
        var enemy = new EnemyBuilder(new EnemyMiner(), tuning, animator.Controller, bodies);
        // Only chop and pounce strike through this weapon's records; the flurry's go to the
        // multi-attack action below.
        enemy.AddWeapon([.. chop.Records(Chop, EnemySounds.Swing), .. pounce.Records(Pounce, EnemySounds.Thud)]);
        var idle = enemy.AddState(new MinerIdleState(), "idle");
        enemy.AddState(wandering);
        enemy.AddState(chasing);
        enemy.AddState(new MinerFlankingState(), "flanking");
        enemy.AddState(new MinerStunnedState());
        enemy.AddState(new EnemyDeadState());
        // The initializer runs before AddState is called, so both actions are added to the enemy
        // ahead of the state that uses them.
        enemy.AddState(
            new MinerAttackState
            {
                attackActions = enemy.AddAction(new MinerAttackAction()),
                multiAttackAction = enemy.AddAction(
                    new MinerMultiAttackAction { attacksSettings = EnemyBuilder.AttackSet(flurry.Records(Flurry, EnemySounds.Swing)) }),
                attackTrigger1 = chop.Trigger,
                attackTrigger2 = flurry.Trigger,
                attackTrigger3 = pounce.Trigger,
            },
            "attack");
        enemy.AddVoice(WorkerSounds.Voice(stage));
        enemy.AddRagdoll();
        return enemy.Finish(roused ? chasing : idle);
    }

    /// <summary>
    /// The speeds must be those the states move at, since the gaits time their steps by them.
    /// </summary>
    private static Bearing BearingOf(int stage, float strollSpeed, float chaseSpeed)
    {
        // Both poses start from a shared base, which each stage then bends; the last stage also
        // replaces the arms and the engaged crouch.
        var calm = Pose.Stand.Crouch(0.06f).Arms(-88, 10, 0.97f);
        var engaged = Pose.Stand.Crouch(0.13f).Feet(0.15f, -0.15f, 0.1f);
        (calm, engaged) = stage switch
        {
            0 => (calm.Torso(14, 0, -5).Head(16, 0, 14), engaged.Torso(20, 10).Head(-6).LeftArm(-22, 16, 0.82f).RightArm(-58, 34, 0.82f)),
            1 => (calm.Torso(26, 0, 9).Head(4), engaged.Torso(30, 14, 8).Head(-12).LeftArm(-30, 22, 0.75f).RightArm(-66, 30, 0.88f)),
            _ => (calm.Torso(12).Head(12).Arms(-62, 14, 0.72f), engaged.Crouch(0.2f).Torso(24).Head(-10).Arms(-8, 42, 0.62f, 60)),
        };

        // Weakens the right foot's lift: at 0.9 a walking step keeps 1 - 0.9 * 0.7 = 0.37 of it.
        // Running uses half the limp, so 0.45 keeps about 0.69.
        var limp = stage switch { 0 => 0.55f, 1 => 0.9f, _ => 0 };
        return new Bearing(
            WorkerFigures.Rigs[stage],
            calm,
            engaged,
            Gait.Walk(strollSpeed) with { Limp = limp, Sway = 5, ArmSwing = 10 },
            Gait.Run(chaseSpeed) with { Limp = limp / 2, Sway = 5, ArmSwing = 24, Lift = 0.18f, Lean = 10 })
        { StrafeSpeed = 1.1f };
    }
}
