/*
 * Decodes glyph shapes from the glyf table into an Outline. Trace adds the scale from font units
 * to ems, and TraceUnits finds the glyph and sends it to TraceContours, or to TraceParts when it
 * is built from other glyphs, which calls TraceUnits again for each part. The reading position is
 * passed along by reference, so the order of reads must match the order of the bytes.
 */
namespace Quorvel.Engine;

public sealed partial class Typeface
{
    private const byte OnCurve = 1, ShortX = 2, ShortY = 4, Repeated = 8, SameX = 16, SameY = 32;
    private const int WordOffsets = 1, OneScale = 8, MoreParts = 32, TwoScales = 64, FullMatrix = 128;

    private readonly bool longOffsets;
    private readonly int locations;
    private readonly int outlines;

    /// <summary>Adds a glyph's contours to an outline, from ems through <paramref name="placement"/>.</summary>
    internal void Trace(int glyph, Matrix3x2 placement, Outline outline) =>
        TraceUnits(glyph, Matrix3x2.CreateScale(emsPerUnit) * placement, outline);

    private void TraceUnits(int glyph, Matrix3x2 placement, Outline outline)
    {
        var at = Location(glyph);
        // Equal neighbouring positions mean a glyph without an outline, such as a space. The table
        // has one entry more than there are glyphs, so the last one can be checked too.
        if (at == Location(glyph + 1))
        {
            return;
        }

        // The first number is the count of contours, negative for a glyph made of parts. Both
        // kinds of data begin after a ten-byte header.
        if (S16(at) < 0)
        {
            TraceParts(at + 10, placement, outline);
        }
        else if (S16(at) > 0)
        {
            TraceContours(at + 10, S16(at), placement, outline);
        }
    }

    /// <summary>
    /// Short entries hold half the offset: a stored 100 means 200 bytes into the outlines.
    /// </summary>
    private int Location(int glyph) => outlines + (longOffsets ? S32(locations + 4 * glyph) : 2 * U16(locations + 2 * glyph));

    private void TraceParts(int at, Matrix3x2 placement, Outline outline)
    {
        int flags;
        do
        {
            flags = U16(at);
            var glyph = U16(at + 2);
            var words = (flags & WordOffsets) != 0;
            var part = words
                ? Matrix3x2.CreateTranslation(S16(at + 4), S16(at + 6))
                : Matrix3x2.CreateTranslation((sbyte)data[at + 4], (sbyte)data[at + 5]);
            at += words ? 8 : 6;
            if ((flags & (OneScale | TwoScales | FullMatrix)) != 0)
            {
                // Each Fraction moves at by two bytes, so these four lines must stay in this
                // order. The translation set above is kept and is not scaled by them.
                part.M11 = Fraction(ref at);
                part.M12 = (flags & FullMatrix) != 0 ? Fraction(ref at) : 0;
                part.M21 = (flags & FullMatrix) != 0 ? Fraction(ref at) : 0;
                part.M22 = (flags & OneScale) != 0 ? part.M11 : Fraction(ref at);
            }

            // The part's own matrix applies first, then that of the glyph around it.
            TraceUnits(glyph, part * placement, outline);
        }
        while ((flags & MoreParts) != 0);
    }

    /// <summary>
    /// Two-byte fixed point in which 16384 is 1, so 24576 gives 1.5.
    /// </summary>
    private float Fraction(ref int at) => S16((at += 2) - 2) / 16384f;

    private void TraceContours(int ends, int contours, Matrix3x2 placement, Outline outline)
    {
        // The last contour's end is the index of the last point. After the ends come a two-byte
        // length and that many bytes of instructions, which are skipped.
        var count = U16(ends + 2 * contours - 2) + 1;
        var at = ends + 2 * contours + 2 + U16(ends + 2 * contours);
        Span<byte> flags = stackalloc byte[count];
        Span<Vector2> points = stackalloc Vector2[count];
        for (var i = 0; i < count;)
        {
            var flag = data[at++];
            // The byte after a repeated flag counts the extra copies: 3 makes a run of 4 points.
            var run = (flag & Repeated) != 0 ? data[at++] + 1 : 1;
            flags.Slice(i, run).Fill(flag);
            i += run;
        }

        // All x steps are stored before the y steps, hence two passes. Sums run on across
        // contours, and points are transformed only once both are known.
        for (int i = 0, x = 0; i < count; i++)
        {
            points[i].X = x += Step(flags[i], ShortX, SameX, ref at);
        }

        for (int i = 0, y = 0; i < count; i++)
        {
            y += Step(flags[i], ShortY, SameY, ref at);
            points[i] = Vector2.Transform(new Vector2(points[i].X, y), placement);
        }

        for (int i = 0, start = 0; i < contours; i++)
        {
            var end = U16(ends + 2 * i) + 1;
            TraceContour(points[start..end], flags[start..end], outline);
            start = end;
        }
    }

    /// <summary>
    /// For a one-byte step the same bit gives the sign, set for positive. Otherwise it means no
    /// movement and no bytes to read.
    /// </summary>
    private int Step(byte flag, byte isShort, byte same, ref int at)
    {
        if ((flag & isShort) != 0)
        {
            return (flag & same) != 0 ? data[at++] : -data[at++];
        }

        return (flag & same) != 0 ? 0 : S16((at += 2) - 2);
    }

    // Between two control points in a row lies an implied point on the curve.
    private static void TraceContour(ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags, Outline outline)
    {
        var firstOn = (flags[0] & OnCurve) != 0;
        var lastOn = (flags[^1] & OnCurve) != 0;
        // The start must be where the last step of the loop ends, so that the contour closes on
        // itself.
        outline.MoveTo(firstOn ? points[0] : lastOn ? points[^1] : (points[0] + points[^1]) / 2);
        for (var i = 0; i < points.Length; i++)
        {
            var next = (i + 1) % points.Length;
            if ((flags[i] & OnCurve) != 0)
            {
                outline.LineTo(points[i]);
            }
            else
            {
                outline.CurveTo(points[i], (flags[next] & OnCurve) != 0 ? points[next] : (points[i] + points[next]) / 2);
            }
        }

        outline.Close();
    }
}
