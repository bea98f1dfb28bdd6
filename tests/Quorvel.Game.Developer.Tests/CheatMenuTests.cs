/*
 * Drives the cheat menu by clicking what the player would see, then checks the game state behind
 * each switch. OpenCheats gets to the menu through three presses of the corner, and Reachable
 * finds the cheat buttons that can be clicked at the moment. Since the switches write their state
 * into their labels, clicking a label such as GODMODE [OFF] also checks the state before the
 * click. The seeded test uses both helpers to press buttons at random and look for exceptions.
 */
namespace Quorvel.Tests;

public sealed class CheatMenuTests
{
    /// <summary>
    /// These are the beginnings of labels, not whole ones, because some labels end in a state such
    /// as [OFF]. Reachable matches them with StartsWith.
    /// </summary>
    private static readonly string[] Cheats =
    [
        "MAX AMMO", "INFINITE AMMO", "INFINITE ENERGY", "GODMODE", "SPEED HACK", "OBJECTIVE MODE", "FINISH LEVEL",
        "RESTART TUTORIAL", "SKIP TUTORIAL", "EQUIPMENT", "DEVELOPER PANELS", "HARD RESTART", "QUIT",
    ];

    [Fact]
    public void The_third_press_of_the_corner_opens_the_cheats_and_the_count_starts_again() => Scenario.Run(static game =>
    {
        var menu = UICanvas.Instance.cheatsMenu!;
        game.Click("Cheats corner");
        game.Click("Cheats corner");
        Assert.False(menu.ActiveSelf);
        game.Click("Cheats corner");
        Assert.True(menu.ActiveSelf && game.Sees("GODMODE [OFF]"));

        game.Click("Close cheats");
        game.Click("Cheats corner");
        game.Click("Cheats corner");
        // Opening the menu must have set the count back to zero; if it had kept running, one of
        // these two presses could open it.
        Assert.False(menu.ActiveSelf);
    });

    [Fact]
    public void The_switches_act_on_the_level_and_name_their_state() => Scenario.Run(static game =>
    {
        game.LoadLevel();
        OpenCheats(game);
        var inventory = InventoryManager.Instance;
        // Ammunition is lowered first, so a button that does nothing cannot pass by finding it
        // full.
        inventory.Ammo.Value = 1;
        game.Click("MAX AMMO");
        Assert.Equal(inventory.GetMaxAmmo(), inventory.Ammo.Value);

        game.Click("INFINITE AMMO [OFF]");
        game.Click("GODMODE [OFF]");
        // The charge is set below full to show that turning on infinite energy also fills it at
        // once.
        SkillsManager.ChargeAmount = 0.2f;
        game.Click("INFINITE ENERGY [OFF]");
        Assert.True(inventory.InfiniteAmmo && inventory.GodMode && SkillsManager.InfiniteEnergy);
        Assert.Equal(1, SkillsManager.ChargeAmount);
        var health = game.PlayerHealth;
        game.Player.ReceiveDamage(5);
        Assert.Equal(health, game.PlayerHealth);
        // The label must have changed to [ON] for this click to find it.
        game.Click("INFINITE ENERGY [ON]");
        Assert.False(SkillsManager.InfiniteEnergy);

        game.Click("FINISH LEVEL");
        game.RunUntil(() => game.Sees("Continue"));
    });

    [Fact]
    public void The_objective_mode_cycles_through_the_four_objectives_and_back_to_random() => Scenario.Run(static game =>
    {
        OpenCheats(game);
        var seen = new List<(string, bool, int)>();
        // Four presses go through the objectives and the fifth must return to random.
        for (var press = 0; press < 5; press++)
        {
            // The text changes with each press, so the button is looked up anew by the fixed part
            // of its label.
            game.Click(game.FindLabel("OBJECTIVE MODE").GetComponentInParent<Button>()!);
            var label = game.FindLabel("OBJECTIVE MODE").PlainText;
            // The index counts only while an objective is forced; otherwise -1 is noted in its
            // place.
            seen.Add((label, Map.ForceObjectiveDebug, Map.ForceObjectiveDebug ? Map.ForceObjectiveIndex : -1));
        }

        Assert.Equal(
        [
            ("OBJECTIVE MODE: CLEAR ROOM", true, 0), ("OBJECTIVE MODE: CLEAR MAP", true, 1), ("OBJECTIVE MODE: EXPLOSIVES", true, 2),
            ("OBJECTIVE MODE: DISTRESS", true, 3), ("OBJECTIVE MODE: RANDOM", false, -1),
        ], seen);
    });

