/*
 * Plays three levels to three different ends: cleared, dead and objective failed. Board opens each
 * one and earns kills, experience and loot in it, and Take then forces the ending and waits for
 * its screen. The first two endings are left through their own buttons before Board travels again,
 * and the upgrade window is reached through the first.
 */
namespace Quorvel.Tools;

/// <summary>The screens that end a level, and the upgrade window.</summary>
internal sealed class ResultShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        Board(game);
        UpgradeContent.Catalogue.basicUpgrades.GetRange(0, 4).ForEach(upgrade => upgrade.Upgrade());
        EnemiesController.ForceLevelClear();
        // The moment the screen appears depends on the game, so wait for its text and only then
        // give it a fixed time to play.
        game.RunUntil(() => game.Sees("Level up"));
        game.RunFor(seconds: 1.5f);
        game.Shot("level-up");
        game.RunFor(seconds: 4);
        game.Shot("cleared");
        game.Click("Continue");
        game.Step(frames: 2);
        game.Shot("upgrades");
        game.Click(game.UpgradeCards[0].frame.Transform.Parent!);
        game.RunFor(seconds: 0.5f);
        game.Shot("upgrade-marked");
        game.Click("Continue");

        Board(game);
        InventoryManager.Instance.CurrentWeapon.Modules.SetModule(1, new WeaponModule(ModuleType.Lethality, 2));
        game.Player.SetHealth(0);
        game.RunUntil(() => game.TryFindButton("Return to the chart") is not null);
        game.RunFor(seconds: 3);
        game.Shot("died");
        game.Click("Return to the chart");

        Board(game);
        game.FailObjective();
        game.RunFor(seconds: 4);
        game.Shot("objective-failed");
    }

    private static void Board(GameDriver game)
    {
        game.Travel(game.SkipUntil(location => location is CampaignNode));
        game.RunFor(seconds: 4);
        // The six are copied to a list first, so that the shared collection is not being walked
        // while damage is dealt.
        BaseEnemy.AllEnemyInstances.Take(6).ToList().ForEach(enemy => enemy.ReceiveDamage(1000f));
        CharacterEXPManager.Instance.AddEXP(EXPSource.OpenedLootContainer, instances: 9, exp: 90);
        foreach (var tier in Enumerable.Range(1, 4))
        {
            // One number serves as both the module's type and its second argument, so the four
            // pickups are of four different types.
            LootManager.Instance.LootPickedUp(new ModuleData((ModuleType)tier, tier));
        }

        LootManager.Instance.LootPickedUp(LootType.Catalyst, 5);
        LootManager.Instance.LootPickedUp(LootType.IntelTokens, 1);
    }
}
