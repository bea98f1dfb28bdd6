namespace Quorvel.Content;

/// <summary>Things on a floor plan that the rules know of, as opposed to furniture.</summary>
public enum PropKind
{
    Spawn,
    ExitDecal,
    LoreTerminal,
    HealingStation,
    Workbench,
    Radar,
    SignalTerminal,
    WavePoint,
    Parking,
    Cargo,
}
