namespace Quorvel.Content;

/// <summary>
/// Shares one lightmap out among a template's surfaces. The baker and the game work it out alike, so it is not stored.
/// </summary>
internal sealed class LightmapLayout
{
    private const float TexelsPerMetre = 5;
    private const int LeastWidth = 128;

    public LightmapLayout(SceneObject template)
    {
        var surfaces = template.GetComponentsInChildren<MeshRenderer>()
            .Where(surface => surface.Mesh?.LightmapPlane != null)
            .Select(surface => (Surface: surface, Plane: surface.Mesh!.LightmapPlane!.Value))
            .Select(found => new Patch(found.Surface, found.Plane, 0, 0, Texels(found.Plane.U), Texels(found.Plane.V)))
            .OrderByDescending(patch => patch.Height)
            .ToList();
        Width = Math.Max(LeastWidth, surfaces.Max(patch => patch.Width));

        int x = 0;
        int shelf = 0;
        foreach (var patch in surfaces)
        {
            if (x + patch.Width > Width)
            {
                (x, shelf) = (0, Height);
            }
            Patches.Add(patch with { X = x, Y = shelf });
            x += patch.Width;
            Height = Math.Max(Height, shelf + patch.Height);
        }
    }

    /// <summary>
    /// One surface's texels. The outermost lie right on its edges, so neighbours meet without a seam and nothing bleeds in.
    /// </summary>
    public sealed record Patch(MeshRenderer Surface, LightmapPlane Plane, int X, int Y, int Width, int Height);

    public List<Patch> Patches { get; } = [];

    public int Width { get; }

    public int Height { get; }

    public RendererData DataFor(Renderer renderer) => Patches.Find(patch => patch.Surface == renderer) is { } patch
        ? new RendererData(0, new Vector4(
            patch.Width - 1, patch.Height - 1, patch.X + 0.5f, patch.Y + 0.5f) / new Vector4(Width, Height, Width, Height))
        : new RendererData(-1, default);

    private static int Texels(Vector3 edge) => Scalar.CeilToInt(edge.Length() * TexelsPerMetre - 0.01f) + 1;
}
