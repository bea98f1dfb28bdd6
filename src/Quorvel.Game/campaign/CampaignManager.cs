/*
 * Keeps the current campaign in memory and on disk and moves it forward as play reports progress.
 * Awake loads or generates it, then subscribes to player death, cleared levels and signal screens.
 * A cleared level or finished signal runs CompleteCurrentNode, which either completes the location
 * and saves, or hands the last node to CompleteCampaign, which generates the next campaign. A
 * death discards the run. The chosen location is held both as an ID in the campaign and as a
 * reference here, so change it through SetCurrentLocation, which sets both.
 */
namespace Quorvel.Campaign;

/// <summary>Owns the campaign in progress: loads or generates it, completes its locations and saves every change.</summary>
public sealed partial class CampaignManager : Component
{
    internal const string FileName = "/campaign.json";

    private static CampaignManager? s_instance;
    private static bool s_initializationIsStarted;

    // A reloaded scene brings a new manager, which must take over once the old one is gone.
    private bool _ownsInitialization;

    [Authored] internal UpgradesConfig upgradesConfig = null!;
    [Authored] internal CampaignConfig campaignConfig = null!;

    /// <summary>
    /// Set while the owning manager runs Awake. A manager that Awake turns away keeps null here.
    /// </summary>
    private Campaign _currentCampaign = null!;
    private CampaignLocation? _currentLocation;
    private float _nodePlayStartTimeStamp;

    public static event Action<Campaign>? OnNodeCompleted;

    /// <summary>The mothership fell. Passes the finished campaign, before the next is generated.</summary>
    public static event Action<Campaign>? OnCampaignCompleted;

    /// <summary>Listeners may save again from inside this event.</summary>
    public static event Action<Campaign, ModificationReason>? OnCampaignSaved;

    public static CampaignManager Instance => SceneSingleton.Find(ref s_instance);

    public static Campaign CurrentCampaign
    {
        get => Instance._currentCampaign;
        set => Instance._currentCampaign = value;
    }

    public CampaignStats CampaignStats { get; private set; } = null!;

    public CampaignConfig Config => campaignConfig;

    public Campaign GetCurrentCampaign() => _currentCampaign;

    /// <summary>
    /// Loading a campaign restores only the campaign, not _currentLocation, so until a location is
    /// chosen the answer comes from the campaign itself.
    /// </summary>
    public CampaignLocation? GetCurrentLocation() => _currentLocation ?? _currentCampaign.GetCurrentLocation();

    public CampaignNode? GetCurrentNode() => GetCurrentLocation() as CampaignNode;

    /// <summary>
    /// Null clears the choice by storing Campaign.NoLocation. This does not save; the caller does
    /// that with a later step such as CompleteCurrentNode.
    /// </summary>
    public void SetCurrentLocation(CampaignLocation? location)
    {
        _currentCampaign.CurrentLocationID = location?.ID ?? Campaign.NoLocation;
        _currentLocation = location;
    }

    public void MarkNodePlayStarted() => _nodePlayStartTimeStamp = Clock.Time;

    public void SaveCurrentCampaign(ModificationReason reason)
    {
        // The result is kept until after the event because the listeners are told even when the
        // write failed; only the log line depends on it.
        var isStored = SaveFiles.Write(FileName, _currentCampaign);
        OnCampaignSaved?.Invoke(_currentCampaign, reason);
        if (isStored)
        {
            Log.Info($"Campaign stored: {SaveFiles.PathOf(FileName)}");
        }
    }

    /// <summary>Starts the campaign that follows the current one.</summary>
    public void GenerateCampaign() => GenerateCampaignAfter(_currentCampaign);

    /// <summary>Throws the run away and starts again from the first campaign.</summary>
    public void ResetCampaignProgress()
    {
        Log.Info("CampaignManager ResetCampaignProgress: ");
        GenerateCampaignAfter(null);
    }

    public void CompleteCurrentNode()
    {
        // Counted first because completing the last node generates a campaign, and the generator
        // is given this count. With 2 maps completed out of 3, it must already receive 3.
        CountTutorialMap();
        Log.Info("CampaignManager CompletedCurrentNode");
        // Only a CampaignNode is reported, with its play time in whole seconds since
        // MarkNodePlayStarted. Other locations are completed without a report.
        if (_currentLocation is CampaignNode node)
        {
            AnalyticsHelper.LogNodeCompleted(node, Scalar.RoundToInt(Clock.Time - _nodePlayStartTimeStamp));
        }

        if (_currentLocation != null && _currentCampaign.CurrentLocationIsLastNode())
        {
            CompleteCampaign();
        }
        else
        {
            // With no current location nothing is marked, but the states are still updated and
            // saved. The update follows the marking so that the saved states take the completed
            // location into account.
            _currentCampaign.GetCurrentLocation()?.State = CampaignLocationState.Completed;
            _currentCampaign.UpdateLocationStates();
            SaveCurrentCampaign(ModificationReason.NodeStateChanged);
        }

        // After the last node the field already holds the newly generated campaign, so listeners
        // receive that one. The finished campaign is passed to OnCampaignCompleted instead.
        OnNodeCompleted?.Invoke(_currentCampaign);
    }

