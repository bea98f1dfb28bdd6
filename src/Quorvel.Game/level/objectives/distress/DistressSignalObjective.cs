namespace Quorvel.MapGenerator.Objectives;

/// <summary>Start the radar, keep its transmission going, then escape.</summary>
public sealed class DistressSignalObjective : EscapeObjective
{
    /// <summary>The progress (-1 hides its bar), the text, and whether that text is a format for the percentage.</summary>
    public static event Action<float, string, bool>? ActivationProgressChanged;

    internal static void ReportProgress(float progress, string text, bool showPercentage) =>
        ActivationProgressChanged?.Invoke(progress, text, showPercentage);

    protected override string GetTaskTitle() => "";

    protected override string GetTaskSubtitle() => "";
}
