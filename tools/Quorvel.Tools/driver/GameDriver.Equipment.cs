namespace Quorvel.Tools;

// The equipment window and the modules screen, worked by the pointer.
public sealed partial class GameDriver
{
    private const float PanelSeconds = 0.25f;

    public Module ModulesOf(ModuleType kind) => ModuleInventory.Instance.GetModuleByType(kind)!;

    /// <summary>From the chart of a player who is past the tutorial.</summary>
    public void OpenEquipment()
    {
        if (!CampaignManager.Instance.IsTutorialCompleted())
        {
            CampaignManager.Instance.FinishTutorials();
            Chart.Show(startTutorials: true);
            Step();
        }

        ClickAndSettle("Equipment");
    }

    /// <summary>Clicks, and lets panels finish fading and sliding.</summary>
    public void ClickAndSettle(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Click(button);
            RunFor(PanelSeconds);
        }
    }

    /// <summary>In the open list of skills, scrolling to it if need be.</summary>
    public void ClickSkill(SkillType skill) =>
        Click(Scene.FindAll<AbilityUI>().Single(item => item.SkillSettings.skillType == skill).button);

    /// <summary>On the modules screen: selects a kind unless its tiers are showing, then one of them.</summary>
    public void ClickModule(ModuleType kind, int tier)
    {
        var name = ModulesOf(kind).Settings.DisplayName;
        if (!Sees($"Module of {name}"))
        {
            ClickAndSettle(name);
        }

        ClickAndSettle($"Tier {tier}");
    }
}
