namespace Quorvel.Tutorial;

/// <summary>
/// The box of one hint: its texts, a pointer that grows toward what it explains, and an invitation to go on. One closed by a
/// click may wait a while before it can be closed, so that a click meant for the fight does not take it away unread; the
/// invitation fades in when it can.
/// </summary>
public sealed class TutorialTooltip : Component
{
    private const float FadeStep = 0.05f;
    private const float PointerStep = 0.045f;

    [Authored] internal Label? title;
    [Authored] internal Label? description;
    [Authored] internal Label? requirement;
    [Authored] internal Image? animatedPointer;
    [Authored] internal Label? continueText;

    /// <summary>Real seconds before the hint may be closed.</summary>
    [Authored] internal float timeBeforePlayerCanClose;

    private Color _continueTextColor;
    private bool _colourKept;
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
        CanBeClosed = continueText is null || timeBeforePlayerCanClose <= 0;
        if (CanBeClosed)
        {
            return;
        }

        // Taken once: a hint taken away half faded would otherwise keep its faded colour for good.
        if (!_colourKept)
        {
            (_continueTextColor, _colourKept) = (continueText!.Color, true);
        }

        continueText!.Color = _continueTextColor;
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        _doAnimatedPointer = _usePointer;
        if (!CanBeClosed)
        {
            _continueTextAlpha = 0;
            continueText?.Color = GetColorWithAlpha(0);
            _timeLeft = timeBeforePlayerCanClose;
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    public Color GetColorWithAlpha(float alpha) => _continueTextColor with { A = alpha };

    protected override void Update()
    {
        if (!CanBeClosed)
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
            _doAlphaText = _continueTextAlpha < 1;
        }

        if (_doAnimatedPointer && animatedPointer is not null)
        {
            animatedPointer.Amount += PointerStep;
            _doAnimatedPointer = animatedPointer.Amount < 1;
        }
    }
}
