/*
 * Takes a fusion from payment to collection. Starting one spends modules and catalysts and hands a
 * job to Fuser; Update then polls Fuser through UpdateFusingState, which picks a Step, and Offer
 * turns that step into the visible buttons. A video or intel tokens can shorten the wait.
 * Collecting runs as a short routine, during which _collecting keeps the polling away.
 */
using System.Globalization;

namespace Quorvel.Gameplay.UI;

// Starting, shortening and collecting the fusion.
public sealed partial class FusingPanel
{
    private const float CollectSeconds = 0.15f;
    /// <summary>
    /// A share for ReduceFuseTime, to which the full skip passes 1.
    /// </summary>
    private const float ShareTakenOffByVideo = 0.5f;
    private const int StoreExchangeTab = 1;
    private const int StoreCatalystsPage = 2;

    private static readonly int FuseState = Animator.Hash("Fuse");

    [Authored] internal Button _buttonFuse = null!;
    [Authored] internal Button _buttonNotEnoughCurrency = null!;
    [Authored] internal Button _buttonSpeedUp = null!;
    [Authored] internal ButtonDisabler _buttonFullSkip = null!;
    [Authored] internal Button _buttonFusingComplete = null!;
    [Authored] internal SceneObject _fusingProgressPanel = null!;
    [Authored] internal Image _fusingProgressRing = null!;
    [Authored] internal Label _fusingTimeLeft = null!;
    [Authored] internal SceneObject _tierFullNotice = null!;
    [Authored] internal AudioClipData[] _startSounds = [];
    [Authored] internal AudioClipData[] _collectSounds = [];

    private bool _collecting;
    /// <summary>
    /// The time last written to the label, so that the text is built again only when it changes.
    /// </summary>
    private TimeSpan _shownTimeLeft;

    /// <summary>What the player can do next, which decides the buttons.</summary>
    private enum Step
    {
        Nothing,
        Fuse,
        GetCatalysts,
        Wait,
        MakeRoom,
        Collect,
    }

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    /// <summary>The modules and the catalysts go, and the fusion starts, all together or not at all.</summary>
    public void OnClickButtonFuse()
    {
        // The scope lasts to the end of the method, so the payment, the removal and the start all
        // fall within it.
        using var start = SaveFiles.Together();
        // The payment stands last because it takes effect when it succeeds: if a fusion is running
        // or modules are short, the test ends before anything is spent.
        if (Fuser.IsFusing || _module.Amount(_tier) < InputCount
            || !Wallet.TryConsumeCurrency(CurrencyType.Catalysts, _fusingConfiguration.FuseCostCatalyst))
        {
            return;
        }

        Stock.RemoveModule(_module.ModuleType, _tier, InputCount);
        // The result is one module of the same kind, a tier higher: tier 2 modules give one of
        // tier 3.
        Fuser.StartFuse(new ModuleFuseAction
        {
            FromModuleType = _module.ModuleType,
            ToModuleType = _module.ModuleType,
            FromTier = _tier,
            ToTier = _tier + 1,
            FromAmount = InputCount,
            ToAmount = 1,
            FuseTime = _fusingConfiguration.FuseTimeSeconds,
        });
        AudioManager.PlayRandomClip(_startSounds);
        // The wait is about to show the skip button, and Offer sets only its visibility, not
        // whether the player can afford it.
        RefreshFullSkipButton();
        // Draws the wait at once instead of at the next Update.
        UpdateFusingState();
    }

    public void OnClickButtonNotEnoughCurrency()
    {
        // The store's Back leads to the chart, so nothing may stay open beneath it.
        var hub = UICanvas.Instance;
        hub.EquipmentWindow.Hide();
        hub.StoreWindow!.Show(backToEquipment: false);
        hub.StoreWindow.SwitchCategory(StoreExchangeTab);
        hub.StoreWindow.SwitchSubcategory(StoreCatalystsPage);
        hub.ModulesScreen.Hide();
    }

    public void OnClickButtonSpeedUp() =>
        AdsManager.Instance.WatchRewardedVideo(RewardedPlacementType.ModuleFuse, static () => Fuser.ReduceFuseTime(ShareTakenOffByVideo), null);

