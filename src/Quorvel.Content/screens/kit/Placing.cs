namespace Quorvel.Content;

/// <summary>Places and sizes anything on a canvas. Every call returns what it was called on, so they chain.</summary>
public static class Placing
{
    /// <summary>Adds an empty rectangle that fills its parent.</summary>
    public static RectTransform Node(this IRectangular parent, string name) =>
        parent.RectTransform.SceneObject.AddChild<RectTransform>(name).Fill();

    /// <summary>Adds a component to the same object, and returns the component.</summary>
    public static T Add<T>(this IRectangular on, T component) where T : Component => on.RectTransform.SceneObject.Add(component);

    /// <summary>The object's component of this kind, added if it has none: <c>panel.Ensure&lt;CanvasGroup&gt;()</c>.</summary>
    public static T Ensure<T>(this IRectangular on) where T : Component, new() =>
        on.RectTransform.GetComponent<T>() ?? on.Add(new T());

    /// <summary>Pins it to a place of its parent. The offsets run inward from an edge, and right and up from a middle.</summary>
    public static T At<T>(this T item, Align place, float x = 0, float y = 0) where T : IRectangular
    {
        var (rect, point) = (item.RectTransform, place.Point());
        var size = rect.AnchorMin == rect.AnchorMax ? rect.SizeDelta : Vector2.Max(rect.Rect.Size, default);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        return item;
    }

    /// <summary>Fills its parent, less a margin.</summary>
    public static T Fill<T>(this T item, Edges margin = default) where T : IRectangular =>
        item.Span(Vector2.Zero, Vector2.One, margin);

    /// <summary>Fills the part of its parent between two shares (from the bottom left), less a margin.</summary>
    public static T Span<T>(this T item, Vector2 from, Vector2 to, Edges margin = default) where T : IRectangular
    {
        var rect = item.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (from, to, -margin.Total);
        rect.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * rect.Pivot;
        return item;
    }

    /// <summary>Runs along one whole side of its parent (Top, Bottom, Left or Right), less a margin.</summary>
    public static T Dock<T>(this T item, Align side, float thickness, Edges margin = default) where T : IRectangular
    {
        var (rect, point) = (item.RectTransform, side.Point());
        var axis = side is Align.Left or Align.Right ? 0 : 1;
        rect.Pivot = point;
        item.Span(Vector2.Zero.WithElement(axis, point[axis]), Vector2.One.WithElement(axis, point[axis]), margin);
        rect.SizeDelta = rect.SizeDelta.WithElement(axis, thickness);
        return item;
    }

    /// <summary>Fixes the size, also inside a row or column.</summary>
    public static T Sized<T>(this T item, float width, float height) where T : IRectangular => item.Wide(width).Tall(height);

    public static T Sized<T>(this T item, float side) where T : IRectangular => item.Sized(side, side);

    public static T Wide<T>(this T item, float width) where T : IRectangular
    {
        SetLength(item.RectTransform, 0, width);
        InLayout(item)?.PreferredWidth = width;
        return item;
    }

    public static T Tall<T>(this T item, float height) where T : IRectangular
    {
        SetLength(item.RectTransform, 1, height);
        InLayout(item)?.PreferredHeight = height;
        return item;
    }

    /// <summary>In a row or column, takes a share of the length that the others leave.</summary>
    public static T Flex<T>(this T item, float share = 1) where T : IRectangular
    {
        item.Ensure<LayoutElement>().Flexible = share;
        return item;
    }

    /// <summary>Keeps its own placement inside a row, column or grid.</summary>
    public static T Free<T>(this T item) where T : IRectangular
    {
        item.Ensure<LayoutElement>().Ignored = true;
        return item;
    }

    /// <summary>Takes the size of its text, or of its row's, column's or grid's content.</summary>
    public static T Fit<T>(this T item, bool width = true, bool height = true) where T : IRectangular
    {
        var fitter = item.Ensure<ContentFitter>();
        (fitter.FitsWidth, fitter.FitsHeight) = (width, height);
        return item;
    }

    public static T Named<T>(this T item, string name) where T : IRectangular
    {
        item.RectTransform.SceneObject.Name = name;
        return item;
    }

    /// <summary>Starts switched off.</summary>
    public static T Hidden<T>(this T item) where T : IRectangular
    {
        item.RectTransform.SceneObject.SetActive(false);
        return item;
    }

    /// <summary>Cuts off whatever reaches outside it.</summary>
    public static T Clipped<T>(this T item) where T : IRectangular
    {
        item.Ensure<ClipRect>();
        return item;
    }

    private static LayoutElement? InLayout(IRectangular item) =>
        item.RectTransform.Parent?.GetComponent<StackLayout>() != null || item.RectTransform.Parent == null
            ? item.Ensure<LayoutElement>()
            : null;

    private static void SetLength(RectTransform rect, int axis, float length)
    {
        if (rect.AnchorMin[axis] != rect.AnchorMax[axis])
        {
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, rect.Pivot[axis]);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, rect.Pivot[axis]);
        }

        rect.SizeDelta = rect.SizeDelta.WithElement(axis, length);
    }
}
