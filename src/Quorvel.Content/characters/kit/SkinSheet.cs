namespace Quorvel.Content;

/// <summary>
/// The salvager and his weapons take their colours from a small texture with one band for each <see cref="Swatch"/>,
/// so a skin is another such texture on the material's <see cref="ShaderProperty.Surface"/>.
/// </summary>
public static class SkinSheet
{
    private const int Bands = 4;
    private const int BandPixels = 96;

    // Keeps filtering from reaching the next band.
    private const float Margin = 0.2f;

    /// <param name="main">The colour at a place in its band, both coordinates 0 to 1: plain, stripes, blotches.</param>
    public static Texture Paint(Func<Vector2, Color> main, Color trim, Color light) =>
        Texture.Shaded(Bands * BandPixels, BandPixels, uv => (Swatch)(int)(uv.X * Bands) switch
        {
            Swatch.Main => main(new Vector2(uv.X * Bands % 1, uv.Y)),
            Swatch.Trim => trim,
            Swatch.Light => light,
            _ => Color.White,
        }, repeats: true);

    public static Texture Paint(Color main, Color trim, Color light) => Paint(_ => main, trim, light);

    public static Material MaterialOf(Texture sheet)
    {
        var material = Materials.Figure.Copy();
        material.Properties.SetTexture(ShaderProperty.Surface, sheet);
        return material;
    }

    /// <summary>What is added next takes the swatch's colour, darkened to <paramref name="shade"/>.</summary>
    public static MeshBuilder Paint(this MeshBuilder mesh, Swatch swatch, float shade = 1) =>
        Mapped(mesh, swatch).Paint(new Color(shade, shade, shade, 1), glow: swatch == Swatch.Light ? 1 : 0);

    /// <summary>What is added next has this colour under every skin.</summary>
    public static MeshBuilder PaintFixed(this MeshBuilder mesh, Color color, float glow = 0) =>
        Mapped(mesh, Swatch.Fixed).Paint(color, glow);

    private static MeshBuilder Mapped(MeshBuilder mesh, Swatch swatch)
    {
        mesh.Mapping = point => new Vector2(
            ((int)swatch + Math.Clamp(0.5f + point.X + point.Z * 0.3f, Margin, 1 - Margin)) / Bands,
            Math.Clamp(0.5f + point.Y + point.Z * 0.3f, 0.02f, 0.98f));
        return mesh;
    }
}
