namespace Quorvel.Engine;

/// <summary>One draw call: a run of a mesh's indices with the look of <paramref name="Renderer"/>.</summary>
public record struct MeshDraw(MeshRenderer Renderer, Mesh Mesh, int FirstIndex, int IndexCount, float Distance);

/// <summary>What one camera sees this frame: culled, sorted and batched, ready for the host to draw.</summary>
public sealed class SceneView
{
    public List<MeshDraw> Opaque { get; } = [];

    /// <summary>Far to near.</summary>
    public List<MeshDraw> Blended { get; } = [];

    public QuadCollector Quads { get; } = new();

    public List<Light> Lights { get; } = [];

    public void Collect(Camera camera)
    {
        Opaque.Clear();
        Blended.Clear();
        Lights.Clear();
        Quads.Begin(camera.Transform);

        var frustum = new Frustum(camera.ViewProjection);
        for (int i = 0; i < Renderer.Active.Count; i++)
        {
            var renderer = Renderer.Active[i];
            if (Shows(camera, renderer) && renderer.WorldBounds is var bounds && frustum.Sees(bounds))
            {
                Add(renderer, Vector3.Distance(bounds.Center, Quads.CameraPosition));
            }
        }
        for (int i = 0; i < Light.Active.Count; i++)
        {
            var light = Light.Active[i];
            if (light.Intensity > 0 && Shows(camera, light) && frustum.Sees(new(light.Transform.Position, light.Range)))
            {
                Lights.Add(light);
                light.AddPool(Quads);
            }
        }

        Opaque.Sort(CompareOpaque);
        JoinNeighbours(Opaque);
        Blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private static bool Shows(Camera camera, Component component) => (camera.CullingMask & (1 << component.SceneObject.Layer)) != 0;

    private void Add(Renderer renderer, float distance)
    {
        if (renderer is QuadRenderer quads)
        {
            quads.AddQuads(Quads);
        }
        else if (renderer is MeshRenderer { Mesh: { Triangles.Length: > 0 } mesh, Material: { } material } solid)
        {
            (material.IsOpaque ? Opaque : Blended).Add(solid.Batched is { } slice
                ? new MeshDraw(solid, slice.Batch.Mesh, slice.FirstIndex, slice.IndexCount, distance)
                : new MeshDraw(solid, mesh, 0, mesh.Triangles.Length, distance));
        }
    }

    // The hull comes before figures and props, so that a software rasteriser can shade its costly pixels while the many
    // small triangles of the figures are still being set up; a batch's slices come in a row.
    private static int CompareOpaque(MeshDraw a, MeshDraw b)
    {
        int order = (int)b.Renderer.Material!.Shader - (int)a.Renderer.Material!.Shader;
        if (order == 0)
        {
            order = (a.Renderer.Batched?.Batch.Id ?? 0) - (b.Renderer.Batched?.Batch.Id ?? 0);
        }
        return order != 0 ? order : a.FirstIndex - b.FirstIndex;
    }

    private static void JoinNeighbours(List<MeshDraw> draws)
    {
        int kept = 0;
        for (int i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (kept > 0 && draws[kept - 1] is var last && Continues(last, draw))
            {
                draws[kept - 1] = last with { IndexCount = last.IndexCount + draw.IndexCount };
            }
            else
            {
                draws[kept++] = draw;
            }
        }
        draws.RemoveRange(kept, draws.Count - kept);
    }

    private static bool Continues(MeshDraw last, MeshDraw next) =>
        last.Mesh == next.Mesh
        && last.FirstIndex + last.IndexCount == next.FirstIndex
        && last.Renderer.Material == next.Renderer.Material
        && !last.Renderer.HasProperties
        && !next.Renderer.HasProperties;
}
