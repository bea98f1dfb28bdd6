namespace Quorvel.RateUs;

/// <summary>The rating prompt's progress since it last showed, kept on the device.</summary>
public sealed class RateUsProgressData
{
    public bool WasRated;
    public int DisplayedCount;
    public int CampaignsSinceLastPopup;
    public int NodesSinceLastPopup;
}
