namespace Quorvel.Engine;

/// <summary>Asks the host for a PNG of the next frame it draws.</summary>
public static class ScreenCapture
{
    /// <summary>The files asked for; the host takes them off.</summary>
    public static Queue<string> Requests { get; } = [];

    public static void Request(string path) => Requests.Enqueue(path);
}
