/*
 * Finds the spacing of glyph pairs in the font's GPOS table. The constructor has FindPairTables
 * collect the usable tables once; Kerning then searches them through SearchPairs and keeps each
 * answer. Offsets stored in the font count from the table that holds them, so they are added to
 * that table's position in data.
 */
namespace Quorvel.Engine;

public sealed partial class Typeface
{
    private const int PairLookup = 2;
    private const int AdvanceOnly = 4;

    private readonly int[] pairTables;
    private readonly Dictionary<int, float> kerning = [];

    /// <summary>How much closer (negative) or further apart two neighbouring glyphs stand.</summary>
    public float Kerning(int left, int right)
    {
        // Glyph numbers fit in 16 bits, so each pair gets its own key: 5 and 7 give 327687. Pairs
        // without kerning are kept too, as 0.
        var pair = left << 16 | right;
        if (!kerning.TryGetValue(pair, out var amount))
        {
            kerning[pair] = amount = SearchPairs(left, right) * emsPerUnit;
        }

        return amount;
    }

    private int[] FindPairTables(int positioning)
    {
        var found = new List<int>();
        var lookups = positioning + U16(positioning + 8);
        for (var i = 0; i < U16(lookups); i++)
        {
            var lookup = lookups + U16(lookups + 2 + 2 * i);
            for (var k = 0; U16(lookup) == PairLookup && k < U16(lookup + 4); k++)
            {
                var table = lookup + U16(lookup + 6 + 2 * k);
                // SearchPairs relies on this check: with one advance for the left glyph and
                // nothing for the right, a value takes exactly two bytes.
                if (U16(table + 4) == AdvanceOnly && U16(table + 6) == 0)
                {
                    found.Add(table);
                }
            }
        }

        return [.. found];
    }

    private int SearchPairs(int left, int right)
    {
        foreach (var table in pairTables)
        {
            var covered = CoverageIndex(table + U16(table + 2), left);
            if (covered < 0)
            {
                continue;
            }

            var byClass = U16(table) == 2;
            if (byClass)
            {
                var row = ClassOf(table + U16(table + 8), left);
                var column = ClassOf(table + U16(table + 10), right);
                // With 10 columns, row 3 and column 2 lie at 16 + 2 * 32 = 80. The grid has a cell
                // for each combination, so even a 0 ends the search.
                return S16(table + 16 + 2 * (row * U16(table + 14) + column));
            }

            // The coverage index picks the left glyph's own list of right glyphs. If the right one
            // is missing, later tables may still answer.
            var pairs = table + U16(table + 10 + 2 * covered);
            for (var i = 0; i < U16(pairs); i++)
            {
                if (U16(pairs + 2 + 4 * i) == right)
                {
                    return S16(pairs + 4 + 4 * i);
                }
            }
        }

        return 0;
    }

    private int CoverageIndex(int table, int glyph)
    {
        if (U16(table) == 2)
        {
            var range = RangeOf(table, glyph);
            // In a range from 40 to 50 whose first index is 12, glyph 43 gets 15.
            return range < 0 ? -1 : U16(range + 4) + glyph - U16(range);
        }

        for (var i = 0; i < U16(table + 2); i++)
        {
            if (U16(table + 4 + 2 * i) == glyph)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// A glyph that is not listed belongs to class 0, which is a real row or column.
    /// </summary>
    private int ClassOf(int table, int glyph)
    {
        if (U16(table) == 2)
        {
            var range = RangeOf(table, glyph);
            return range < 0 ? 0 : U16(range + 4);
        }

        var index = glyph - U16(table + 2);
        return index >= 0 && index < U16(table + 4) ? U16(table + 6 + 2 * index) : 0;
    }

    /// <summary>
    /// Returns the position of the six-byte record (first, last, value), or -1. Records are in
    /// ascending order, so the search stops at the first one that starts beyond the glyph.
    /// </summary>
    private int RangeOf(int table, int glyph)
    {
        var end = table + 4 + 6 * U16(table + 2);
        for (var range = table + 4; range < end && U16(range) <= glyph; range += 6)
        {
            if (glyph <= U16(range + 2))
            {
                return range;
            }
        }

        return -1;
    }
}
