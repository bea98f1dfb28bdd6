/*
 * Assembles a complete Spitter in Build, from its tuning file to the finished enemy. The animator
 * comes first, with three shooting attacks, a panic hop and a held mortar stance; the body,
 * weapon, actions and states are then wired to it. The attack and mortar states share one shot
 * action, one head constraint and one aim target, so they must be created before either state is
 * completed. Sac gathers the shot data for the weapon, and AddPanicAndMortar links the extra
 * animator states through flags that are raised elsewhere.
 */
using Quorvel.Actions.Enemy;

namespace Quorvel.Content;

/// <summary>
/// Puts a Spitter together. Every shot shows the red sign, since none can be countered: the player must step out of the way.
/// </summary>
internal static class SpitterTemplate
{
    private const string Spit = "Attack_spit";
    private const string Burst = "Attack_burst";
    private const string Mortar = "Attack_mortal";
    private const string Panic = "Panic";
    /// <summary>
    /// The stance held between mortar shots, not the shot itself, which is the Mortar constant
    /// above with another state name.
    /// </summary>
    private const string Planted = "Mortar";

    private static readonly Pose Stance =
        Pose.Stand.Crouch(0.17f).Feet(0.14f, -0.14f, 0.1f).Torso(34).Head(-30).Arms(-48, 26, 0.8f, 45);

    public static BaseEnemy Build()
    {
        var tuning = new EnemyTuning("enemies/spitter.json", "Spitter");
        var (spit, burst, mortar) = (tuning.Attack(Spit), tuning.Attack(Burst), tuning.Attack(Mortar));
        var chasing = tuning.Fill(new SpitterChasingState(), "chasing");
        var wandering = tuning.Fill(new SpitterWanderingState(), "wandering");
        var attack = tuning.Fill(new SpitterAttackState(), "attack");

        // The middle retch of the burst is mirrored, so the body twists to alternate sides from
        // one glob to the next. The mortar's lash starts from the planted pose, because it is
        // thrown out of that stance.
        var animator = new EnemyAnimator(tuning.Variant, BearingAt(wandering.wanderingSpeed, chasing.chasingSpeed))
            .Attack(Spit, 0, spit, Retch(Stance))
            .Attack(Burst, null, burst, Retch(Stance), Retch(Stance).Mirrored(), Retch(Stance))
            .Attack(Mortar, null, mortar, Lob(Planting));
        // Comes after the attacks and uses the animator's own Engaged, Chase and Stunned states as
        // ends for its transitions.
        AddPanicAndMortar(animator);

        // The sac fills with a gurgle as the sign goes up.
        foreach (var state in (string[])[Spit, Burst, Mortar])
        {
            animator.Controller.Base[state].With(new AnimationSoundTimed { timedSounds = [new TimedSound(SpitterLook.Gurgle, 0.03f)] });
        }

        var body = SpitterFigure.Body(MoldGrowth.Common);
        var enemy = new EnemyBuilder(new EnemySpitter(), tuning, animator.Controller, body);
        var head = enemy.Figure[Bone.Head];
        var mouth = head.SceneObject.AddChild("Mouth", new Vector3(0, 0.04f, 0.3f)).Transform;
        // Hangs from the root and not from the head: a target that moved with the head could not
        // steer it. The constraint lets the head turn up to its limit of 60.
        var aim = enemy.Root.AddChild("Head aim", new Vector3(0, 1.2f, 1)).Transform;
        var constraint = head.SceneObject.Add(new AimConstraint { Target = aim, Limit = 60 });

        // The weapon, the actions and the attack state all draw on this one settings object.
        var settings = Sac(tuning, spit, burst, mortar);
        // The melee attack set is empty, since all its harm comes from globs. Its own capsule is
        // listed in selfColliders, because the bullets start close to the body.
        enemy.Root.Add(new SpitterWeapon
        {
            armatureTransform = enemy.Root.Transform,
            selfColliders = [enemy.Root.Require<CapsuleCollider>()],
            settings = EnemyBuilder.AttackSet([]),
            weaponSettings = settings,
            bulletTemplate = SpitterLook.Glob(tuning),
            bulletOrigin = mouth,
            muzzleEffect = mouth.SceneObject.AddEffect(SpitterLook.MouthSpray),
        });

        // ActionData holds just the spit, so GetAnyData has only that to give. The action carries
        // the mortar data as well, which is why the mortar state can use it too.
        var shot = enemy.AddAction(new SpitterAttackAction { data = settings.GetAnyData()!, mortalData = settings.MortalActionData });
        attack.attackAction = shot;
        attack.burstAction = enemy.AddAction(new SpitterBurstAction { data = settings.BurstActionData });
        attack.weaponSettings = settings;
        attack.headConstraint = constraint;
        attack.headAimTarget = aim;

        var mortal = tuning.Fill(
            new SpitterMortalState
            {
                attackAction = shot,
                bulletOrigin = mouth,
                healthSystem = enemy.Unit.healthSystem,
                headConstraint = constraint,
                headAimTarget = aim,
            },
            "mortar");

        var idle = enemy.AddState(new SpitterIdleState(), "idle");
        enemy.AddState(wandering);
        enemy.AddState(chasing);
        enemy.AddState(attack);
        enemy.AddState(mortal);
        // Needs the mortar state itself, so that one has to be built first.
        enemy.AddState(new SpitterStunnedState { mortalState = mortal });
        enemy.AddState(new EnemyDeadState());
        enemy.AddVoice(SpitterLook.Voice);
        enemy.AddRagdoll();
        return enemy.Finish(idle);
    }

