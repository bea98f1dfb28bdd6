namespace Quorvel;

/// <summary>How many videos each placement allows before it has to be refilled.</summary>
public sealed class AdsConfig : Config
{
    [Authored] internal List<RewardedVideoConfiguration> rewardedVideoConfigurations = [];

    public RewardedVideoConfiguration GetRewardedData(RewardedPlacementType placementType) =>
        rewardedVideoConfigurations.First(entry => entry.placementType == placementType);
}

public sealed record RewardedVideoConfiguration(RewardedPlacementType placementType, int watchCapacity);
