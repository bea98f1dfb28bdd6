/*
 * Keeps the objective's labels current and fades the panel in on request. Map's event supplies the
 * objective, Update reads its labels every frame until it is completed, and Show only asks for the
 * fade that Update carries out.
 */
namespace Quorvel.UI;

/// <summary>The objective's two labels. Once faded in, the panel stays for good.</summary>
public sealed class ObjectiveHUD : Component
{
    private const float AlphaPerFrame = 0.05f;

    [Authored] internal Label objectiveLabel = null!;
    [Authored] internal Label numberLabel = null!;
    [Authored] internal CanvasGroup canvasGroup = null!;

    private MapObjective? _objective;
    private bool _doObjectiveUpdateCheck;
    private bool _animateShow;
    private bool _shown;

    /// <summary>
    /// Does nothing once the panel has been fully shown.
    /// </summary>
    public void Show() => _animateShow = !_shown;

    public void Refresh(MapObjective objective, ObjectiveStatus status)
    {
        _objective = objective;
        _doObjectiveUpdateCheck = status != ObjectiveStatus.Completed;
        if (!_doObjectiveUpdateCheck)
        {
            // Polling stops on completion, so the final texts are written here once.
            RefreshLabels();
        }
    }

    public void RefreshLabels()
    {
        if (_objective != null)
        {
            objectiveLabel.Text = _objective.GetTitleLabel();
            numberLabel.Text = _objective.GetSubtitleLabel();
        }
    }

    protected override void Awake()
    {
        canvasGroup.Alpha = 0;
        Map.OnObjectiveChanged += Refresh;
    }

    protected override void OnDestroy() => Map.OnObjectiveChanged -= Refresh;

    protected override void Update()
    {
        if (_animateShow)
        {
            // A step per frame, whatever the frame's length: 0.05 takes about 20 frames.
            canvasGroup.Alpha += AlphaPerFrame;
            _shown = canvasGroup.Alpha >= 1;
            _animateShow = !_shown;
        }

        if (_doObjectiveUpdateCheck && Map.Instance != null)
        {
            RefreshLabels();
        }
    }
}
