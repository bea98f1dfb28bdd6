namespace Quorvel.Engine;

/// <summary>The window as the game sees it. Screen points are in pixels, from the bottom left, y up.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static bool CursorVisible { get; set; } = true;

    /// <summary>For the host: the size the window has now.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
