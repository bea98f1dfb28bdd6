/*
 * Puts the display into each state mostly by calling managers and windows directly, with only a
 * short real fight in between. The effects pile up on purpose: the busy shot still has the level,
 * the enemy and the statuses of the fight shot, and the pause is taken over that.
 */
namespace Quorvel.Tools;

/// <summary>The loading screen and the in-level display, quiet and at its busiest.</summary>
internal sealed class HudShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        // The campaign screen gives way to a loading screen set by hand to three quarters, with no
        // level loading behind it.
        UICanvas.Instance.CampaignScreen.Hide();
        UICanvas.Instance.Loading.SetActive(true);
        UICanvas.Instance.Loading.LoadingProgress(0.75f);
        game.Step();
        game.Shot("loading");

        game.LoadLevel(enemies: 6);
        game.RunFor(seconds: 1);
        game.Shot("banner");
        // Lets the banner's time pass before the fight is set up.
        game.RunFor(seconds: 3);

        var player = game.Player;
        var enemy = EnemyTemplates.Brute.Instantiate(player.Transform.Position + 2.2f * player.Transform.Forward, Quaternion.Identity);
        game.Step(frames: 2);
        player.ReceiveDamage(1f);
        player.AddStatus(new InvulnerabilityStatus());
        SkillsManager.AddCharge(-0.3f);
        game.AimAt(enemy);
        // Attacks until the brute has lost some health, so its bar is no longer full in the
        // picture.
        game.AttackUntil(() => enemy.HealthSystemReference.CurrentHealth < enemy.HealthSystemReference.MaxHealth);
        game.StopSteering();
        enemy.AddStatus(new StunStatus(2));
        game.Step(frames: 12);
        game.Shot("fight");

        // Progress, radar health and loot are reported directly, so the display fills up without
        // any of it being played out.
        DistressSignalObjective.ReportProgress(0.42f, "TRANSMITTING: {0}%", showPercentage: true);
        DistressSignalManager.ReportRadarHealth(0.8f);
        LootManager.Instance.LootPickedUp(new ModuleData(ModuleType.Electricity, 3));
        LootManager.Instance.LootPickedUp(LootType.Catalyst, 2);
        LootManager.Instance.LootPickedUp(LootType.Ammo, 4);
        InventoryManager.Instance.Ammo.Value = 0;
        Hud.Find(HudPart.Interact).GetChild(0).SceneObject.SetActive(true);
        game.Step(frames: 20);
        game.Shot("busy");
        game.Press(Key.Escape);
        game.Shot("paused");
        // The second press leaves the pause again before the lore window opens.
        game.Press(Key.Escape);

        UICanvas.Instance.LoreEntryWindow.ShowEntry(new LoreEntry
        {
            title = "Night shift",
            description = "Pinned to the galley terminal, unsigned.",
            storyParts = ["The vents on deck three have started to smell of bread. Nobody is baking. I have asked twice to have them opened."],
        });
        game.Step();
        game.Shot("lore");
    }
}
