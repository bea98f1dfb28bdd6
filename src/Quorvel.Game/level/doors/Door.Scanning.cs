/*
 * Runs the scan that a level 2 door needs before it opens. Interact shows the scanner, the pad
 * calls ScanningStart and ScanningStop, and UpdateScan raises or drains the progress each frame
 * until it reaches 1 and opens the door. The static list is shared between doors, and its last
 * entry is the one on display. A door leaves it shortly after finishing, or when it is locked in
 * mid-scan or destroyed.
 */
namespace Quorvel.MapGenerator;

public sealed partial class Door
{
    /// <summary>How long the full progress bar stays up.</summary>
    private const float ScanLingerSeconds = 0.5f;

    private static readonly List<Door> ScannedUnits = [];

    [Authored] internal UniqueUpgradeConfig? identificationChipUpgradeData;

    /// <summary>The scanner: shown from the first use until the scan is over.</summary>
    [Authored] internal SceneObject[] interactionDependent = [];
    [Authored] internal float scanningSpeed;
    [Authored] internal float unScanningSpeed;
    [Authored] internal AudioClipData? audioClipScanStart;
    [Authored] internal AudioClipData? audioClipScanInProgress;
    [Authored] internal AudioClipData? audioClipScanCompleted;

    private bool _scanning;
    private bool _scanningInitialized;

    public static event Action? OnScanningStarted;

    public static event Action? OnScanningFinished;

    /// <summary>A door locked in the middle of its scan.</summary>
    public static event Action? OnScanningAbandoned;

    /// <summary>The door whose progress is shown.</summary>
    public static Door? Scanned => ScannedUnits.Count > 0 ? ScannedUnits[^1] : null;

    /// <summary>False from when the player steps off a pad until they step on one again.</summary>
    public static bool IsUnitScanned { get; private set; } = true;

    public float ScanningProgress { get; set; }

    public bool IsAwaitingScan => securityLevel == ScanningLevel && _interacted && !IsOpen && Interactable;

    public void ScanningStart()
    {
        Join(ScannedUnits);
        _scanning = IsUnitScanned = true;
        AudioManager.Play(audioClipScanInProgress);
        // The start is announced once per door, however often the player steps off and on.
        if (!_scanningInitialized)
        {
            _scanningInitialized = true;
            OnScanningStarted?.Invoke();
            AudioManager.Play(audioClipScanStart);
        }
    }

    /// <summary>
    /// The door stays listed, so its draining progress remains on display.
    /// </summary>
    public void ScanningStop()
    {
        IsUnitScanned = false;
        SilenceScanner();
    }

    private void ShowScanner()
    {
        SetScannerActive(true);
        Join(ScannedUnits);
    }

    private void SetScannerActive(bool active)
    {
        foreach (var part in interactionDependent)
        {
            part.SetActive(active);
        }
    }

    private void SilenceScanner()
    {
        // The flag makes repeated calls do nothing.
        if (_scanning)
        {
            _scanning = false;
            AudioManager.Stop(audioClipScanInProgress);
        }
    }

    private void LeaveScanning()
    {
        SilenceScanner();
        ScannedUnits.Remove(this);
    }

    private void UpdateScan()
    {
        if (!IsAwaitingScan)
        {
            return;
        }

        // At a speed of 0.25 a full scan takes 4 seconds. Off the pad the progress drains at its
        // own speed, down to 0.
        ScanningProgress = Scalar.Clamp01(ScanningProgress + (_scanning ? scanningSpeed : -unScanningSpeed) * Clock.Delta);
        if (ScanningProgress >= 1)
        {
            SetScannerActive(false);
            // Leaving the list is put off so that the full bar lingers, which also keeps this door
            // on display for the check below. Open sets IsOpen, so the next frame returns early.
            MethodInvoker.Execute(LeaveScanning, ScanLingerSeconds);
            Open();
            AudioManager.Play(audioClipScanCompleted);
            SilenceScanner();

            // The waves and the experience follow the scan on display: a door finished behind another's display passes quietly.
            if (Scanned == this)
            {
                OnScanningFinished?.Invoke();
            }
        }
    }

    private void AbandonScan()
    {
        // Deactivate calls this before it clears Interactable; afterwards the door would no longer
        // count as awaiting, and the scanner would stay up.
        if (!IsAwaitingScan)
        {
            return;
        }

        SetScannerActive(false);
        LeaveScanning();
        if (_scanningInitialized)
        {
            OnScanningAbandoned?.Invoke();
        }
    }

    private void AwaitIdentificationChip()
    {
        if (identificationChipUpgradeData is { Active: true })
        {
            ApplyIdentificationChip();
        }
        else
        {
            identificationChipUpgradeData?.OnUpgraded += ApplyIdentificationChip;
        }
    }

    private void ApplyIdentificationChip()
    {
        // The value is a percentage: 150 makes the scan one and a half times as fast.
        // Unsubscribing keeps a later upgrade event from applying it again.
        scanningSpeed *= 0.01f * identificationChipUpgradeData!.GetUpgradeValue(0);
        identificationChipUpgradeData.OnUpgraded -= ApplyIdentificationChip;
    }
}
