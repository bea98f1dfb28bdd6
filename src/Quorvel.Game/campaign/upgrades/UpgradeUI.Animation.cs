/*
 * Moves a card's alpha and scale from where they stand to a target over several frames. AnimateTo
 * records both ends and sets the clock to 0, Update advances it and Apply writes the result.
 * ResetAnimation jumps to the idle look and leaves the clock at 1, which stops Update.
 */
namespace Quorvel.Upgrades;

// A card grows when it is marked, and the others shrink and dim.
public sealed partial class UpgradeUI
{
    // By the frame, since the game stands still at a workbench.
    private const float StepPerFrame = 0.08f;

    [Authored] internal RectTransform rectTransform = null!;
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal float scaleForIdle;
    [Authored] internal float scaleForSelected;
    [Authored] internal float scaleForGrayedOut;
    [Authored] internal float alphaForSelected = 1;
    [Authored] internal float alphaForGrayedOut = 0.5f;

    private Curve? _animationCurve;
    private (float Alpha, float Scale) _from;
    private (float Alpha, float Scale) _to;
    private float _animTime = 1;

    public void AnimateSelect() => AnimateTo(alphaForSelected, scaleForSelected);

    public void AnimateGrayOut() => AnimateTo(alphaForGrayedOut, scaleForGrayedOut);

    public void ResetAnimation()
    {
        (_to, _animTime) = ((1, scaleForIdle), 1);
        Apply(1, scaleForIdle);
    }

    protected override void Update()
    {
        if (_animTime < 1)
        {
            // Thirteen steps make one animation: twelve reach about 0.96, the next about 1.04, and
            // the check above then fails.
            _animTime += StepPerFrame;
            var share = _animationCurve?.Evaluate(_animTime) ?? 1;
            Apply(float.Lerp(_from.Alpha, _to.Alpha, share), float.Lerp(_from.Scale, _to.Scale, share));
        }
    }

    private void AnimateTo(float alpha, float scale)
    {
        // Asking again for the current target must not restart the clock; a new target starts from
        // the look of the moment.
        if (_to != (alpha, scale))
        {
            (_from, _to, _animTime) = ((canvasGroup.Alpha, rectTransform.LocalScale.X), (alpha, scale), 0);
        }
    }

    private void Apply(float alpha, float scale) => (canvasGroup.Alpha, rectTransform.LocalScale) = (alpha, new Vector3(scale));
}
