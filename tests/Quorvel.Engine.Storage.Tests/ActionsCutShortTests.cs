using Quorvel.Gameplay.Loot;

namespace Quorvel.Tests;

/// <summary>
/// What one action earns or spends, spread over several files, is never half kept. The action runs once, and before each
/// change the disk could see (a rename or a removal) the data folder is copied as a kill at that instant would leave it.
/// The game is then started on every copy: each must show the whole action or none of it.
/// </summary>
public sealed class ActionsCutShortTests(ITestOutputHelper output)
{
    public enum Act
    {
        LevelEnd,
        FusionStart,
        FusionSkip,
        FusionCollect,
        Exchange,
        SkinPurchase,
        KeepLoot,
        SignalAnswer,
    }

    private const string Before = "before";
    private const string After = "after";
    private const string StateFile = "state.txt";

    [Theory]
    [InlineData(Act.LevelEnd)]
    [InlineData(Act.FusionStart)]
    [InlineData(Act.FusionSkip)]
    [InlineData(Act.FusionCollect)]
    [InlineData(Act.Exchange)]
    [InlineData(Act.SkinPurchase)]
    [InlineData(Act.KeepLoot)]
    [InlineData(Act.SignalAnswer)]
    public void A_kill_at_any_write_of_an_action_leaves_the_next_start_with_all_of_it_or_none(Act act)
    {
        using var copies = new TemporaryFolder();
        using (var folder = new TemporaryFolder())
        {
            Scenario.Run((act, copies.Path), static (game, row) =>
            {
                var (act, copies) = row;
                Prepare(game, act);
                game.RunFor(seconds: 1);
                Copy(Application.DataFolder, Path.Combine(copies, Before));
                var kills = 0;
                SaveFiles.BeforeChange = () => Copy(Application.DataFolder, Path.Combine(copies, $"kill {++kills:D3}"));
                Perform(game, act);
                SaveFiles.BeforeChange = null;
                game.RunFor(seconds: 1);
                Copy(Application.DataFolder, Path.Combine(copies, After));
            }, folder);
        }

        var states = Directory.GetDirectories(copies.Path).AsParallel().WithDegreeOfParallelism(4)
            .ToDictionary(path => Path.GetFileName(path), path => StartOn(path, act));
        var (before, after) = (states[Before], states[After]);
        Assert.NotEqual(before, after);
        if (act == Act.SignalAnswer)
        {
            // Answered again where the start still asks: the same whatever the start had, so a second answer pays nothing.
            Assert.Equal(before.Split('\n')[^1], after.Split('\n')[^1]);
        }

        var kills = states.Where(state => state.Key.StartsWith("kill", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(kills);
        Assert.All(kills, kill => Assert.True(kill.Value == before || kill.Value == after,
            $"After a {kill.Key} the game starts with\n{kill.Value}\nwhich is neither the state before\n{before}\nnor after\n{after}"));
        output.WriteLine($"{act}: {kills.Count} kills, {kills.Count(kill => kill.Value == before)} leave it undone, "
            + $"{kills.Count(kill => kill.Value == after)} done");
    }

    /// <summary>
    /// A disk that refuses one file of an action, or its note, keeps none of it: a start then has the state before the action.
    /// The game holds the action back, says so once, and writes all of it once the disk takes the file again.
    /// </summary>
    [Theory]
    [InlineData(Act.LevelEnd)]
    [InlineData(Act.FusionStart)]
    [InlineData(Act.Exchange)]
    [InlineData(Act.SignalAnswer)]
    public void A_write_refused_in_an_action_leaves_the_next_start_with_all_of_it_or_none(Act act)
    {
        using var copies = new TemporaryFolder();
        using (var folder = new TemporaryFolder())
        {
            Scenario.Run((act, copies.Path), static (game, row) =>
            {
                var (act, copies) = row;
                Prepare(game, act);
                game.RunFor(seconds: 1);
                Copy(Application.DataFolder, Path.Combine(copies, Before));
                Perform(game, act);
                game.RunFor(seconds: 1);
                Copy(Application.DataFolder, Path.Combine(copies, After));
            }, folder);
        }

        // Every file the action changes, and its note.
        string Read(string state, string file) => File.Exists(Path.Combine(copies.Path, state, file)) ? File.ReadAllText(Path.Combine(copies.Path, state, file)) : "";
        var changed = Directory.GetFiles(copies[Before], "*.json").Concat(Directory.GetFiles(copies[After], "*.json")).Select(Path.GetFileName).OfType<string>()
            .Distinct().Where(file => Read(Before, file) != Read(After, file)).Append("undo.json").ToList();
        Assert.True(changed.Count > 1, "The action changes no file.");
        changed.AsParallel().WithDegreeOfParallelism(4).ForAll(file =>
        {
            using var folder = new TemporaryFolder();
            Scenario.Run((act, copies.Path, file), static (game, row) =>
            {
                var (act, copies, refused) = row;
                Prepare(game, act);
                game.RunFor(seconds: 1);
                var ordinary = SaveFiles.CreateTemporary;
                SaveFiles.CreateTemporary = path => Path.GetFileName(path) == refused + ".tmp" ? throw new IOException("No space left on device") : ordinary(path);
                game.ExpectError("could not write");
                game.Lines = [];
                Perform(game, act);
                game.RunFor(seconds: 1);
                Copy(Application.DataFolder, Path.Combine(copies, $"refused {refused}"));
                Assert.Single(game.Lines, line => line.Contains("is not stored whole", StringComparison.Ordinal));

                SaveFiles.CreateTemporary = ordinary;
                game.RunFor(seconds: 1);
                Assert.Single(game.Lines, line => line.Contains("are written whole at last", StringComparison.Ordinal));
                Copy(Application.DataFolder, Path.Combine(copies, $"written {refused}"));
            }, folder);
        });

        var states = Directory.GetDirectories(copies.Path).AsParallel().WithDegreeOfParallelism(4)
            .ToDictionary(path => Path.GetFileName(path), path => StartOn(path, act));
        var (before, after) = (states[Before], states[After]);
        Assert.NotEqual(before, after);
        Assert.All(changed, file =>
        {
            var refused = states[$"refused {file}"];
            Assert.True(refused == before || refused == after,
                $"With {file} refused the game starts with\n{refused}\nwhich is neither the state before\n{before}\nnor after\n{after}");
            Assert.Equal(after, states[$"written {file}"]);
        });
        output.WriteLine($"{act}: refused {string.Join(", ", changed)}");
    }

    /// <summary>
    /// A note of an action cut short, or of experience owed, that is damaged or leads out of the folder: it goes aside, and
    /// nothing is written by it.
    /// </summary>
    [Theory]
    [InlineData("undo.json", "{\"Files\":{\"../outside.json\":\"e30=\"}}")]
    [InlineData("undo.json", "{\"Files\":{\"currency.json\":\"not base 64\"}}")]
    [InlineData("undo.json", "{\"Files\":{\"currency.json\":")]
    [InlineData("exp-owed.json", "{\"/exp-character.json\":[{\"Source\":0,\"Instances\":1,\"EXP\":-5}]}")]
    [InlineData("exp-owed.json", "{\"/exp-character.json\":[{\"Source\":987654,\"Instances\":1,\"EXP\":5}]}")]
    public void A_damaged_note_is_kept_aside_and_the_game_plays_on(string file, string text)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[file], text);
        Scenario.Run(static game => Voyage.PlayAShip(game), folder);
        Assert.Equal(text, File.ReadAllText(folder[file + ".corrupt"]));
        Assert.False(File.Exists(Path.Combine(folder.Path, "..", "outside.json")));
    }

