namespace Quorvel.Content;

/// <summary>The parts of a model that a skin recolours.</summary>
public enum Swatch
{
    /// <summary>Keeps the colour it was modelled in.</summary>
    Fixed,

    /// <summary>The suit's cloth, a weapon's paint. Carries the pattern.</summary>
    Main,

    /// <summary>Helmet and armour, a weapon's steel.</summary>
    Trim,

    /// <summary>Visor and lamps, a weapon's charge.</summary>
    Light,
}
