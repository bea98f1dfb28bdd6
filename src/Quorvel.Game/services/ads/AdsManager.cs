namespace Quorvel;

/// <summary>Counts the rewarded videos that each placement has left.</summary>
public sealed class AdsManager : Component
{
    private const string FileName = "/ads-manager.json";

    private static AdsManager? s_instance;

    [Authored] internal AdsConfig adsConfig = null!;

    public static AdsManager Instance => SceneSingleton.Find(ref s_instance);

    // Loaded on first use, because the campaign can ask for a refill before this object has woken.
    private AdsManagerData Counters => field ??= SaveFiles.Read<AdsManagerData>(FileName) ?? new AdsManagerData
    {
        availableRewardedPlacementCounterDict =
            adsConfig.rewardedVideoConfigurations.ToDictionary(entry => entry.placementType, entry => entry.watchCapacity),
    };

    public bool IDFAPopupShownOrVideoPlaying => Mediation is { IsRewardedVideoPlaying: true };

    private AdsMediationImplementation? Mediation => field ??= GetComponent<AdsMediationImplementation>();

    public bool CanShowRewardedVideo(RewardedPlacementType placementType) =>
        Counters.availableRewardedPlacementCounterDict.GetValueOrDefault(placementType) > 0 && Mediation?.IsRewardedVideoReady() == true;

    public void WatchRewardedVideo(RewardedPlacementType placementType, Action? onWatchSuccess, Action? onWatchFail) =>
        Mediation?.WatchRewardedVideo(onWatchSuccess + (() => OnRewardedVideoWatched(placementType)), onWatchFail);

    public void RefillPlacementTypeAvailability(RewardedPlacementType placementType)
    {
        var counters = Counters.availableRewardedPlacementCounterDict;
        if (counters.ContainsKey(placementType))
        {
            counters[placementType] = adsConfig.GetRewardedData(placementType).watchCapacity;
            SaveFiles.Write(FileName, Counters);
        }
    }

    private void OnRewardedVideoWatched(RewardedPlacementType placementType)
    {
        if (Counters.availableRewardedPlacementCounterDict.ContainsKey(placementType))
        {
            Counters.availableRewardedPlacementCounterDict[placementType]--;
            SaveFiles.Write(FileName, Counters);
        }
    }

    private sealed class AdsManagerData
    {
        public Dictionary<RewardedPlacementType, int> availableRewardedPlacementCounterDict = [];
    }
}
