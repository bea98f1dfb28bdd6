/*
 * Counts ad requests and, on certain ones, puts the game's own panel before the ad, holding the
 * ad's continuation until the player answers. TryDisplayPopup either runs the continuation at once
 * or gives it to Display, which keeps it in _continueCallback. The "not now" button runs it
 * directly, while the yes button leaves it for SystemPopupClosed. The counters live in a save file
 * read in Awake, and the thresholds come from a remote record.
 */
namespace Quorvel;

/// <summary>
/// The game's own word before the platform's ad-tracking consent prompt, standing between an ad request and the ad. This
/// platform never asks for that consent, so its display test always answers no and every ad starts at once.
/// </summary>
public sealed class IDFAPopup : Component
{
    public const string SaveFileName = "/IDFAPopup.json";
    public const string ConfigKey = "IDFA";

    [Authored] internal SceneObject content = null!;
    [Authored] internal PopupData noAddressPopup = null!;

    private IDFAPopupLocalData _localData = new();
    private IDFAPopupRemoteData? _remoteData;
    private bool isIDFASystemPopupShown;
    /// <summary>
    /// Set while an answer is awaited. Both places that run it clear it first, so one showing
    /// continues at most once.
    /// </summary>
    private Action? _continueCallback;

    public bool IsShown => content.ActiveSelf || isIDFASystemPopupShown;

    public IDFAPopupLocalData LocalData => _localData;

    /// <summary>
    /// Read on first use and then kept, so values activated after that are not seen by this
    /// instance.
    /// </summary>
    private IDFAPopupRemoteData RemoteData => _remoteData ??= AnalyticsEngine.GetDeserializedRemoteConfig<IDFAPopupRemoteData>(ConfigKey);

    // The platform's consent status never counts as undetermined here.
    public bool ShouldDisplayPopup()
    {
        Log.Info(
            $"Checking if IDFA should be displayed: State:{RemoteData.state}, StatusNotDetermined: False, PopupEnabled: {!_localData.disablePopup}");
        return false;
    }

    /// <summary>
    /// Does not consult ShouldDisplayPopup; that test is left to the caller. With firstRV 2 and a
    /// new save file, two requests continue and the third shows the panel. With retriesRV 3, the
    /// next three continue and the fourth shows it again. With both at 0, each request shows it.
    /// </summary>
    public void TryDisplayPopup(Action? continueCallback)
    {
        Log.Info("IDFA internal popup called to be displayed.");
        if (_localData.firstShown)
        {
            if (_localData.attemptsIndex >= RemoteData.retriesRV)
            {
                Display(continueCallback);
                return;
            }

            Log.Info("IDFA internal popup not displayed - retriesRV interval not reached yet.");
        }
        else
        {
            if (_localData.attemptsIndex == RemoteData.firstRV)
            {
                // Display saves this together with the counter it resets, so no separate save is
                // needed here.
                _localData.firstShown = true;
                Display(continueCallback);
                return;
            }

            Log.Info("IDFA internal popup not displayed - firstRV not reached yet.");
        }

        _localData.attemptsIndex++;
        SaveLocalData();
        Log.Info("IDFA internal popup was not displayed, continue with video ad.");
        continueCallback?.Invoke();
    }

    /// <summary>
    /// Closes the panel without running the continuation, which stays stored until
    /// SystemPopupClosed.
    /// </summary>
    public void OnYesButtonPressed()
    {
        SystemPopupDisplayed();
        content.SetActive(false);
    }

    public void OnNoButtonPressed()
    {
        Log.Info("IDFA internal popup closed with button NOT NOW.");
        // Copied and cleared before the call, so a continuation that opens the panel again can
        // store a new callback without it being wiped afterwards.
        var next = _continueCallback;
        _continueCallback = null;
        content.SetActive(false);
        next?.Invoke();
    }

    public void OnPrivacyPolicyButtonPressed()
    {
        Log.Info("IDFA internal popup display privacy policy.");
        WebAddress.Open(WebAddress.PrivacyPolicyKey, noAddressPopup);
    }

    public void SystemPopupDisplayed()
    {
        Log.Info("IDFA internal popup closed with button YES.");
        _localData.disablePopup = true;
        SaveLocalData();
    }

    /// <summary>
    /// The continuation runs whatever the status is, so the answer does not hold back the ad.
    /// </summary>
    public void SystemPopupClosed(int status)
    {
        Log.Info("IDFA system popup closed.");
        isIDFASystemPopupShown = false;
        var next = _continueCallback;
        _continueCallback = null;
        next?.Invoke();
    }

    public void LoadLocalData()
    {
        if (SaveFiles.Read<IDFAPopupLocalData>(SaveFileName) is { } stored)
        {
            _localData = stored;
        }
        else
        {
            // With no readable record, the defaults are written straight away, so the file exists
            // from the first run.
            _localData = new IDFAPopupLocalData();
            SaveLocalData();
        }
    }

    public void SaveLocalData() => SaveFiles.Write(SaveFileName, _localData);

    protected override void Awake()
    {
        content.SetActive(false);
        LoadLocalData();
    }

    private void Display(Action? continueCallback)
    {
        // The count restarts at each showing, so retriesRV measures requests since the last panel
        // rather than since the first run.
        _localData.attemptsIndex = 0;
        SaveLocalData();
        Log.Info("IDFA internal popup displayed.");
        _continueCallback = continueCallback;
        content.SetActive(true);
    }
}
