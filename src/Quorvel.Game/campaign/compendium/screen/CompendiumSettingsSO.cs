namespace Quorvel.Gameplay.Compendium;

/// <summary>The pieces that the compendium's list is built from.</summary>
public sealed class CompendiumSettingsSO : Config
{
    [Authored] public CategoryTab CategoryTabPrefab = null!;
    [Authored] public Entry EntryPrefab = null!;

    /// <summary>The length of the line from a tab down to its first entry.</summary>
    public float SelectionIndicatorStartHeight = 57;

    /// <summary>What each further entry adds to that line.</summary>
    public float SelectionIndicatorNextHeight = 42;
}
