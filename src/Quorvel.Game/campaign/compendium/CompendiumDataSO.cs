namespace Quorvel.Gameplay.Compendium;

/// <summary>Everything that the compendium holds.</summary>
public sealed class CompendiumDataSO : Config
{
    /// <summary>The entry selected last.</summary>
    public required StringDataSO SelectedEntryIdentifier { get; init; }

    public List<CategoryData> Categories { get; init; } = [];
}
