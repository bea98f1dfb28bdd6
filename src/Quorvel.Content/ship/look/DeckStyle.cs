namespace Quorvel.Content;

/// <summary>The colours, plating and light that give the rooms of one purpose their character.</summary>
internal sealed class DeckStyle
{
    private static readonly Dictionary<RoomPurpose, DeckStyle> styles = [];

    public required Color Floor { get; init; }
    public required Color Wall { get; init; }

    /// <summary>Painted stripes and markings.</summary>
    public required Color Accent { get; init; }

    /// <summary>The strips on the walls.</summary>
    public required Color Lamp { get; init; }

    /// <summary>The unseen lamps overhead.</summary>
    public required Color Ceiling { get; init; }

    /// <summary>What most of the floor is laid with.</summary>
    public required HullTile Plating { get; init; }

    /// <summary>The walkway through the middle.</summary>
    public required HullTile Lane { get; init; }

    /// <summary>Wall pieces take these in turn.</summary>
    public required WallFitting[] Walls { get; init; }

    public static DeckStyle Of(RoomPurpose purpose) => styles.TryGetValue(purpose, out var style)
        ? style
        : styles[purpose] = ContentData.Read<DeckStyle>("ship/deck-styles.json", purpose.ToString());
}
