/*
 * Holds one template per station, built on first read and reused, and picks the template for a
 * kind of spot. For reads these properties or those of ObjectiveProps, so asking for one kind
 * builds only that kind, and a kind with no arm of its own gives null.
 */
namespace Quorvel.Content;

/// <summary>The stations that rooms hold.</summary>
public static class PropTemplates
{
    public static InteractiveHealingStation HealingStation => field ??=
        PropBuilder.Build(new InteractiveHealingStation(), StationModels.HealingStation, Palette.Health, PropSounds.Heal, "healingStation");

    public static InteractiveWorkbench Workbench => field ??=
        PropBuilder.Build(new InteractiveWorkbench(), StationModels.Workbench, Palette.Amber, PropSounds.Workbench, "workbench");

    /// <summary>
    /// No section is passed, so only the shared tuning is filled in. The first read also loads
    /// Lore.
    /// </summary>
    public static InteractiveTerminal Terminal => field ??=
        PropBuilder.Build(new InteractiveTerminal { compendiumConfig = Lore }, StationModels.Terminal, Palette.Power, PropSounds.Terminal);

    public static CompendiumConfig Lore => field ??= ContentData.Read<CompendiumConfig>("props/lore.json");

    /// <summary>The station that stands on a spot of this kind, if any does.</summary>
    public static InteractivePropBase? For(PropKind kind) => kind switch
    {
        PropKind.HealingStation => HealingStation,
        PropKind.Workbench => Workbench,
        PropKind.LoreTerminal => Terminal,
        PropKind.Radar => ObjectiveProps.Radar,
        PropKind.SignalTerminal => ObjectiveProps.Terminal,
        PropKind.Cargo => ObjectiveProps.Cargo,
        _ => null,
    };
}