    [Fact]
    public void A_hard_restart_throws_away_the_campaign_modules_and_settings_but_keeps_the_wallet() => Scenario.Run(static game =>
    {
        game.LoadLevel();
        // An empty file is enough, as the test asks only whether the restart deletes it.
        SaveFiles.Write("/modules.json", new { });
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, 5);
        SettingsStore.SetInt(CampaignManager.TutorialMapsKey, 2);
        // Both files must be there beforehand, or the checks after the restart would prove nothing
        // about what was deleted or kept.
        Assert.True(SaveFiles.Exists("/campaign.json") && SaveFiles.Exists("/currency.json"));
        OpenCheats(game);
        game.Click("HARD RESTART");

        // With the || inside Assert.False, all three have to be false: no campaign file, no
        // modules file and no loaded map.
        Assert.False(SaveFiles.Exists("/campaign.json") || SaveFiles.Exists("/modules.json") || Map.IsLoaded);
        Assert.False(SettingsStore.HasKey(CampaignManager.TutorialMapsKey));
        Assert.True(SaveFiles.Exists("/currency.json") && Application.IsQuitRequested);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_seeded_run_of_the_cheat_buttons_throws_nothing(int seed) => Scenario.Run(seed, static (game, seed) =>
    {
        // The theory's seed picks only the buttons; the scenario gets its own seed of 1 below. It
        // is passed in as an argument because a static lambda cannot capture it.
        var random = new Random(seed);
        game.LoadLevel(enemies: 2);
        OpenCheats(game);
        for (var press = 0; press < 30; press++)
        {
            // Asked again before each press, since the last click may have closed the menu,
            // changed a label or left the level.
            var reachable = Reachable(game);
            if (reachable.Count == 0)
            {
                // A restarted tutorial boards its first training ship, whose walking hint holds everything until the
                // salvager walks; then the corner opens the menu again.
                game.RunUntil(() => TutorialManager.Instance.ShownStep is not null || game.Buttons.Any(), seconds: 10);
                game.Steer(Vector3.Forward);
                game.RunFor(seconds: 1);
                game.StopSteering();
                game.RunUntil(() => game.Buttons.Any(button => button.SceneObject.Name == "Cheats corner"), seconds: 10);
                OpenCheats(game);
                reachable = Reachable(game);
            }

            // If the menu still offers nothing after the recovery above, the test stops here and
            // not in random.Next or the indexer.
            Assert.NotEmpty(reachable);
            game.Click(reachable[random.Next(reachable.Count)]);
            game.RunFor(seconds: 0.3f);
        }
    }, seed: 1);

    [Fact]
    public void The_developer_keys_hide_the_interface_bring_back_the_chart_and_flip_the_cursor() => Scenario.Run(static game =>
    {
        // The menu is left open on purpose, as RESTART TUTORIAL is clicked at the end without
        // opening it again.
        OpenCheats(game);
        game.Click("SKIP TUTORIAL");
        Assert.False(UICanvas.Instance.skipTutorialButton!.ActiveSelf);
        game.LoadLevel();
        var chart = UICanvas.Instance.CampaignScreen.SceneObject;
        Assert.False(chart.ActiveSelf);

        game.Press(Key.I);
        Assert.Equal(0, UICanvas.Instance.Require<CanvasGroup>().Alpha);
        // The second press brings the interface back, so the U key below is tried on a visible
        // hub.
        game.Press(Key.I);
        game.Press(Key.O);
        Assert.False(Screen.CursorVisible);
        game.Press(Key.U);
        Assert.True(chart.ActiveSelf && UICanvas.Instance.Require<CanvasGroup>().Alpha == 1);

        game.Click("RESTART TUTORIAL");
        Assert.True(UICanvas.Instance.skipTutorialButton.ActiveSelf);
    });

    /// <summary>
    /// For each cheat, takes the first label that starts with its text and climbs to the button
    /// around it. Missing labels and buttons that the driver does not list fall out. The result
    /// keeps the order of Cheats, so the same seed picks the same button in the same state.
    /// </summary>
    private static List<Button> Reachable(GameDriver game) =>
        [.. Cheats.Select(text => game.Labels.FirstOrDefault(label => label.PlainText.StartsWith(text, StringComparison.Ordinal)))
            .Select(label => label?.GetComponentInParent<Button>()).OfType<Button>().Where(button => game.Buttons.Contains(button))];

    /// <summary>
    /// Expects the corner's count to stand at zero: a press left over from before would open the
    /// menu after two clicks, with the third still to come.
    /// </summary>
    private static void OpenCheats(GameDriver game)
    {
        for (var press = 0; press < 3; press++)
        {
            game.Click("Cheats corner");
        }
    }
}
