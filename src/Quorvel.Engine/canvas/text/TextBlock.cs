using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>What decides the shapes and widths of a label's letters.</summary>
internal readonly record struct TextStyle(float Size, bool Bold, bool Capitals, float Tracking);

/// <summary>A run of letters on one line, measured in the label's ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);

/// <summary>A label's letters broken into lines. Asking again for the same text and width costs nothing.</summary>
[Transient]
internal sealed class TextBlock
{
    // Layout hands a label back the width it asked for, less rounding; that must not wrap its last word.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private string? text;
    private TextStyle style;
    private float brokenAt;
    private Vector2 size;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width in ems when only line feeds break the text.</summary>
    public float UnbrokenWidth { get; private set; }

    /// <summary>Whether the last breaking had to cut a word in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Returns whether anything changed.</summary>
    public bool Set(string newText, in TextStyle newStyle)
    {
        if (text == newText && style == newStyle)
        {
            return false;
        }

        (text, style, brokenAt) = (newText, newStyle, float.NaN);
        RichText.Shape(text, style, letters);
        UnbrokenWidth = Break(float.PositiveInfinity).X;
        return true;
    }

    /// <summary>Breaks at a width in ems; returns the widest line in ems, and the height in plain lines.</summary>
    public Vector2 Break(float width)
    {
        if (width == brokenAt)
        {
            return size;
        }

        (brokenAt, size, SplitsWord) = (width, default, false);
        lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, width + Slack);
            AddLine(start, end);
            start = end;
        }

        return size;
    }

    private int EndOfLine(int start, float width)
    {
        var all = Letters;
        var (x, afterGap) = (0f, start);
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].Character == '\n')
            {
                return i + 1;
            }

            x += all[i].Advance;
            if (all[i].Character != ' ' && x > width && i > start)
            {
                SplitsWord |= afterGap == start;
                return afterGap > start ? afterGap : i;
            }

            if (all[i].Character == ' ' || (all[i].Character == '-' && i > start && char.IsLetter(all[i - 1].Character)))
            {
                afterGap = i + 1;
            }
        }

        return all.Length;
    }

    private void AddLine(int start, int end)
    {
        var (width, scale) = (0f, letters[start].Scale);
        while (end > start && letters[end - 1].Character is ' ' or '\n')
        {
            end--;
        }

        foreach (var letter in Letters[start..end])
        {
            width += letter.Advance;
            scale = MathF.Max(scale, letter.Scale);
        }

        lines.Add(new TextLine(start, end, width, scale));
        size = new Vector2(MathF.Max(size.X, width), size.Y + scale);
    }
}
