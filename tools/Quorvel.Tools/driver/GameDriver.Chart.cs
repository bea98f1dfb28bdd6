namespace Quorvel.Tools;

// The star chart, worked by the pointer.
public sealed partial class GameDriver
{
    public CampaignScreen Chart => UICanvas.Instance.CampaignScreen;

    public Campaign.Campaign CurrentCampaign => CampaignManager.CurrentCampaign;

    /// <summary>The locations that can be played now.</summary>
    public List<CampaignLocation> ActiveLocations =>
        CurrentCampaign.Locations.FindAll(location => location.State == CampaignLocationState.Active);

    public void Select(CampaignLocation location)
    {
        if (Chart.SelectedLocation != location)
        {
            Click(CampaignScreen.ButtonAt(location.Position));
        }
    }

    /// <summary>Selects a location and presses Play, once the Mold has finished moving. Returns with the level or signal open.</summary>
    public void Travel(CampaignLocation location)
    {
        PassPrompts();
        RunUntil(() => !MoldPulseManager.IsAnimating);
        Select(location);
        Click(Chart.buttonPlay);
        RunUntil(() => Chart.signalScreen.IsShown || (Map.IsLoaded && !UICanvas.Instance.Loading.IsShown));
        Step(frames: 2);
    }

    /// <summary>Picks answer 1 or 2 of the open signal and goes on.</summary>
    public void AnswerSignal(int choice)
    {
        Click($"Choice {choice}");
        Step(frames: 2);
        Click("Continue");
    }

    /// <summary>Counts a location as cleared without playing it. For tests and pictures, never for the autoplayer.</summary>
    public void SkipLocation(CampaignLocation location)
    {
        CampaignManager.Instance.SetCurrentLocation(location);
        CampaignManager.Instance.CompleteCurrentNode();
        Chart.Show(startTutorials: false);
        Step();
        PassPrompts();
    }

    /// <summary>Skips along open routes until a wanted location can be played, into later campaigns if need be.</summary>
    public CampaignLocation SkipUntil(Predicate<CampaignLocation> wanted)
    {
        const int mostSkips = 200;
        for (var skips = 0; skips < mostSkips; skips++)
        {
            if (Chart.unlockedPopup.IsShown)
            {
                Click("Continue");
            }

            if (ActiveLocations.Find(wanted) is { } found)
            {
                return found;
            }

            SkipLocation(EngineRandom.Pick(ActiveLocations));
        }

        throw new InvalidOperationException("No such location came within reach.");
    }

    // A character set down on a bare floor, with no level loaded, would otherwise stand behind the chart.
    private void PutChartAway()
    {
        if (Chart.IsShown)
        {
            Chart.Hide();
        }
    }
}
