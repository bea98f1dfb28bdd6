/*
 * Keeps one upload per asset object, made on the first Get and stamped with the frame on each use.
 */
namespace Quorvel.Desktop;

/// <summary>What has been uploaded for each engine asset. An upload that goes unused for a while is freed.</summary>
internal sealed class GpuCache<TAsset, TUpload>(Func<TAsset, TUpload> upload)
    where TAsset : class
    where TUpload : IDisposable
{
    private const int KeptFrames = 600;

    private readonly Dictionary<TAsset, (TUpload Upload, int LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TUpload Get(TAsset asset)
    {
        var result = entries.TryGetValue(asset, out var entry) ? entry.Upload : upload(asset);
        entries[asset] = (result, frame);
        return result;
    }

    public void EndFrame()
    {
        // Sweeps once in 600 frames: an upload last used at frame 599 goes at 1200, one last used
        // at 600 stays until 1800.
        if (++frame % KeptFrames != 0)
        {
            return;
        }
        foreach (var (asset, entry) in entries)
        {
            if (frame - entry.LastUsed > KeptFrames)
            {
                entry.Upload.Dispose();
                entries.Remove(asset);
            }
        }
    }
}
