namespace Quorvel;

/// <summary>An event kept until the analytics client is ready for it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters);
