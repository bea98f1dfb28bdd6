namespace Quorvel.Tools;

/// <summary>Picks one of the open locations and sets off.</summary>
internal sealed class ChartHandler : ScreenHandler
{
    /// <summary>The chart is at rest, and nothing lies over its Play button.</summary>
    public static bool IsReady =>
        Hub.CampaignScreen.IsShown && !Hub.Loading.IsShown && !MoldPulseManager.IsAnimating && !UnlockedPopup.WaitingToShowPopup
        && Sight.PointOn(Hub.CampaignScreen.buttonEquipment) != null;

    public override ScreenDepth Depth => ScreenDepth.Chart;

    public override bool IsUp => Hub.CampaignScreen.IsShown;

    public override void Act(Autoplayer autoplayer)
    {
        var open = autoplayer.Game.ActiveLocations;
        if (!IsReady || open.Count == 0)
        {
            return;
        }

        var chart = Hub.CampaignScreen;
        var location = open[autoplayer.Chance.Next(open.Count)];
        if (chart.SelectedLocation == location || autoplayer.Hands.TryClick(CampaignScreen.ButtonAt(location.Position)))
        {
            autoplayer.Hands.TryClick(chart.buttonPlay);
        }
    }
}
