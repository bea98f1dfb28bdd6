namespace Quorvel.Campaign;

public sealed partial class CampaignManager
{
    /// <summary>The setting that counts the training ships played, one past them once the chart's own hints are done.</summary>
    public const string TutorialMapsKey = "tutorialMapsCompleted";

    private readonly IntData _levelsCleared = new(EnemiesController.LevelsClearedKey);
    private int _tutorialMapsCompleted;

    public int TotalTutorialMaps() => campaignConfig.tutorialMaps.Count;

    public int GetTutorialMapsCompleted() => _tutorialMapsCompleted;

    public int RemainingTutorialMaps() => Math.Max(0, TotalTutorialMaps() - _tutorialMapsCompleted);

    public bool IsTutorialCompleted() => RemainingTutorialMaps() == 0;

    /// <summary>The handmade level to load in place of whatever location is chosen, while any remain.</summary>
    public SceneObject? GetNextTutorialNode() =>
        IsTutorialCompleted() ? null : campaignConfig.tutorialMaps[_tutorialMapsCompleted].TutorialMap;

    public bool CurrentLevelIsFirstTutorial() => !IsTutorialCompleted() && _levelsCleared.Value == 0;

    /// <summary>Completes the ships that stand for the tutorial maps not yet played.</summary>
    public void FinishTutorials()
    {
        // After a death in mid-tutorial a map's layer is not its number, but it is always the first layer not yet passed.
        var skipped = false;
        while (!IsTutorialCompleted() && _currentCampaign.CompletedNodesCount < _currentCampaign.Layers - 1)
        {
            SetCurrentLocation(_currentCampaign.GetLocationsInLayer(_currentCampaign.CompletedNodesCount).FirstOrDefault());
            CompleteCurrentNode();
            skipped = true;
        }

        if (skipped)
        {
            HealAfterSkippedTraining();
        }

        // One past the maps, because the hints on the chart itself count as a last tutorial level.
        SetTutorialMapsCompleted(TotalTutorialMaps() + 1);
    }

    // The training ships start the salvager on a few health points for their healing lessons. Skipping the ships skips
    // the lessons, so the ships that follow would be boarded nearly dead.
    private static void HealAfterSkippedTraining()
    {
        var inventory = InventoryManager.Instance;
        if (PlayerController.Instance.OrNone()?.HealthSystemReference is { } health)
        {
            // The level unloads after this and stores the character's own health, so it is the one to fill.
            health.SetHealth(health.MaxHealth);
            inventory.ReplenishHealth();
        }
        else if (inventory.HealthValueExists() && inventory.MaxHealth > 0)
        {
            inventory.Health = inventory.MaxHealth;
            inventory.SaveHealth();
        }
    }

    public void RestartTutorials()
    {
        // The show-once hints are shown again too.
        TutorialManager.Instance.Config.ResetPrefs();
        SetTutorialMapsCompleted(0);
        ResetCampaignProgress();
    }

    private void CountTutorialMap()
    {
        if (!IsTutorialCompleted())
        {
            SetTutorialMapsCompleted(_tutorialMapsCompleted + 1);
            Log.Info($"Player has completed tutorialMap {_tutorialMapsCompleted}");
        }
    }

    private void SetTutorialMapsCompleted(int count)
    {
        _tutorialMapsCompleted = count;
        SettingsStore.SetInt(TutorialMapsKey, count);
    }
}
