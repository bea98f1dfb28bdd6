namespace Quorvel.Campaign;

/// <summary>How a location stands to the player. Saved by number.</summary>
public enum CampaignLocationState
{
    /// <summary>Can be chosen now.</summary>
    Active = 0,

    /// <summary>Lies further along a route that is still open.</summary>
    Accessible = 1,

    Completed = 2,

    /// <summary>Out of reach for good.</summary>
    Inactive = 3,
}
