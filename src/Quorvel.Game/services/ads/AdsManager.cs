namespace Quorvel;

/// <summary>
/// The ads facade: which placements may offer a video and how many watches each has left, playing a rewarded video or an
/// interstitial behind the consent pre-popup, and whether an ad or that popup is on screen.
/// </summary>
public sealed class AdsManager : Component
{
    public const string ADSMANAGER_FILE_NAME = "/ads-manager.json";

    private static AdsManager? instance;

    [Authored] internal AdsConfig adsConfig = null!;

    private RewardedPlacementType currentlyWatchedRewardedPlacement;

    public static AdsManager Instance => SceneSingleton.Find(ref instance);

    public bool IDFAPopupShownOrVideoPlaying => Mediation?.IsRewardedVideoPlaying == true || IDFAPopup?.IsShown == true;

    /// <summary>An ad, or the consent popup before it, stands between the player and the game.</summary>
    public bool CoversTheGame => Mediation?.IsAdvertOpen == true || IDFAPopupShownOrVideoPlaying;

    public IDFAPopup? IDFAPopup => UICanvas.Instance.OrNone()?.IDFAPopup;

    public RewardedPlacementType CurrentlyWatchedRewardedPlacement => currentlyWatchedRewardedPlacement;

    /// <summary>The watches left per placement. Loaded on first use, because the campaign can ask for a refill before this wakes.</summary>
    public IReadOnlyDictionary<RewardedPlacementType, int> Counters => Data.availableRewardedPlacementCounterDict;

    private AdsManagerData Data => field ??= Load(InitializeRewardedVideoPlacements());

    private AdsMediationImplementation? Mediation => field = field.OrNone() ?? Scene.Find<AdsMediationImplementation>(includeInactive: true);

    public bool CanShowRewardedVideo(RewardedPlacementType placementType) =>
        Mediation?.IsRewardedVideoReady() == true && IsRewardedVideoPlacementAvailable(placementType);

    public bool IsRewardedVideoPlacementAvailable(RewardedPlacementType placementType) =>
        Data.availableRewardedPlacementCounterDict.TryGetValue(placementType, out var left) && left > 0;

    public bool CanShowInterstitial() => Mediation?.IsInterstitialReady() == true;

    /// <summary>Callers ask <see cref="CanShowRewardedVideo"/> first, and offer the video only then.</summary>
    public void WatchRewardedVideo(RewardedPlacementType placementType, Action? onWatchSuccess, Action? onWatchFail)
    {
        void Start() => StartWatchingRewardedVideo(placementType, onWatchSuccess, onWatchFail);
        BehindConsent(Start);
    }

    public void ShowInterstitial() => BehindConsent(() => Mediation?.WatchInterstitialAd());

    public void RefillPlacementTypeAvailability(RewardedPlacementType placementType)
    {
        var counters = Data.availableRewardedPlacementCounterDict;
        if (counters.ContainsKey(placementType))
        {
            counters[placementType] = adsConfig.GetRewardedData(placementType).watchCapacity;
            Save();
        }
    }

    protected override void Awake() => _ = Data;

    private void BehindConsent(Action next)
    {
        if (IDFAPopup is { } popup && popup.ShouldDisplayPopup())
        {
            popup.TryDisplayPopup(next);
        }
        else
        {
            next();
        }
    }

    private AdsManagerData InitializeRewardedVideoPlacements() => new()
    {
        availableRewardedPlacementCounterDict =
            adsConfig.rewardedVideoConfigurations.ToDictionary(entry => entry.placementType, entry => entry.watchCapacity),
    };

    // A placement the file leaves out has no counter from then on.
    private static AdsManagerData Load(AdsManagerData configured) => SaveFiles.Read<AdsManagerData>(ADSMANAGER_FILE_NAME) ?? configured;

    private void Save() => SaveFiles.Write(ADSMANAGER_FILE_NAME, Data);

    private void StartWatchingRewardedVideo(RewardedPlacementType placementType, Action? onWatchSuccess, Action? onWatchFail)
    {
        if (Mediation is not { } mediation)
        {
            onWatchFail?.Invoke();
            return;
        }

        currentlyWatchedRewardedPlacement = placementType;
        mediation.WatchRewardedVideo(
            () =>
            {
                onWatchSuccess?.Invoke();
                OnRewardedVideoWatched();
            },
            onWatchFail);
    }

    private void OnRewardedVideoWatched()
    {
        if (Data.availableRewardedPlacementCounterDict.ContainsKey(currentlyWatchedRewardedPlacement))
        {
            Data.availableRewardedPlacementCounterDict[currentlyWatchedRewardedPlacement]--;
            Save();
        }

        currentlyWatchedRewardedPlacement = RewardedPlacementType.None;
    }

    private sealed class AdsManagerData
    {
        public Dictionary<RewardedPlacementType, int> availableRewardedPlacementCounterDict = [];
    }
}
