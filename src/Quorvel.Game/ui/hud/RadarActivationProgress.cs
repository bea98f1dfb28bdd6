namespace Quorvel.UI;

/// <summary>How far the distress transmission has come, or why it waits.</summary>
public sealed class RadarActivationProgress : ProgressBar
{
    [Authored] internal Label label = null!;

    protected override void Awake()
    {
        base.Awake();
        DistressSignalObjective.ActivationProgressChanged += OnProgress;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DistressSignalObjective.ActivationProgressChanged -= OnProgress;
    }

    private void OnProgress(float progress, string text, bool showPercentage) => Show(progress, label, text, showPercentage);
}