    /// <summary>
    /// Worked out from Stance: a deeper crouch and wider feet. The loop and the mortar's lash both
    /// start here, so the throw leaves the stance without a jump.
    /// </summary>
    private static Pose Planting => Stance.Crouch(0.3f).Feet(0.22f, -0.26f, 0.2f).Torso(22).Head(-38).Arms(-20, 44, 0.95f, 25);

    private static SpitterWeaponSettings Sac(EnemyTuning tuning, AttackTuning spit, AttackTuning burst, AttackTuning mortar)
    {
        // Only the first blow of the mortar attack is used; the tuning must hold at least one or
        // this fails while building. The mortarUnlock section then fills in the rest of that shot.
        var mortarShot = SpitterLook.Shots<SpitterMortalSetting>(mortar, SpitterLook.Lob)[0];
        // Filled from the inside out: the single shot or jump first, then its data, then the whole
        // settings from the sac section.
        var settings = tuning.Fill(
            new SpitterWeaponSettings
            {
                Name = "Spitter",
                ActionData =
                [
                    tuning.Fill(new SpitterAttackData { AnimationStateName = Spit, Settings = SpitterLook.Shots<EnemyRangeAttackSetting>(spit, SpitterLook.Spit) }, "spit"),
                ],
                BurstActionData = tuning.Fill(
                    new SpitterBurstData { AnimationStateName = Burst, Settings = SpitterLook.Shots<SpitterBurstSetting>(burst, SpitterLook.Spit) },
                    "burst"),
                MortalActionData = new SpitterMortalData { AnimationStateName = Mortar, Settings = [tuning.Fill(mortarShot, "mortarUnlock")] },
                PanicData = tuning.Fill(
                    new SpitterPanicData { AnimationStateName = Panic, Settings = [tuning.Fill(new SpitterPanicSetting(), "panicJump")] },
                    "panic"),
            },
            "sac");
        return settings;
    }

    /// <summary>The sac swells as the head draws back, and empties as it snaps forward.</summary>
    private static Lash Retch(Pose stance) => new(
        stance.Crouch(0.12f).Torso(14, 10).Head(-48).Arms(-30, 40, 0.85f, 60).Extra(SpitterFigure.Sac, swell: 0.55f),
        stance.Crouch(0.22f).Shift(0.08f).Torso(48, -6).Head(-6).Arms(-70, 30, 0.8f, 40).Extra(SpitterFigure.Sac, swell: -0.2f),
        stance.Crouch(0.24f).Shift(0.1f).Torso(52, -8).Head(4).Arms(-74, 26, 0.8f, 40).Extra(SpitterFigure.Sac, swell: -0.1f))
    { SwingSeconds = 0.12f };

