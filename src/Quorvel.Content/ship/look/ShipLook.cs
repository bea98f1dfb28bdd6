namespace Quorvel.Content;

/// <summary>Every mesh of the ship. The builders give each function an object that already stands in its place.</summary>
public static class ShipLook
{
    private const float Height = DeckLayout.WallHeight;
    private const float Thickness = DeckLayout.WallThickness;

    public static SceneObject[] InfectionEffects => [];

    public static ShaderKind[] PaintShaders => [ShaderKind.Hull];

    /// <summary>Called last for a room or tile, with its root: the floor, and whatever concerns the whole deck.</summary>
    public static void Floor(SceneObject root, DeckLayout layout)
    {
        var mesh = new MeshBuilder().Paint(Palette.HullPlate.Shade(0.6f));
        layout.Floors.ForEach(floor => mesh.Plate(new Vector3(floor.Center.X, 0, floor.Center.Y), floor.Size));
        root.AddChild("Floor").AddMesh(mesh.Build($"{layout.Name} floor"));
    }

    /// <summary>Along z, centred; its outer face is at x = 0 and the room lies at +x.</summary>
    public static void Wall(SceneObject piece, float length, RoomPurpose purpose) =>
        Box(piece, Palette.HullPlate, new Vector3(Thickness, Height, length), Vector3.Right * (Thickness / 2));

    public static void Post(SceneObject piece) => Box(piece, Palette.HullTrim, new Vector3(0.7f, Height + 0.1f, 0.7f));

    /// <summary>The floor in the thickness of an opened wall piece, in that piece's space.</summary>
    public static void Threshold(SceneObject piece) =>
        Box(piece, Palette.HullDark, new Vector3(Thickness, 0.02f, DeckLayout.Module), Vector3.Right * (Thickness / 2));

    /// <summary>Standing on the origin, its front toward +z.</summary>
    public static void Furniture(SceneObject piece, FurnitureKind kind, Vector3 size) => Box(piece, Palette.HullPlate.Shade(0.8f), size);

    public static void DoorFrame(SceneObject frame, DoorShape shape, int level)
    {
        var jamb = new Vector3(DoorShape.Depth, Height, (shape.Width - shape.Opening) / 2);
        var offset = Vector3.Forward * (shape.Opening + jamb.Z) / 2;
        var middle = Vector3.Up * (Height / 2);
        frame.AddMesh(new MeshBuilder().Paint(Palette.HullDark).Box(middle + offset, jamb).Box(middle - offset, jamb).Build());
    }

    /// <summary>From its jamb at z = 0 to the middle of the opening.</summary>
    public static void DoorLeaf(SceneObject leaf, DoorShape shape, int level) =>
        Box(leaf, Palette.HullTrim, new Vector3(0.3f, Height - 0.3f, shape.Opening / 2), Vector3.Forward * (shape.Opening / 4));

    /// <summary>White glowing strips, which the door colours by its state.</summary>
    public static Renderer DoorStrip(SceneObject strip, DoorShape shape, int level) => strip.AddMesh(new MeshBuilder()
        .Paint(Color.White, glow: 1)
        .Box(Vector3.Up * (Height - 0.15f), new Vector3(0.5f, 0.2f, shape.Opening))
        .Build());

    public static void ScannerPad(SceneObject pad, float radius) => Sprites.Decal(pad, Sprites.RingTexture, 2 * radius, Palette.Amber);

    /// <summary>On the floor, pointing along +z.</summary>
    public static void ExitArrow(SceneObject arrow) => arrow.AddMesh(new MeshBuilder()
        .Paint(Palette.Amber, glow: 1)
        .Face(Vector3.Up, new(-0.7f, 0.02f, 0), new(0.7f, 0.02f, 0), new(0, 0.02f, 1.4f))
        .Build());

    private static void Box(SceneObject owner, Color color, Vector3 size, Vector3 foot = default) =>
        owner.AddMesh(new MeshBuilder().Paint(color).Box(foot + Vector3.Up * (size.Y / 2), size).Build());
}
