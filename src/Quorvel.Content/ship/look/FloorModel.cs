/*
 * Turns a deck's floor areas into one hull mesh of square plates, with painted dashes and glowing
 * dots along the lane. Build walks the areas plate by plate, and AddPlate picks tile and shade
 * from the plate's position, first by chance, then by the walls it touches or its distance from
 * the middle line. The mesh gathers over the instance's life, so Build is meant to run once.
 */
namespace Quorvel.Content;

/// <summary>Lays a deck with plates: a darker border along the walls, and a marked lane down the length of a room.</summary>
internal sealed class FloorModel(DeckLayout layout, DeckStyle style)
{
    private const float PlateSize = 2;
    private const float MarkHeight = 0.008f;
    private const float OddPlateShare = 0.2f;

    private static readonly HullTile[] oddPlates = [HullTile.Hatch, HullTile.Quartered, HullTile.Plate, HullTile.Hatch];

    private readonly MeshBuilder mesh = new();

    /// <summary>
    /// The smallest rectangle around the areas; a layout without floors throws here.
    /// </summary>
    public Rect Extent { get; } = layout.Floors.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private bool IsCorridor => layout.Purpose == RoomPurpose.Corridor;

    private Vector3 Middle => new(Extent.Center.X, 0, Extent.Center.Y);

    /// <summary>
    /// A square room, like a corridor, runs along z.
    /// </summary>
    private Vector3 AlongLane => !IsCorridor && Extent.Width > Extent.Height ? Vector3.Right : Vector3.Forward;

    private Vector3 AcrossLane => Vector3.Cross(Vector3.Up, AlongLane);

    public Mesh Build()
    {
        foreach (var area in layout.Floors)
        {
            for (float x = area.X + PlateSize / 2; x < area.Max.X; x += PlateSize)
            {
                for (float z = area.Y + PlateSize / 2; z < area.Max.Y; z += PlateSize)
                {
                    AddPlate(new Vector3(x, 0, z));
                }
            }
        }
        return mesh.BuildHull($"{layout.Name} floor", PlaneOver(Extent));
    }

    public static LightmapPlane PlaneOver(Rect area) =>
        new(new(area.X, 0.05f, area.Y), Vector3.Right * area.Width, Vector3.Forward * area.Height, Vector3.Up);

    private void AddPlate(Vector3 center)
    {
        float chance = Noise.Hash((int)center.X, (int)center.Z, layout.Name.Sum(letter => letter));
        float offLane = Vector3.Dot(center - Middle, AcrossLane);
        var walls = layout.Walls.FindAll(wall => wall.Kind != WallKind.Joint && Touches(wall, center));
        var tile = chance < OddPlateShare ? oddPlates[(int)(chance * 100) % oddPlates.Length] : style.Plating;
        // The remainder spreads the shade over 0.94 to 1.08: a chance of 0.135 gives 0.945 % 0.14
        // = 0.105, so 1.045, and tile 13 % 4 = 1 if the plate is odd.
        float shade = 0.94f + chance * 7 % 0.14f;

        if (walls.Count > 0)
        {
            (tile, shade) = (IsCorridor ? style.Lane : HullTile.Tread, shade * 0.86f);
            // Where two walls meet at a plate the pattern fails and no dash is laid.
            if (IsCorridor && walls is [var wall])
            {
                AddDashes(center - wall.Side.Direction * (PlateSize / 2 + 0.14f), wall.Side.Direction);
            }
        }
        else if (!IsCorridor && MathF.Abs(offLane) < PlateSize)
        {
            // Offsets of -1, 1 and 3 along the lane give 99, 100 and 101, so the first is a break
            // and the pattern repeats after three plates.
            bool isBreak = Scalar.FloorToInt(Vector3.Dot(center - Middle, AlongLane) / PlateSize + 100) % 3 == 0;
            (tile, shade) = (isBreak ? style.Plating : style.Lane, shade * 0.92f);
            AddDashes(center + AcrossLane * MathF.Sign(offLane) * (PlateSize / 2 + 0.14f), AcrossLane);
        }
        // Painted last, because AddDashes leaves its own colours on the builder.
        mesh.Paint(style.Floor.Shade(shade)).Panel(tile, center, AcrossLane * PlateSize / 2, AlongLane * PlateSize / 2, pieces: 2);
    }

    private static bool Touches(WallRun wall, Vector3 plate)
    {
        // In the wall's own frame x leads away from it and z along it, so a centre 1 metre in
        // front passes and one at 3 doesn't.
        var local = Quaternion.Yaw(-wall.Yaw) * (plate - wall.Center);
        return local.X is > 0 and < PlateSize && MathF.Abs(local.Z) < wall.Length / 2;
    }

    private void AddDashes(Vector3 center, Vector3 across)
    {
        var along = Vector3.Cross(across, Vector3.Up);
        center.Y = MarkHeight;
        mesh.Paint(style.Accent.Shade(0.8f)).Panel(HullTile.Blank, center, across * 0.065f, along * 0.55f);
        mesh.Paint(style.Lamp, glow: 0.85f).Panel(HullTile.Blank, center + along * 0.92f, across * 0.045f, along * 0.07f);
    }
}
