namespace Quorvel.Content;

/// <summary>What the ship is made of, and what stands in for each while it is faded.</summary>
internal static class HullMaterials
{
    /// <summary>Floors, walls and furniture: baked, and open to the Mold.</summary>
    public static Material Hull => field ??= new Material(ShaderKind.Hull) { Name = nameof(Hull) }
        .With(ShaderProperty.Surface, HullAtlas.Texture)
        .With(ShaderProperty.Growth, GrowthPattern.Texture);

    /// <summary>Doors and whatever else is fitted after the bake.</summary>
    public static Material Fitting => field ??= new Material(ShaderKind.Lit) { Name = nameof(Fitting) }
        .With(ShaderProperty.Surface, HullAtlas.Texture)
        .With(ShaderProperty.Tint, new Color(0.85f, 0.88f, 0.9f));

    public static MaterialConfig Fading => field ??= new MaterialConfig
    {
        data = [Row(Hull, ShaderKind.HullFading), Row(Fitting, ShaderKind.LitFading), Row(Materials.Prop, ShaderKind.LitFading)],
    };

    /// <summary>Finishes a mesh of the hull: ready for paint, and mapped to the lightmap from the given plane.</summary>
    public static Mesh BuildHull(this MeshBuilder builder, string name, LightmapPlane plane)
    {
        var mesh = builder.Build(name);
        mesh.Paint = new Color[mesh.Vertices.Length];
        mesh.LightmapPlane = plane;
        mesh.LightmapUvs = Array.ConvertAll(mesh.Vertices, vertex => Vector2.Clamp(plane.Project(vertex), Vector2.Zero, Vector2.One));
        return mesh;
    }

    public static MeshRenderer AddHull(this SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = Hull, IsStatic = true });

    /// <summary>A light for the baker, which also tints the figures that pass it.</summary>
    public static Light AddLamp(this SceneObject parent, Vector3 position, Color color, float intensity, float range) =>
        parent.AddChild("Lamp", position)
            .Add(new Light { Color = color, Intensity = intensity, Range = range, BakeType = LightBakeType.Baked });

    private static MaterialConfig.Data Row(Material source, ShaderKind fading)
    {
        var target = source.Copy();
        target.Shader = fading;
        return new MaterialConfig.Data(source, target);
    }
}
