/*
 * Draws the label's shaped letters, first as a dark offset copy when there is a shadow, then in
 * their own colours. DrawLines walks the lines from the top and moves a pen along each, and
 * DrawLetter either stamps a glyph on whole pixels or stretches a painted one.
 */
namespace Quorvel.Engine;

public sealed partial class Label
{
    private const float HalfCapitalHeight = 0.364f;
    private const float ShadowDrop = 0.055f;
    private const float LargestGlyph = 256;

    internal override void Draw(Brush brush)
    {
        if (Text.Length == 0 || brush.IsOutOfSight(TextRect))
        {
            return;
        }

        if (Shadow)
        {
            // The drop is a whole number of pixels, at least one: size 28 at scale 1 gives 1.54,
            // so 2.
            var drop = MathF.Max(1, MathF.Round(ShadowDrop * FittedSize * brush.Scale)) / brush.Scale;
            DrawLines(brush, new Vector2(drop, -drop), new Color(0, 0, 0, 0.8f * Color.A));
        }

        DrawLines(brush, default, null);
    }

    private void DrawLines(Brush brush, Vector2 offset, Color? forced)
    {
        // TextRect comes before block.Lines is read, because its getter shapes the text and breaks
        // it at the fitted size.
        var (area, size) = (TextRect, FittedSize);
        var top = area.Max.Y;
        foreach (var line in block.Lines)
        {
            var height = line.Scale * size * LineSpacing;
            var left = area.X + (area.Width - line.Width * size) * Align.Point().X;
            // The baseline sits half a capital's height below the middle of the line, which
            // centres capitals in it.
            var pen = offset + new Vector2(left, top - height / 2 - HalfCapitalHeight * line.Scale * size);
            foreach (ref readonly var letter in block.Letters[line.Start..line.End])
            {
                if (letter.Character != ' ')
                {
                    brush.Use(forced ?? (letter.Color is { } own ? new Color(own.R, own.G, own.B, own.A * Color.A) : Color));
                    DrawLetter(brush, letter, pen, size * letter.Scale);
                }

                pen.X += letter.Advance * size;
            }

            top -= height;
        }
    }

    private static void DrawLetter(Brush brush, in Letter letter, Vector2 pen, float size)
    {
        var pixels = size * brush.Scale;
        if (brush.IsCrisp && pixels <= LargestGlyph)
        {
            var at = brush.ToPixels(pen);
            var thirds = MathF.Round(at.X * Atlas.Phases);
            // Splitting after rounding lets a position that rounds up carry into the next pixel,
            // so the phase stays below Atlas.Phases.
            var x = MathF.Floor(thirds / Atlas.Phases);
            var exact = brush.Atlas.Glyph(letter.Face, letter.Glyph, pixels, (int)(thirds - x * Atlas.Phases));
            brush.Stamp(exact, new Vector2(x, MathF.Round(at.Y)) + exact.Offset);
            return;
        }

        var painted = MathF.Min(Brush.Stepped(pixels), LargestGlyph);
        var patch = brush.Atlas.Glyph(letter.Face, letter.Glyph, painted, 0);
        var (corner, extent) = (patch.Offset * size / painted, patch.Size * size / painted);
        brush.Quad(patch.Texture, new Rect(pen.X + corner.X, pen.Y - corner.Y - extent.Y, extent.X, extent.Y), patch.Uv);
    }
}
