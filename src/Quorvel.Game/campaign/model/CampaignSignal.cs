namespace Quorvel.Campaign;

/// <summary>A location that holds an event with two choices in place of a level.</summary>
public sealed class CampaignSignal(int id, CampaignPosition position) : CampaignLocation(id, position)
{
    /// <summary>The signal drawn when this location was first opened; 0 until then.</summary>
    public int SignalID { get; set; }
}
