using Channel = Quorvel.Content.Pose.Channel;

namespace Quorvel.Content;

/// <summary>All that the salvager does besides swinging, in the stance of the weapon he carries.</summary>
public sealed partial class SalvagerClips(Pose stance)
{
    /// <summary>Metres per second at full stick, before any bonus.</summary>
    public const float RunSpeed = 5;

    public const float RollSeconds = 0.56f;

    private const float WalkBlend = 0.35f;

    private static Rig Rig => Salvager.Rig;

    public AnimationClip Idle => Rig.Idle(stance);

    public AnimationClip Run => Gait.Run(RunSpeed).On(Rig, Squared.Set(Channel.LeftArm, -70, 14, 0.66f));

    public AnimationClip Stun => Rig.Stun(Hanging);

    public AnimationClip Death => Rig.Death(Hanging);

    public AnimationClip LookAround => Rig.LookAround(stance);

    /// <summary>Reads the gauge on his wrist.</summary>
    public AnimationClip CheckGauge
    {
        get
        {
            var reading = stance.LeftArm(-8, -48, 0.58f, 80).Head(24, -14).Torso(8, 2);
            var shaken = reading.LeftArm(4, -40, 0.6f, 95);
            return Rig.Clip(2.8f, (0, stance), (0.18f, reading), (0.45f, reading), (0.5f, shaken), (0.55f, reading), (0.6f, shaken),
                (0.65f, reading), (0.82f, reading.Head(20, -14, 14)), (1, stance));
        }
    }

    /// <summary>A low sprint with the weapon drawn back. The rules move him.</summary>
    public AnimationClip Dash
    {
        get
        {
            var poised = Stroke.Base.Crouch(0.16f).Torso(38, 34).LeftArm(-25, -20, 0.7f).Wield(10, 122, 35, 0.52f);
            var stride = poised.Foot(Side.Left, 0.42f, 0.02f, 0.08f, -10).Foot(Side.Right, -0.58f, 0.02f, 0.3f, 70);
            var other = poised.Foot(Side.Right, 0.42f, 0.02f, 0.08f, -10).Foot(Side.Left, -0.58f, 0.02f, 0.3f, 70);
            return Rig.Loop(0.34f, (0, stride), (0.5f, other));
        }
    }

    /// <summary>A forward roll, back on his feet as the slide ends. The rules move him.</summary>
    public AnimationClip Roll
    {
        get
        {
            var curled = Stroke.Base.Torso(78).Head(48).LeftArm(-35, 5, 0.6f).Wield(0, 50, -138, 0.34f).Offset(0, -0.14f);
            Pose Tucked(float tumble, float drop) => curled.Body(0, tumble).Crouch(drop)
                .Foot(Side.Left, 0.14f, 0.04f, 0.5f - drop, 30).Foot(Side.Right, 0.06f, 0.04f, 0.46f - drop, 40);
            var dive = curled.Body(0, 22).Crouch(0.2f).Torso(48).Head(15).Feet(0.1f, -0.2f);
            var landed = curled.Body(0, 360).Crouch(0.4f).Torso(42).Head(0).Feet(0.2f, -0.08f);
            return Rig.Clip(RollSeconds, (0, dive), (0.2f, Tucked(92, 0.08f), Pace.Steady), (0.38f, Tucked(185, 0.26f), Pace.Steady),
                (0.54f, Tucked(280, 0.5f), Pace.Steady), (0.7f, landed, Pace.Steady), (1, stance.Body(0, 360)));
        }
    }

    public AnimationClip Revive
    {
        get
        {
            var sitting = StockClips.Fallen(Hanging).Body(0, -35).Crouch(0.72f).Shift(-0.45f).Torso(45).Head(20).Arms(-110, 25, 0.95f)
                .Foot(Side.Left, -0.2f, 0.08f, -0.22f).Foot(Side.Right, -0.1f, 0.08f, -0.3f);
            var kneeling = Hanging.Crouch(0.48f).Shift(-0.12f).Torso(42).Head(15).Feet(0.15f, -0.3f).LeftArm(-55, 5, 0.7f);
            return Rig.Clip(1.2f, (0, StockClips.Fallen(Hanging)), (0.3f, sitting), (0.6f, kneeling), (1, stance));
        }
    }

    /// <summary>Catches the blow on the weapon, then kicks the attacker off.</summary>
    public AnimationClip Counter
    {
        get
        {
            var block = Stroke.Base.Crouch(0.18f).Shift(-0.08f).Torso(-8, 10).LeftArm(15, -10, 0.62f, 60)
                .Wield(0, 35, -122, 0.46f).Offset(0, 0.3f);
            var chambered = block.Crouch(0.1f).Foot(Side.Left, 0.2f, 0.04f, 0.42f, 10);
            var kick = block.Crouch(0.08f).Shift(0.06f).Torso(-26, 24).LeftArm(-70, 55).Wield(0, 85, -60, 0.5f)
                .Foot(Side.Left, 0.84f, -0.06f, 0.78f, -70);
            return Rig.Clip(0.6f, (0, block.Crouch(0.1f)), (0.16f, block, Pace.Brake), (0.3f, chambered),
                (0.42f, kick, Pace.Accelerate),
                (0.56f, kick.Add(Channel.Lean, -5), Pace.Brake), (1, stance));
        }
    }

    /// <summary>Draws, fires at half time and rides the recoil.</summary>
    public static AnimationClip Shot
    {
        get
        {
            var aiming = Stroke.Base.Crouch(0.12f).Torso(8, -8).Head(4).Wield(90, 0, 0, 0.58f).Offset(0.08f, 0.08f).Grip(-0.03f);
            var kicked = aiming.Torso(-5, 2).Shift(-0.06f).Wield(90, 12, 30, 0.44f).Offset(0.08f, 0.08f);
            return Rig.Clip(0.4f, (0, aiming.Add(Channel.Angle, -14)), (0.3f, aiming, Pace.Brake), (0.5f, aiming),
                (0.68f, kicked, Pace.Brake), (1, aiming));
        }
    }

    /// <summary>With the gun held at the ready, for showing it off.</summary>
    public static Pose GunStance => Stroke.Base.Wield(90, -22, 82, 0.36f).Offset(0.3f, 0, 8);

    private Pose Squared => stance.Set(Channel.Twist, stance[Channel.Twist] * 0.3f);

    private static Pose Hanging => Stroke.Base.RightArm(-80, 18);

    /// <summary>Stands, walks or runs as a parameter goes from 0 to 1.</summary>
    public LineBlend Locomotion(string blend) =>
        new(blend, (0, Idle), (WalkBlend, Gait.Walk(RunSpeed * WalkBlend).On(Rig, Squared)), (1, Run));

    public AnimationClip Hit(float force) => Rig.Hit(stance, force, 0.28f + 0.1f * MathF.Abs(force));
}
