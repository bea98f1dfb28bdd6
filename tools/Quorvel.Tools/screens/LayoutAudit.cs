/*
 * Checks the labels that Sight reports as readable and returns one line of text per problem, or an
 * empty list. Each label is tested by itself for size, fit, missing letters and clipping, then
 * against the labels after it for overlap. Sizes on screen are in window pixels, so the allowance
 * for air is scaled by the canvas.
 */
namespace Quorvel.Tools;

/// <summary>Finds readable text that a player would see too small, spilling, cut off or on top of other text.</summary>
internal static class LayoutAudit
{
    private const float SmallestText = 21;
    private const float Tolerance = 1.5f;

    // A line's box is taller than its letters.
    private const float AirPerEm = 0.2f;

    public static List<string> Run()
    {
        var labels = Sight.ReadableLabels();
        var problems = new List<string>();
        foreach (var (index, label) in labels.Index())
        {
            problems.AddRange(FaultsOf(label).Select(fault => $"{Describe(label)} {fault}"));
            // Comparing only with later labels reports a pair once and keeps a label from
            // overlapping itself.
            problems.AddRange(labels.Skip(index + 1).Where(other => Ink(other).Overlaps(Ink(label)))
                .Select(other => $"{Describe(label)} overlaps {Describe(other)}"));
        }

        return problems;
    }

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.FittedSize < SmallestText)
        {
            yield return "is too small";
        }

        if (label.Overflows)
        {
            yield return "does not fit its rectangle";
        }

        if (label.PlainText.Any(character => !char.IsWhiteSpace(character) && Typeface.Regular.GlyphOf(character) == 0))
        {
            yield return "has a character that the typeface lacks";
        }

        var (whole, shown) = (label.RectTransform.ToScreen(label.TextRect), Sight.ShownArea(label));
        var list = label.GetComponentInParent<ScrollView>();
        // What a scroll view hides along its own scrolling axis can be scrolled into view, so that
        // axis is multiplied by 0. The window's edge, added next, counts on both axes.
        var lost = (whole.Size - shown.Size) * new Vector2(list is { Horizontal: true } ? 0 : 1, list is { Vertical: true } ? 0 : 1);
        lost += shown.Size - shown.Intersection(Sight.Window).Size;
        if (lost.X > Tolerance || lost.Y > Tolerance + Air(label))
        {
            yield return "is cut off";
        }
    }

    private static float Air(Label label) => AirPerEm * label.FittedSize * Canvas.Scale;

    private static Rect Ink(Label label)
    {
        // Each box gives up half the tolerance at either side, so two neighbours may share 1.5
        // pixels of width before they count as overlapping.
        var (area, margin) = (Sight.ShownArea(label), new Vector2(Tolerance / 2, Air(label)));
        return Rect.Between(area.Min + margin, area.Max - margin);
    }

    private static string Describe(Label label) => $"\"{label.PlainText}\" ({label.SceneObject.Path})";
}