    protected override void Awake()
    {
        // A manager that wakes while another owns the initialization leaves before it loads or
        // subscribes, so one cleared level is not completed twice.
        if (s_initializationIsStarted)
        {
            Log.Warning("CampaignManager cancelling initialization of CampaignManager "
                + "because initialization has already been started.");
            return;
        }

        s_initializationIsStarted = _ownsInitialization = true;
        Log.Info(SaveFiles.PathOf(""));
        // Must exist before the campaign is loaded, because generating one raises TotalCampaigns
        // on it.
        CampaignStats = new CampaignStats();

        // Before the campaign: one generated now must know which tutorial maps are still to come.
        _tutorialMapsCompleted = Math.Max(0, SettingsStore.GetInt(TutorialMapsKey, 0));
        LoadOrGenerateCampaign();

        PlayerController.OnDied += ResetCampaignProgress;
        EnemiesController.OnLevelClear += OnLevelClear;
        CampaignSignalScreen.SignalStarted += MarkNodePlayStarted;
        CampaignSignalScreen.SignalCompleted += CompleteCurrentNode;
    }

    protected override void OnDestroy()
    {
        // Clears the flag only for the owner: true & !true gives false, while a manager that was
        // turned away computes true & !false and leaves it set. The unsubscriptions below do
        // nothing for handlers that were never added.
        s_initializationIsStarted &= !_ownsInitialization;
        PlayerController.OnDied -= ResetCampaignProgress;
        EnemiesController.OnLevelClear -= OnLevelClear;
        CampaignSignalScreen.SignalStarted -= MarkNodePlayStarted;
        CampaignSignalScreen.SignalCompleted -= CompleteCurrentNode;
    }

    /// <summary>
    /// Passed to SaveFiles.Read to judge a stored campaign. The check for empty locations only adds
    /// a log line; the verdict is that of IsWellFormed.
    /// </summary>
    private static bool IsUsable(Campaign stored)
    {
        if (stored.Locations.Count == 0)
        {
            Log.Warning("Found old format campaign, deleting and regenerating campaign now.");
        }

        return stored.IsWellFormed();
    }

    private void LoadOrGenerateCampaign()
    {
        if (SaveFiles.Read<Campaign>(FileName, IsUsable) is { } stored)
        {
            _currentCampaign = stored;
            Log.Info($"CampaignManager loaded campaign #{stored.ID} from storage.");
            stored.ForgetUnusablePlaces();
        }
        else
        {
            GenerateCampaignAfter(null);
        }
    }

    /// <summary>
    /// Null for previous asks the generator for a first campaign. States are updated before saving
    /// so that the file holds them, and the revive placement is refilled for each generated
    /// campaign, including one that follows a death.
    /// </summary>
    private void GenerateCampaignAfter(Campaign? previous)
    {
        _currentCampaign = new CampaignGenerator(campaignConfig, _tutorialMapsCompleted).Generate(previous);
        _currentCampaign.UpdateLocationStates();
        CampaignStats.TotalCampaigns = Scalar.AddSaturating(CampaignStats.TotalCampaigns, 1);
        CampaignStats.Save();
        Log.Info("Generated Campaign");
        SaveCurrentCampaign(ModificationReason.GeneratedNewCampaign);
        AdsManager.Instance.RefillPlacementTypeAvailability(RewardedPlacementType.PlayerRevive);
    }

    private void CompleteCampaign()
    {
        Log.Info("Player has completed current campaign, reverse character upgrades and generate the next campaign.");
        upgradesConfig.ReverseUpgrades();
        // No player may be present, and then the health step is skipped. Otherwise the maximum is
        // recalculated before it is read to fill the health.
        if (PlayerController.Instance.OrNone()?.HealthSystemReference is { } health)
        {
            health.CalculateMaxHealth(addTierHealthToPlayer: false);
            health.SetHealth(health.MaxHealth);
        }

        CampaignStats.CompletedCampaigns = Scalar.AddSaturating(CampaignStats.CompletedCampaigns, 1);
        // Must come before GenerateCampaign, which replaces _currentCampaign.
        OnCampaignCompleted?.Invoke(_currentCampaign);
        GenerateCampaign();
    }

    private void OnLevelClear(EnemyCount count) => CompleteCurrentNode();
}
