namespace Quorvel.Content;

/// <summary>Dresses the ship. The builders give each function an object that already stands in its place.</summary>
public static class ShipLook
{
    private const float CeilingHeight = 4.6f;
    private const float CeilingLampSpacing = 9;

    private static readonly Color EmergencyLight = new(0.8f, 0.36f, 0.2f);

    public static SceneObject[] InfectionEffects => MoldModels.Spores;

    public static ShaderKind[] PaintShaders => [ShaderKind.Hull];

    private static Mesh ThresholdMesh => field ??= new MeshBuilder()
        .Paint(Palette.HullDark.Shade(1.6f))
        .Top(HullTile.Blank, Vector3.Right * DeckLayout.WallThickness / 2, DeckLayout.WallThickness, DeckLayout.Module)
        .Build("Threshold");

    /// <summary>Called last for a room or tile, with its root: the floor, the lamps overhead, and the baked light.</summary>
    public static void Floor(SceneObject root, DeckLayout layout)
    {
        var style = DeckStyle.Of(layout.Purpose);
        var floor = root.AddChild("Floor");
        var model = new FloorModel(layout, style);
        floor.AddHull(model.Build());
        floor.Add(MoldModels.FloorBed(model.Extent));
        new FloorDressing(layout, style, model.Extent).AddTo(floor);
        foreach (var area in layout.Floors)
        {
            AddCeilingLamps(floor, area, style, intensity: layout.Purpose == RoomPurpose.Corridor ? 0.75f : 1.6f);
        }
        BakedDeck.Add(root, layout.Name);
    }

    /// <summary>Along z, centred; its outer face is at x = 0 and the room lies at +x.</summary>
    public static void Wall(SceneObject piece, float length, RoomPurpose purpose)
    {
        var style = DeckStyle.Of(purpose);
        int count = Scalar.CeilToInt(length / DeckLayout.Module);
        float each = length / count;
        for (int i = 0; i < count; i++)
        {
            var section = piece.AddChild("Section", Vector3.Forward * (each * (i + 0.5f) - length / 2));
            var fitting = style.Walls[Math.Abs(TurnAt(section, DeckLayout.Module)) % style.Walls.Length];
            section.AddHull(WallModel.Of(style, fitting, each));
            section.Add(MoldModels.WallBed());
            AddWallLight(section, fitting, style, each, intensity: purpose == RoomPurpose.Corridor ? 0.95f : 1.45f);
        }
    }

    public static void Post(SceneObject piece) => piece.AddMesh(WallModel.Post, HullMaterials.Fitting).IsStatic = true;

    /// <summary>The floor in the thickness of an opened wall piece, in that piece's space.</summary>
    public static void Threshold(SceneObject piece) => piece.AddMesh(ThresholdMesh, HullMaterials.Fitting).IsStatic = true;

    /// <summary>Standing on the origin, its front toward +z.</summary>
    public static void Furniture(SceneObject piece, FurnitureKind kind, Vector3 size)
    {
        var model = FurnitureModel.Of(kind, size, Math.Abs(TurnAt(piece, 1)));
        piece.AddHull(model.Mesh);
        if (kind == FurnitureKind.LabBench)
        {
            // However clean the ship, veins run out from under the sample jar.
            piece.Add(new VertexPaintArea { center = new Vector3(-1, 0, 0.6f), radius = 1.5f, color = new Color(0.2f, 0.6f, 0) });
        }
        if (model.Lamp is var (position, color, range))
        {
            piece.AddLamp(position, color, 1, range);
            Sprites.Glow(piece, position with { Z = position.Z / 2 }, range * 0.65f, color.WithAlpha(0.22f));
        }
    }

    /// <summary>A number that goes up by one with each step along either axis of the template.</summary>
    private static int TurnAt(SceneObject piece, float step) =>
        Scalar.FloorToInt(piece.Transform.Position.X / step + 0.01f) + Scalar.FloorToInt(piece.Transform.Position.Z / step + 0.01f);

    private static void AddCeilingLamps(SceneObject floor, Rect area, DeckStyle style, float intensity)
    {
        var counts = Vector2.Round(area.Size / CeilingLampSpacing + new Vector2(0.1f));
        for (int x = 0; x < counts.X; x++)
        {
            for (int z = 0; z < counts.Y; z++)
            {
                var place = area.Min + area.Size * new Vector2(x + 0.5f, z + 0.5f) / counts;
                bool hasFailed = counts.X * counts.Y >= 4 && (x * 2 + z + (int)area.Width) % 5 == 0;
                var color = hasFailed ? EmergencyLight : style.Ceiling;
                floor.AddLamp(new Vector3(place.X, CeilingHeight, place.Y), color, intensity, range: 8.5f);
            }
        }
    }

    private static void AddWallLight(SceneObject section, WallFitting fitting, DeckStyle style, float length, float intensity)
    {
        if (fitting == WallFitting.Lamp)
        {
            section.AddLamp(new Vector3(1.3f, WallModel.LampHeight, 0), Color.Lerp(style.Lamp, Color.White, 0.12f), intensity, range: 5);
            var halo = section.AddChild("Halo", new Vector3(0.5f, WallModel.LampHeight, 0), yaw: 90);
            halo.Add(new SpriteRenderer
            {
                Texture = Sprites.GlowTexture,
                Color = style.Lamp.WithAlpha(0.5f),
                Size = new Vector2(length * 0.95f, 1.3f),
                Facing = SpriteFacing.Local,
                Blend = QuadBlend.Additive,
            });
        }
        else if (fitting is WallFitting.Screen or WallFitting.Viewport)
        {
            section.AddLamp(new Vector3(1.2f, 1.6f, 0), Color.Hex(0x6fb4ff), intensity: 0.55f, range: 4);
        }
    }
}
