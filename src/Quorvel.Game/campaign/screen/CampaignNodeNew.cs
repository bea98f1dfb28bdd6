namespace Quorvel.Campaign.UI;

/// <summary>Marks a location's button for designers. No code reads it.</summary>
public sealed class CampaignNodeNew : Component;
