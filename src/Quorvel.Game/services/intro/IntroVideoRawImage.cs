using System.Globalization;

namespace Quorvel;

/// <summary>Fits the intro's picture into the canvas in one direction, keeping the clip's proportions.</summary>
public sealed class IntroVideoRawImage : Component
{
    [Authored] internal RectTransform? canvas;

    private RawImage? rawImage;

    /// <summary>The image's size for a clip of <paramref name="aspect"/> on a canvas of <paramref name="canvasSize"/>.</summary>
    public static Vector2 FittedSize(float aspect, Vector2 canvasSize) => aspect < canvasSize.X / canvasSize.Y
        ? new Vector2(aspect * canvasSize.Y, canvasSize.Y)
        : new Vector2(canvasSize.X, canvasSize.X / aspect);

    public void AdjustSize()
    {
        if (rawImage?.Texture is not { } texture || canvas is null)
        {
            return;
        }

        var size = FittedSize((float)texture.Width / texture.Height, canvas.Rect.Size);
        var image = rawImage.RectTransform;
        image.SetSize(0, size.X);
        image.SetSize(1, size.Y);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "x {0} y {1}", size.X, size.Y));
    }

    protected override void Start()
    {
        rawImage = GetComponent<RawImage>();
        AdjustSize();
    }
}
