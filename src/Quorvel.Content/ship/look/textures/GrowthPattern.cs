/*
 * Computes a 512-pixel square on first use, whose four channels hold separate masks: ragged noise,
 * veins, cracks and one minus the specks. Paint fills the rows in parallel, which works because At
 * depends on its coordinates alone and each row writes only its own pixels.
 */
namespace Quorvel.Content;

/// <summary>The tiling pattern from which the hull shader draws the Mold: ragged edges, veins, cracks and spore specks.</summary>
internal static class GrowthPattern
{
    private const int Size = 512;

    public static Texture Texture => field ??= new Texture(Size, Size, Paint) { Repeats = true, HasMipmaps = true };

    private static void Paint(Texture texture) => Parallel.For(0, Size, y =>
    {
        for (int x = 0; x < Size; x++)
        {
            texture[x, y] = At(new Vector2(x, y) / Size);
        }
    });

    private static Color At(Vector2 uv)
    {
        float ragged = Noise.Clouds(uv, 6);
        float patches = Noise.Blotches(uv, 5, 9);
        var bent = uv + new Vector2(Noise.Blotches(uv, 14, 3), Noise.Blotches(uv, 14, 4)) * 0.035f;
        float veins = Scalar.Clamp01(1 - Noise.Cells(bent, 7).ToBorder * 4.5f) * (0.72f + 0.28f * patches);
        var (toSpeck, toCrack) = Noise.Cells(uv + new Vector2(ragged * 0.02f), 12, 5);
        // Cracks need patches above 0.62 and specks need them below 0.5, so the two never meet.
        float cracks = Scalar.Clamp01(1.2f - toCrack * 22) * Scalar.Clamp01((patches - 0.62f) * 7);
        float specks = Scalar.Clamp01((0.075f - toSpeck) * 30) * Scalar.Clamp01((0.5f - patches) * 6);
        return new Color(ragged, veins, cracks, 1 - specks);
    }
}
