namespace Quorvel.Content;

public partial struct Pose
{
    // An arm has raise, spread, reach and elbow; a foot forward, outward, lift and toe; an extra pitch, yaw, roll and swell.
    private const int LimbChannels = 4;

    /// <summary>The numbers of a pose, in the order in which its methods take them.</summary>
    internal enum Channel
    {
        Drop,
        Forward,
        Right,
        Lean,
        Twist,
        Tilt,
        Nod,
        Turn,
        HeadTilt,
        Spin,
        Tumble,
        Keel,
        TravelForward,
        TravelRight,
        Wielding,
        Plane,
        Angle,
        Wrist,
        WieldReach,
        WieldRight,
        WieldUp,
        Heading,
        ToolRoll,
        Gripping,
        GripAlong,
        ToolLength,
        LeftArm,
        RightArm = LeftArm + LimbChannels,
        LeftFoot = RightArm + LimbChannels,
        RightFoot = LeftFoot + LimbChannels,
        Extras = RightFoot + LimbChannels,
        Count = Extras + MaxExtras * LimbChannels,
    }

    internal readonly Vector3 Travelled => new(this[Channel.TravelRight], 0, this[Channel.TravelForward]);

    private static ReadOnlySpan<Channel> Sideways =>
        [Channel.Right, Channel.Twist, Channel.Tilt, Channel.Turn, Channel.HeadTilt, Channel.Spin, Channel.Keel, Channel.TravelRight];

    internal static Channel ArmOf(Side side) => side.Sign < 0 ? Channel.LeftArm : Channel.RightArm;

    internal static Channel FootOf(Side side) => side.Sign < 0 ? Channel.LeftFoot : Channel.RightFoot;

    internal static Channel ExtraOf(int number) => Channel.Extras + number * LimbChannels;

    /// <summary>The four numbers of an arm, a foot or an extra.</summary>
    internal readonly (float, float, float, float) Limb(Channel first) =>
        (this[first], this[first + 1], this[first + 2], this[first + 3]);

    /// <summary>A foot's place on the standard figure, from under its hip at rest.</summary>
    internal readonly Vector3 FootOffset(Side side)
    {
        var (forward, outward, lift, _) = Limb(FootOf(side));
        return side.At(outward, lift, forward);
    }

    internal readonly Pose MoveFoot(Side side, Vector3 by, float toe = 0)
    {
        var first = FootOf(side);
        return Add(first, by.Z).Add(first + 1, by.X * side.Sign).Add(first + 2, by.Y).Add(first + 3, toe);
    }
}
