namespace Quorvel.UI;

/// <summary>The skills' energy: a bar whose current runs faster the fuller it is, and that flashes when it gains.</summary>
public sealed class AdaptationChargeBar : Component
{
    [Authored] internal RectTransform rectTransform = null!;
    [Authored] internal Image highlight = null!;
    [Authored] internal ImageAnimateScroll scrollBack = null!;
    [Authored] internal ImageAnimateScroll scrollFront = null!;
    [Authored] internal float animationDuration = 0.25f;
    [Authored] internal float scrollBackInitial = 0.0015f;
    [Authored] internal float scrollBackTarget = 0.003f;
    [Authored] internal float scrollFrontInitial = 0.0035f;
    [Authored] internal float scrollFrontTarget = 0.006f;

    private float _initialWidth;
    private float _previousAmount;
    private float _initialScrollAlpha;
    private Tween? _resize;
    private Tween? _pulse;

    public float ChargeAmount => SkillsManager.ChargeAmount;

    public RawImage ScrollFrontImage => scrollFront.ScrollImage;

    public void OnChargeChanged(float chargeAmount)
    {
        if (chargeAmount > _previousAmount)
        {
            _pulse?.Stop();
            _pulse = Tween.On(this).Fade(highlight, 1, animationDuration / 2).Fade(highlight, 0, animationDuration / 2);
        }

        // In real time: a hint that fills the cell holds the game, and must show it full while it says so.
        _previousAmount = chargeAmount;
        _resize?.Stop();
        _resize = rectTransform.TweenWidth(_initialWidth * chargeAmount, animationDuration, Ease.OutCircular).InRealTime();
        ScrollFrontImage.Alpha = _initialScrollAlpha * chargeAmount;
        scrollBack.ScrollSpeed = Scalar.Lerp(scrollBackInitial, scrollBackTarget, chargeAmount);
        scrollFront.ScrollSpeed = Scalar.Lerp(scrollFrontInitial, scrollFrontTarget, chargeAmount);
    }

    protected override void Awake()
    {
        (_initialWidth, _initialScrollAlpha, _previousAmount) = (rectTransform.SizeDelta.X, ScrollFrontImage.Alpha, 1);
        highlight.Alpha = 0;
        SkillsManager.ChargeChanged += OnChargeChanged;
    }

    protected override void OnDestroy() => SkillsManager.ChargeChanged -= OnChargeChanged;

    // The tutorial empties the cell without a notice.
    protected override void LateUpdate()
    {
        if (ChargeAmount != _previousAmount)
        {
            OnChargeChanged(ChargeAmount);
        }
    }
}
