namespace Quorvel.Content;

public enum ButtonStyle
{
    /// <summary>Any ordinary choice.</summary>
    Plain,

    /// <summary>The one thing a screen most wants pressed.</summary>
    Primary,

    /// <summary>Spends or claims something.</summary>
    Reward,

    /// <summary>Loses something.</summary>
    Danger,
}

/// <summary>Buttons and the other controls. Hover, press, the disabled look and the click sound come by themselves.</summary>
public static class Buttons
{
    private const float DefaultWidth = 272;

    /// <summary>A button named after its text. <c>TextLabel()</c> gives the label for the rules to change.</summary>
    public static Button Button(
        this IRectangular parent, string text, Action? onClick = null, ButtonStyle style = ButtonStyle.Plain, Sprite? icon = null)
    {
        var (face, ink) = Face(parent, style);
        var button = face.Named(text).Tall(Theme.ButtonHeight).Clickable(onClick);

        // Only the rectangle gets the default width, so that a column can still stretch it.
        button.Wide(DefaultWidth).GetComponent<LayoutElement>()?.PreferredWidth = -1;
        if (icon == null)
        {
            button.Label(text, 28, ink).Strong().Centered().Fill(new Edges(Theme.Gap, 0));
            return button;
        }

        var row = button.Row(gap: 12, Align.Center);
        row.Icon(icon, 36, Icons.IsPlain(icon) ? ink : Color.White);
        row.Label(text, 28, ink).Strong();
        return button;
    }

    /// <summary>A square button named after its icon.</summary>
    public static Button IconButton(this IRectangular parent, Sprite icon, Action? onClick = null, ButtonStyle style = ButtonStyle.Plain)
    {
        var (face, ink) = Face(parent, style);
        face.Image(icon, Icons.IsPlain(icon) ? ink : Color.White).Span(new Vector2(0.24f), new Vector2(0.76f)).Named("Icon");
        return face.Named(icon.Name).Sized(Theme.ButtonHeight).Clickable(onClick);
    }

    /// <summary>Makes a button of a card, an image or anything else.</summary>
    public static Button Clickable(this IRectangular item, Action? onClick = null)
    {
        (item.RectTransform.GetComponent<Graphic>() ?? item.Add(new Image { Color = Color.Clear })).Blocking();
        return item.Add(new Button()).OnClick(onClick);
    }

    public static Button OnClick(this Button button, Action? onClick)
    {
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Lets a key click the button whenever the pointer could. Show the key on it with a <c>KeyBadge</c>.</summary>
    public static Button Keyed(this Button button, InputAction action)
    {
        button.Add(new KeyButton { action = action, button = button });
        return button;
    }

    /// <summary>Lets a key click a button that has an icon before its text, and shows the key after the text.</summary>
    public static Button KeyedAfterText(this Button button, InputAction action)
    {
        ((RectTransform)button.TextLabel().Transform.Parent!).KeyBadge(action);
        return button.Keyed(action);
    }

    /// <summary>The first label on or below something.</summary>
    public static Label TextLabel(this IRectangular item) => item.RectTransform.GetComponentInChildren<Label>(includeInactive: true)!;

    /// <summary>Lets the rules switch the button off and dim it.</summary>
    public static ButtonDisabler WithDisabler(this Button button)
    {
        button.Ensure<CanvasGroup>();
        return button.Add(new ButtonDisabler());
    }

    /// <summary>A check box with its text.</summary>
    public static Toggle Toggle(this IRectangular parent, string text)
    {
        var row = parent.Box(Color.Clear).Named(text).Blocking().AsRow().Tall(48);
        var mark = row.Image(Shapes.Plate, Theme.Raised).Sized(40).Icon(Icons.Check, 30, Theme.Accent);
        row.Label(text);
        return row.Add(new Toggle { Mark = mark.SceneObject });
    }

    public static Slider Slider(this IRectangular parent, float min = 0, float max = 1)
    {
        var area = parent.Box(Color.Clear).Named("Slider").Blocking().Tall(48);
        var fill = area.Bar(12).Filling(Theme.Accent);
        var handle = area.Icon(Shapes.Disc, 32, Palette.Text).Named("Handle");
        return area.Add(new Slider { Min = min, Max = max, Fill = fill, Handle = handle.RectTransform });
    }

    public static TextField TextField(this IRectangular parent)
    {
        var well = parent.Well("Field").Blocking().Sized(160, 48);
        return well.Add(new TextField { Label = well.Label().Fill(new Edges(12, 0)) });
    }

    private static (Image Face, Color Ink) Face(IRectangular parent, ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => (parent.Image(Shapes.Rounded, Theme.Accent), Palette.Void),
        ButtonStyle.Reward => (parent.Image(Shapes.Rounded, Palette.Amber), Palette.Void),
        ButtonStyle.Danger => (parent.Image(Shapes.Plate, Palette.Danger), Palette.Text),
        _ => (parent.Image(Shapes.Plate, Theme.Raised), Palette.Text),
    };
}
