namespace Quorvel.Content;

/// <summary>The label styles. Text that does not fit shrinks, though never below <see cref="Theme.SmallText"/>.</summary>
public static class Texts
{
    private const float CapitalTracking = 0.07f;

    /// <summary>One line of ordinary text.</summary>
    public static Label Label(this IRectangular parent, string text = "", float size = Theme.BodyText, Color? color = null) =>
        parent.Node("Label").Add(new Label { Text = text, Size = size, MinSize = Theme.SmallText, Color = color ?? Palette.Text });

    public static Label Title(this IRectangular parent, string text = "") =>
        parent.Label(text, Theme.TitleText).Strong().Named("Title");

    public static Label Heading(this IRectangular parent, string text = "") =>
        parent.Label(text, Theme.HeadingText).Strong().Named("Heading");

    /// <summary>Small spaced capitals that name a section or a value.</summary>
    public static Label Caption(this IRectangular parent, string text = "", Color? color = null) =>
        parent.Label(text, Theme.SmallText, color ?? Theme.Muted).Strong().InCapitals().Named("Caption");

    /// <summary>Running text, wrapped, from the top left.</summary>
    public static Label Paragraph(this IRectangular parent, string text = "", Color? color = null)
    {
        var label = parent.Label(text, Theme.BodyText, color).Aligned(Align.TopLeft).Wrapped().Named("Paragraph");
        label.LineSpacing = 1.38f;
        return label;
    }

    /// <summary>An icon with a number or word after it. Returns the label; its parent is the row to place.</summary>
    public static Label Amount(this IRectangular parent, Sprite? icon, string text = "", float size = Theme.BodyText)
    {
        var row = parent.Row(gap: 8).Named("Amount");
        row.Icon(icon, size * 1.5f);
        return row.Label(text, size).Strong();
    }

    /// <summary>A key cap that names the key of an action, as wide as that name.</summary>
    public static Image KeyBadge(this IRectangular parent, InputAction action) => parent.KeyBadge(action.KeyName);

    /// <summary>A key cap that reads as written.</summary>
    public static Image KeyBadge(this IRectangular parent, string keyName)
    {
        var badge = parent.Image(Shapes.Plate, Theme.Card.WithAlpha(0.9f)).Named("Key");
        var name = badge.Label(keyName, Theme.SmallText, Theme.Muted).Strong().Centered();
        return badge.Sized(MathF.Max(32, MathF.Ceiling(name.PreferredWidth) + Theme.Gap), 32);
    }

    public static Label Centered(this Label label) => label.Aligned(Align.Center);

    public static Label Aligned(this Label label, Align align)
    {
        label.Align = align;
        return label;
    }

    public static Label Strong(this Label label)
    {
        label.Bold = true;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label Shadowed(this Label label)
    {
        label.Shadow = true;
        return label;
    }

    public static Label InCapitals(this Label label)
    {
        (label.Capitals, label.Tracking) = (true, CapitalTracking);
        return label;
    }
}
