namespace Quorvel.Content;

/// <summary>The states and layers that the enemy rules count on. A kind adds its attacks to them.</summary>
public sealed class EnemyAnimator
{
    /// <summary>Blended in while the unit is in combat mode.</summary>
    public const string CombatLayer = "Combat Layer";

    public const string Startled = "Startled";
    public const int IdleBreakerSeconds = 3;

    private const string Speed = "Movement_blend";
    private const float Moving = 0.15f;
    private const float StartleSeconds = 0.6f;

    // The rules give the way left to the next place on the ring, in metres; from this far off the feet are at full speed.
    private const float FullStrafe = 0.4f;

    private readonly Bearing bearing;

    public EnemyAnimator(string name, Bearing bearing)
    {
        this.bearing = bearing;
        Controller = new AnimatorController(Rig.Skeleton) { Name = name, CutEasing = 0.16f };
        Controller.Float(Speed, smoothing: 0.05f).Float("AttackSpeed", 1).Integer("AttackId").Trigger("Attack")
            .Float("Flanking_x", smoothing: 0.15f).Float("Flanking_z", smoothing: 0.15f);

        var calm = Controller.Base.State("Idle_default", Locomotion(bearing.Calm, bearing.Stroll, bearing.Breath / 2));
        Engaged = Controller.Base.State("Idle_engaged", bearing.StrafeSpeed > 0 ? Strafing() : Panting());
        Death = Controller.Base.State("Die", bearing.Dying ?? Rig.Death(bearing.Engaged)).Sheltered();
        Controller.Base.AnyTo(Death).On("Die");
        AddMovement(calm);
        AddLayers();
    }

    public static string[] IdleBreakers { get; } = ["IdleBreaker_1", "IdleBreaker_2"];

    public AnimatorController Controller { get; }

    /// <summary>Where attacks and abilities return to.</summary>
    public AnimatorState Engaged { get; }

    public AnimatorState Death { get; }

    private Rig Rig => bearing.Rig;

    /// <summary>
    /// An attack state, entered by the trigger "Attack" with this "AttackId" or, with none, by a trigger of its own name.
    /// </summary>
    public EnemyAnimator Attack(string state, int? id, AnimationClip clip)
    {
        var entry = Controller.Base.AnyTo(Controller.Base.State(state, clip).SpeedBy("AttackSpeed").Then(Engaged)).AlsoFromItself();
        _ = id is { } number ? entry.On("Attack").If("AttackId", number) : entry.On(state);
        return this;
    }

    public EnemyAnimator Attack(string state, int? id, AttackTuning attack, params Lash[] lashes) =>
        Attack(state, id, Lash.Clip(Rig, attack, bearing.Engaged, lashes));

    private void AddMovement(AnimatorState calm)
    {
        var layer = Controller.Base;
        var chase = layer.State("Chase", Locomotion(bearing.Engaged, bearing.Chase, bearing.Breath));
        var stunned = layer.State("Stunned", Rig.Stun(bearing.Engaged));
        var startled = layer.State(Startled, Startle()).Then(Engaged);
        AnimatorState[] fidgets =
        [
            layer.State(IdleBreakers[0], Rig.LookAround(bearing.Calm, IdleBreakerSeconds)),
            layer.State(IdleBreakers[1], bearing.Fidget ?? Shudder()),
        ];

        // A stun waits for a blow that the rules would not break off.
        foreach (var free in (AnimatorState[])[calm, Engaged, chase, startled, .. fidgets])
        {
            free.To(stunned).If("IsStunned");
        }

        stunned.To(Engaged).If("IsStunned", false);
        calm.To(startled).If("IsEngaged");
        foreach (var fidget in fidgets)
        {
            calm.To(fidget).On(fidget.Name).Eased(0.3f);
            fidget.Then(calm).To(startled).If("IsEngaged");
        }

        Engaged.To(calm).If("IsEngaged", false).Eased(0.5f);
        Engaged.To(chase).If("IsFlanking", false).Above(Speed, Moving);
        chase.To(Engaged).If("IsFlanking");
        chase.To(Engaged).If("IsEngaged", false);
        chase.To(Engaged).Below(Speed, Moving);
    }

    private void AddLayers()
    {
        var damage = Controller.Layer("Take Damage Layer", additive: true);
        var unhurt = damage.State("Unhurt");
        damage.OneShot("Damage_1", Rig.Hit(bearing.Engaged, 1.6f, 0.45f), unhurt);
        damage.OneShot("Damage_2", Rig.Hit(bearing.Engaged, -1.6f, 0.45f), unhurt);

        // The head of an enemy that has seen the player twitches, whatever else it does.
        var twitch = bearing.Engaged.Add(Pose.Channel.HeadTilt, 16).Add(Pose.Channel.Nod, -8);
        Controller.Layer(CombatLayer, weight: 0, additive: true, mask: Rig.Skeleton.Mask(nameof(Bone.Head))).State(
            "Twitch", Rig.Loop(1.9f, (0, bearing.Engaged), (0.6f, bearing.Engaged), (0.65f, twitch, Pace.Brake), (0.85f, bearing.Engaged)));
    }

    private AnimationClip Panting() => Rig.Idle(bearing.Engaged, 1.4f, bearing.Breath);

    // Standing lasts as long as a stride, so that a blend of the two keeps the gait's rhythm.
    private LineBlend Locomotion(Pose stance, Gait gait, float breath) =>
        new(Speed, (0, Rig.Idle(stance, gait.Seconds * 2, breath)), (gait.Speed, gait.On(Rig, stance)));

    private PlaneBlend Strafing()
    {
        AnimationClip Toward(float heading) => Gait.Strafe(bearing.StrafeSpeed, heading).On(Rig, bearing.Engaged);
        return new PlaneBlend(
            "Flanking_x", "Flanking_z", (0, 0, Panting()),
            (0, FullStrafe, Toward(0)), (FullStrafe, 0, Toward(90)), (0, -FullStrafe, Toward(180)), (-FullStrafe, 0, Toward(-90)));
    }

    private AnimationClip Startle() => Rig.Clip(
        StartleSeconds, (0, bearing.Calm), (0.3f, bearing.Startled, Pace.Brake),
        (0.62f, bearing.Startled.Add(Pose.Channel.Lean, 8)), (1, bearing.Engaged));

    private AnimationClip Shudder()
    {
        var clutching = bearing.Calm.Crouch(0.16f).Torso(34).Head(26).Arms(28, -24, 0.42f, 50);
        KeyPose[] keys = [(0, bearing.Calm), (0.22f, clutching), (0.72f, clutching.Torso(24, 14)), (1, bearing.Calm)];
        return Rig.Clip(IdleBreakerSeconds, false, time =>
        {
            var shake = MathF.Sin(time * MathF.PI) * MathF.Sin(time * 14 * MathF.Tau);
            return Rig.Between(keys, time).Add(Pose.Channel.Turn, shake * 12).Add(Pose.Channel.Tilt, shake * 3);
        });
    }
}
