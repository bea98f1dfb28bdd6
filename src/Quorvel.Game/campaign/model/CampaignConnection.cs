using System.Text.Json.Serialization;

namespace Quorvel.Campaign;

/// <summary>A route from a location to one in the next layer.</summary>
public class CampaignConnection(CampaignPosition from, CampaignPosition to)
{
    [JsonPropertyOrder(1)]
    public CampaignPosition From { get; } = from;

    [JsonPropertyOrder(1)]
    public CampaignPosition To { get; } = to;

    /// <summary>Whether it runs between the two places, in either direction.</summary>
    public bool Joins(CampaignPosition a, CampaignPosition b) => (From == a && To == b) || (From == b && To == a);

    public override string ToString() => $"{From}->{To}";
}

/// <summary>One step of the Mold's path, which may run against the routes.</summary>
public sealed class MoldPulseConnection(CampaignPosition from, CampaignPosition to) : CampaignConnection(from, to)
{
    public bool IsLineVisible { get; set; } = true;
}
