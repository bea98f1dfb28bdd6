/*
 * Reports a completed campaign node as a single node_completed event, combining the node's own
 * figures with the play time the caller measured. Unlike the store events, it carries no Timestamp
 * parameter.
 */
namespace Quorvel;

/// <summary>Builds each of the game's analytics events.</summary>
public static partial class AnalyticsHelper
{
    /// <summary>
    /// Both infection rates are rounded to this many decimals, so 0.12345 is sent as 0.123.
    /// </summary>
    private const int RateDecimals = 3;

    public static void LogNodeCompleted(CampaignNode? campaignNode, int playTimeSeconds)
    {
        // A null node is accepted and sends nothing.
        if (campaignNode is not { } node)
        {
            return;
        }

        AnalyticsEngine.LogEvent(
            "node_completed",
            new("infectionRate", Math.Round((double)node.InfectionRate, RateDecimals)),
            new("entryInfectionRate", Math.Round((double)node.EntryInfectionRate, RateDecimals)),
            new("rooms", node.Rooms),
            new("sideRooms", node.SideRooms),
            new("maxScanningDoors", node.MaxScanningDoors),
            new("enemies1", node.Enemies1),
            new("enemies2", node.Enemies2),
            new("enemies3", node.Enemies3),
            new("specialEnemies", node.SpecialEnemies),
            new("campaign", node.campaignID),
            new("node", node.ID),
            new("playTimeSeconds", playTimeSeconds));
    }
}
