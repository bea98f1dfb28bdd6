namespace Quorvel.Content;

/// <summary>The squares of <see cref="HullAtlas"/>, in reading order.</summary>
internal enum HullTile
{
    /// <summary>White. It comes first, so that a face without texture coordinates shows its own colour.</summary>
    Blank,
    Plate,
    Quartered,
    Tread,
    Grate,
    Hatch,
    Hazard,
    Panel,
    Vent,
    Readout,
    Tiles,
    Ribbed,
    Diodes,
    Chart,
    Stars,
    Chevrons,
}
