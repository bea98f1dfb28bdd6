namespace Quorvel.Campaign;

/// <summary>How a ship's infection changes every enemy aboard.</summary>
public sealed record EnemyModification
{
    /// <summary>The share of an enemy's maximum health added to it: 0.2 adds a fifth.</summary>
    public float MaxHealthPercentageChange { get; set; }

    /// <summary>Metres added to the distance at which an enemy notices the player.</summary>
    public float SightRangeChange { get; set; }

    public override string ToString() =>
        $"EnemyModification MaxHealthPercentageChange:{MaxHealthPercentageChange}, SightRangeChange:{SightRangeChange}";
}
