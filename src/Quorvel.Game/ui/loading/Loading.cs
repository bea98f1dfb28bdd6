/*
 * Shows the progress of a load as a fill and a percentage, beside a tip picked at random.
 * SetActive picks the tip and resets the progress before it switches the content, and the Map
 * events do the rest: progress moves the bar, while success and failure both hide the screen.
 */
namespace Quorvel;

/// <summary>The loading screen: shown by whoever starts a load, hidden when the map has loaded.</summary>
public sealed class Loading : Component
{
    public const string PercentFormat = "{0}%";

    [Authored] internal SceneObject content = null!;
    [Authored] internal Image loadingFill = null!;
    [Authored] internal Label textProgress = null!;
    [Authored] internal Label textTipContent = null!;
    [Authored] internal List<string> tips = [];

    public bool IsShown => content.ActiveSelf;

    public void SetActive(bool active)
    {
        DisplayRandomTip();
        LoadingProgress(0);
        content.SetActive(active);
    }

    public void DisplayRandomTip() => textTipContent.Text = EngineRandom.Pick(tips);

    /// <summary>
    /// Takes a fraction, not a percentage: 0.5 fills half the image and reads "50%".
    /// </summary>
    public void LoadingProgress(float progress)
    {
        loadingFill.Amount = progress;
        textProgress.Text = string.Format(PercentFormat, progress * 100);
    }

    public void Disable() => SetActive(false);

    protected override void Awake()
    {
        Map.OnLoaded += Disable;
        // A load that fails must hide the screen too, or it would stay up.
        Map.OnLoadFailed += Disable;
        Map.OnLoadingProgress += LoadingProgress;
    }

    protected override void OnDestroy()
    {
        Map.OnLoaded -= Disable;
        Map.OnLoadFailed -= Disable;
        Map.OnLoadingProgress -= LoadingProgress;
    }
}
