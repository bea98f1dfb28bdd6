/*
 * Computes how bright a hull tile is at a point, mostly by multiplying a worn base with factors
 * that stay near 1 where a detail is absent. Shade picks the recipe, and the atlas's Paint calls
 * it for each pixel from parallel rows, so the helpers must stay free of shared changing state.
 * Centered and Edge turn a point into distances, and Within and Stripes turn those into soft-edged
 * shapes.
 */
namespace Quorvel.Content;

// Each tile is a brightness over the unit square, from its top left.
internal static partial class HullAtlas
{
    private const float Steel = 0.8f;
    /// <summary>
    /// The width of the ramp in Within, in tile units. For a width of 0.01 the result is 1 up to
    /// 0.007, one half at 0.01 and 0 from 0.013.
    /// </summary>
    private const float Softness = 0.006f;

    private static readonly Vector2 Middle = new(0.5f);

    private static float Shade(HullTile tile, Vector2 uv) => tile switch
    {
        HullTile.Plate => Worn(uv, 1) * Seam(uv) * Rivets(uv, 0.07f),
        HullTile.Quartered =>
            Worn(uv, 2) * Seam(uv) * Groove(MathF.Min(Centered(uv).X, Centered(uv).Y), 0.004f) * Rivets(Tiled(uv, 2), 0.12f),
        HullTile.Tread => Worn(uv, 3) * Seam(uv) * (Edge(uv) > 0.07f ? Treads(uv) : 1),
        HullTile.Grate => Worn(uv, 4) * Seam(uv) * (Edge(uv) > 0.06f && Centered(uv).X > 0.015f ? Bars(uv.Y * 10 + 0.3f) : 1),
        HullTile.Hatch => Worn(uv, 5) * Seam(uv) * Inset(uv, 0.2f) * Rivets(uv, 0.27f) * Slot(uv, new(0.5f, 0.66f), new(0.09f, 0.014f)),
        HullTile.Hazard => Worn(uv, 6) * float.Lerp(0.16f, 1.2f, Stripes((uv.X + uv.Y * 0.14f) * 4, 0.5f)),
        HullTile.Panel =>
            Worn(uv, 7) * Seam(uv) * Inset(uv, 0.12f) * Rivets(uv, 0.06f) * Slot(uv, new(0.72f, 0.78f), new(0.07f, 0.012f)),
        HullTile.Vent => Worn(uv, 8) * Seam(uv) * Rivets(uv, 0.07f) * (Edge(uv) > 0.15f ? Bars(uv.Y * 9) : 1),
        HullTile.Readout => Edge(uv) < 0.03f ? 0.05f : 0.24f + 0.76f * Readout(uv),
        HullTile.Tiles => float.Lerp(Worn(uv, 9), 0.9f, 0.5f) * Groove(Edge(Tiled(uv, 3)), 0.012f) * Seam(uv),
        HullTile.Ribbed => Worn(uv, 10) * Seam(uv) * (Edge(uv) > 0.06f ? 0.92f + 0.2f * float.SinPi(uv.X * 18) : 0.75f),
        HullTile.Diodes => 0.07f + Diodes(uv),
        HullTile.Chart => Chart(uv),
        HullTile.Stars => 0.05f + 0.3f * MathF.Pow(Noise.Clouds(uv, 3), 3) + Star(uv),
        HullTile.Chevrons => Worn(uv, 11) * Seam(uv) * (Centered(uv) is { X: < 0.2f, Y: < 0.36f } ? Chevrons(uv) : 1),
        _ => 1,
    };

    /// <summary>
    /// Folds the four quarters of the tile onto one, so a detail placed once shows up mirrored in
    /// all four.
    /// </summary>
    private static Vector2 Centered(Vector2 uv) => Vector2.Abs(uv - Middle);

    private static Vector2 Tiled(Vector2 uv, int times) => new(uv.X * times % 1, uv.Y * times % 1);

    /// <summary>
    /// Distance to the nearest side: 0 on the border, 0.5 in the middle, and 0.1 at (0.1, 0.5).
    /// </summary>
    private static float Edge(Vector2 uv) => 0.5f - MathF.Max(Centered(uv).X, Centered(uv).Y);

    /// <summary>1 within the width, falling softly to 0 outside it.</summary>
    private static float Within(float distance, float width) => Scalar.Clamp01((width - MathF.Abs(distance)) / Softness + 0.5f);

    /// <summary>
    /// One stripe per whole unit of position, centred on its half. A share of 0.5 is bright from
    /// about 0.25 to 0.75.
    /// </summary>
    private static float Stripes(float position, float share) =>
        Scalar.Clamp01((share / 2 - MathF.Abs(position % 1 - 0.5f)) * 24 + 0.5f);

