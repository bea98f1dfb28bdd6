namespace Quorvel.Content;

/// <summary>The shared materials. Colour comes from the vertices, so these few serve nearly everything.</summary>
public static class Materials
{
    /// <summary>Characters and weapons: lit, with a faint cold rim that lifts them off the deck.</summary>
    public static Material Figure => field ??=
        new Material(ShaderKind.Lit) { Name = nameof(Figure) }.With(ShaderProperty.Rim, new Color(0.5f, 0.7f, 0.9f, 0.16f));

    /// <summary>A figure with its lights out and its colours dulled.</summary>
    public static Material Dead => field ??= new Material(ShaderKind.Lit) { Name = nameof(Dead) }
        .With(ShaderProperty.Tint, new Color(0.55f, 0.52f, 0.58f))
        .With(ShaderProperty.EmissionPower, 0);

    /// <summary>Things that stand in the ship but are not baked into it. Its emission colour multiplies the glowing vertices.</summary>
    public static Material Prop => field ??= new Material(ShaderKind.Lit) { Name = nameof(Prop) }
        .With(ShaderProperty.Tint, new Color(0.88f, 0.9f, 0.92f))
        .With(ShaderProperty.Emission, Color.White);

    /// <summary>Unlit and see-through by the alpha of vertices and tint.</summary>
    public static Material Translucent => field ??= new Material(ShaderKind.Translucent) { Name = nameof(Translucent) };

    /// <summary>Light: shields, beams, holograms.</summary>
    public static Material Additive => field ??= new Material(ShaderKind.Additive) { Name = nameof(Additive) };

    /// <summary>Shows a mesh on this object, as a prop unless another material is given.</summary>
    public static MeshRenderer AddMesh(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Prop });
}