    /// <summary>
    /// Starts the game on a copy of the folder and says what the player has, once the start is over; after a signal, also what
    /// the player has once the signal is answered where the start still asks for it, which is the same whatever the start had.
    /// </summary>
    private static string StartOn(string copy, Act act)
    {
        using var folder = new TemporaryFolder();
        Copy(copy, folder.Path);
        Scenario.Run(act, static (game, act) =>
        {
            game.RunFor(seconds: 1);
            Assert.Empty(Directory.GetFileSystemEntries(Application.DataFolder, "*.corrupt"));
            var state = Describe(game);
            if (act == Act.SignalAnswer)
            {
                state += "\n" + AnswerAgain(game);
            }

            File.WriteAllText(Path.Combine(Application.DataFolder, StateFile), state);
        }, folder);
        return File.ReadAllText(folder[StateFile]);
    }

    private static string Describe(GameDriver game)
    {
        var fuser = ModuleInventory.Instance.Fuser;
        var campaign = CampaignManager.CurrentCampaign;
        string Experience(EXPManager manager) => $"{manager.EXP} at level {manager.Level}";
        return string.Join('\n',
            string.Join(", ", Enum.GetValues<CurrencyType>().Select(currency => $"{currency} {CurrencyManager.Instance.GetCurrencyAmount(currency)}")),
            string.Join(", ", ModuleInventory.Instance.Modules.Select(module => $"{module.ModuleType} {string.Join('/', module.Counts)}")),
            fuser.FuseAction is { } job ? $"fusing {job.FromModuleType} of tier {job.FromTier} for {job.FuseTime} s" : "no fusion",
            $"character {Experience(CharacterEXPManager.Instance)}, weapon {Experience(WeaponEXPManager.Instance)}",
            $"campaign {campaign.ID}: {string.Join(' ', campaign.Locations.Select(location => (int)location.State))}, levels cleared {EnemiesController.LevelsClearedTracker}",
            $"skins {string.Join(' ', SkinManager.UnlockedSkins)}",
            Signalled(game));
    }

