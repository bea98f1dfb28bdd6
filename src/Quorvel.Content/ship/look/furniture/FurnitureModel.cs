/*
 * Builds the mesh of a piece of furniture once and hands the same model to whoever asks for that
 * kind, size and paint. Of looks in a static cache and calls the private constructor on a miss.
 * The constructor stores the dimensions, runs the method ShapeOf picks, which paints into the
 * shared mesh builder, then builds the mesh and darkens its lower vertices. The shape methods read
 * width, height, depth and variant from fields, so those must be set before a shape runs.
 */
namespace Quorvel.Content;

/// <summary>One kind of furniture, standing on its origin and facing +z, with the light it sheds if it has any.</summary>
internal sealed partial class FurnitureModel : Asset
{
    private const float FootShade = 0.52f;
    private const float TopShade = 0.8f;
    /// <summary>
    /// Halfway up this height, at 0.45, a vertex without glow is shaded by 0.66, midway between the
    /// foot and top shades.
    /// </summary>
    private const float FootShadeHeight = 0.9f;

    /// <summary>
    /// Size is part of the key because shapes are built to measure, not scaled. The dictionary has
    /// no lock, so calls to Of must not overlap on several threads.
    /// </summary>
    private static readonly Dictionary<(FurnitureKind, Vector3, int), FurnitureModel> models = [];
    private static readonly Color[] cargoColors = [Color.Hex(0x4f8f9c), Color.Hex(0xb5793a), Color.Hex(0x7d8fa3), Color.Hex(0xa3503f)];

    private static readonly Color Dark = Palette.HullDark;
    private static readonly Color Steel = Color.Hex(0x7d8fa3);
    private static readonly Color Trim = Palette.HullTrim;
    private static readonly Color Enamel = Color.Hex(0xd3dde6);

    private readonly MeshBuilder mesh = new();
    private readonly float width;
    private readonly float height;
    private readonly float depth;
    private readonly int variant;

    private FurnitureModel(FurnitureKind kind, Vector3 size, int variant)
    {
        (Name, width, height, depth, this.variant) = (kind.ToString(), size.X, size.Y, size.Z, variant);
        // The shape has to run before BuildHull, since it is what fills the builder. It may also
        // set Lamp.
        ShapeOf(kind)();
        // A level plane 1.2 above the foot that spans the whole footprint: a piece 2 wide and 1
        // deep gets x from -1 to 1 and z from -0.5 to 0.5.
        var plane = new LightmapPlane(new(-width / 2, 1.2f, -depth / 2), Vector3.Right * width, Vector3.Forward * depth, Vector3.Up);
        Mesh = mesh.BuildHull(Name, plane);

        // The lightmap lights it from above only, so the shade near the floor is in its colours.
        for (int i = 0; i < Mesh.Vertices.Length; i++)
        {
            // Glow cancels the shade: at the floor, glow 0 gives 0.52, glow 0.5 gives 0.76 and
            // glow 1 leaves a lit screen at full colour.
            Mesh.Colors[i] = Mesh.Colors[i]
                .Shade(float.Lerp(Scalar.Lerp(FootShade, TopShade, Mesh.Vertices[i].Y / FootShadeHeight), 1, Mesh.Glow[i]));
        }
    }

    public Mesh Mesh { get; }

    /// <summary>
    /// Stays null unless the shape method sets it, as MedCabinet does.
    /// </summary>
    public (Vector3 Position, Color Color, float Range)? Lamp { get; private set; }

    /// <summary>Variants differ in paint.</summary>
    public static FurnitureModel Of(FurnitureKind kind, Vector3 size, int variant)
    {
        // Other kinds fall back to variant 0 and share one model per size. With four cargo
        // colours, variants 1 and 5 share a crate.
        bool isCargo = kind is FurnitureKind.Crate or FurnitureKind.CrateStack or FurnitureKind.Container or FurnitureKind.Barrels;
        var key = (kind, size, Variant: isCargo ? variant % cargoColors.Length : 0);
        return models.TryGetValue(key, out var model) ? model : models[key] = new FurnitureModel(kind, size, key.Variant);
    }

    /// <summary>
    /// Gives back the method without running it. A kind with no arm throws inside the constructor,
    /// so nothing is cached for it.
    /// </summary>
    private Action ShapeOf(FurnitureKind kind) => kind switch
    {
        FurnitureKind.Crate => () => Crate(Vector3.Zero, new(width, height, depth), variant),
        FurnitureKind.CrateStack => CrateStack,
        FurnitureKind.Container => Container,
        FurnitureKind.Barrels => Barrels,
        FurnitureKind.Rack => Rack,
        FurnitureKind.Shuttle => Shuttle,
        FurnitureKind.Console => Console,
        FurnitureKind.Reactor => Reactor,
        FurnitureKind.Turbine => Turbine,
        FurnitureKind.Tank => Tank,
        FurnitureKind.Pipes => Pipes,
        FurnitureKind.Pillar => Pillar,
        FurnitureKind.ChartTable => ChartTable,
        FurnitureKind.Locker => Locker,
        FurnitureKind.Bunk => Bunk,
        FurnitureKind.Table => Table,
        FurnitureKind.Counter => Counter,
        FurnitureKind.LabBench => LabBench,
        FurnitureKind.Planter => Planter,
        FurnitureKind.MedBed => MedBed,
        FurnitureKind.CryoPod => CryoPod,
        FurnitureKind.Galley => Galley,
        FurnitureKind.Cooler => Cooler,
        FurnitureKind.Partition => Partition,
        FurnitureKind.MedCabinet => MedCabinet,
        _ => throw new ArgumentException($"There is no model for the furniture {kind}."),
    };

    /// <summary>A box that stands on the given point.</summary>
    private void Block(Color color, Vector3 foot, Vector3 size, float bevel = 0, float taper = 1) =>
        mesh.Paint(color).Box(foot + Vector3.Up * size.Y / 2, size, bevel, taper);

    /// <summary>An upright, possibly tapering drum that stands on the given point.</summary>
    private void Drum(Color color, Vector3 foot, float radius, float tall, float taper = 1, float glow = 0, int sides = 10) =>
        mesh.Paint(color, glow).Limb(foot, foot + Vector3.Up * tall, radius, radius * taper, sides);

    /// <summary>A monitor leaning back by the given angle.</summary>
    private void Monitor(Vector3 center, Vector2 size, float lean, Color color, HullTile shows = HullTile.Readout)
    {
        using (mesh.At(center, new(-lean, 0, 0)))
        {
            // Both parts use the tilted frame around the centre. The casing's face lies at z 0.04,
            // so the screen at 0.05 clears it by 0.01.
            mesh.Paint(Dark).Box(Vector3.Zero, new(size.X + 0.1f, size.Y + 0.1f, 0.08f));
            mesh.Paint(color, glow: 1).Front(shows, new(0, 0, 0.05f), size.X, size.Y);
        }
    }
}
