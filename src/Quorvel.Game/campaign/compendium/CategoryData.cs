namespace Quorvel.Gameplay.Compendium;

/// <summary>A foldable group of entries.</summary>
/// <param name="FoldState">True while it is expanded.</param>
public sealed record CategoryData(string Name, Sprite Icon, BoolDataSO FoldState, List<EntryData> Entries)
{
    /// <summary>Left out of the compendium.</summary>
    public bool IsDraft { get; init; }
}
