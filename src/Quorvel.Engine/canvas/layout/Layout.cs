namespace Quorvel.Engine;

/// <summary>
/// Runs the enabled layout groups and fitters once a frame, outermost first: all widths, then all heights, because wrapped
/// text is as tall as its width makes it. Measuring is cached in the labels, so a frame without changes writes nothing.
/// </summary>
public static class Layout
{
    private static readonly List<LayoutDriver> Drivers = [];

    /// <summary>Lays out a branch now, for code that has to read the result before the frame ends.</summary>
    public static void Rebuild(RectTransform root)
    {
        Rebuild(root, 0);
        Rebuild(root, 1);
    }

    /// <summary>
    /// The size a rectangle asks for (axis 0 is x): what its <see cref="LayoutElement"/> says, else what its group or its
    /// text needs, else the size it has.
    /// </summary>
    public static float PreferredSize(RectTransform rect, int axis)
    {
        if (rect.FindEnabled<LayoutElement>() is { } element && element.Preferred(axis) is >= 0 and var preferred)
        {
            return preferred;
        }

        if (rect.FindEnabled<LayoutGroup>() is { } group)
        {
            return group.Measure(axis);
        }

        return rect.FindEnabled<Label>() is { } label
            ? axis == 0 ? label.PreferredWidth : label.PreferredHeight
            : rect.Rect.Size[axis];
    }

    internal static void Update()
    {
        Canvases.FitWindow();
        foreach (var driver in Drivers)
        {
            driver.FindDepth();
        }

        Ordering.Settle(Drivers, static driver => driver.Order);
        for (var axis = 0; axis < 2; axis++)
        {
            foreach (var driver in Drivers)
            {
                driver.Apply(axis);
            }
        }
    }

    internal static void Add(LayoutDriver driver) => Drivers.Add(driver);

    internal static void Remove(LayoutDriver driver) => Drivers.Remove(driver);

    private static void Rebuild(Transform node, int axis)
    {
        node.FindEnabled<ContentFitter>()?.Apply(axis);
        node.FindEnabled<LayoutGroup>()?.Apply(axis);
        for (var i = 0; i < node.ChildCount; i++)
        {
            Rebuild(node.GetChild(i), axis);
        }
    }
}
