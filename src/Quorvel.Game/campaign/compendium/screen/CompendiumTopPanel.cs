namespace Quorvel.Gameplay.Compendium;

/// <summary>The ways out of the compendium.</summary>
public sealed class CompendiumTopPanel : Component
{
    public void OnCampaignButtonPressed()
    {
        CompendiumManager.SetCompendiumActive(false);
        UICanvas.Instance.CampaignScreen.Show(startTutorials: false);
    }

    /// <summary>For a compendium opened over a level. On the chart it would leave the screen empty.</summary>
    public void FightButton() => CompendiumManager.SetCompendiumActive(false);

    public void QuitApplication() => Application.Quit();
}
