/*
 * Works out which labels can be read and where a component can be clicked. Both questions start
 * from rectangles in window pixels, cut down by the clip rectangles above a label or by the window
 * itself. ReadableLabels goes through the graphics in drawing order and lets later images hide
 * earlier text, while PointOn asks the canvas pointer what it really hits.
 */
namespace Quorvel.Tools;

/// <summary>What a player can see and reach on the screen's canvases.</summary>
internal static class Sight
{
    private const float Faint = 0.05f;
    private const float Covering = 0.7f;

    private static readonly Vector2[] probes = [new(0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    public static Rect Window => new(default, Screen.Size);

    public static bool IsVisible(Component component) =>
        component.SceneObject.ActiveInHierarchy && CanvasGroup.AlphaAt(component.Transform) > Faint;

    /// <summary>A window position at which the pointer meets the component's object or something below it.</summary>
    public static Vector2? PointOn(Component component)
    {
        var area = ((RectTransform)component.Transform).ScreenRect.Intersection(Window);
        // The probes are fractions of the visible area, centre first, so a partly covered button
        // can still be hit off-centre. The cast to a nullable makes a miss on all five come out as
        // null instead of the window's corner.
        return probes.Select(probe => (Vector2?)(area.Min + area.Size * probe)).FirstOrDefault(point =>
            area.Width * area.Height > 0 && CanvasPointer.Hit(point!.Value)?.Transform.IsChildOf(component.Transform) == true);
    }

    /// <summary>The window pixels that a label's text takes, less what the rectangles above it cut off.</summary>
    public static Rect ShownArea(Label label) => Clipped(label, label.RectTransform.ToScreen(label.TextRect));

    private static Rect Clipped(Component component, Rect area)
    {
        // Starts at the component's own node, so a clip rectangle on the same object cuts too.
        for (var node = component.Transform; node != null; node = node.Parent)
        {
            if (node.GetComponent<ClipRect>() is { Enabled: true } clip)
            {
                area = area.Intersection(clip.RectTransform.ScreenRect);
            }
        }

        return area;
    }

    public static List<Label> ReadableLabels()
    {
        var labels = new List<Label>();
        // The search also reaches into nested canvases; the parent check leaves their graphics to
        // the canvas they belong to.
        var drawn = Canvases.OnScreen.SelectMany(canvas => canvas.GetComponentsInChildren<Graphic>()
            .Where(graphic => graphic.Enabled && graphic.GetComponentInParent<Canvas>() == canvas));
        foreach (var graphic in drawn)
        {
            var opacity = graphic.Alpha * CanvasGroup.AlphaAt(graphic.Transform);
            if (graphic is Label label && opacity > Faint && !string.IsNullOrWhiteSpace(label.PlainText)
                && ShownArea(label).Intersection(Window) is { Width: > 0, Height: > 0 })
            {
                labels.Add(label);
            }
            else if (graphic is Image { TakesPointer: true } && opacity > Covering)
            {
                var cover = Clipped(graphic, graphic.RectTransform.ScreenRect);
                // Only labels listed so far, thus drawn before this image, are dropped, and only
                // if the image covers their centre. Text drawn later stays, so the order of the
                // loop matters.
                labels.RemoveAll(under => cover.Contains(ShownArea(under).Center));
            }
        }

        return labels;
    }
}
