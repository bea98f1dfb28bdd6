namespace Quorvel.Content;

/// <summary>
/// A full-screen window. <paramref name="Root"/> stays active and carries the window's component, which switches
/// <paramref name="Content"/>. <paramref name="Body"/> measures 1824 by 912 in every window; <paramref name="Corner"/> is a row at
/// the header's right end, for currencies and small buttons.
/// </summary>
public sealed record Window(RectTransform Root, RectTransform Content, Label Title, Button? Back, StackLayout Corner, RectTransform Body);

/// <summary>
/// A box in the middle of a dimmed screen, as tall as its content. <paramref name="Root"/> carries the component, which switches
/// <paramref name="Content"/>; <paramref name="Body"/> is the box itself, a column.
/// </summary>
public sealed record Dialog(RectTransform Root, RectTransform Content, Image Body);

public static class Windows
{
    public static readonly Vector2 BodySize = new(1824, 912);

    /// <summary>Wire Back afterwards, once the component exists: <c>window.Back!.OnClick(store.Back)</c>.</summary>
    public static Window Window(this IRectangular layer, string title, bool hasBack = true, bool opaque = true)
    {
        var root = layer.Node(title);
        var content = root.Node("Content");
        _ = opaque ? content.Backdrop() : content.Scrim();
        var body = content.Node("Body").At(Align.Center, 0, -Theme.HeaderHeight / 2).Sized(BodySize.X, BodySize.Y);

        var header = content.Box(Theme.Glass).Named("Header").Dock(Align.Top, Theme.HeaderHeight).Blocking();
        header.Box(Theme.Hairline).Dock(Align.Bottom, 2);
        var row = header.Row(Theme.Padding).Fill(new Edges(Theme.Margin, 0));
        var back = hasBack ? row.Button("Back", icon: Icons.Back).KeyedAfterText(Controls.Back).Sized(232, 64) : null;
        row.Image(Shapes.Pill, Theme.Accent).Sized(6, 40);
        var heading = row.Label(title, 40).Strong().InCapitals().Named("Title");
        return new Window(root, content, heading, back, row.Row(Theme.Padding, Align.Right).Named("Corner").Flex(), body);
    }

    public static Dialog Dialog(this IRectangular layer, string name, float width = 800)
    {
        var root = layer.Node(name);
        var content = root.Node("Content");
        content.Scrim();
        var body = content.Panel("Body").Tinted(Theme.Panel.WithAlpha(1)).At(Align.Center).Wide(width);
        return new Dialog(root, content, body.AsColumn(Theme.Padding, padding: 40).Fit(width: false));
    }

    /// <summary>How many canvas units make a metre in a <see cref="WorldCanvas"/>.</summary>
    public const float UnitsPerMetre = 90;

    /// <summary>A canvas that stands in the world, over the scene. Give its size in units as on the screen: 90 make a metre.</summary>
    public static RectTransform WorldCanvas(this SceneObject parent, string name, Vector3 position, float width, float height)
    {
        var rect = parent.AddChild<RectTransform>(name).Sized(width, height);
        (rect.LocalPosition, rect.LocalScale) = (position, new Vector3(1 / UnitsPerMetre));
        rect.Add(new Canvas { InWorld = true });
        return rect;
    }
}