    /// <summary>What a signal's answer changes besides the modules.</summary>
    private static string Signalled(GameDriver game)
    {
        var campaign = CampaignManager.CurrentCampaign;
        var ships = campaign.Locations.OfType<CampaignNode>().Select(ship => $"{ship.SpecialEnemies}/{ship.LootContainers}/{ship.AddedInfectionRate}/{ship.NodeSignalEffects.Count}");
        var answers = campaign.Locations.OfType<CampaignSignal>().Select(signal => signal.Answer is { } answer ? $"{answer.Choice}:{answer.Lines.Count}" : "-");
        return $"health {InventoryManager.Instance.Health}, ships {string.Join(' ', ships)}, answers {string.Join(' ', answers)}, "
            + $"retired {string.Join(' ', game.Chart.signalScreen.SerializedData.SignalsRemovedFromPool)} / {string.Join(' ', campaign.SignalRemovedFromPool)}";
    }

    /// <summary>Opens the signal, answers it if it still asks, and counts the modules, whose kind and tier are drawn afresh.</summary>
    private static string AnswerAgain(GameDriver game)
    {
        SignalContent.Config.Signals = [Signal];
        game.Chart.Show(startTutorials: false);
        game.Step();
        game.Travel(game.At(1, 0));
        if (game.FindButton("Choice 1").Interactable)
        {
            game.Click("Choice 1");
            game.Step(frames: 2);
        }

        return $"answered again: {ModuleInventory.Instance.Modules.Sum(module => module.Counts.Sum())} modules, {Signalled(game)}";
    }

    /// <summary>A signal whose answers pay a known amount of everything an answer can change on the disk.</summary>
    private static Signal Signal
    {
        get
        {
            var choice = new SignalChoice
            {
                OneTime = true,
                OneTimeForCampaign = true,
                Effects =
                [
                    new ModuleSignalEffect { modulesMin = 2, modulesMax = 2 },
                    new HealthSignalEffect { healthMin = -5, healthMax = -5 },
                    new InfectionRateSignalEffect { Id = 19, infectionRateMin = 20, infectionRateMax = 20, nodesMin = 10, nodesMax = 10 },
                    new SpecialEnemiesSignalEffect { Id = 20, enemiesMin = 3, enemiesMax = 3 },
                    new ContainerSignalEffect { Id = 16, containersMin = 2, containersMax = 2, nodesMin = 1, nodesMax = 1 },
                ],
            };
            return new Signal { Id = 1, Choices = [choice, choice] };
        }
    }