    /// <summary>From the crouch it heaves the whole body up and throws the glob high.</summary>
    private static Lash Lob(Pose planted) => new(
        planted.Crouch(0.38f).Torso(40).Head(-10).Extra(SpitterFigure.Sac, swell: 0.8f),
        planted.Crouch(0.1f).Torso(-4).Head(-60).Arms(-10, 60, 0.95f, 10).Extra(SpitterFigure.Sac, swell: -0.25f),
        planted.Crouch(0.18f).Torso(6).Head(-50).Extra(SpitterFigure.Sac, swell: -0.1f))
    { SwingSeconds = 0.2f };

    // The jump back is root motion, one hop at a time for as long as the rules keep the flag up; the mortar stance is held.
    private static void AddPanicAndMortar(EnemyAnimator animator)
    {
        var rig = SpitterFigure.Rig;
        var layer = animator.Controller.Base;
        var gathered = Stance.Crouch(0.3f).Torso(20).Head(-40).Arms(-10, 50, 0.9f, 30);
        // The negative crouch lifts the hips above standing height, and the feet are raised
        // separately to clear the deck.
        var aloft = Stance.Crouch(-0.12f).Torso(8).Head(-30).Arms(20, 60, 0.9f, 20)
            .Foot(Side.Left, 0.2f, 0.1f, 0.35f, 30).Foot(Side.Right, 0.1f, 0.1f, 0.3f, 30);
        // Travel is the distance from the start of the hop, not a step per key: -0.75 by the
        // middle and -1.3 on landing at 0.78. The last key repeats -1.3, so it stays where it
        // landed while it straightens up.
        var hop = layer.State(Panic, rig.Clip(
            0.7f,
            (0, Stance), (0.22f, gathered, Pace.Brake), (0.5f, aloft.Travel(-0.75f), Pace.Steady),
            (0.78f, gathered.Travel(-1.3f), Pace.Brake), (1, Stance.Travel(-1.3f))));
        // After one hop it falls back to Engaged. If Skill_panic is still up there, the transition
        // below starts the next hop; if the flag drops midway, the hop is left at once for
        // Engaged.
        hop.Then(animator.Engaged);
        foreach (var from in (AnimatorState[])[animator.Engaged, layer["Chase"]])
        {
            from.To(hop).If("Skill_panic");
        }

        hop.To(animator.Engaged).If("Skill_panic", false);
        hop.With(new AnimationSound { audioClips = SpitterLook.Skitter });

        // The first and last keys are the same pose, so the 1.6 second loop closes without a jerk
        // while the sac slowly pulses.
        var planted = layer.State(Planted, rig.Loop(
            1.6f, (0, Planting), (0.5f, Planting.Crouch(0.34f).Extra(SpitterFigure.Sac, swell: 0.25f)), (1, Planting)));
        animator.Engaged.To(planted).If("IsMortalState").Eased(0.4f);
        // A stun leads straight out of the stance; without this way out it would stay planted
        // until IsMortalState dropped.
        planted.To(layer["Stunned"]).If("IsStunned");
        planted.To(animator.Engaged).If("IsMortalState", false);
    }

    /// <summary>
    /// Takes its two speeds from the wandering and chasing states, so strides match the tuned
    /// movement. The calm pose is nearly as bent as the stance, while the chase is a run with a
    /// fixed cycle of 0.62 seconds.
    /// </summary>
    private static Bearing BearingAt(float strollSpeed, float chaseSpeed) => new(
        SpitterFigure.Rig,
        Pose.Stand.Crouch(0.12f).Feet(0.04f, -0.04f, 0.06f).Torso(38).Head(-32).Arms(-72, 16, 0.9f, 35),
        Stance,
        Gait.Walk(strollSpeed) with { Sway = 5, Twist = 6, ArmSwing = 10, Lean = 6 },
        Gait.Run(chaseSpeed) with { Seconds = 0.62f, Sway = 4, Bounce = 0.05f, ArmSwing = 18, Lean = 12, Lift = 0.16f })
    {
        Startled = Stance.Crouch(0.08f).Torso(6).Head(-50).Arms(-20, 70, 0.85f).Extra(SpitterFigure.Sac, swell: 0.35f),
    };
}
