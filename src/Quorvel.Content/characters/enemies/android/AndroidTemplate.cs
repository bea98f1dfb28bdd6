/*
 * Assembles the warden and the breaker from tuning, poses, sounds and a body. Warden and Breaker
 * choose a stance and a list of lashes, and Build does the rest: it reads the numbers, makes the
 * animations from them, then adds the states, voice and ragdoll to the enemy.
 */
namespace Quorvel.Content;

/// <summary>Puts the two bad androids together. They behave alike; each has its own body and combo.</summary>
internal static class AndroidTemplate
{
    /// <summary>
    /// Names the attack in the tuning, in the animator and in the attack data. All three must
    /// agree, which is why they share this constant.
    /// </summary>
    private const string Combo = "Attack_1";

    /// <summary>Two quick cuts and a thrust, all of which can be countered.</summary>
    public static BaseEnemy Warden()
    {
        var stance = Pose.Stand.Crouch(0.1f).Feet(0.2f, -0.2f, 0.06f).Torso(6, 18).LeftArm(-25, 8, 0.72f).RightArm(-55, 42, 0.8f);
        var swipe = Lash.Swipe(stance) with { SwingSeconds = 0.1f };
        return Build("Warden", AndroidFigures.Warden, stance, AndroidSounds.Baton, swipe.Mirrored(), Lash.Chop(stance),
            Lash.Thrust(stance).Mirrored());
    }

    /// <summary>A cut that can be countered, then a whirl that cannot.</summary>
    public static BaseEnemy Breaker()
    {
        var stance = Pose.Stand.Crouch(0.12f).Feet(0.1f, -0.1f, 0.1f).Torso(10).Arms(-25, 30, 0.75f, 10);
        return Build("Breaker", AndroidFigures.Breaker, stance, AndroidSounds.Saw, Lash.Chop(stance), Lash.Whirl(stance));
    }

    /// <summary>
    /// The variant picks the section of android.json, so it must match a name there; it also names
    /// the animator and the attack.
    /// </summary>
    private static BaseEnemy Build(string variant, FigureModel body, Pose stance, AudioClipAsset sound, params Lash[] lashes)
    {
        var tuning = new EnemyTuning("enemies/android.json", variant);
        var combo = tuning.Attack(Combo);
        // These two states are filled before the animator is made, because the stroll and march
        // below are built for their speeds. The same objects are added to the enemy later, so
        // animation and movement use one number.
        var chasing = tuning.Fill(new BadAndroidChasingState(), "chasing");
        var wandering = tuning.Fill(new BadAndroidWanderingState(), "wandering");

        var standby = Pose.Stand.Head(14).Arms(-72, 14, 0.8f);
        var stroll = Gait.Walk(wandering.wanderingSpeed) with { Sway = 0, Twist = 0, ArmSwing = 4, Bounce = 0, Lift = 0.14f };
        var march = Gait.Run(chasing.chasingSpeed) with { Sway = 0, Twist = 4, ArmSwing = 14, Lean = 10 };
        var bearing = new Bearing(body.Rig, standby, stance, stroll, march)
        {
            Breath = 0.3f,
            Startled = Pose.Stand.Crouch(0).Head(-12).Arms(-30, 70, 1),
            Fidget = Glitch(body.Rig, standby),
        };
        var animator = new EnemyAnimator(variant, bearing).Attack(Combo, 0, combo, lashes);

        var enemy = new EnemyBuilder(new EnemyBadAndroid(), tuning, animator.Controller, body);
        enemy.Unit.effectsConfig = CombatEffects.MetalImpacts;
        enemy.AddWeapon([]);
        var data = new BadAndroidAttackData
        {
            Name = variant,
            AnimationStateName = Combo,
            AnimationTriggerName = "Attack",
            Settings = combo.Settings<BadAndroidAttackSetting>(sound),
        };
        // Kept in a variable because Finish needs it at the end.
        var idle = enemy.AddState(new BadAndroidIdleState(), "idle");
        enemy.AddState(wandering);
        enemy.AddState(chasing);
        enemy.AddState(new BadAndroidAttackState { attackAction = enemy.AddAction(new BadAndroidAttackAction { data = data }) }, "attack");
        enemy.AddState(new BadAndroidStunnedState());
        enemy.AddState(new EnemyDeadState());
        enemy.AddVoice(AndroidSounds.Voice);
        enemy.AddRagdoll();
        return enemy.Finish(idle);
    }

    /// <summary>Snaps from one wrong attitude to the next, then reboots.</summary>
    private static AnimationClip Glitch(Rig rig, Pose standby)
    {
        // Two faulty poses built on standby: one twisted with the head awry, one slumped forward.
        var (askew, slumped) = (standby.Torso(0, 40).Head(-10, 60, 25).RightArm(20, 30, 0.7f), standby.Crouch(0.14f).Torso(32).Head(35));
        // Key times are fractions of the clip. A pose given twice is held: askew from 0.05 to 0.2,
        // its mirror image from 0.24 to 0.4, the slump from 0.5 to 0.85. The clip starts and ends
        // in standby, so it joins the idle pose without a jump.
        return rig.Clip(
            EnemyAnimator.IdleBreakerSeconds,
            (0, standby), (0.05f, askew, Pace.Brake), (0.2f, askew), (0.24f, askew.Mirrored(), Pace.Brake), (0.4f, askew.Mirrored()),
            (0.5f, slumped, Pace.Accelerate), (0.85f, slumped), (0.92f, standby, Pace.Brake), (1, standby));
    }
}
