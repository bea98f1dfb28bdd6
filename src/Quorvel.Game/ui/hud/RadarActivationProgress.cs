namespace Quorvel.UI;

/// <summary>How far the distress transmission has come, or why it waits.</summary>
public sealed class RadarActivationProgress : ProgressBar
{
    [Authored] internal Label label = null!;

    protected override void Listen(bool listening)
    {
        DistressSignalObjective.ActivationProgressChanged -= OnProgress;
        if (listening)
        {
            DistressSignalObjective.ActivationProgressChanged += OnProgress;
        }
    }

    private void OnProgress(float progress, string text, bool showPercentage) => Show(progress, label, text, showPercentage);
}
