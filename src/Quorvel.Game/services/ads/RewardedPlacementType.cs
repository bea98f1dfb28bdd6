namespace Quorvel;

/// <summary>What a rewarded video can be watched for.</summary>
public enum RewardedPlacementType
{
    None = 0,
    ModuleFuse = 1,
    PlayerRevive = 2,
}
