namespace Quorvel.Engine;

/// <summary>A picture asked for: where it goes, and how many pixels it gets for each one on the screen.</summary>
public readonly record struct CaptureRequest(string Path, int Scale);

/// <summary>Asks the host for a PNG of the next frame it draws.</summary>
public static class ScreenCapture
{
    /// <summary>The files asked for; the host takes them off.</summary>
    public static Queue<CaptureRequest> Requests { get; } = [];

    public static void Request(string path, int scale = 1) => Requests.Enqueue(new CaptureRequest(path, Math.Max(1, scale)));
}
