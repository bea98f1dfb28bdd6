/*
 * Reads a TrueType font straight from its bytes. The constructor locates the tables and keeps
 * their positions in data; glyph, advance, kerning and outline lookups then read from there on
 * demand through U16, S16 and S32. Text is served in two steps: GlyphOf turns a character into a
 * glyph number, which the other methods take.
 */
using System.Buffers.Binary;

namespace Quorvel.Engine;

/// <summary>One weight of a TrueType font. All measures are in ems, y up.</summary>
public sealed partial class Typeface
{
    private readonly byte[] data;
    private readonly Dictionary<int, int> glyphsByCharacter = [];
    private readonly float emsPerUnit;
    private readonly int characterMap;
    private readonly int metrics;
    private readonly int metricCount;

    internal Typeface(byte[] data)
    {
        // Must come first, as Table and the readers use it. A font lacking one of the tables asked
        // for below is refused with an exception.
        this.data = data;
        var head = Table("head"u8);
        var header = Table("hhea"u8);
        emsPerUnit = 1f / U16(head + 18);
        longOffsets = S16(head + 50) != 0;
        Ascent = S16(header + 4) * emsPerUnit;
        // The font stores depth below the baseline as a negative number; here it becomes positive.
        Descent = -S16(header + 6) * emsPerUnit;
        metricCount = U16(header + 34);
        metrics = Table("hmtx"u8);
        locations = Table("loca"u8);
        outlines = Table("glyf"u8);
        characterMap = FindCharacterMap(Table("cmap"u8));
        pairTables = FindPairTables(Table("GPOS"u8));
    }

    /// <summary>
    /// Read and parsed on first use, then kept.
    /// </summary>
    public static Typeface Regular => field ??= new Typeface(PackedFonts.Read("Inter-Medium.ttf"));

    public static Typeface Bold => field ??= new Typeface(PackedFonts.Read("Inter-Bold.ttf"));

    public float Ascent { get; }

    public float Descent { get; }

    /// <summary>The glyph that draws a character; 0 when the font has none.</summary>
    public int GlyphOf(int character)
    {
        if (!glyphsByCharacter.TryGetValue(character, out var glyph))
        {
            glyphsByCharacter[character] = glyph = SearchCharacterMap(character);
        }

        return glyph;
    }

    /// <summary>
    /// Glyphs past the last entry share its advance: with 100 entries, glyph 250 uses entry 99.
    /// </summary>
    public float Advance(int glyph) => U16(metrics + 4 * Math.Min(glyph, metricCount - 1)) * emsPerUnit;

    private int SearchCharacterMap(int character)
    {
        var end = characterMap + 16 + 12 * S32(characterMap + 12);
        // Groups of first character, last character and first glyph are in ascending order. If 65
        // to 90 start at glyph 2, character 67 gets glyph 4.
        for (var group = characterMap + 16; group < end && S32(group) <= character; group += 12)
        {
            if (character <= S32(group + 4))
            {
                return S32(group + 8) + character - S32(group);
            }
        }

        return 0;
    }

    /// <summary>
    /// Takes the first map in the grouped format, the layout SearchCharacterMap can read.
    /// </summary>
    private int FindCharacterMap(int table)
    {
        const int groupedRanges = 12;
        for (var i = 0; i < U16(table + 2); i++)
        {
            var map = table + S32(table + 8 + 8 * i);
            if (U16(map) == groupedRanges)
            {
                return map;
            }
        }

        throw new InvalidDataException("The font has no full character map.");
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        for (var i = 0; i < U16(4); i++)
        {
            // Records of 16 bytes start at 12, each with its tag first and the table's offset from
            // the start of the file eight bytes in.
            if (data.AsSpan(12 + 16 * i, 4).SequenceEqual(tag))
            {
                return S32(20 + 16 * i);
            }
        }

        throw new InvalidDataException($"The font has no {System.Text.Encoding.ASCII.GetString(tag)} table.");
    }

    /// <summary>
    /// Font numbers are big-endian whatever the machine. Reading past the end of data throws.
    /// </summary>
    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private int S32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
