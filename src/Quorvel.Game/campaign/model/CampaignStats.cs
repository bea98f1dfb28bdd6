/*
 * Keeps two running counts in a save file, read once when the object is built; setting a count
 * changes memory only, so Save must follow for it to outlast the game.
 */
namespace Quorvel.Campaign;

/// <summary>How many campaigns the player has begun and finished, over all time.</summary>
public sealed class CampaignStats
{
    private const string FileName = "/campaign-stats.json";

    /// <summary>
    /// The check accepts a file only when neither count is negative; when the read gives null, both
    /// counts start at 0.
    /// </summary>
    private readonly CampaignStatsData _data = SaveFiles.Read<CampaignStatsData>(
        FileName, static counts => counts is { TotalCampaigns: >= 0, CompletedCampaigns: >= 0 }) ?? new CampaignStatsData();

    public int TotalCampaigns
    {
        get => _data.TotalCampaigns;
        set => _data.TotalCampaigns = value;
    }

    public int CompletedCampaigns
    {
        get => _data.CompletedCampaigns;
        set => _data.CompletedCampaigns = value;
    }

    public void Save()
    {
        if (SaveFiles.Write(FileName, _data))
        {
            Log.Info($"Saved {this}");
        }
    }

    public override string ToString() => $"CampaignStats totalCampaigns:{TotalCampaigns}, completedCampaigns:{CompletedCampaigns}";

    private sealed class CampaignStatsData
    {
        public int TotalCampaigns { get; set; }

        public int CompletedCampaigns { get; set; }
    }
}