    public void OnClickButtonFullSkip()
    {
        // The button stays up for a frame after the time has run out.
        if (Fuser.TimeRemaining == TimeSpan.Zero)
        {
            return;
        }

        using var skip = SaveFiles.Together();
        if (Wallet.TryConsumeCurrency(CurrencyType.IntelTokens, _fusingConfiguration.FuseSkipCostIntel))
        {
            // Takes off the whole wait, so a later UpdateFusingState finds no time left and offers
            // the collection.
            Fuser.ReduceFuseTime(1);
        }
        else
        {
            Log.Info("Not enough intel currency.");
        }
    }

    public void OnClickButtonFusingComplete()
    {
        // The flag turns away a second click during the delay, which would start a second routine
        // and add a second module. The job is taken now and handed to the routine, which still
        // needs it after FinishFuse.
        if (!_collecting && Fuser.FuseAction is { } job)
        {
            _collecting = true;
            _buttonFusingComplete.Interactable = false;
            _moduleSlotSmalls.ForEach(static tile => tile.Fuse());
            StartRoutine(DelayedFuseSequence(job));
        }
    }

    protected override void Update() => UpdateFusingState();

    private void UpdateFusingState()
    {
        // During the collection Offer would make the button clickable again, so nothing is drawn.
        // Without a job the buttons are left as they are.
        if (_collecting || Fuser.FuseAction is not { } job)
        {
            return;
        }

        var timeLeft = Fuser.TimeRemaining;
        if (timeLeft == TimeSpan.Zero)
        {
            // A full tier would refuse the new module, so the fusion keeps it until there is room.
            Offer(Stock.HasRoomFor(job.FromModuleType, job.FromTier + 1) ? Step.Collect : Step.MakeRoom);
            return;
        }

        Offer(Step.Wait);
        // The ring fills as time passes: with 15 of 60 seconds left it stands at 0.75. The lower
        // bound of 1 avoids a division by zero for a job with no duration.
        _fusingProgressRing.Amount = 1 - (float)timeLeft.TotalSeconds / Math.Max(1, job.FuseTime);
        if (timeLeft != _shownTimeLeft)
        {
            _shownTimeLeft = timeLeft;
            _fusingTimeLeft.Text = TimeLeftText(timeLeft);
        }
    }

    /// <summary>Hours, minutes and seconds, after the days when there are any.</summary>
    internal static string TimeLeftText(TimeSpan timeLeft) => timeLeft.Days > 0
        ? string.Create(CultureInfo.InvariantCulture, $@"{timeLeft.Days}d {timeLeft:hh\:mm\:ss}")
        : timeLeft.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Waits for the tiles' animation, then ends the job and adds the new module in one save scope.
    /// Nothing yields after the flag is cleared, so no Update can come between that and the end of
    /// the job.
    /// </summary>
    private IEnumerator DelayedFuseSequence(ModuleFuseAction job)
    {
        yield return Wait.Seconds(CollectSeconds);
        _collecting = false;
        using (SaveFiles.Together())
        {
            Fuser.FinishFuse();
            Stock.AddModule(job.FromModuleType, job.FromTier + 1, 1);
        }

        AudioManager.PlayRandomClip(_collectSounds);
        _moduleSpecsPanel.DeSelectAll();
        _fusedModuleSlotAnimator.Play(FuseState);
        _buttonFuse.Interactable = false;
        // With the job gone UpdateFusingState returns early and would leave the collect button up,
        // so it is hidden here.
        Offer(Step.Nothing);
    }

    /// <summary>
    /// Sets every button on each call, so nothing of the former step remains; Step.Nothing hides
    /// them all. It runs each frame of the wait, so the video button comes and goes with the supply
    /// of videos.
    /// </summary>
    private void Offer(Step step)
    {
        _buttonFuse.SceneObject.SetActive(step == Step.Fuse);
        _buttonNotEnoughCurrency.SceneObject.SetActive(step == Step.GetCatalysts);
        _buttonSpeedUp.SceneObject.SetActive(step == Step.Wait && AdsManager.Instance.CanShowRewardedVideo(RewardedPlacementType.ModuleFuse));
        _buttonFullSkip.SceneObject.SetActive(step == Step.Wait);
        _fusingProgressPanel.SetActive(step == Step.Wait);
        _tierFullNotice.SetActive(step == Step.MakeRoom);
        _buttonFusingComplete.SceneObject.SetActive(step == Step.Collect);
        _buttonFusingComplete.Interactable = step == Step.Collect;
    }

    private void RefreshFullSkipButton() =>
        _buttonFullSkip.ToggleButton(Wallet.HasEnoughCurrency(CurrencyType.IntelTokens, _fusingConfiguration.FuseSkipCostIntel));
}
