/*
 * Turns the tuning in enemies/emitter.json into a finished enemy that fights with abilities. Build
 * fills the ability data first, since the clips take their key times from it, then makes the
 * animator, and Dress adds sounds and effects to the same data before the actions receive it. The
 * combat state holds the four ability actions, and each ability's name serves as its animator
 * state and trigger, so data and controller must use the same constant.
 */
namespace Quorvel.Content;

/// <summary>
/// Puts the Emitter together: no weapon, a breath that shows the red sign while it draws in, and a renewal whose clouds heal
/// the enemies that stand in them.
/// </summary>
internal static class EmitterTemplate
{
    private const string File = "enemies/emitter.json";
    private const string Breath = "Skill_breath";
    private const string Renewal = "Skill_renewal";
    private const string Emission = "Skill_emission";
    private const string ProtectiveSpores = "Skill_protective_spores";
    private const string CastingSpeed = "CastingSpeed";

    private static readonly Pose Stance =
        Pose.Stand.Crouch(0.12f).Feet(0.12f, -0.12f, 0.1f).Torso(34, 0, 0).Head(-26).Arms(-60, 30, 0.7f, 50);

    public static BaseEnemy Build()
    {
        var tuning = new EnemyTuning(File, "Emitter");
        var clips = tuning.Fill(new EmitterClips(), "clips");
        var breath = tuning.Fill(new EmitterBreathData { Name = Breath, AnimationStateName = Breath, AnimationTriggerName = Breath }, Breath);
        var renewal = tuning.Fill(new EmitterRenewalData { Name = Renewal, AnimationStateName = Renewal, AnimationTriggerName = Renewal }, Renewal);
        var chasing = tuning.Fill(new EmitterChasingState(), "chasing");
        var following = tuning.Fill(new EmitterWanderingState(), "following");
        var combat = tuning.Fill(new EmitterCombatState(), "combat");

        // The agent's speed paces the walk, the chasing state's speed the run.
        var animator = new EnemyAnimator(tuning.Variant, BearingAt(tuning.Fill(new AgentSpeed(), "agent").speed, chasing.chasingSpeed));
        // Every ability state multiplies its playback by this value; at 1 a clip lasts its
        // authored seconds.
        animator.Controller.Float(CastingSpeed, 1);
        // Only the first breath setting shapes the clip, so the tuning must supply at least one.
        Ability(animator, Breath, BreathClip(clips.breath, breath.Settings[0]));
        Ability(animator, Renewal, CoughClip(clips.renewal, [.. renewal.Settings.Select(cloud => cloud.TimeInAnim)]));
        // These two borrow the length of the renewal clip, with cough times fixed here instead of
        // read from settings.
        Ability(animator, Emission, CoughClip(clips.renewal, [0.5f]));
        Ability(animator, ProtectiveSpores, CoughClip(clips.renewal, [0.3f, 0.7f]));

        var enemy = new EnemyBuilder(new EnemyEmitter(), tuning, animator.Controller, EmitterFigure.Body(MoldGrowth.Common));
        enemy.AddWeapon([]);
        // Hangs from the head bone, so the point that the breath and renewal actions share follows
        // the horn through every pose.
        var mouth = enemy.Figure[Bone.Head].SceneObject.AddChild("Mouth", EmitterFigure.Mouth).Transform;
        Dress(breath, renewal);

        combat.breathAction = enemy.AddAction(
            new EmitterBreathAction { data = breath, mouthTransform = mouth, rootMotionController = enemy.Unit.RootMotionController });
        combat.emissionAction = enemy.AddAction(new EmitterEmissionAction { data = Unused<EmitterEmissionSetting>(Emission) });
        combat.protectiveSporesAction =
            enemy.AddAction(new EmitterProtectiveSporesAction { data = Unused<EmitterProtectiveSporesSetting>(ProtectiveSpores) });
        combat.renewalAction = enemy.AddAction(new EmitterRenewalAction { data = renewal, mouthTransform = mouth });
        enemy.AddAction(new EmitterCombatActions());

        var idle = enemy.AddState(new EmitterIdleState(), "idle");
        enemy.AddState(following);
        enemy.AddState(chasing);
        enemy.AddState(combat);
        enemy.AddState(new EmitterStunState());
        enemy.AddState(new EmitterDeadState());
        enemy.AddVoice(EmitterSounds.Voice);
        enemy.AddRagdoll();
        return enemy.Finish(idle);
    }

