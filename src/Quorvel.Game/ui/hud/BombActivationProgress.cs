/*
 * Feeds the planting progress to the base class's labelled bar, which calls Listen on Awake and
 * OnDestroy.
 */
namespace Quorvel.UI;

/// <summary>How far the planting of the explosives has come.</summary>
public sealed class BombActivationProgress : ProgressBar
{
    [Authored] internal Label label = null!;

    protected override void Listen(bool listening)
    {
        // Removing first keeps a repeated Listen(true) from subscribing twice.
        InteractiveExplosiveCargo.ActivationProgressChanged -= OnProgress;
        if (listening)
        {
            InteractiveExplosiveCargo.ActivationProgressChanged += OnProgress;
        }
    }

    private void OnProgress(float progress) => Show(progress, label, "ACTIVATING EXPLOSIVES: {0}%");
}
