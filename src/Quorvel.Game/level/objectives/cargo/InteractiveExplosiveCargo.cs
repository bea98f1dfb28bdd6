namespace Quorvel.Gameplay;

/// <summary>The place where the explosives are planted.</summary>
public sealed class InteractiveExplosiveCargo : InteractivePropBase
{
    /// <summary>The planting's progress; -1 hides its bar.</summary>
    public static event Action<float>? ActivationProgressChanged;

    internal static void ReportProgress(float progress) => ActivationProgressChanged?.Invoke(progress);
}
