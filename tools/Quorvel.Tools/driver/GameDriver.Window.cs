using System.Diagnostics;
using Quorvel.Desktop;

namespace Quorvel.Tools;

/// <summary>What drawing one frame took.</summary>
public readonly record struct DrawnFrame(double Milliseconds, int DrawCalls, int Triangles);

public enum WindowMode
{
    /// <summary>Draws only for a picture.</summary>
    Stills,

    /// <summary>Draws after every update, as fast as it can.</summary>
    EveryFrame,

    /// <summary>Runs at the game's own pace for someone to watch, and skips frames when it falls behind.</summary>
    Watched,
}

public sealed partial class GameDriver
{
    private readonly FramePacer pacer = new();
    private GameWindow? window;
    private WindowMode windowMode;
    private int updatesBeforeDraw;

    /// <summary>Where <see cref="Shot"/> saves, up to the picture's own name.</summary>
    public string ShotPrefix { get; set; } = "";

    public DrawnFrame LastDrawn { get; private set; }

    /// <summary>
    /// Set, and with no window open, <see cref="Draw"/> draws nothing and <see cref="Shot"/> saves nothing: a series of shots plays
    /// through as it would in the window, so that a test sees that it sets up.
    /// </summary>
    public bool DrawsNothing { get; set; }

    /// <summary>The names of the pictures taken so far.</summary>
    public List<string> Shots { get; } = [];

    /// <summary>Opens the real window. The keys and the pointer stay the driver's.</summary>
    public void OpenWindow(WindowMode mode, WindowSize? size = null)
    {
        window = new GameWindow(size ?? WindowSize.Default, followsDisplay: false, alwaysSmooth: mode == WindowMode.Stills);
        windowMode = mode;
    }

    /// <summary>Draws the game as it stands.</summary>
    public DrawnFrame Draw()
    {
        if (window is null && DrawsNothing)
        {
            return default;
        }

        var shown = window ?? throw new InvalidOperationException("The driver has no window.");
        long start = Stopwatch.GetTimestamp();
        shown.Poll(withInput: false);
        shown.Draw();
        return LastDrawn = new DrawnFrame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, shown.DrawCalls, shown.Triangles);
    }

    /// <summary>Saves a PNG of the game as it stands, and prints its path.</summary>
    public void Shot(string name)
    {
        Shots.Add(name);
        if (window is null && DrawsNothing)
        {
            ThrowOnErrors();
            return;
        }

        string path = $"{ShotPrefix}{name}.png";
        ScreenCapture.Request(path);
        Draw();
        ThrowOnErrors();
        var (milliseconds, drawCalls, triangles) = Draw();
        Report.Progress($"{path}  ({milliseconds:F0} ms, {drawCalls} draw calls, {triangles} triangles)");
    }

    private void DrawIfWatched()
    {
        if (windowMode == WindowMode.EveryFrame)
        {
            Draw();
        }
        else if (windowMode == WindowMode.Watched && --updatesBeforeDraw <= 0)
        {
            Draw();
            updatesBeforeDraw = pacer.WaitForDue();
        }
    }
}
