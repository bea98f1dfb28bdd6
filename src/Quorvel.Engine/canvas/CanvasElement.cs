namespace Quorvel.Engine;

/// <summary>A component of an object that is placed by a <see cref="RectTransform"/>.</summary>
public abstract class CanvasElement : Component, IRectangular
{
    public RectTransform RectTransform => (RectTransform)Transform;
}

internal static class CanvasElementSearch
{
    public static T? FindEnabled<T>(this Transform node) where T : CanvasElement =>
        node.GetComponent<T>() is { Enabled: true } found ? found : null;
}
