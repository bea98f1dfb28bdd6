namespace Quorvel.Engine;

/// <summary>
/// The root of a tree of graphics. On the screen, its children's world positions are window pixels, y up. In the world, it
/// is drawn over the scene wherever the camera sees it, and takes no pointer input. A canvas inside another only gives its
/// branch a drawing order of its own.
/// </summary>
public sealed class Canvas : CanvasElement
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public bool InWorld { get; set; }

    /// <summary>Higher orders are drawn later and are hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels to a canvas unit: the largest scale at which all of the reference size fits the window.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    /// <summary>Spans the window. This happens by itself; call it to measure rectangles before the canvas has woken.</summary>
    public void FitWindow()
    {
        if (InWorld || Transform.Parent is RectTransform)
        {
            return;
        }

        var window = new Vector2(Screen.Width, Screen.Height);
        RectTransform.SizeDelta = window / Scale;
        if (Transform.LocalScale.X != Scale || RectTransform.AnchoredPosition != window / 2)
        {
            Transform.LocalScale = new Vector3(Scale);
            RectTransform.AnchoredPosition = window / 2;
        }
    }

    protected override void OnEnable()
    {
        FitWindow();
        Canvases.Add(this);
    }

    protected override void OnDisable() => Canvases.Remove(this);
}
