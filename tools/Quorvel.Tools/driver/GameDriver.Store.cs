namespace Quorvel.Tools;

// The store and the compendium.
public sealed partial class GameDriver
{
    /// <summary>Shows the star chart as it is once the tutorial is over, with all its windows unlocked.</summary>
    public void ShowChartAfterTutorial()
    {
        CampaignManager.Instance.FinishTutorials();
        Chart.Show(startTutorials: true);
        Step(frames: 2);
    }

    public int Balance(CurrencyType currency) => CurrencyManager.Instance.GetCurrencyAmount(currency);

    /// <summary>Answers the shared popup with the button of that text.</summary>
    public void Answer(string text) =>
        Click(UICanvas.Instance.GenericPopup.GetComponentsInChildren<Button>().Single(button => button.TextLabel().Text == text));

    /// <summary>Clicks an entry of the open compendium, after unfolding its category if need be.</summary>
    public Entry OpenEntry(string identifier)
    {
        var entry = CompendiumManager.Instance.Entries.Single(candidate => candidate.Data.Identifier == identifier);
        if (!entry.ParentTab.IsExpanded)
        {
            Click(entry.ParentTab.GetComponentInChildren<Button>()!);
        }

        Click(entry.button);
        return entry;
    }
}
