namespace Quorvel.Content;

/// <summary>
/// A room as it is written in ship/floor-plans.json. The deck is drawn north row first, one character to a module of four
/// metres: '.' is floor, a blank is outside, and N, E, S or W is floor with a door spot in that wall. Two spots side by side
/// make a gate. Spots lie on the room's outermost walls, and their modules stay empty. Everything else is placed in metres
/// from the deck's south-west corner.
/// </summary>
public sealed class FloorPlan
{
    public string Name { get; init; } = "";

    public RoomRole Role { get; init; }

    public RoomPurpose Purpose { get; init; }

    /// <summary>The level of the doors that lead out.</summary>
    public int SecurityLevel { get; init; } = Door.AnyLevel;

    public string[] Deck { get; init; } = [];

    public Item<FurnitureKind>[] Furniture { get; init; } = [];

    public Spot[] Loot { get; init; } = [];

    public Item<PropKind>[] Props { get; init; } = [];

    /// <summary>The template's origin is the outer corner of the hull, which keeps every room on whole metres.</summary>
    public static Vector3 ToLocal(float x, float z) => new(x + DeckLayout.WallThickness, 0, z + DeckLayout.WallThickness);

    public record Spot(float X, float Z, Heading Facing)
    {
        public Vector3 Position => ToLocal(X, Z);
    }

    public sealed record Item<TKind>(TKind Kind, float X, float Z, Heading Facing) : Spot(X, Z, Facing);
}
