/*
 * Stores a set of layers as bits of one int, bit n standing for layer n, while a shared list of
 * names hands out the numbers in order of first use.
 */
namespace Quorvel.Engine;

/// <summary>A set of the 32 layers. A layer gets its number when it is first named.</summary>
public readonly record struct LayerMask(int Bits)
{
    private static readonly List<string> names = ["Default"];

    public static LayerMask Everything => new(~0);

    public static LayerMask Nothing => default;

    public static int LayerNamed(string name)
    {
        // "Default" is 0, the first new name gets 1, and a 33rd name throws before the list
        // changes.
        if (!names.Contains(name))
        {
            names.Add(names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for '{name}'."));
        }

        return names.IndexOf(name);
    }

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            // Layers 0 and 3 give 1 | 8 = 9.
            bits |= 1 << LayerNamed(layer);
        }

        return new LayerMask(bits);
    }

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            // Layers must be 0 to 31: a shift uses only the low five bits, so 32 would set bit 0.
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
