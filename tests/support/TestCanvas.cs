namespace Quorvel.Tests;

internal static class TestCanvas
{
    /// <summary>A bare canvas in a window where one unit is one pixel.</summary>
    public static RectTransform Open()
    {
        Screen.Resize(1920, 1080);
        var root = new SceneObject("Holder").AddChild<RectTransform>("Canvas");
        root.Add(new Canvas());
        return root;
    }
}
