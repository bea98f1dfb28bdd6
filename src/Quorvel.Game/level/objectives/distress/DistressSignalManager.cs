namespace Quorvel.MapGenerator.Objectives;

/// <summary>The radar and terminals of the distress signal's room.</summary>
public sealed class DistressSignalManager : Component
{
    /// <summary>The radar's health as a share; -1 hides its bar.</summary>
    public static event Action<float>? RadarHealthChanged;

    internal static void ReportRadarHealth(float share) => RadarHealthChanged?.Invoke(share);
}