    /// <summary>
    /// Clouds uses the seed and the two after it, so the factor 5 keeps tiles from sharing a layer:
    /// seed 1 takes 5 to 7, seed 2 takes 10 to 12.
    /// </summary>
    private static float Worn(Vector2 uv, int seed) =>
        Steel * (0.9f + 0.16f * Noise.Clouds(uv, 3, seed * 5)) * Scalar.Lerp(0.9f, 1, Edge(uv) * 7);

    private static float Groove(float distance, float width) => 1 - 0.45f * Within(distance, width);

    /// <summary>
    /// A dark line on the border, down to 0.3, with a highlight of 1.22 beside it at 0.021 from the
    /// edge.
    /// </summary>
    private static float Seam(Vector2 uv) => (1 - 0.7f * Within(Edge(uv), 0.011f)) * (1 + 0.22f * Within(Edge(uv) - 0.021f, 0.007f));

    private static float Inset(Vector2 uv, float border) => Groove(Edge(uv) - border, 0.007f) * (Edge(uv) > border ? 0.88f : 1);

    private static float Slot(Vector2 uv, Vector2 center, Vector2 half) =>
        1 - 0.55f * Within(uv.X - center.X, half.X) * Within(uv.Y - center.Y, half.Y);

    private static float Rivets(Vector2 uv, float inset)
    {
        // An inset of 0.07 puts the rivet 0.43 from the middle on both axes, and the fold in
        // Centered makes it four.
        float distance = Vector2.Distance(Centered(uv), new Vector2(0.5f - inset));
        // The two discs overlap: the core comes to 1 - 0.35 + 0.55 = 1.2, and the ring around it
        // stays at 0.65.
        return 1 - 0.35f * Within(distance, 0.019f) + 0.55f * Within(distance, 0.01f);
    }

    private static float Bars(float position) => float.Lerp(0.14f, 0.95f, Stripes(position, 0.5f));

    private static float Treads(Vector2 uv)
    {
        var cell = Tiled(uv, 10) - Middle;
        // Flips the slant from cell to cell like a chessboard. Dividing by 10 below turns cell
        // distances back into tile units, which Within expects.
        float slant = ((int)(uv.X * 10) + (int)(uv.Y * 10)) % 2 == 0 ? 1 : -1;
        return 0.9f + 0.3f * Within((cell.X + cell.Y * slant) / 10, 0.011f) * Within(cell.Length() / 10, 0.04f);
    }

    /// <summary>
    /// Each stripe is highest on the middle line and sinks by 0.7 of the way sideways, so it points
    /// to the top of the tile.
    /// </summary>
    private static float Chevrons(Vector2 uv) => 1 + 0.4f * Stripes((uv.Y - Centered(uv).X * 0.7f + 1) * 4, 0.4f);

    private static float Readout(Vector2 uv)
    {
        if (Edge(uv) < 0.1f)
        {
            return 0;
        }
        if (uv.X < 0.52f)
        {
            // Seven lines of text, each with its own hashed length, ending between x 0.25 and the
            // column's limit of 0.52.
            return Stripes(uv.Y * 7, 0.4f) * (uv.X < 0.25f + 0.3f * Noise.Hash((int)(uv.Y * 7), 0) ? 1 : 0);
        }
        // A bar chart: each bar has a hashed top between y 0.15 and 0.75 and is lit from there
        // downwards.
        return uv.X > 0.58f && uv.Y > 0.15f + 0.6f * Noise.Hash((int)(uv.X * 12), 1) ? Stripes(uv.X * 12, 0.65f) : 0;
    }

    /// <summary>
    /// The hash of a cell decides whether its lamp is on. With the 0.07 that Shade adds, a lit one
    /// reaches 1 and an unlit one 0.19.
    /// </summary>
    private static float Diodes(Vector2 uv) =>
        Stripes(uv.X * 8, 0.5f) * Stripes(uv.Y * 10, 0.35f) * (Noise.Hash((int)(uv.X * 8), (int)(uv.Y * 10)) > 0.5f ? 0.93f : 0.12f);

    private static float Chart(Vector2 uv)
    {
        float radius = Vector2.Distance(uv, Middle);
        // Rings fall where radius * 7 + 0.3 ends in one half: at about 0.029, 0.171, 0.314 and
        // 0.457, the last just inside the rim at 0.47.
        float lines = MathF.Max(Stripes(radius * 7 + 0.3f, 0.1f), Within(MathF.Min(Centered(uv).X, Centered(uv).Y), 0.003f));
        return radius > 0.47f ? 0.08f : 0.22f + 0.5f * lines + Star(uv);
    }

    /// <summary>
    /// ToCenter is in cells, so dividing by the 6 cells gives tile units.
    /// </summary>
    private static float Star(Vector2 uv) => Within(Noise.Cells(uv, 6, 3).ToCenter / 6, 0.008f) * 0.9f;
}
