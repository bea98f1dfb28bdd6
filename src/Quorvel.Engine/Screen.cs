namespace Quorvel.Engine;

/// <summary>The window as the game sees it. Screen points are in pixels, from the bottom left, y up.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static bool CursorVisible { get; set; } = true;

    /// <summary>As the host last reported it.</summary>
    public static bool FullScreen { get; private set; }

    /// <summary>The size and mode the game asked for, until the host takes it up.</summary>
    public static (int Width, int Height, bool FullScreen)? Requested { get; private set; }

    /// <summary>Asks the host for a window of this size, or for the whole display.</summary>
    public static void SetResolution(int width, int height, bool fullScreen) =>
        Requested = (Math.Max(1, width), Math.Max(1, height), fullScreen);

    /// <summary>For the host: the request to carry out, once.</summary>
    public static (int Width, int Height, bool FullScreen)? TakeRequest()
    {
        var request = Requested;
        Requested = null;
        return request;
    }

    /// <summary>For the host: whether the window now covers the display.</summary>
    public static void ReportFullScreen(bool fullScreen) => FullScreen = fullScreen;

    /// <summary>For the host: the size the window has now.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
