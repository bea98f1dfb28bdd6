namespace Quorvel.Campaign.UI;

/// <summary>Draws the Mold's path on the chart, growing one after another the steps that the player has not seen yet.</summary>
public sealed class MoldPulseEffect : Component
{
    [Authored] internal int initialPoolSize;
    [Authored] internal CampaignUIConfig config = null!;

    private readonly List<MoldPulseSegment> _segmentsUsed = [];
    private readonly Queue<MoldPulseSegment> _segmentsToAnimate = [];
    private MoldPulseSegment? _animatingSegment;

    public static event Action? AnimationFinished;

    public static bool IsAnimating { get; private set; }

    private ComponentPool<MoldPulseSegment> Pool => field ??=
        new(config.MoldPulseSegmentPrefab.SceneObject, Transform, initialPoolSize, dynamic: true, manageActivity: true);

    /// <summary>Shows the path with its last few steps hidden, waiting to grow.</summary>
    public void SetPulses(List<MoldPulseConnection> path, int elementsToAnimCount, bool startAnimationImmediately)
    {
        foreach (var (index, step) in path.Index())
        {
            var segment = Pool.Get()!;
            var start = CampaignScreen.ButtonAt(step.From);
            var end = CampaignScreen.ButtonAt(step.To);
            var animated = index >= path.Count - elementsToAnimCount;
            segment.Setup(start.ThisRectTransform, end.ThisRectTransform, start is CampaignMotherShipButton, step.IsLineVisible, animated);
            _segmentsUsed.Add(segment);
            if (animated)
            {
                _segmentsToAnimate.Enqueue(segment);
            }
        }

        if (startAnimationImmediately)
        {
            StartAnimation();
        }
    }

    public void StartAnimation() => TriggerNextAnimationStep(config.MoldPulseAnimDelay);

    /// <summary>A sequence that is cut short is not counted as seen, and plays again at the next showing.</summary>
    public void ReturnPulsesToPool()
    {
        StopListening();
        IsAnimating = false;
        _segmentsToAnimate.Clear();
        foreach (var segment in _segmentsUsed)
        {
            segment.Reset();
            Pool.Return(segment);
        }

        _segmentsUsed.Clear();
    }

    private void TriggerNextAnimationStep(float delay)
    {
        StopListening();
        if (_segmentsToAnimate.TryDequeue(out _animatingSegment))
        {
            IsAnimating = true;
            _animatingSegment.AnimationFinished += OnSegmentFinished;
            _animatingSegment.StartAnimation(delay);
        }
        else if (IsAnimating)
        {
            IsAnimating = false;
            var campaign = CampaignManager.CurrentCampaign;

            // What was shown, not the path's length: a signal may have added steps while these grew.
            campaign.AnimatedPulsesCount = _segmentsUsed.Count;
            CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.MoldPulseChanged);
            AnimationFinished?.Invoke();
        }
    }

    private void OnSegmentFinished() => TriggerNextAnimationStep(0);

    private void StopListening()
    {
        _animatingSegment?.AnimationFinished -= OnSegmentFinished;
        _animatingSegment = null;
    }
}
