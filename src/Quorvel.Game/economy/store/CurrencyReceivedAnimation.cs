/*
 * Animates a gain in one currency. CurrencyChanged notes the old and new balance and then starts
 * at once or waits for the popup to close. PopupClosed places the start and the target, and each
 * icon runs two tweens, one for scale and one for position. Each landing calls SequenceCompleted,
 * which raises the counter. StopAnimation ends every run, whether it finished, was interrupted by
 * a new change or was disabled, and leaves the counter on the noted balance.
 */
namespace Quorvel.Store.UI;

/// <summary>Flies icons from the pressed tile to a counter, which rises by a step as each one lands.</summary>
public sealed class CurrencyReceivedAnimation : Component
{
    [Authored] internal CurrencyCounter currencyCounter = null!;
    [Authored] internal CurrencyType currencyType;

    /// <summary>Where each is authored is where it gathers before the flight.</summary>
    [Authored] internal List<RectTransform> currencyAnimIcons = [];

    [Authored] internal RectTransform animIconsParent = null!;
    [Authored] internal RectTransform currencyTarget = null!;
    [Authored] internal Transform currencyTargetPointer = null!;
    [Authored] internal float targetScaleDimension = 1;
    [Authored] internal float warmupDuration;
    [Authored] internal float pauseDuration;
    [Authored] internal float moveDuration;

    /// <summary>Each icon starts this much later than the one before it.</summary>
    [Authored] internal float animStartDeviation;

    /// <summary>Each icon flies this much longer than the one before it.</summary>
    [Authored] internal float animDurationDeviation;

    [Authored] internal bool dontWaitForPopupWindowToClose;

    /// <summary>One of them for each icon that lands.</summary>
    [Authored] internal AudioClipData[] landingSounds = [];

    private readonly List<Tween> _currentSequences = [];
    private List<Vector2> _currencyAnimIconsPositions = [];
    private int _previousCurrencyAmount;
    /// <summary>
    /// The balance that StopAnimation puts on the counter when a run ends.
    /// </summary>
    private int _currentCurrencyAmount;
    private int _currencyStep;
    private int _stepCounter;
    private bool _counterAnimationInProgress;

    protected override void Awake()
    {
        // Must be read before any flight, because PlaySequence moves the icons away from their
        // authored places.
        _currencyAnimIconsPositions = currencyAnimIcons.ConvertAll(icon => icon.AnchoredPosition);
        StopAnimation();
    }

    protected override void OnEnable() => CurrencyManager.OnCurrencyChanged += CurrencyChanged;

    protected override void OnDisable()
    {
        StopAnimation();
        CurrencyManager.OnCurrencyChanged -= CurrencyChanged;
    }

    private void CurrencyChanged(CurrencyType type, int previous, int current)
    {
        if (type != currencyType)
        {
            return;
        }

        // Whatever is in flight carries an older balance. After spending, the real one must stay on the counter.
        _currentCurrencyAmount = Math.Min(previous, current);
        // If 100 to 200 is in flight and 50 is spent, the counter goes straight to 150. If 60 more
        // is gained instead, it settles on 200 and a new run climbs to 260.
        StopAnimation();
        if (current < previous)
        {
            return;
        }

        (_previousCurrencyAmount, _currentCurrencyAmount) = (previous, current);
        // Whole-number division drops the remainder: a gain of 100 with 8 icons gives steps of 12,
        // so seven landings add 84 and the eighth jumps to the full 100.
        _currencyStep = currencyAnimIcons.Count > 0 ? (current - previous) / currencyAnimIcons.Count : 0;
        _stepCounter = 0;
        _counterAnimationInProgress = true;
        if (dontWaitForPopupWindowToClose)
        {
            PopupClosed();
        }
        else
        {
            GenericPopup.OnPopupClosed += PopupClosed;
        }
    }

    private void PopupClosed()
    {
        // Makes the handler fire once for each gain. When called directly there is nothing to
        // remove, which does no harm.
        GenericPopup.OnPopupClosed -= PopupClosed;
        if (ItemCurrencyUI.LastItemCurrencyUI.OrNone() is { } tile && currencyAnimIcons.Count > 0)
        {
            StartAnimation(tile.Rect);
        }
        else
        {
            // With no tile to start from or no icons to fly, the counter goes straight to the new
            // balance.
            StopAnimation();
        }
    }

    private void StartAnimation(RectTransform tile)
    {
        animIconsParent.Position = tile.TransformPoint(new Vector3(tile.Rect.Center, 0));
        // PlaySequence reads the target's anchored position when it builds the tweens, so the
        // target must be moved before the loop.
        currencyTarget.Position = currencyTargetPointer.Position;
        for (var i = 0; i < currencyAnimIcons.Count; i++)
        {
            PlaySequence(currencyAnimIcons[i], i);
        }
    }

    private void PlaySequence(RectTransform icon, int index)
    {
        // With a start deviation of 0.1, the icon at index 2 sets off 0.2 after the first.
        var start = animStartDeviation * index;
        var flight = moveDuration + animDurationDeviation * index;
        (icon.AnchoredPosition, icon.LocalScale) = (Vector2.Zero, Vector3.Zero);
        icon.SceneObject.SetActive(true);

        _currentSequences.Add(Tween.On(this).Pause(start)
            .To(Scale, SetScale, 1, warmupDuration).Pause(pauseDuration / 2)
            .To(Scale, SetScale, targetScaleDimension, flight, Ease.InQuad));
        // This tween waits the full pause and the scale tween only half, so an icon starts
        // changing size before it leaves and reaches its final size before it lands. Landing is
        // therefore reported from this one.
        _currentSequences.Add(Tween.On(this).Pause(start)
            .To(Place, SetPlace, _currencyAnimIconsPositions[index], warmupDuration).Pause(pauseDuration)
            .To(Place, SetPlace, currencyTarget.AnchoredPosition, flight, Ease.InQuad)
            .Then(() => SequenceCompleted(icon)));

        float Scale() => icon.LocalScale.X;
        void SetScale(float scale) => icon.LocalScale = new Vector3(scale);
        Vector2 Place() => icon.AnchoredPosition;
        void SetPlace(Vector2 place) => icon.AnchoredPosition = place;
    }

    private void SequenceCompleted(RectTransform icon)
    {
        icon.SceneObject.SetActive(false);
        AudioManager.PlayRandomClip(landingSounds);
        // Counts landings, not icon indexes, so the counter climbs evenly in whatever order they
        // arrive.
        if (++_stepCounter < currencyAnimIcons.Count)
        {
            currencyCounter.ChangeCounterValue(_previousCurrencyAmount + _stepCounter * _currencyStep);
        }
        else
        {
            StopAnimation();
        }
    }

    private void StopAnimation()
    {
        GenericPopup.OnPopupClosed -= PopupClosed;
        _currentSequences.ForEach(static sequence => sequence.Stop());
        _currentSequences.Clear();
        currencyAnimIcons.ForEach(static icon => icon.SceneObject.SetActive(false));
        // The flag keeps calls made while idle, such as the one in Awake, from writing a stale
        // amount over the counter.
        if (_counterAnimationInProgress)
        {
            _counterAnimationInProgress = false;
            currencyCounter.ChangeCounterValue(_currentCurrencyAmount);
        }
    }
}
