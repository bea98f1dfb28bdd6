namespace Quorvel.Gameplay.Compendium;

/// <summary>The records that terminals hold.</summary>
public sealed class CompendiumConfig : Config
{
    [Authored] internal List<LoreEntry> entries = [];

    public LoreEntry GetRandomEntry() => EngineRandom.Pick(entries);
}
