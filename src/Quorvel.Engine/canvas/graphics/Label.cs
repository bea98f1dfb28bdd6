namespace Quorvel.Engine;

/// <summary>Text in a rectangle. It understands the tags b, size (units or percent) and color (#rrggbb, #rrggbbaa, a name).</summary>
public sealed partial class Label : Graphic
{
    private const float Tolerance = 1;

    private readonly TextBlock block = new();
    private (Vector2 Room, float Least, float Spacing, bool Wraps) fittedTo;
    private float fittedSize;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float Size { get; set; } = 28;

    /// <summary>When above 0, text that does not fit shrinks as far as this size.</summary>
    public float MinSize { get; set; }

    public bool Bold { get; set; }

    public bool Capitals { get; set; }

    /// <summary>Extra space after each letter, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>The distance between lines, in ems.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    public Align Align { get; set; } = Align.Left;

    public bool Wraps { get; set; }

    /// <summary>A dark edge, for text over the scene or over a bar.</summary>
    public bool Shadow { get; set; }

    /// <summary>The width of the text when nothing wraps.</summary>
    public float PreferredWidth => Shaped().UnbrokenWidth * Size;

    /// <summary>The height of the text at full size and the rectangle's present width.</summary>
    public float PreferredHeight => Measure(Size).Y;

    /// <summary>The size the text is drawn at, once shrunk to fit.</summary>
    public float FittedSize
    {
        get
        {
            Shaped();
            var conditions = (RectTransform.Rect.Size, MinSize, LineSpacing, Wraps);
            if (fittedSize == 0 || fittedTo != conditions)
            {
                (fittedTo, fittedSize) = (conditions, Size);
                while (MinSize > 0 && fittedSize > MinSize && !FitsAt(fittedSize))
                {
                    fittedSize = MathF.Max(MinSize, fittedSize - 1);
                }
            }

            return fittedSize;
        }
    }

    public bool Overflows => !FitsAt(FittedSize);

    /// <summary>The space the lines take, in the rectangle's own coordinates.</summary>
    public Rect TextRect
    {
        get
        {
            var size = Measure(FittedSize);
            var corner = RectTransform.Rect.Min + (RectTransform.Rect.Size - size) * Align.Point();
            return Rect.Between(corner, corner + size);
        }
    }

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public string PlainText => string.Concat(Shaped().Letters.ToArray().Select(letter => letter.Character));

    private TextBlock Shaped()
    {
        if (block.Set(Text, new TextStyle(Size, Bold, Capitals, Tracking)))
        {
            fittedSize = 0;
        }

        return block;
    }

    private Vector2 Measure(float size) =>
        Shaped().Break(Wraps ? RectTransform.Rect.Width / size : float.PositiveInfinity) * new Vector2(size, size * LineSpacing);

    // The air above the first line and below the last may stick out.
    private bool FitsAt(float size)
    {
        var spare = RectTransform.Rect.Size - Measure(size);
        return spare.X >= -Tolerance && spare.Y >= -Tolerance - (LineSpacing - 1) * size && !block.SplitsWord;
    }
}
