using System.Text.Json.Serialization;

namespace Quorvel.Campaign;

/// <summary>One run: layers of locations joined by routes that end at the mothership, and the Mold's path through them.</summary>
public sealed partial class Campaign
{
    public const int NoLocation = -1;

    // Far more than a chart has room for, and few enough that a counter over them never runs out.
    private const int MostLayers = 64;

    // Places the chart can draw at: its canvas is a few thousand units each way.
    private const float FarthestPlace = 100_000;

    public Campaign()
    {
    }

    /// <summary>A copy for dry runs: nothing done to it reaches the original.</summary>
    public Campaign(Campaign campaign)
    {
        ID = campaign.ID;
        CurrentLocationID = campaign.CurrentLocationID;
        Layers = campaign.Layers;
        SpawnEnemiesNodeSeries = campaign.SpawnEnemiesNodeSeries;
        SpawnSpecialEnemiesNodeSeries = campaign.SpawnSpecialEnemiesNodeSeries;
        HasMoldPulseAnimationPlayed = campaign.HasMoldPulseAnimationPlayed;
        AnimatedPulsesCount = campaign.AnimatedPulsesCount;
        Locations = campaign.Locations.ConvertAll(location => location.Copy());
        Connections = [.. campaign.Connections];
        MoldPulseConnections = campaign.MoldPulseConnections.ConvertAll(
            step => new MoldPulseConnection(step.From, step.To) { IsLineVisible = step.IsLineVisible });
        SignalRemovedFromPool = [.. campaign.SignalRemovedFromPool];
    }

    public int ID { get; set; }

    /// <summary>The location chosen last: being played, or just completed.</summary>
    public int CurrentLocationID { get; set; }

    public int Layers { get; set; }

    /// <summary>Workers on every ship before its infection adds more.</summary>
    public int SpawnEnemiesNodeSeries { get; set; }

    public int SpawnSpecialEnemiesNodeSeries { get; set; }

    public bool HasMoldPulseAnimationPlayed { get; set; }

    /// <summary>How many steps of the Mold the player has already watched grow.</summary>
    public int AnimatedPulsesCount { get; set; }

    [JsonIgnore]
    public List<CampaignLocation> Locations { get; } = [];

    // The file keeps nodes and signals apart, so that each reads back as its own type.
    [JsonInclude]
    private CampaignNode[] NodeLocations
    {
        get => [.. Locations.OfType<CampaignNode>()];
        set => ReplaceLocations(value);
    }

    [JsonInclude]
    private CampaignSignal[] SignalLocations
    {
        get => [.. Locations.OfType<CampaignSignal>()];
        set => ReplaceLocations(value);
    }

    public List<CampaignConnection> Connections { get; init; } = [];

    public List<MoldPulseConnection> MoldPulseConnections { get; init; } = [];

    public List<int> SignalRemovedFromPool { get; init; } = [];

    public int CompletedNodesCount => Locations.Count(location => location.State == CampaignLocationState.Completed);

    /// <summary>Whether the chart can be drawn and travelled: a damaged save may parse and still fail this.</summary>
    public bool IsWellFormed()
    {
        bool IsSound(CampaignLocation? location) =>
            location is not (null or CampaignNode { EnemyModification: null } or CampaignNode { SpecialRooms: null }
                or CampaignNode { NodeSignalEffects: null } or CampaignSignal { Answer.Lines: null })
            && (location as CampaignSignal)?.Answer?.Lines.TrueForAll(line => line?.Text is not null) != false
            && Enum.IsDefined(location.State) && location.Position is { Layer: >= 0, Slot: >= 0 }
            && location.Position.Layer < Layers;

        bool HasBothEnds(CampaignConnection? connection) =>
            connection != null && GetLocationAtPosition(connection.From) != null && GetLocationAtPosition(connection.To) != null;

        bool IsBuildable(CampaignNode node)
        {
            if (node.FindUnusableNumber() is { } unusable)
            {
                Log.Warning($"Campaign: the ship at {node.Position} cannot be built with {unusable}.");
                return false;
            }

            return true;
        }

        return this is { Connections: not null, MoldPulseConnections: not null, SignalRemovedFromPool: not null }
            && Layers is >= 2 and <= MostLayers && ID >= 0
            && Locations.TrueForAll(IsSound)
            && Locations.OfType<CampaignNode>().All(IsBuildable)
            && GetMotherShipNode() is CampaignNode
            && Connections.TrueForAll(HasBothEnds)
            && MoldPulseConnections.TrueForAll(HasBothEnds);
    }

    /// <summary>A stored place on the chart that is no number, or far off it, is forgotten: the chart lays the location out anew.</summary>
    public void ForgetUnusablePlaces()
    {
        foreach (var location in Locations)
        {
            var (x, y) = (location.AnchoredX, location.AnchoredY);
            if (!float.IsFinite(x) || !float.IsFinite(y) || Math.Abs(x) > FarthestPlace || Math.Abs(y) > FarthestPlace)
            {
                Log.Warning($"Campaign: the place ({x}, {y}) of the location at {location.Position} is off the chart; it is laid out again.");
                (location.AnchoredX, location.AnchoredY, location.HasSerializedPosition) = (0, 0, false);
            }
        }
    }

    private void ReplaceLocations<T>(T[]? locations)
        where T : CampaignLocation
    {
        Locations.RemoveAll(location => location is T);
        Locations.AddRange(locations ?? []);
    }
}
