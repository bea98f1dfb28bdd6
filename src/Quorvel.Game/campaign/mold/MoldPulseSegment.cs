namespace Quorvel.Campaign.UI;

/// <summary>One step of the Mold on the chart: a tendril that creeps to a location, then a growth that closes around it.</summary>
public sealed class MoldPulseSegment : Component
{
    private const float CloseEnough = 0.01f;

    /// <summary>Longer than any step; only as much of it as reaches the target is shown.</summary>
    [Authored] internal Image lineImage = null!;
    [Authored] internal Image nodeImage = null!;
    [Authored] internal float angleOffset;
    [Authored] internal CampaignUIConfig config = null!;
    [Authored] internal AudioClipData[] growthSounds = [];

    private float _lineVisiblePercent;
    private float _growthStartTime;
    private float _delay;
    private bool _finishedAnimatingLine;
    private bool _isLineVisible;

    public event Action? AnimationFinished;

    public bool IsAnimating { get; private set; }

    public void Setup(RectTransform startRect, RectTransform endRect, bool isMotherShip, bool isLineVisible, bool setupAsAnimated)
    {
        var (line, mark) = (lineImage.RectTransform, nodeImage.RectTransform);
        var end = Utility.GetAnchoredPositionWithRespectOfAnchors(mark, endRect);
        mark.AnchoredPosition = end;

        line.LocalRotation = Quaternion.Identity;
        var start = Utility.GetAnchoredPositionWithRespectOfAnchors(line, startRect);
        var back = (start - end).Normalized;
        var startOffset = isMotherShip ? config.PulseStartPosFromMotherOffset : config.PulseStartPosOffset;
        line.AnchoredPosition = start - startOffset * back;
        line.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(back.Y, back.X) * Scalar.RadiansToDegrees + angleOffset);

        var length = Vector2.Distance(line.AnchoredPosition, end) - (startOffset + config.PulseStartPosOffset);
        _lineVisiblePercent = Scalar.Clamp01(length / line.Rect.Width);
        _isLineVisible = isLineVisible;
        lineImage.Amount = setupAsAnimated ? 0 : _lineVisiblePercent;
        nodeImage.Amount = setupAsAnimated ? 0 : 1;
        lineImage.SceneObject.SetActive(isLineVisible);
    }

    public void StartAnimation(float delay)
    {
        IsAnimating = true;
        _delay = delay;
        _growthStartTime = Clock.Time + delay;
    }

    public void Reset()
    {
        IsAnimating = false;
        _finishedAnimatingLine = false;
    }

    protected override void Update()
    {
        if (!IsAnimating)
        {
            return;
        }

        // The advert that may follow a cleared ship opens over the chart: the step waits, and its wait starts again once
        // the advert has gone, so that the player sees the Mold move.
        if (AdsManager.Instance.OrNone()?.CoversTheGame == true)
        {
            _growthStartTime = Math.Max(_growthStartTime, Clock.Time + _delay);
            return;
        }

        if (Clock.Time < _growthStartTime)
        {
            return;
        }

        if (!_finishedAnimatingLine)
        {
            GrowLine();
        }
        else if (Grow(nodeImage, 1, config.NodePulseAnimSpeed))
        {
            Reset();
            AnimationFinished?.Invoke();
        }
    }

    /// <summary>True once the image has reached its target.</summary>
    private static bool Grow(Image image, float target, float speed)
    {
        var amount = Scalar.MoveTowards(image.Amount, target, speed * Clock.Delta);
        var arrived = MathF.Abs(target - amount) <= CloseEnough;
        image.Amount = arrived ? target : amount;
        return arrived;
    }

    private void GrowLine()
    {
        _finishedAnimatingLine = !_isLineVisible || Grow(lineImage, _lineVisiblePercent, config.LinePulseAnimSpeed);
        if (_finishedAnimatingLine)
        {
            AudioManager.PlayRandomClip(growthSounds);
        }
    }
}