    private static void Dress(EmitterBreathData breath, EmitterRenewalData renewal)
    {
        breath.AudioClip = EmitterSounds.Inhale;
        breath.VFX = EmitterEffects.Breath;
        breath.Settings[0].AudioClip = EmitterSounds.Exhale;
        renewal.AudioClip = EmitterSounds.Gurgle;
        // All clouds share one effect, so the longest-lasting one gives it both radius and
        // duration. An empty list would yield null here and fail on the next line.
        var longest = renewal.Settings.MaxBy(cloud => cloud.VFXDuration)!;
        renewal.VFX = EmitterEffects.Cloud(new Vector3(0, -0.3f, 0.6f), longest.CloudRadius, longest.VFXDuration);
        foreach (var cloud in renewal.Settings)
        {
            cloud.AudioClip = EmitterSounds.Cloud;
        }
    }

    /// <summary>
    /// Gives an ability without tuning one default setting and a cooldown of 10, under the name its
    /// animator state and trigger bear.
    /// </summary>
    private static EnemyAbilityData<T> Unused<T>(string state) where T : EnemyAbilitySetting, new() =>
        new() { Name = state, AnimationStateName = state, AnimationTriggerName = state, Cooldown = 10, Settings = [new T()] };

    /// <summary>A state entered by the trigger of its own name, from wherever the unit is, that returns to the fighting stance.</summary>
    private static void Ability(EnemyAnimator animator, string name, AnimationClip clip)
    {
        var layer = animator.Controller.Base;
        // Unlike the states made by EnemyAnimator.Attack, this transition is not opened from the
        // state itself.
        _ = layer.AnyTo(layer.State(name, clip).SpeedBy(CastingSpeed).Then(animator.Engaged)).On(name);
    }

    // It rears back as the bladder fills, holds, then thrusts its horn forward and sways it while the bladder empties.
    private static AnimationClip BreathClip(float seconds, EmitterBreathSetting setting)
    {
        // Both are shares of the clip. The keys below stay in rising order only while begin is
        // above 0.08, the breath lasts more than 0.08 and end is below 1.
        var (begin, end) = (setting.TimeInAnim, setting.TimeInAnimEnd);
        var drawn = Stance.Crouch(0.04f).Shift(-0.08f).Torso(4).Head(-48).Arms(-30, 58, 0.85f, 30).Extra(EmitterFigure.Sac, swell: 0.45f);
        var thrust = Stance.Crouch(0.16f).Shift(0.1f).Torso(46).Head(-4).Arms(-70, 40, 0.8f, 40).Extra(EmitterFigure.Sac, swell: 0.3f);
        var spent = thrust.Torso(52).Head(8).Extra(EmitterFigure.Sac, swell: -0.12f);
        // With begin 0.4 and end 0.8 this is 0.1: the bladder is drawn full by 0.3, the horn
        // thrusts at 0.43, sways at 0.55 and 0.7, is spent at 0.8 and starts back to the stance at
        // 0.9. The swell falls at each key from 0.52 to -0.12, so the bladder visibly empties.
        var sway = (end - begin) / 4;
        return EmitterFigure.Rig.Clip(
            seconds,
            (0, Stance),
            (begin * 0.75f, drawn, Pace.Brake),
            (begin - 0.02f, drawn.Extra(EmitterFigure.Sac, swell: 0.52f).Head(-52)),
            (begin + 0.03f, thrust, Pace.Accelerate),
            (begin + sway * 1.5f, thrust.Head(-4, 14).Extra(EmitterFigure.Sac, swell: 0.18f)),
            (begin + sway * 3, thrust.Head(0, -14).Extra(EmitterFigure.Sac, swell: 0.04f)),
            (end, spent, Pace.Brake),
            (float.Lerp(end, 1, 0.5f), spent.Crouch(0.2f)),
            (1, Stance));
    }

