namespace Quorvel.Engine;

/// <summary>Gathers the quads that one camera sees into batches, and tells their makers where that camera is.</summary>
public sealed class QuadCollector
{
    private readonly List<QuadBatch> batches = [];

    public Vector3 CameraPosition { get; private set; }
    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }
    public Vector3 CameraForward { get; private set; }

    /// <summary>Every batch used so far; some may be empty this frame.</summary>
    public IReadOnlyList<QuadBatch> Batches => batches;

    public QuadBatch For(Texture? texture, QuadBlend blend)
    {
        foreach (var batch in batches)
        {
            if (batch.Texture == texture && batch.Blend == blend)
            {
                return batch;
            }
        }
        batches.Add(new QuadBatch(texture, blend));
        return batches[^1];
    }

    internal void Begin(Transform camera)
    {
        CameraPosition = camera.Position;
        CameraRight = camera.Right;
        CameraUp = camera.Up;
        CameraForward = camera.Forward;
        foreach (var batch in batches)
        {
            batch.Clear();
        }
    }
}
