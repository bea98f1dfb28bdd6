namespace Quorvel.Tools;

/// <summary>Play on to the mothership and clear it.</summary>
internal sealed class CampaignGoal : Goal
{
    protected override bool IsReached(Logbook logbook) => logbook.CampaignsWon > 0;
}
