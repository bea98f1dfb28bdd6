/*
 * Decides when to ask for a rating and carries the answer to the store. Awake subscribes to
 * completed nodes; each one raises the saved counters, and when CanDisplay agrees, DisplayPopup is
 * hooked to one of two later events instead of running at once. DisplayPopup resets the counters
 * and shows the content. The Yes button hands over to StoreRateManager, whose result comes back to
 * OnPopupRequestFinished; success sets WasRated, and the object then removes itself the next time
 * it wakes. OnDestroy detaches the handlers, since the events could otherwise call a destroyed
 * popup.
 */
namespace Quorvel.RateUs;

/// <summary>
/// Asks, between levels, whether the player would rate the game. It counts completed nodes and campaigns since it last
/// showed and, when the remote rules say it is due, shows on the next map showing or after the campaign reward popup.
/// </summary>
public sealed class RateUsPopup : Component
{
    public const string SaveFileName = "/RateUsPopup.json";

    private const string Tag = "<color=cyan>Rate us popup</color>";

    [Authored] internal SceneObject content = null!;

    private RateUsRemoteConfig? _config;
    private RateUsProgressData? _progressData;

    public bool IsShown => content.ActiveSelf;

    public RateUsProgressData ProgressData
    {
        get
        {
            if (_progressData is null)
            {
                LoadProgress();
            }

            return _progressData!;
        }
    }

    private RateUsRemoteConfig Config => _config ??= new RateUsRemoteConfig();

    public bool CanDisplay()
    {
        var data = ProgressData;
        if (data.WasRated)
        {
            Log.Info($"{Tag}: Was already displayed, returning false");
            return false;
        }

        Log.Info(
            $"{Tag}: trying to be display with data: DisplayCount: {data.DisplayedCount}, ShowAfterCampaign: {Config.ShowAfterCampaign}, " +
            $"Current: {data.CampaignsSinceLastPopup}, Required: {Config.CampaignInterval}. ||||||| ShowAfterNode: {Config.ShowAfterNode}, " +
            $"Nodes current: {data.NodesSinceLastPopup}, Required: {Config.NodeInterval}");
        // Due by either rule. The campaign rule wants one finished campaign before the first
        // showing and CampaignInterval of them afterwards: with an interval of 2, one campaign is
        // enough while DisplayedCount is 0, but two are needed once it is 1. The node rule pays no
        // heed to DisplayedCount.
        var answer = Config.ShowAfterCampaign &&
            ((data.DisplayedCount == 0 && data.CampaignsSinceLastPopup > 0) || data.CampaignsSinceLastPopup >= Config.CampaignInterval)
            || (Config.ShowAfterNode && data.NodesSinceLastPopup >= Config.NodeInterval);
        Log.Info($"{Tag}: CanBeDisplayed: {answer}");
        return answer;
    }

    public void DisplayPopup()
    {
        UnlockedPopup.PopupClosed -= DisplayPopup;
        CampaignScreen.CampaignScreenShowed -= DisplayPopup;
        var data = ProgressData;
        (data.CampaignsSinceLastPopup, data.NodesSinceLastPopup) = (0, 0);
        data.DisplayedCount++;

        // Written at once, like every other change, so that a quit while it shows does not make it due again.
        SaveProgress();
        content.SetActive(true);
    }

    public void OnYesButtonPressed()
    {
        content.SetActive(false);
        // Removing first keeps a single subscription when Yes is pressed again before a result
        // arrives.
        StoreRateManager.RequestResult -= OnPopupRequestFinished;
        StoreRateManager.RequestResult += OnPopupRequestFinished;
        StoreRateManager.RequestRateUsPopup();
    }

    public void OnNoButtonPressed() => content.SetActive(false);

    public void LoadProgress()
    {
        if (SaveFiles.Read<RateUsProgressData>(SaveFileName) is { } stored)
        {
            _progressData = stored;
            Log.Info("Rate us data loaded.");
        }
        else
        {
            // Must be assigned before SaveProgress, which reads ProgressData: with the field still
            // null, that getter would call LoadProgress again without end.
            _progressData ??= new RateUsProgressData();
            SaveProgress();
        }
    }

    public void SaveProgress()
    {
        if (SaveFiles.Write(SaveFileName, ProgressData))
        {
            Log.Info("Rate us data saved.");
        }
    }

    protected override void Awake()
    {
        if (ProgressData.WasRated)
        {
            SceneObject.Destroy();
            return;
        }

        content.SetActive(false);
        CampaignManager.OnNodeCompleted += OnNodeCompeted;
    }

    protected override void OnDestroy()
    {
        CampaignManager.OnNodeCompleted -= OnNodeCompeted;
        UnlockedPopup.PopupClosed -= DisplayPopup;
        CampaignScreen.CampaignScreenShowed -= DisplayPopup;
        StoreRateManager.RequestResult -= OnPopupRequestFinished;
    }

    private void OnNodeCompeted(Campaign.Campaign campaign)
    {
        var data = ProgressData;
        data.NodesSinceLastPopup++;
        // With no current location left, the campaign counts as finished, so this one event raises
        // both counters.
        if (CampaignManager.CurrentCampaign.CurrentLocationID == Campaign.Campaign.NoLocation)
        {
            data.CampaignsSinceLastPopup++;
        }

        SaveProgress();
        if (CanDisplay())
        {
            // Both hooks are dropped before one is added, so several nodes completed while the
            // popup is due still lead to one showing, after whichever event fits the latest state.
            UnlockedPopup.PopupClosed -= DisplayPopup;
            CampaignScreen.CampaignScreenShowed -= DisplayPopup;
            if (UnlockedPopup.WaitingToShowPopup)
            {
                UnlockedPopup.PopupClosed += DisplayPopup;
            }
            else
            {
                CampaignScreen.CampaignScreenShowed += DisplayPopup;
            }
        }
    }

    private void OnPopupRequestFinished(bool result)
    {
        StoreRateManager.RequestResult -= OnPopupRequestFinished;
        Log.Info($"<color=cyan>Rate us popup:</color> Request finished with results: {result}");
        if (result)
        {
            ProgressData.WasRated = true;
            SaveProgress();
        }
    }
}
