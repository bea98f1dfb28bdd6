namespace Quorvel.Tutorial;

/// <summary>
/// The box of one hint: its texts, a pointer that grows toward what it explains, and an invitation to go on. It cannot be
/// closed in its first moments, so that a click or key meant for the fight does not take it away unread; what closes it is
/// shown dim until then.
/// </summary>
public sealed class TutorialTooltip : Component
{
    private const float FadeStep = 0.05f;
    private const float PointerStep = 0.045f;
    private const float WaitingAlpha = 0.4f;

    [Authored] internal Label? title;
    [Authored] internal Label? description;
    [Authored] internal Label? requirement;
    [Authored] internal Image? animatedPointer;
    [Authored] internal Label? continueText;

    /// <summary>Real seconds before the hint may be closed.</summary>
    [Authored] internal float timeBeforePlayerCanClose;

    private Color _continueTextColor;
    private Color _requirementColor;
    private bool _coloursKept;
    private float _timeLeft;
    private float _continueTextAlpha;
    private bool _doAlphaText;
    private bool _doAnimatedPointer;
    private bool _usePointer;

    public bool CanBeClosed { get; private set; }

    public void Initialize(TutorialData data)
    {
        SceneObject.SetActive(false);
        title?.Text = data.Title;
        description?.Text = data.Description;
        requirement?.Text = data.Requirement;
        _usePointer = animatedPointer is not null;
        animatedPointer?.Amount = 0;
        (_doAlphaText, _doAnimatedPointer) = (false, false);
        CanBeClosed = timeBeforePlayerCanClose <= 0;
        continueText?.SceneObject.SetActive(!CanBeClosed);

        // Taken once: a hint taken away half faded would otherwise keep its faded colours for good.
        if (!_coloursKept)
        {
            (_continueTextColor, _requirementColor) = (continueText?.Color ?? default, requirement?.Color ?? default);
            _coloursKept = true;
        }
        else
        {
            continueText?.Color = _continueTextColor;
            requirement?.Color = _requirementColor;
        }
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        _doAnimatedPointer = _usePointer;
        if (!CanBeClosed)
        {
            _continueTextAlpha = 0;
            continueText?.Color = GetColorWithAlpha(0);
            requirement?.Color = _requirementColor with { A = _requirementColor.A * WaitingAlpha };
            _timeLeft = timeBeforePlayerCanClose;
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    public Color GetColorWithAlpha(float alpha) => _continueTextColor with { A = alpha };

    protected override void Update()
    {
        // The opening shot hides the display: a hint under it is not being read yet.
        if (!CanBeClosed && CameraController.Instance.OrNone() is not { SequenceInProgress: true })
        {
            _timeLeft -= Clock.RealDelta;
            if (_timeLeft <= 0)
            {
                (CanBeClosed, _doAlphaText) = (true, true);
            }
        }

        if (_doAlphaText)
        {
            _continueTextAlpha += FadeStep;
            continueText?.Color = _continueTextAlpha >= 1 ? _continueTextColor : GetColorWithAlpha(_continueTextAlpha);
            var share = WaitingAlpha + ((1 - WaitingAlpha) * Math.Min(_continueTextAlpha, 1));
            requirement?.Color = _requirementColor with { A = _requirementColor.A * share };
            _doAlphaText = _continueTextAlpha < 1;
        }

        if (_doAnimatedPointer && animatedPointer is not null)
        {
            animatedPointer.Amount += PointerStep;
            _doAnimatedPointer = animatedPointer.Amount < 1;
        }
    }
}
