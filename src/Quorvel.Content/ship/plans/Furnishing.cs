namespace Quorvel.Content;

/// <summary>A piece of furniture in its place; the position is the middle of its foot.</summary>
public sealed record Furnishing(FurnitureKind Kind, Vector3 Position, Heading Facing)
{
    private static Dictionary<FurnitureKind, Footprint> Footprints =>
        field ??= ContentData.Read<Dictionary<FurnitureKind, Footprint>>("ship/furniture.json");

    /// <summary>Width, height and depth, seen from its front.</summary>
    public Vector3 Size => new(Footprints[Kind].Width, Footprints[Kind].Height, Footprints[Kind].Depth);

    private sealed record Footprint(float Width, float Height, float Depth);
}
