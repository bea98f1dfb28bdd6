namespace Quorvel.Tutorial;

/// <summary>The equipment: shown at once, closed when the chart is left for it.</summary>
public sealed class TutorialEquipmentUI : Tutorial
{
    public override void RegisterEvents()
    {
        CampaignScreen.CampaignScreenHide += OnChartHidden;
        TryStartTutorial();
    }

    public override void UnregisterEvents() => CampaignScreen.CampaignScreenHide -= OnChartHidden;

    private void OnChartHidden() => TryFinishTutorial();
}
