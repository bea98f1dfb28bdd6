namespace Quorvel.Engine;

/// <summary>A component of an object that is placed by a <see cref="RectTransform"/>.</summary>
public abstract class CanvasElement : Component, IRectangular
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>
    /// Whether the player is offered it: active and enabled, not faded out (though it may be fading in), and under no group
    /// that is not interactable.
    /// </summary>
    public bool IsOffered => IsActiveAndEnabled && CanvasGroup.AlphaAt(Transform) > 0
        && CanvasGroup.AllOn(Transform, static group => group.Interactable);
}

internal static class CanvasElementSearch
{
    public static T? FindEnabled<T>(this Transform node) where T : CanvasElement =>
        node.GetComponent<T>() is { Enabled: true } found ? found : null;
}
