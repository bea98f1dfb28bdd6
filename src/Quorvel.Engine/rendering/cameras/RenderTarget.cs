namespace Quorvel.Engine;

/// <summary>A picture that a camera draws into, for the canvas to show like any other texture.</summary>
public sealed class RenderTarget(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Stands for the picture; its own pixels stay empty.</summary>
    public Texture Texture { get; } = new(width, height);
}
