namespace Quorvel.Content;

/// <summary>The title's letters on a five-by-seven grid, drawn into the intro's picture.</summary>
internal static class TitleGlyphs
{
    public const int Width = 5;
    public const int Height = 7;

    private static readonly Dictionary<char, string[]> glyphs = new()
    {
        ['Q'] = [".###.", "#...#", "#...#", "#...#", "#.#.#", "#..#.", ".##.#"],
        ['U'] = ["#...#", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", "#...#", ".#.#.", "..#.."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
    };

    /// <summary>Whether the cell (column, row from the top) of a letter is ink. Unknown letters are blank.</summary>
    public static bool IsInk(char letter, int column, int row) =>
        glyphs.TryGetValue(letter, out var rows) && column is >= 0 and < Width && row is >= 0 and < Height && rows[row][column] == '#';
}
