namespace Quorvel;

// Reviving, keeping the loot, and going back to the chart.
public sealed partial class LevelFailed
{
    public const string IntelTokenCostText = "{0} intel tokens";

    [Authored] internal Loading loading = null!;
    [Authored] internal ButtonDisabler reviveButton = null!;
    [Authored] internal ButtonDisabler saveLootButton = null!;
    [Authored] internal ButtonDisabler reviveWatchAdButton = null!;
    [Authored] internal Label reviveIntelTokenCostText = null!;
    [Authored] internal Label saveLootIntelTokenCostText = null!;
    [Authored] internal int reviveIntelTokenCost = 2;
    [Authored] internal int saveLootIntelTokenCost = 1;

    private static WeaponModules WeaponModules => InventoryManager.Instance.CurrentWeapon.Modules;

    public void OnReviveButtonClick()
    {
        if (TryPay(reviveIntelTokenCost))
        {
            HandlePlayerRevive();
        }
    }

    public void OnReviveWatchAdButtonClick() =>
        AdsManager.Instance.WatchRewardedVideo(RewardedPlacementType.PlayerRevive, HandlePlayerRevive, RefreshButtons);

    public void OnSaveLootButtonClick()
    {
        // The price and what it keeps, with the death's own outcome, are kept whole together.
        using var keep = SaveFiles.Together();
        if (TryPay(saveLootIntelTokenCost))
        {
            HandleReturnToCampaign(keepLoot: true);
        }
    }

    public void ReturnToCampaignMapButtonClick() => HandleReturnToCampaign(keepLoot: false);

    /// <summary>Only a death puts the weapon's modules at stake.</summary>
    public bool ShouldShowSaveLoot() => !LootManager.Instance.IsCollectedLootEmpty() || (Died && WeaponModules.HasAnyModule());

    private static bool TryPay(int cost) => CurrencyManager.Instance.TryConsumeCurrency(CurrencyType.IntelTokens, cost);

    private static void ShowPrice(ButtonDisabler button, Label price, int cost)
    {
        button.ToggleButton(CurrencyManager.Instance.HasEnoughCurrency(CurrencyType.IntelTokens, cost));
        price.Text = string.Format(IntelTokenCostText, cost);
    }

    // Health is carried to the next ship, where none at all would be a death on arrival.
    private static void RaiseIfFallen()
    {
        if (PlayerController.Instance is { IsAlive: false } player)
        {
            player.HandlePlayerRevive();
            player.SetHealth(1);
        }
    }

    private void RefreshButtons()
    {
        ShowPrice(reviveButton, reviveIntelTokenCostText, reviveIntelTokenCost);
        ShowPrice(saveLootButton, saveLootIntelTokenCostText, saveLootIntelTokenCost);
        saveLootButton.SceneObject.SetActive(ShouldShowSaveLoot());
        reviveWatchAdButton.ToggleButton(AdsManager.Instance.CanShowRewardedVideo(RewardedPlacementType.PlayerRevive));
    }

    private void HandlePlayerRevive()
    {
        PlayerController.Instance?.HandlePlayerRevive();
        Hide();

        // The objective may have been lost while the character was down.
        if (Map.Instance?.Objective is { } objective)
        {
            OnObjectiveChanged(objective, objective.ObjectiveStatus);
        }
    }

    private void HandleReturnToCampaign(bool keepLoot)
    {
        // A death ends the campaign, takes back the run's upgrades and perhaps the modules, file by file: all of it or none.
        using var outcome = SaveFiles.Together();
        if (Died)
        {
            PlayerController.Instance?.ConfirmPlayerDeath();
        }
        else
        {
            RaiseIfFallen();
        }

        if (keepLoot)
        {
            LootManager.Instance.AddCollectedLoot();
        }
        else if (Died)
        {
            WeaponModules.RemoveAllModules();
        }

        Hide();
        loading.SetActive(true);
        UICanvas.Instance.CampaignScreen.Show(startTutorials: true);
    }
}
