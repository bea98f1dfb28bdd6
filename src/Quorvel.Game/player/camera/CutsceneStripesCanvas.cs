/*
 * Draws the stripes at full height at once and retracts them over several updates.
 * CameraController calls Initialize, Show and later Hide, which just raises a flag; Update then
 * moves along the curve until it reaches 1 and lowers the flag. Initialize has to come before each
 * showing, since it alone rewinds the curve and stops a retraction under way.
 */
namespace Quorvel.UI;

/// <summary>The two letterbox stripes of the opening shot.</summary>
public sealed class CutsceneStripesCanvas : Component
{
    /// <summary>
    /// Added once per update whatever the frame's length: 50 updates advance the curve's time by 1.
    /// </summary>
    private const float TimePerFrame = 0.02f;

    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal RectTransform topStripe = null!;
    [Authored] internal RectTransform bottomStripe = null!;

    /// <summary>How far the stripes have retracted, from 0 to 1.</summary>
    [Authored] internal Curve animationCurve = null!;

    private static CutsceneStripesCanvas? s_instance;

    private float _timeValue;
    private bool _animateHide;

    public static CutsceneStripesCanvas Instance => SceneSingleton.Find(ref s_instance);

    public void Initialize()
    {
        _timeValue = 0;
        _animateHide = false;
        canvasGroup.Alpha = 0;
    }

    public void Show()
    {
        SetHeight(1);
        canvasGroup.Alpha = 1;
    }

    public void Hide() => _animateHide = true;

    protected override void Update()
    {
        if (_animateHide)
        {
            _timeValue += TimePerFrame;
            // The cap stops a curve that overshoots from flipping the stripes: 1.1 would give a
            // height of -0.1.
            var retracted = MathF.Min(animationCurve.Evaluate(_timeValue), 1);
            _animateHide = retracted < 1;
            SetHeight(1 - retracted);
        }
    }

    private void SetHeight(float share) => topStripe.LocalScale = bottomStripe.LocalScale = new Vector3(1, share, 1);
}
