/*
 * Turns the tuning in enemies/brute.json into a finished enemy. Build reads the attacks and the
 * moving states first, because the clips and gaits are made from their times and speeds, then
 * joins controller and figure in an EnemyBuilder and adds weapon, states, voice and ragdoll. The
 * attack names tie the parts together: one string picks the tuning, names the animator state and
 * labels the attack's records.
 */
namespace Quorvel.Content;

/// <summary>Puts a brute together. Its hook and its hammer blow can be countered; the crush, the backhand and the fury cannot.</summary>
internal static class BruteTemplate
{
    /// <summary>
    /// Hook and Hammer share the trigger "Attack" and are told apart by AttackId 0 and 1; the other
    /// three have no id, so each is entered by a trigger of its own name.
    /// </summary>
    private const string Hook = "Attack_1";
    private const string Hammer = "Attack_2";
    private const string Crush = "Attack_crush";
    private const string Backhand = "Attack_backhand";
    private const string Fury = "Attack_fury";

    private static readonly Pose Stance =
        Pose.Stand.Crouch(0.13f).Feet(0.12f, -0.12f, 0.12f).Torso(22, 6).Head(-10).Arms(-62, 24, 0.8f, 40);

    /// <param name="roused">Sent by a door's scanner: it makes for the player from wherever it appears.</param>
    /// <param name="strolls">Left calm, it strolls about its room; otherwise it stands where it was put.</param>
    public static BaseEnemy Build(bool roused, bool strolls = true)
    {
        var tuning = new EnemyTuning("enemies/brute.json", "Brute");
        var (hook, hammer, crush) = (tuning.Attack(Hook), tuning.Attack(Hammer), tuning.Attack(Crush));
        var (backhand, fury) = (tuning.Attack(Backhand), tuning.Attack(Fury));
        // Filled before the animator is made, since their speeds set the pace at which walk and
        // run are animated.
        var chasing = tuning.Fill(new BruteChasingState(), "chasing");
        var wandering = tuning.Fill(new BruteWanderingState(), "wandering");

        var (swipe, chop) = (Lash.Swipe(Stance), Lash.Chop(Stance));
        var animator = new EnemyAnimator(tuning.Variant, BearingAt(wandering.wanderingSpeed, chasing.chasingSpeed))
            .Attack(Hook, 0, hook, swipe.Mirrored())
            .Attack(Hammer, 1, hammer, chop with { SwingSeconds = 0.16f })
            .Attack(Crush, null, crush, Lash.Pounce(Stance, height: 0.35f))
            .Attack(Backhand, null, backhand, Lash.Whirl(Stance))
            .Attack(Fury, null, fury, swipe, swipe.Mirrored(), chop);

        var body = BruteFigure.Body(roused ? MoldGrowth.Roused : MoldGrowth.Common);
        var enemy = new EnemyBuilder(new EnemyBrute(), tuning, animator.Controller, body);
        // Fury is left out here: its records go into the attack set of its own action below.
        enemy.AddWeapon(
        [
            .. hook.Records(Hook, BruteSounds.HeavySwing), .. hammer.Records(Hammer, EnemySounds.Thud),
            .. crush.Records(Crush, BruteSounds.Quake), .. backhand.Records(Backhand, BruteSounds.HeavySwing),
        ]);
        enemy.AddStrikeEffect(Hammer, ahead: 1.5f, EnemyEffects.Slam(radius: 0.8f));
        enemy.AddStrikeEffect(Crush, ahead: 1.15f, EnemyEffects.Slam(radius: 1.5f));
        var idle = enemy.AddState(new BruteIdleState(), "idle");
        idle.avoidWanderingState = !strolls;
        enemy.AddState(wandering);
        enemy.AddState(chasing);
        enemy.AddState(new BruteStunnedState());
        enemy.AddState(new EnemyDeadState());
        enemy.AddState(
            new BruteAttackState
            {
                attackActions = enemy.AddAction(new BruteAttackActions()),
                furyAction = enemy.AddAction(
                    new BruteFuryAction { attacksSettings = EnemyBuilder.AttackSet(fury.Records(Fury, BruteSounds.HeavySwing)) }),
                attack1Trigger = hook.Trigger,
                attack2Trigger = hammer.Trigger,
                crushTrigger = crush.Trigger,
                backhandTrigger = backhand.Trigger,
            },
            "attack");
        enemy.AddVoice(BruteSounds.Voice);
        enemy.AddRagdoll();
        // A roused brute starts in the chase, any other in idle.
        return enemy.Finish(roused ? chasing : idle);
    }

    /// <summary>
    /// StrafeSpeed stays 0, so the engaged state is a panting idle and not a blend of sidesteps.
    /// The run's stride of 0.8 s also makes the standing clip blended with it 1.6 s long.
    /// </summary>
    private static Bearing BearingAt(float strollSpeed, float chaseSpeed) => new(
        BruteFigure.Rig,
        Pose.Stand.Crouch(0.06f).Feet(0, 0, 0.08f).Torso(18).Head(6).Arms(-80, 14, 0.92f),
        Stance,
        Gait.Walk(strollSpeed) with { Sway = 6, Twist = 10, ArmSwing = 12 },
        Gait.Run(chaseSpeed) with { Seconds = 0.8f, Contact = 0.48f, Sway = 7, Bounce = 0.045f, ArmSwing = 26, Lift = 0.2f, Lean = 8 })
    { Startled = Stance.Crouch(0.1f).Torso(-18).Head(-24).Arms(40, 68, 0.75f) };
}
