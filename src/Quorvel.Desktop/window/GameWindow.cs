using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The one window: it feeds the engine its size, focus and input, and shows what the engine describes.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmoothedPixelsPerCore = 60_000;

    // The library's codes for a missing driver, one too old, and no usable pixel format.
    private static readonly string[] noOpenGlWarnings = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private readonly FrameRenderer renderer;
    private readonly WindowInput input = new();
    private bool cursorVisible = true;

    /// <param name="size">The size it opens with.</param>
    /// <param name="followsDisplay">Whether showing a frame waits for the display's refresh.</param>
    /// <param name="alwaysSmooth">Smooths edges however slow that is on this machine.</param>
    public GameWindow(WindowSize size, bool followsDisplay, bool alwaysSmooth = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow
            | (alwaysSmooth || CanAffordSmoothing(size) ? ConfigFlags.Msaa4xHint : 0)
            | (followsDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(size.Width, size.Height, "Quorvel");
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new FrameRenderer();
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls => Gpu.DrawCalls;

    /// <summary>Of the last frame drawn.</summary>
    public int Triangles => Gpu.Triangles;

    /// <summary>Takes in what has happened to the window.</summary>
    /// <param name="withInput">False while a tool plays, so that the keys, pointer and focus are the tool's alone.</param>
    public void Poll(bool withInput)
    {
        input.Poll();
        ApplyRequestedSize();
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Screen.ReportFullScreen(Raylib.IsWindowFullscreen());
        if (Raylib.WindowShouldClose())
        {
            Application.Quit();
        }
        if (withInput)
        {
            input.Send();
            Application.SetFocus(Raylib.IsWindowFocused());
            ShowCursor(Screen.CursorVisible);
        }
    }

    /// <summary>Draws the game as it stands, saves the captures that were asked for, and shows it.</summary>
    public void Draw()
    {
        renderer.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        while (ScreenCapture.Requests.TryDequeue(out var request))
        {
            Save(request.Path, request.Scale);
        }
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    // Smooth edges more than double a software rasteriser's work, and have to be chosen before there is a driver to ask.
    private static bool CanAffordSmoothing(WindowSize size) =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri")
        || size.Width * size.Height <= Environment.ProcessorCount * SmoothedPixelsPerCore;

    private static void ApplyRequestedSize()
    {
        if (Screen.TakeRequest() is not var (width, height, fullScreen))
        {
            return;
        }

        if (fullScreen != Raylib.IsWindowFullscreen())
        {
            Raylib.ToggleFullscreen();
        }

        Raylib.SetWindowSize(width, height);
    }

    private void ShowCursor(bool visible)
    {
        if (visible && !cursorVisible)
        {
            Raylib.ShowCursor();
        }
        else if (!visible && cursorVisible)
        {
            Raylib.HideCursor();
        }
        cursorVisible = visible;
    }

    private static void Save(string path, int scale)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (scale > 1)
            {
                Raylib.ImageResizeNN(ref image, image.Width * scale, image.Height * scale);
            }


            File.WriteAllBytes(
                path, Png.Encode(image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {path} could not be saved: {exception.Message}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // After either failure the library goes on into a crash, so the process has to end from inside its warning.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW") || text.Contains("Failed to get primary monitor"))
        {
            Environment.Exit(new StartFailure("There is no display to open a window on.").Report());
        }
        if (noOpenGlWarnings.Any(text.Contains))
        {
            Environment.Exit(new StartFailure("The window could not be opened: OpenGL 3.3 is not available.").Report());
        }
        if (text.StartsWith("SHADER") && !text.Contains("Failed to find"))
        {
            Log.Warning(text);
        }
    }
}
