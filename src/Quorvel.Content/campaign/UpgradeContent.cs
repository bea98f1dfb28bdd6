/*
 * Builds each run upgrade once, on the first read of its property, and keeps it. Catalogue lists
 * those same instances, so an upgrade read directly is the one that the catalogue offers. The two
 * helpers take the property's name from the compiler and use it both as the upgrade's name and to
 * find its numbers in the JSON.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Content;

/// <summary>The run upgrades. Whatever reads one is handed it from here, so that all share the same asset.</summary>
public static class UpgradeContent
{
    private const string File = "campaign/upgrades.json";

    /// <summary>
    /// Reading this builds whichever listed upgrades have not been read yet. An upgrade added below
    /// must also be put in one of these lists to be part of the catalogue.
    /// </summary>
    public static UpgradesConfig Catalogue => field ??= new UpgradesConfig
    {
        basicUpgrades = [Healthiness, MovementSpeed, Fugitive, Collector, Pickpocketing, Intimidation],
        uniqueUpgrades =
            [GlassCannon, Armor, Adrenaline, Determination, AmmoBelt, Momentum, Brutality, QuickStep, IdentificationChip, Talented],
    }.Fill(File, "catalogue");

    public static BasicUpgradeConfig Healthiness => field ??= Basic(Icons.Heart, Palette.Health);

    public static BasicUpgradeConfig MovementSpeed => field ??= Basic(Icons.Boot, Palette.Power);

    public static BasicUpgradeConfig Fugitive => field ??= Basic(Icons.Dodge, Theme.Blue);

    public static BasicUpgradeConfig Collector => field ??= Basic(Icons.Tally, Theme.Violet);

    public static BasicUpgradeConfig Pickpocketing => field ??= Basic(Icons.Pouch, Theme.Gold);

    public static BasicUpgradeConfig Intimidation => field ??= Basic(Icons.Skull, Palette.Danger);

    public static UniqueUpgradeConfig GlassCannon => field ??= Unique(Icons.CrackedBlade, Palette.Danger);

    public static UniqueUpgradeConfig Armor => field ??= Unique(Icons.Plating, Palette.HullTrim);

    public static UniqueUpgradeConfig Adrenaline => field ??= Unique(Icons.Heartbeat, Palette.Health);

    public static UniqueUpgradeConfig Determination => field ??= Unique(Icons.Rising, Theme.Gold);

    public static UniqueUpgradeConfig AmmoBelt => field ??= Unique(Icons.Cartridges, Palette.Amber);

    public static UniqueUpgradeConfig Momentum => field ??= Unique(Icons.Gauge, Palette.Suit);

    public static UniqueUpgradeConfig Brutality => field ??= Unique(Icons.Burst, Palette.Danger);

    public static UniqueUpgradeConfig QuickStep => field ??= Unique(Icons.Footprints, Palette.Power);

    public static UniqueUpgradeConfig IdentificationChip => field ??= Unique(Icons.Badge, Theme.Blue);

    public static UniqueUpgradeConfig Talented => field ??= Unique(Icons.Star, Theme.Violet);

    /// <summary>
    /// The compiler passes the calling property's name: Healthiness is named "Healthiness" and
    /// filled from "basic/Healthiness". Renaming a property therefore means renaming its JSON
    /// section. Call this only from the property itself, or the name will be another member's.
    /// </summary>
    private static BasicUpgradeConfig Basic(Sprite sign, Color color, [CallerMemberName] string name = "") =>
        new BasicUpgradeConfig { Name = name, icon = sign, preview = Icons.Emblem(sign, color) }.Fill(File, $"basic/{name}");

    /// <summary>
    /// Works as Basic does, but under "unique/": GlassCannon reads "unique/GlassCannon".
    /// </summary>
    private static UniqueUpgradeConfig Unique(Sprite sign, Color color, [CallerMemberName] string name = "") =>
        new UniqueUpgradeConfig { Name = name, icon = sign, preview = Icons.Emblem(sign, color) }.Fill(File, $"unique/{name}");
}
