/*
 * Shapes a label's text into letters that TextBlock then breaks into lines. Shape scans the
 * characters once: Apply consumes a tag by changing the static stacks and bold depth, and Add
 * reads that state to choose face, scale and color for each letter. Since the state is shared,
 * calls must not overlap.
 */
using System.Globalization;

namespace Quorvel.Engine;

/// <summary>One character ready to be set: its size is a share of the label's, and its advance is in the label's ems.</summary>
internal record struct Letter(char Character, Typeface Face, int Glyph, float Scale, float Advance, Color? Color);

/// <summary>
/// Turns text with b, size and color tags into letters. Tags may be left unclosed; anything else in angle brackets is text.
/// </summary>
internal static class RichText
{
    private static readonly Stack<float> Scales = new();
    private static readonly Stack<Color> Colors = new();
    private static int boldDepth;

    public static void Shape(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        // Tags may be left open, so whatever the last text left behind has to go first.
        letters.Clear();
        Scales.Clear();
        Colors.Clear();
        boldDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // In "<b>x" length is 2: the tag is the one character between, i moves to the bracket
            // and the loop steps past it. If Apply refuses, the "<" is added as text.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && Apply(text.Slice(i + 1, length - 1), style.Size))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                Add(style.Capitals ? char.ToUpperInvariant(text[i]) : text[i], style, letters);
            }
        }
    }

    private static void Add(char character, in TextStyle style, List<Letter> letters)
    {
        var face = style.Bold || boldDepth > 0 ? Typeface.Bold : Typeface.Regular;
        // Whitespace is drawn as a space, but the letter keeps its own character so that TextBlock
        // can still break at a line feed.
        var glyph = face.GlyphOf(char.IsWhiteSpace(character) ? ' ' : character);
        var scale = Scales.TryPeek(out var share) ? share : 1;
        // Kerning widens or narrows the letter before, which is already in the list. Glyph numbers
        // of different faces cannot be paired.
        if (letters.Count > 0 && letters[^1] is var last && last.Face == face)
        {
            letters[^1] = last with { Advance = last.Advance + face.Kerning(last.Glyph, glyph) * scale };
        }

        var advance = (face.Advance(glyph) + style.Tracking) * scale;
        letters.Add(new Letter(character, face, glyph, scale, advance, Colors.TryPeek(out var color) ? color : null));
    }

    /// <summary>
    /// Returns false for an unknown tag or unreadable value, leaving the state as it was. A closing
    /// tag without an opening one is accepted and does nothing.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag, float baseSize)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "/size":
                Scales.TryPop(out _);
                return true;
            case "/color":
                Colors.TryPop(out _);
                return true;
        }

        if (tag.StartsWith("size=") && float.TryParse(tag[5..].TrimEnd("%px"), CultureInfo.InvariantCulture, out var size))
        {
            // With a label size of 20, "150%" and "30px" both give 1.5. An inner size replaces the
            // outer one rather than multiplying it.
            Scales.Push(size / (tag[^1] == '%' ? 100 : baseSize));
            return true;
        }

        if (tag.StartsWith("color=") && ReadColor(tag[6..].Trim('"')) is { } color)
        {
            Colors.Push(color);
            return true;
        }

        return false;
    }

    private static Color? ReadColor(ReadOnlySpan<char> name)
    {
        var digits = name switch
        {
            "red" => "ff4747",
            "green" => "4fe08a",
            "cyan" => "4de3ff",
            "yellow" => "ffe14d",
            "orange" => "ffa62b",
            "white" => "ffffff",
            _ => name,
        };
        return Color.TryParse(digits, out var color) ? color : null;
    }
}
