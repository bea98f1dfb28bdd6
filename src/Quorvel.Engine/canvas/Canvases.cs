namespace Quorvel.Engine;

/// <summary>All enabled canvases: the loop lays them out and the host draws them.</summary>
public static class Canvases
{
    private static readonly List<Canvas> OnScreenList = [];
    private static readonly List<Canvas> InWorld = [];
    private static CanvasDrawer? drawer;

    /// <summary>The screen's canvases from back to front.</summary>
    public static IReadOnlyList<Canvas> OnScreen
    {
        get
        {
            Ordering.Settle(OnScreenList, static canvas => canvas.SortOrder);
            return OnScreenList;
        }
    }

    /// <summary>Describes this frame's interface. The list is reused by the next call.</summary>
    /// <param name="worldToClip">The main camera's view and projection (x right, y up, -1 to 1), or none to hide world canvases.</param>
    public static CanvasDrawList Draw(Matrix4x4? worldToClip)
    {
        drawer ??= new CanvasDrawer();
        return drawer.Draw(InWorld, worldToClip, OnScreen);
    }

    internal static void FitWindow()
    {
        foreach (var canvas in OnScreenList)
        {
            canvas.FitWindow();
        }
    }

    internal static void Add(Canvas canvas) => (canvas.InWorld ? InWorld : OnScreenList).Add(canvas);

    internal static void Remove(Canvas canvas)
    {
        InWorld.Remove(canvas);
        OnScreenList.Remove(canvas);
    }
}
