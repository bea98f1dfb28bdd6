namespace Quorvel.Tutorial;

/// <summary>
/// The compendium: shown on the chart, at once or when the player comes back to it, and closed by leaving it. The chart goes
/// on moving under it.
/// </summary>
public sealed class TutorialCompendiumUI : Tutorial
{
    public override void RegisterEvents()
    {
        CampaignScreen.CampaignScreenShowed += OnChartShown;
        CampaignScreen.CampaignScreenHide += OnChartHidden;
        if (UICanvas.Instance.OrNone()?.CampaignScreen is { IsShown: true })
        {
            OnChartShown();
        }
    }

    public override void UnregisterEvents()
    {
        CampaignScreen.CampaignScreenShowed -= OnChartShown;
        CampaignScreen.CampaignScreenHide -= OnChartHidden;
    }

    private void OnChartShown()
    {
        TryStartTutorial();
        Clock.TimeScale = 1;
    }

    private void OnChartHidden() => TryFinishTutorial();
}