    private static void Prepare(GameDriver game, Act act)
    {
        switch (act)
        {
            case Act.LevelEnd:
                BoardANode(game);

                // What a fight in the ship would have gathered, enough for a level of experience and its pay.
                var loot = LootManager.Instance;
                loot.LootPickedUp(LootType.Catalyst, 16);
                loot.LootPickedUp(LootType.IntelTokens, 5);
                for (var module = 0; module < 6; module++)
                {
                    loot.LootPickedUp(new ModuleData((ModuleType)(module % 3), 1 + (module % 2)));
                }

                WeaponEXPManager.Instance.AddEXP(EXPSource.EnemyWorkerStage1, 20, 639);
                break;
            case Act.FusionStart or Act.FusionSkip or Act.FusionCollect:
                ModuleInventory.Instance.AddModule(ModuleType.Lethality, 1, 4);
                CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, ModuleContent.Fusing.FuseCostCatalyst + 24);
                CurrencyManager.Instance.AddCurrency(CurrencyType.IntelTokens, ModuleContent.Fusing.FuseSkipCostIntel + 2);
                game.OpenEquipment();
                game.ClickAndSettle("Change modules", "Fuse");
                game.ClickModule(ModuleType.Lethality, 1);
                if (act != Act.FusionStart)
                {
                    game.ClickAndSettle("Start fusion");
                }

                if (act == Act.FusionCollect)
                {
                    game.ClickAndSettle("Skip");
                    game.RunUntil(() => game.TryFindButton("Collect") != null);
                }

                break;
            case Act.Exchange:
                game.ShowChartAfterTutorial();
                CurrencyManager.Instance.AddCurrency(CurrencyType.RefinedMaterials, 1299);
                Array.ForEach(["Store", "Exchange", "Page 2"], game.Click);
                break;
            case Act.SkinPurchase:
                game.ShowChartAfterTutorial();
                CurrencyManager.Instance.AddCurrency(CurrencyType.RefinedMaterials, 400);
                game.Click("Store");

                // The first press selects the tile, unless it is selected already; the next asks whether to buy it.
                for (var presses = 0; presses < 2 && !Asks("Buy"); presses++)
                {
                    game.Click("Cold Store");
                }

                break;
            case Act.SignalAnswer:
                game.StartSmallCampaign();
                SignalContent.Config.Signals = [Signal];
                game.SkipLocation(game.At(0, 0));
                game.Travel(game.At(1, 0));
                break;
            case Act.KeepLoot:
                BoardANode(game);
                LootManager.Instance.LootPickedUp(LootType.Catalyst, 16);
                LootManager.Instance.LootPickedUp(new ModuleData(ModuleType.Lethality, 1));
                CurrencyManager.Instance.AddCurrency(CurrencyType.IntelTokens, 20);
                game.Player.ReceiveDamage(game.Player.healthSystem.MaxHealth * 2);
                game.RunUntil(() => game.TryFindButton("Keep loot") is { IsUsable: true });
                break;
        }
    }

    private static void Perform(GameDriver game, Act act)
    {
        switch (act)
        {
            case Act.LevelEnd:
                EnemiesController.ForceLevelClear();
                game.RunUntil(() => game.TryFindButton("Continue") is { IsUsable: true });
                break;
            case Act.FusionStart:
                game.ClickAndSettle("Start fusion");
                break;
            case Act.FusionSkip:
                game.ClickAndSettle("Skip");
                break;
            case Act.FusionCollect:
                game.Click("Collect");
                game.RunFor(seconds: 0.5f);
                break;
            case Act.Exchange:
                game.Click("25 catalysts");
                game.Answer("Trade");
                break;
            case Act.SkinPurchase:
                game.Answer("Buy");
                break;
            case Act.KeepLoot:
                game.Click("Keep loot");
                game.RunFor(seconds: 2);
                break;
            case Act.SignalAnswer:
                game.Click("Choice 1");
                game.Step(frames: 2);
                break;
        }
    }

    /// <summary>A ship played, then the next node of the chart boarded.</summary>
    private static void BoardANode(GameDriver game)
    {
        Voyage.PlayAShip(game);
        game.Travel(game.SkipUntil(location => location is CampaignNode));
        game.RunFor(seconds: 1);
    }

    private static bool Asks(string answer) => UICanvas.Instance.GenericPopup.GetComponentsInChildren<Button>()
        .Any(button => button.SceneObject.ActiveInHierarchy && button.TextLabel().Text == answer);

    /// <summary>Every file but the lock, the log and the analytics, which a start makes anew: a kill leaves its temporary files too.</summary>
    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            var name = Path.GetFileName(file);
            if (name is not ("game.lock" or "game.log" or StateFile) && !name.StartsWith(LocalAnalytics.FileName, StringComparison.Ordinal))
            {
                File.Copy(file, Path.Combine(to, name));
            }
        }
    }
}
