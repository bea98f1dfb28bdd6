namespace Quorvel.UI;

/// <summary>What the objectives' and the door scan's bars share. No bar outlasts its level.</summary>
public abstract class ProgressBar : Component
{
    /// <summary>The progress that hides the bar.</summary>
    protected const float None = -1;

    private const float Tolerance = 0.05f;

    [Authored] internal SceneObject content = null!;
    [Authored] internal Transform fill = null!;

    private int _percent = -1;
    private string? _format;

    protected override void Awake()
    {
        Hide();
        Map.OnInitialized += Hide;
        Listen(true);
    }

    protected override void OnDestroy()
    {
        Map.OnInitialized -= Hide;
        Listen(false);
    }

    /// <summary>Hooks the bar to the event that drives it while it lives; a bar that polls has none.</summary>
    protected virtual void Listen(bool listening)
    {
    }

    protected void Show(float progress)
    {
        var shown = MathF.Abs(progress - None) > Tolerance;
        content.SetActive(shown);
        fill.LocalScale = new Vector3(Scalar.Clamp01(progress), 1, 1);
    }

    /// <summary>Also writes the label, when its text or its whole percentage has changed.</summary>
    protected void Show(float progress, Label label, string text, bool showPercentage = true)
    {
        Show(progress);
        var percent = showPercentage ? Scalar.RoundToInt(progress * 100) : -1;
        if (content.ActiveSelf && (percent != _percent || text != _format))
        {
            (_percent, _format) = (percent, text);
            label.Text = showPercentage ? string.Format(text, percent) : text;
        }
    }

    private void Hide() => Show(None);
}
