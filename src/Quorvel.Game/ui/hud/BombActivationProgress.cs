namespace Quorvel.UI;

/// <summary>How far the planting of the explosives has come.</summary>
public sealed class BombActivationProgress : ProgressBar
{
    [Authored] internal Label label = null!;

    protected override void Awake()
    {
        base.Awake();
        InteractiveExplosiveCargo.ActivationProgressChanged += OnProgress;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        InteractiveExplosiveCargo.ActivationProgressChanged -= OnProgress;
    }

    private void OnProgress(float progress) => Show(progress, label, "ACTIVATING EXPLOSIVES: {0}%");
}
