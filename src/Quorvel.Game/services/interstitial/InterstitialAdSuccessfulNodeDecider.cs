/*
 * Notes completed nodes and campaigns as they happen, and decides on an interstitial when the
 * campaign screen next shows. The completion handlers raise flags and advance two saved counters;
 * OnCampaignScreenShow runs the check for each raised flag, then clears both. A node check depends
 * on the counters and the remote rules, a campaign check only on the rules and the rating popup.
 * Either one ends in ShowInterstitialAd, which restarts the interval counter once an ad is
 * requested.
 */
namespace Quorvel;

/// <summary>Decides when an interstitial follows a completed node or campaign, on the next showing of the campaign map.</summary>
public sealed class InterstitialAdSuccessfulNodeDecider : Component
{
    public const string DECIDER_DATA_FILE_NAME = "/interstitial-successful-node-decider.json";

    private InterstitialAdSuccessfulNodeRemoteConfig? config;
    private InterstitialAdSuccessfulNodeDeciderData data = new();
    /// <summary>
    /// Both flags live in memory only: a completion whose map showing has not come before the game
    /// closes is forgotten, though its counts are saved.
    /// </summary>
    private bool checkNodeCompleted;
    private bool checkCampaignCompleted;

    public InterstitialAdSuccessfulNodeDeciderData Data => data;

    // Read when first needed and kept for the process: values activated later wait for the next start.
    private InterstitialAdSuccessfulNodeRemoteConfig Config => config ??= new InterstitialAdSuccessfulNodeRemoteConfig();

    protected override void Awake() => LoadData();

    /// <summary>
    /// The events are static, so each subscription needs its counterpart in OnDisable; otherwise a
    /// disabled decider would still be called and kept alive.
    /// </summary>
    protected override void OnEnable()
    {
        CampaignManager.OnNodeCompleted += OnNodeCompleted;
        CampaignManager.OnCampaignCompleted += OnCampaignFinished;
        CampaignScreen.CampaignScreenShowed += OnCampaignScreenShow;
    }

    protected override void OnDisable()
    {
        CampaignManager.OnNodeCompleted -= OnNodeCompleted;
        CampaignManager.OnCampaignCompleted -= OnCampaignFinished;
        CampaignScreen.CampaignScreenShowed -= OnCampaignScreenShow;
    }

    private void LoadData() => data = SaveFiles.Read<InterstitialAdSuccessfulNodeDeciderData>(DECIDER_DATA_FILE_NAME) ?? new();

    private void SaveData() => SaveFiles.Write(DECIDER_DATA_FILE_NAME, data);

    private void OnNodeCompleted(Campaign.Campaign campaign)
    {
        IncreaseAppearanceCounters();
        // Leaves the flag down when the campaign has no current location, so that no node check
        // follows; the counters have advanced by then regardless.
        checkNodeCompleted = CampaignManager.CurrentCampaign.CurrentLocationID != Campaign.Campaign.NoLocation;
    }

    private void OnCampaignFinished(Campaign.Campaign campaign) => checkCampaignCompleted = true;

    private void OnCampaignScreenShow()
    {
        if (checkNodeCompleted)
        {
            CheckShouldShowInterstitialOnNodeCompleted();
        }

        if (checkCampaignCompleted)
        {
            CheckShouldShowInterstitialOnCampaignFinished();
        }

        (checkNodeCompleted, checkCampaignCompleted) = (false, false);
    }

    private void IncreaseAppearanceCounters()
    {
        // With CountSignals on, a location of any kind counts; with it off, only a CampaignNode
        // does.
        if (Config.CountSignals || CampaignManager.Instance.GetCurrentLocation() is CampaignNode)
        {
            data.reappearanceIntervalCounter++;
            data.completedNodesCounter++;
        }

        SaveData();
    }

    private void CheckShouldShowInterstitialOnNodeCompleted()
    {
        // With the default rules and two tutorial maps, the third completed node passes: 3 reaches
        // FirstNodeAppearance, 2 is below 3, and the interval counter is 3. Once that ad is
        // requested the interval restarts, so the sixth node is the next to pass.
        if (CheckFirstAppearanceCondition() && Config.InterstitialsEnabled && CheckShouldShowDuringTutorial() &&
            data.reappearanceIntervalCounter >= Config.ReapperanceInterval)
        {
            ShowInterstitialAd();
        }
    }

    private void CheckShouldShowInterstitialOnCampaignFinished()
    {
        // The rating popup goes first: if it can display, the ad is skipped. The comparison with
        // true lets a missing canvas or popup count as unable to display.
        if (Config.InterstitialsEnabled && Config.ShowAfterCompletingCampaign && UICanvas.Instance.OrNone()?.RateUsPopup?.CanDisplay() != true)
        {
            ShowInterstitialAd();
        }
    }

    private bool CheckFirstAppearanceCondition() => data.completedNodesCounter >= Config.FirstNodeAppearance;

    /// <summary>
    /// The comparison is strict: with 5 tutorial maps, the fifth completed node is still held back
    /// and the sixth is allowed.
    /// </summary>
    private bool CheckShouldShowDuringTutorial() =>
        Config.ShowDuringTutorialNodes || CampaignManager.Instance.TotalTutorialMaps() < data.completedNodesCounter;

    private void ShowInterstitialAd()
    {
        var ads = AdsManager.Instance;
        // When no ad can be shown, the interval counter is kept, so the next completed node can
        // try again without waiting a full interval.
        if (ads.OrNone() is { } manager && manager.CanShowInterstitial())
        {
            manager.ShowInterstitial();
            ResetReapperanceCounter();
        }
    }

    private void ResetReapperanceCounter()
    {
        // Only the interval restarts; completedNodesCounter keeps its total, so the
        // first-appearance and tutorial limits stay passed.
        data.reappearanceIntervalCounter = 0;
        SaveData();
    }
}

/// <summary>The decider's counters, kept on the device.</summary>
public sealed class InterstitialAdSuccessfulNodeDeciderData
{
    public int reappearanceIntervalCounter;
    public int completedNodesCounter;
}
