using System.Text.Json.Serialization;

namespace Quorvel.Campaign;

/// <summary>A place on the star chart: the layer, counted from the left, and the slot in it, counted from the top.</summary>
public readonly record struct CampaignPosition(
    [property: JsonPropertyName("x")] int Layer,
    [property: JsonPropertyName("y")] int Slot)
{
    /// <summary>Part of the save format; never read back.</summary>
    [JsonPropertyName("magnitude")]
    public float Magnitude => MathF.Sqrt(Layer * Layer + Slot * Slot);

    public override string ToString() => $"({Layer}, {Slot})";
}
