/*
 * Keeps the shared colours in one place, each unpacked from a hex number once, when the class is
 * initialised. A change reaches each user of the name: Danger, for one, tints the emblems of
 * several upgrades and also lights the eyes and chest of the androids.
 */
namespace Quorvel.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Void = Color.Hex(0x0b1018);
    public static readonly Color HullDark = Color.Hex(0x2c3643);
    public static readonly Color HullPlate = Color.Hex(0x66788c);
    public static readonly Color HullTrim = Color.Hex(0x9fb0c0);

    /// <summary>Power, energy, selection.</summary>
    public static readonly Color Power = Color.Hex(0x4de3ff);

    /// <summary>Things to use, objectives, the target.</summary>
    public static readonly Color Amber = Color.Hex(0xffa62b);

    public static readonly Color MoldFlesh = Color.Hex(0x5c2a66);
    public static readonly Color MoldSpore = Color.Hex(0xc4f542);
    public static readonly Color Danger = Color.Hex(0xff4747);
    public static readonly Color Health = Color.Hex(0x4fe08a);
    public static readonly Color Suit = Color.Hex(0xf07f24);
    public static readonly Color Text = Color.Hex(0xe8eef4);
}
