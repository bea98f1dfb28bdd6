namespace Quorvel.Tutorial;

/// <summary>The portrait menu: shown when the level's banner has gone, closed by the portrait's button.</summary>
public sealed class TutorialPortraitMenu : Tutorial
{
    public override void RegisterEvents()
    {
        LevelInformation.Finished += OnBannerFinished;
        PortraitToggleButton.OnPortraitButtonPressed += OnPressed;
    }

    public override void UnregisterEvents()
    {
        LevelInformation.Finished -= OnBannerFinished;
        PortraitToggleButton.OnPortraitButtonPressed -= OnPressed;
    }

    private void OnBannerFinished() => TryStartTutorial();

    private void OnPressed() => TryFinishTutorial();
}