    // For every cloud the bladder fills and is squeezed, and the horn coughs the cloud out at its time.
    private static AnimationClip CoughClip(float seconds, float[] times)
    {
        // Times must rise, start above 0.01, lie more than 0.07 apart and end below 0.94, or the
        // keys fall out of order.
        var gather = Stance.Crouch(0.08f).Torso(22).Head(-34).Arms(-10, -6, 0.55f, 100).Extra(EmitterFigure.Sac, swell: 0.35f);
        var cough = Stance.Crouch(0.18f).Shift(0.06f).Torso(52).Head(20).Arms(-30, -10, 0.6f, 90).Extra(EmitterFigure.Sac, swell: -0.08f);
        List<KeyPose> keys = [(0, Stance)];
        foreach (var time in times)
        {
            // Filling starts 0.12 before the cough, but never before the previous recoil is over.
            // Times 0.3 and 0.7 give keys at 0.18, 0.3, 0.36, then 0.58, 0.7, 0.76; for a cloud at
            // 0.45 after one at 0.3 the fill moves from 0.33 to 0.37.
            keys.Add((MathF.Max(keys[^1].Time + 0.01f, time - 0.12f), gather, Pace.Brake));
            keys.Add((time, cough, Pace.Accelerate));
            keys.Add((time + 0.06f, cough.Torso(44).Head(10), Pace.Brake));
        }

        // Halfway between the last recoil and the end, so the return to the stance fits whatever
        // time is left.
        keys.Add((float.Lerp(keys[^1].Time, 1, 0.5f), Stance.Crouch(0.16f).Torso(40)));
        keys.Add((1, Stance));
        return EmitterFigure.Rig.Clip(seconds, [.. keys]);
    }

    private static Bearing BearingAt(float strollSpeed, float chaseSpeed) => new(
        EmitterFigure.Rig,
        Pose.Stand.Crouch(0.08f).Torso(30).Head(-18).Arms(-82, 16, 0.85f, 30),
        Stance,
        Gait.Walk(strollSpeed) with { Sway = 4, Twist = 6, ArmSwing = 8, Lean = 4 },
        Gait.Run(chaseSpeed) with { Sway = 5, ArmSwing = 16, Lift = 0.16f, Lean = 10 })
    {
        // Any value above 0 makes the engaged state a blend of sidesteps around the player.
        StrafeSpeed = 1,
        Breath = 3,
        Startled = Stance.Crouch(0.06f).Torso(8).Head(-50).Arms(-20, 70, 0.9f).Extra(EmitterFigure.Sac, swell: 0.3f),
        Fidget = Wheeze(),
    };

    /// <summary>The bladder heaves twice while the horn lolls about.</summary>
    private static AnimationClip Wheeze()
    {
        // The same pose as the calm one in BearingAt: the clip begins and ends on it, so change
        // both together or the fidget will jump.
        var calm = Pose.Stand.Crouch(0.08f).Torso(30).Head(-18).Arms(-82, 16, 0.85f, 30);
        var heave = calm.Torso(18).Head(-40).Extra(EmitterFigure.Sac, swell: 0.28f);
        return EmitterFigure.Rig.Clip(
            EnemyAnimator.IdleBreakerSeconds,
            (0, calm), (0.2f, heave, Pace.Brake), (0.34f, calm.Torso(40).Head(6, 20), Pace.Accelerate), (0.55f, heave.Head(-40, -10)),
            (0.7f, calm.Torso(42).Head(8, -20), Pace.Accelerate), (1, calm));
    }

    /// <summary>The lengths of the Emitter's ability clips, in seconds.</summary>
    private sealed class EmitterClips
    {
        /// <summary>
        /// Ability times are shares of these lengths: at 3 s a breath set to 0.4 begins after 1.2
        /// s, and a longer clip delays it.
        /// </summary>
        [Authored] internal float breath = 3;
        [Authored] internal float renewal = 2.4f;
    }

    /// <summary>Read here too: the walk is animated at the agent's own pace.</summary>
    private sealed class AgentSpeed
    {
        /// <summary>
        /// Also the Movement_blend value at which the walk fully replaces standing.
        /// </summary>
        [Authored] internal float speed = 1;
    }
}
