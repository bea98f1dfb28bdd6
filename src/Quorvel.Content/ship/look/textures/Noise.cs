namespace Quorvel.Content;

/// <summary>Repeatable patterns for textures. Those over the unit square tile without a seam.</summary>
internal static class Noise
{
    /// <summary>0 to 1, and unrelated to that of any other point.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1103515245;
        return ((bits ^ bits >> 16) & 0xffff) / 65536f;
    }

    /// <summary>Soft blotches, 0 to 1, about <paramref name="cells"/> across.</summary>
    public static float Blotches(Vector2 uv, int cells, int seed = 0)
    {
        int x = (int)MathF.Floor(uv.X * cells);
        int y = (int)MathF.Floor(uv.Y * cells);
        float across = Scalar.SmoothStep(0, 1, uv.X * cells - x);
        float Row(int row) => float.Lerp(Wrapped(x, row, cells, seed), Wrapped(x + 1, row, cells, seed), across);
        return Scalar.SmoothStep(Row(y), Row(y + 1), uv.Y * cells - y);
    }

    /// <summary>Blotches of three sizes laid over each other.</summary>
    public static float Clouds(Vector2 uv, int cells, int seed = 0) =>
        0.55f * Blotches(uv, cells, seed) + 0.3f * Blotches(uv, cells * 2, seed + 1) + 0.15f * Blotches(uv, cells * 5, seed + 2);

    /// <summary>The distances, in cells, to the nearest of some scattered points and to the border of its territory.</summary>
    public static (float ToCenter, float ToBorder) Cells(Vector2 uv, int cells, int seed = 0)
    {
        var point = uv * cells;
        float nearest = 9;
        float second = 9;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)MathF.Floor(point.X) + i % 3 - 1;
            int y = (int)MathF.Floor(point.Y) + i / 3 - 1;
            float distance = Vector2.Distance(point, new Vector2(x + Wrapped(x, y, cells, seed), y + Wrapped(x, y, cells, seed + 1)));
            second = MathF.Min(second, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }
        return (nearest, second - nearest);
    }

    private static float Wrapped(int x, int y, int cells, int seed) => Hash((x + cells) % cells, (y + cells) % cells, seed);
}
