namespace Quorvel.Content;

/// <summary>The screens' colours beyond the <see cref="Palette"/>, and their measures in canvas units (a grid of 8).</summary>
public static class Theme
{
    /// <summary>The least text size: 14 pixels in a window 720 high.</summary>
    public const float SmallText = 22;
    public const float BodyText = 26;
    public const float HeadingText = 34;
    public const float TitleText = 48;

    public const float Gap = 16;
    public const float Padding = 24;
    public const float Margin = 48;
    public const float ButtonHeight = 72;
    public const float HeaderHeight = 104;

    public static readonly Color Accent = Palette.Power;
    public static readonly Color Muted = Palette.HullTrim;
    public static readonly Color Faint = Palette.HullPlate;

    // Tints for Shapes.Plate, whose face comes out darker than its edge.
    public static readonly Color Panel = Color.Hex(0x202d40, 0.92f);
    public static readonly Color Card = Color.Hex(0x33465e);
    public static readonly Color Raised = Color.Hex(0x4a6482);

    /// <summary>The ground of things shown over the scene.</summary>
    public static readonly Color Glass = Palette.Void.WithAlpha(0.85f);

    /// <summary>The hollow of a bar, field or slot.</summary>
    public static readonly Color Well = Color.Hex(0x05080d, 0.78f);

    public static readonly Color Hairline = Palette.HullTrim.WithAlpha(0.18f);
    public static readonly Color Scrim = Color.Hex(0x04070b, 0.76f);

    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color Blue = Color.Hex(0x5c9dff);
    public static readonly Color Violet = Color.Hex(0xc07bff);

    /// <summary>The colour of a module tier or a rarity, from 0 (plain) upward.</summary>
    public static Color Grade(int grade) => grade switch
    {
        <= 0 => Palette.HullTrim,
        1 => Palette.Health,
        2 => Blue,
        3 => Violet,
        4 => Palette.Amber,
        _ => Palette.Danger,
    };
}
