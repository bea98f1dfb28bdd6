namespace Quorvel.Content;

public enum WallKind
{
    Solid,

    /// <summary>A door spot of the main route.</summary>
    MainDoor,

    /// <summary>A door spot in the side of a corridor.</summary>
    SideDoor,

    /// <summary>A door spot in the outer end of a corridor.</summary>
    CorridorEnd,

    /// <summary>A door spot where two tiles meet. It always opens, so it is never seen.</summary>
    Joint,
}

/// <summary>A straight piece of wall.</summary>
/// <param name="Side">The side of the room that it closes.</param>
/// <param name="Center">The middle of the foot of its outer face.</param>
/// <param name="Length">One module for a door spot.</param>
/// <param name="Kind">Whether a door can replace it.</param>
public sealed record WallRun(Heading Side, Vector3 Center, float Length, WallKind Kind = WallKind.Solid)
{
    public int WallId { get; init; } = IdOf(Side);

    /// <summary>Turns a piece so that its forward runs along the wall and its right points into the room.</summary>
    public float Yaw => Side.Yaw + 90;

    /// <summary>South is a tile's entry wall, 0, and north its far wall, 2.</summary>
    public static int IdOf(Heading side) => ((int)side + 2) % 4;
}
