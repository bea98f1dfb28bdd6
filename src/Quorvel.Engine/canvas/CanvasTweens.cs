/*
 * Wraps one property in a getter and setter for `To`; the fades extend the caller's tween, while
 * `TweenWidth` begins its own.
 */
namespace Quorvel.Engine;

/// <summary>The tweens that interfaces use most.</summary>
public static class CanvasTweens
{
    /// <summary>
    /// Drives `SizeDelta.X`, which adds to the anchors' span: 20 across a 300-wide span ends 320
    /// wide.
    /// </summary>
    public static Tween TweenWidth(this RectTransform rect, float width, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.On(rect).To(() => rect.SizeDelta.X, x => rect.SizeDelta = rect.SizeDelta with { X = x }, width, seconds, ease);

    public static Tween Fade(this Tween tween, Graphic graphic, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, ease);

    /// <summary>
    /// The group clamps each written alpha to 0..1.
    /// </summary>
    public static Tween Fade(this Tween tween, CanvasGroup group, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds, ease);
}
