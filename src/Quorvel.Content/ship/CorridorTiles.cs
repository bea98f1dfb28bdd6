namespace Quorvel.Content;

/// <summary>
/// The corridor tiles, two modules wide. A tile is entered from the south, with its centre line left of its origin. The end
/// tiles are longer by their wall, so that a whole corridor lies on whole metres as a room does.
/// </summary>
public static class CorridorTiles
{
    private const float Length = CorridorCreator.UnitLength;
    private const float Module = DeckLayout.Module;
    private const float Thickness = DeckLayout.WallThickness;
    private const float Inset = CorridorCreator.DoorInset;
    private const float Middle = -CorridorCreator.CenterOffset;

    /// <summary>From the centre line to the outer face of a side wall.</summary>
    private const float HalfWidth = Module + Thickness;

    /// <summary>A turn fills a square of three tiles, and bends in its middle.</summary>
    private const float HalfTurn = 1.5f * Length;

    public static SceneObject Start => field ??= Straight("CorridorStart", closedEnd: Heading.South);

    public static SceneObject End => field ??= Straight("CorridorEnd", closedEnd: Heading.North);

    /// <summary>The straight tiles of the chain, with door spots in their sides.</summary>
    public static SceneObject[] Passages => field ??=
    [
        Straight("Passage", doors: [Heading.West, Heading.East]),
        Straight("PassageWithPipes", doors: [Heading.East], fitting: (FurnitureKind.Pipes, Heading.West)),
        Straight("PassageWithLockers", doors: [Heading.West], fitting: (FurnitureKind.Locker, Heading.East)),
    ];

    /// <summary>The straight tiles of an escape. They get stretched, so nothing in them is round or square.</summary>
    public static SceneObject[] Ducts => field ??=
        [Straight("Duct"), Straight("DuctWithPipes", fitting: (FurnitureKind.Pipes, Heading.East))];

    public static SceneObject LeftTurn => field ??= Turn("TurnLeft", Heading.West);

    public static SceneObject RightTurn => field ??= Turn("TurnRight", Heading.East);

    public static IEnumerable<SceneObject> All => [Start, End, .. Passages, .. Ducts, LeftTurn, RightTurn];

    private static SceneObject Straight(
        string name, Heading? closedEnd = null, Heading[]? doors = null, (FurnitureKind Kind, Heading Side)? fitting = null)
    {
        var layout = new DeckLayout(name, RoomPurpose.Corridor);
        var center = new Vector3(Middle, 0, Length / 2);
        layout.Floors.Add(Area(-Module, 0, Module, Length));
        var (from, to) = (closedEnd == Heading.South ? -Thickness : 0, closedEnd == Heading.North ? Length + Thickness : Length);
        layout.Slabs.Add(Area(-HalfWidth, from, HalfWidth, to));
        foreach (var side in (Heading[])[Heading.West, Heading.East])
        {
            var kind = doors?.Contains(side) == true ? WallKind.SideDoor : WallKind.Solid;
            layout.Walls.Add(new WallRun(side, center + side.Direction * HalfWidth, Length, kind));
            if (closedEnd is { } end)
            {
                var corner = end.Direction * (Length + Thickness) / 2 + side.Direction * (Module + Thickness / 2);
                layout.Posts.Add((center + corner, WallRun.IdOf(side)));
            }
        }

        foreach (var end in (Heading[])[Heading.South, Heading.North])
        {
            var (reach, kind) = end == closedEnd ? (Thickness, WallKind.CorridorEnd) : (-Inset, WallKind.Joint);
            AddSpotPair(layout, end, center + end.Direction * (Length / 2 + reach), kind, WallRun.IdOf(end));
        }

        if (fitting is var (furniture, wall))
        {
            var piece = new Furnishing(furniture, center, wall == Heading.West ? Heading.East : Heading.West);
            layout.Furniture.Add(piece with { Position = center + wall.Direction * (Module - piece.Size.Z / 2) });
        }

        return Build(layout, Vector3.Forward * Length, Heading.North);
    }

    private static SceneObject Turn(string name, Heading exit)
    {
        const float stub = HalfTurn - Module;
        var layout = new DeckLayout(name, RoomPurpose.Corridor);
        var back = exit == Heading.East ? Heading.West : Heading.East;
        var sign = exit.Direction.X;
        layout.Floors.AddRange(Area(-Module, 0, Module, stub), Area(-Module * sign, stub, HalfTurn * sign, HalfTurn + Module));
        layout.Slabs.AddRange(
            Area(-HalfWidth, 0, HalfWidth, HalfTurn),
            Area(-HalfWidth * sign, HalfTurn - HalfWidth, HalfTurn * sign, HalfTurn + HalfWidth));

        // The walls beside the way out continue the ones beside the way in, and fade with them.
        var (inner, outer) = (WallRun.IdOf(exit), WallRun.IdOf(back));
        layout.Walls.AddRange(
            new WallRun(back, At(-HalfWidth, (HalfTurn + Module) / 2), HalfTurn + Module),
            new WallRun(Heading.North, At(stub / 2, HalfTurn + HalfWidth), HalfTurn + Module) { WallId = outer },
            new WallRun(exit, At(HalfWidth, stub / 2), stub),
            new WallRun(Heading.South, At(Module + stub / 2, HalfTurn - HalfWidth), stub) { WallId = inner });
        const float postReach = Module + Thickness / 2;
        layout.Posts.AddRange((At(-postReach, HalfTurn + postReach), outer), (At(postReach, HalfTurn - postReach), inner));
        AddSpotPair(layout, Heading.South, At(0, Inset), WallKind.Joint, CorridorCreator.EntryWall);
        AddSpotPair(layout, exit, At(HalfTurn - Inset, HalfTurn), WallKind.Joint, CorridorCreator.FarWall);
        return Build(layout, At(HalfTurn, HalfTurn + Middle * sign), exit);

        Vector3 At(float towardExit, float z) => new(Middle + towardExit * sign, 0, z);
    }

    /// <summary>A rectangle whose x is measured from the centre line.</summary>
    private static Rect Area(float x0, float z0, float x1, float z1) =>
        Rect.Between(new Vector2(Middle + MathF.Min(x0, x1), z0), new Vector2(Middle + MathF.Max(x0, x1), z1));

    private static void AddSpotPair(DeckLayout layout, Heading side, Vector3 center, WallKind kind, int wallId)
    {
        var half = Quaternion.Yaw(90) * side.Direction * (Module / 2);
        layout.Walls.Add(new WallRun(side, center - half, Module, kind) { WallId = wallId });
        layout.Walls.Add(new WallRun(side, center + half, Module, kind) { WallId = wallId });
    }

    private static SceneObject Build(DeckLayout layout, Vector3 next, Heading onward)
    {
        var tile = Template.Create(layout.Name);
        DeckBuilder.Build(tile, layout);
        tile.AddChild(CorridorCreator.SpawnPointName, next, onward.Yaw);
        return tile;
    }
}
