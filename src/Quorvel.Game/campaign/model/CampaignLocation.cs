using System.Text.Json.Serialization;

namespace Quorvel.Campaign;

/// <summary>A stop on the star chart: a ship to board or a signal to answer.</summary>
public abstract class CampaignLocation(int id, CampaignPosition position)
{
    // The save file interleaves a location's members with those of a node, in these groups.
    private protected const int PlacementGroup = 1;
    private protected const int NodeDetailGroup = 2;
    private protected const int IdentityGroup = 3;

    [JsonPropertyName("_hasSerializedPosition"), JsonPropertyOrder(PlacementGroup)]
    public bool HasSerializedPosition { get; set; }

    /// <summary>Where the chart first drew this location, so that it stays there.</summary>
    [JsonIgnore]
    public Vector2 AnchoredPosition
    {
        get => new(AnchoredX, AnchoredY);
        set
        {
            (AnchoredX, AnchoredY) = (value.X, value.Y);
            Log.Info($"Set AnchoredPosition x{value.X}, y:{value.Y}");
        }
    }

    [JsonInclude, JsonPropertyName("_anchoredXPosition"), JsonPropertyOrder(PlacementGroup)]
    internal float AnchoredX { get; set; }

    [JsonInclude, JsonPropertyName("_anchoredYPosition"), JsonPropertyOrder(PlacementGroup)]
    internal float AnchoredY { get; set; }

    [JsonPropertyOrder(PlacementGroup)]
    public int campaignID { get; set; }

    [JsonPropertyOrder(IdentityGroup)]
    public CampaignPosition Position { get; } = position;

    [JsonPropertyOrder(IdentityGroup)]
    public int ID { get; } = id;

    [JsonPropertyOrder(IdentityGroup)]
    public CampaignLocationState State { get; set; }

    /// <summary>The player can still get here.</summary>
    [JsonIgnore]
    public bool IsOpen => State is CampaignLocationState.Active or CampaignLocationState.Accessible;

    /// <summary>A copy that shares nothing that can change.</summary>
    internal virtual CampaignLocation Copy() => (CampaignLocation)MemberwiseClone();
}
