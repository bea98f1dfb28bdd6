namespace Quorvel.Content;

/// <summary>
/// Pictures and grounds. Each fills its parent until it is placed, and lets the pointer through unless it says otherwise.
/// </summary>
public static class Surfaces
{
    public static Image Image(this IRectangular parent, Sprite? sprite, Color? color = null) =>
        parent.Node(sprite?.Name ?? "Image").Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A square picture. Its sprite may be left for the rules to set.</summary>
    public static Image Icon(this IRectangular parent, Sprite? sprite, float size = 48, Color? color = null) =>
        parent.Image(sprite, color).Sized(size);

    public static Image Box(this IRectangular parent, Color color) => parent.Image(null, color).Named("Box");

    /// <summary>A dark translucent ground that stops the pointer.</summary>
    public static Image Panel(this IRectangular parent, string name = "Panel") =>
        parent.Image(Shapes.Plate, Theme.Panel).Named(name).Blocking();

    /// <summary>A lighter ground for one item on a panel.</summary>
    public static Image Card(this IRectangular parent, string name = "Card") => parent.Image(Shapes.Plate, Theme.Card).Named(name);

    /// <summary>A sunken ground: a slot, a field, the track of a bar.</summary>
    public static Image Well(this IRectangular parent, string name = "Well") => parent.Image(Shapes.Rounded, Theme.Well).Named(name);

    /// <summary>An outline around its parent, left alone by rows and columns: selection, rarity.</summary>
    public static Image Frame(this IRectangular parent, Color? color = null) =>
        parent.Image(Shapes.Frame, color ?? Theme.Accent).Free();

    /// <summary>A dividing line for a column.</summary>
    public static Image Rule(this IRectangular parent) => parent.Box(Theme.Hairline).Named("Rule").Tall(2);

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Image Scrim(this IRectangular parent) => parent.Box(Theme.Scrim).Named("Scrim").Blocking();

    /// <summary>Opaque starry space that blocks everything behind it.</summary>
    public static Image Backdrop(this IRectangular parent)
    {
        const int stars = 48;
        var space = parent.Image(Shapes.Space).Named("Backdrop").Blocking();
        var random = new Random(7);
        for (var i = 0; i < stars; i++)
        {
            var star = space.Icon(Shapes.Disc, random.Next(2, 5) * 1.5f, Theme.Muted.WithAlpha(0.08f + 0.3f * random.NextSingle()));
            star.RectTransform.AnchorMin = star.RectTransform.AnchorMax = new Vector2(random.NextSingle(), random.NextSingle());
        }

        return space;
    }

    /// <summary>Shows a texture, such as a preview camera's picture.</summary>
    public static RawImage Picture(this IRectangular parent, Texture? texture = null) =>
        parent.Node("Picture").Add(new RawImage { Texture = texture });

    /// <summary>Makes this the track of a bar and returns the fill, whose <c>Amount</c> shows the value.</summary>
    public static Image Filling(this IRectangular track, Color color) => track.Image(Shapes.Pill, color).Named("Fill");

    /// <summary>The track of a bar, to be placed: <c>var fill = row.Bar().Wide(300).Filling(Palette.Health);</c></summary>
    public static Image Bar(this IRectangular parent, float height = 16) =>
        parent.Image(Shapes.Pill, Theme.Well).Named("Bar").Tall(height);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Stops the pointer.</summary>
    public static T Blocking<T>(this T graphic, bool blocks = true) where T : Graphic
    {
        graphic.TakesPointer = blocks;
        return graphic;
    }
}
