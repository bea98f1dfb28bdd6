namespace Quorvel.Engine;

/// <summary>What stands on one cell of the navigation grid.</summary>
[Flags]
internal enum NavCell : byte
{
    NoFloor = 1,
    Wall = 2,
    Carved = 4,

    /// <summary>What the bake found.</summary>
    Baked = NoFloor | Wall,
    Any = Baked | Carved,
}

/// <summary>A square of cells. Only squares that hold some floor exist, so the empty space between rooms costs nothing.</summary>
internal sealed class NavTile
{
    public const int Shift = 5;
    public const int Size = 1 << Shift;

    public NavTile(int index, int x, int z)
    {
        (Index, X, Z) = (index, x, z);
        Array.Fill(Cells, NavCell.NoFloor);
    }

    /// <summary>The tile's place in <see cref="NavGrid.Tiles"/>.</summary>
    public int Index { get; }

    /// <summary>The column of its first cell.</summary>
    public int X { get; }

    /// <summary>The row of its first cell.</summary>
    public int Z { get; }

    public NavCell[] Cells { get; } = new NavCell[Size * Size];

    public static int Offset(int x, int z) => ((z & (Size - 1)) << Shift) | (x & (Size - 1));
}
