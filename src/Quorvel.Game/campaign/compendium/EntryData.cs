namespace Quorvel.Gameplay.Compendium;

/// <summary>One subject of the compendium. Its trivia (five at most), bonuses and conditions are parallel arrays.</summary>
public sealed record EntryData
{
    public string Name { get; init; } = "";

    public string Identifier { get; init; } = "";

    /// <summary>The settings key that counts its claimed trivia.</summary>
    public string ClaimedTriviaCountIdentifier { get; init; } = "";

    /// <summary>The line under the name.</summary>
    public string Type { get; init; } = "";

    public string PreviewIdentifier { get; init; } = "";

    public bool PreviewIs3d { get; init; }

    /// <summary>Shown when there is no model.</summary>
    public Sprite? PreviewImage { get; init; }

    /// <summary>Left out of the compendium.</summary>
    public bool IsDraft { get; init; }

    /// <summary>Listed, but cannot be opened.</summary>
    public bool IsLocked { get; init; }

    public string Description { get; init; } = "";

    public string[] Trivia { get; init; } = [];

    public Bonuses[] Bonuses { get; init; } = [];

    public BaseUnlockConditionSO[] UnlockConditions { get; init; } = [];
}

/// <summary>What claiming one piece of trivia pays. The screen shows the first two.</summary>
public sealed record Bonuses(BaseBonusSO[] Values);
