using System.Runtime.CompilerServices;

namespace Quorvel.Content;

/// <summary>
/// A figure's attitude, told by where its hands and feet go; knees and elbows follow (<see cref="Rig.Solve"/>). Every method gives a
/// changed copy. Angles are degrees. Lengths are metres on the standard figure and grow with the rig, so poses suit any build.
/// All directions are the unit's, not the torso's: a raised arm stays raised when the figure stoops.
/// </summary>
public partial struct Pose
{
    public const int MaxExtras = 4;

    private Channels _channels;

    /// <summary>Upright and at ease: what other poses start from.</summary>
    public static Pose Stand { get; } = default(Pose).Crouch(0.02f).Arms(-86, 12, 0.95f).Feet(0, 0, 0.03f);

    internal readonly float this[Channel channel] => _channels[(int)channel];

    public static Pose Lerp(Pose from, Pose to, float amount)
    {
        for (var i = 0; i < (int)Channel.Count; i++)
        {
            from._channels[i] += (to._channels[i] - from._channels[i]) * amount;
        }

        return from;
    }

    /// <summary>Lowers the hips; below zero it lifts them.</summary>
    public readonly Pose Crouch(float drop) => Set(Channel.Drop, drop);

    /// <summary>Shifts the hips over the feet.</summary>
    public readonly Pose Shift(float forward, float right = 0) => Set(Channel.Forward, forward, right);

    /// <summary>Bends the back forward, turns the shoulders to the right and tilts them to the right.</summary>
    public readonly Pose Torso(float lean, float twist = 0, float tilt = 0) => Set(Channel.Lean, lean, twist, tilt);

    /// <summary>Nods down, turns right and tilts right, from a gaze that by itself stays nearly ahead.</summary>
    public readonly Pose Head(float nod, float turn = 0, float tilt = 0) => Set(Channel.Nod, nod, turn, tilt);

    /// <summary>Turns the whole figure, limbs and all, about its hips: to the right, head over heels, onto its right side.</summary>
    public readonly Pose Body(float spin, float tumble = 0, float keel = 0) => Set(Channel.Spin, spin, tumble, keel);

    /// <param name="raise">-90 hangs down, 0 points ahead, 90 up; beyond either it goes behind.</param>
    /// <param name="spread">Out to its own side; below zero across the body.</param>
    /// <param name="reach">The share of the arm's length between shoulder and hand.</param>
    /// <param name="elbow">Lifts the elbow outward.</param>
    public readonly Pose Arm(Side side, float raise, float spread = 10, float reach = 0.9f, float elbow = 20) =>
        Set(ArmOf(side), raise, spread, reach, elbow).Set(side.Sign < 0 ? Channel.Gripping : Channel.Wielding, 0);

    public readonly Pose LeftArm(float raise, float spread = 10, float reach = 0.9f, float elbow = 20) =>
        Arm(Side.Left, raise, spread, reach, elbow);

    public readonly Pose RightArm(float raise, float spread = 10, float reach = 0.9f, float elbow = 20) =>
        Arm(Side.Right, raise, spread, reach, elbow);

    public readonly Pose Arms(float raise, float spread = 10, float reach = 0.9f, float elbow = 20) =>
        LeftArm(raise, spread, reach, elbow).RightArm(raise, spread, reach, elbow);

    /// <summary>Places a foot, measured from under its hip at rest. <paramref name="toe"/> points it down.</summary>
    public readonly Pose Foot(Side side, float forward, float outward = 0.03f, float lift = 0, float toe = 0) =>
        Set(FootOf(side), forward, outward, lift, toe);

    /// <summary>Plants both feet, each so far forward.</summary>
    public readonly Pose Feet(float left, float right, float outward = 0.06f) =>
        Foot(Side.Left, left, outward).Foot(Side.Right, right, outward);

    /// <summary>How far the unit has moved since the clip began: its root motion. These are true metres on every rig.</summary>
    public readonly Pose Travel(float forward, float right = 0) => Set(Channel.TravelForward, forward, right);

    /// <summary>Turns one of the rig's extra bones and swells it (0 keeps its size, 1 doubles it).</summary>
    public readonly Pose Extra(int number, float pitch = 0, float yaw = 0, float roll = 0, float swell = 0) =>
        Set(ExtraOf(number), pitch, yaw, roll, swell);

    /// <summary>Left for right. A wielded tool stays in the right hand.</summary>
    public readonly Pose Mirrored()
    {
        var pose = this;
        for (var i = 0; i < LimbChannels; i++)
        {
            pose = pose.Set(Channel.LeftArm + i, this[Channel.RightArm + i]).Set(Channel.RightArm + i, this[Channel.LeftArm + i])
                .Set(Channel.LeftFoot + i, this[Channel.RightFoot + i]).Set(Channel.RightFoot + i, this[Channel.LeftFoot + i]);
        }

        foreach (var channel in Sideways)
        {
            pose = pose.Set(channel, -this[channel]);
        }

        return pose;
    }

    internal readonly Pose Set(Channel first, params ReadOnlySpan<float> values)
    {
        var pose = this;
        values.CopyTo(pose._channels[(int)first..]);
        return pose;
    }

    /// <summary>Adds to a channel, for movement laid over a pose.</summary>
    internal readonly Pose Add(Channel channel, float amount) => Set(channel, this[channel] + amount);

    [InlineArray((int)Channel.Count)]
    private struct Channels
    {
        private float _first;
    }
}
