/*
 * Plays the tutorial from the first training ship to the chart, with restarts, deaths and skips on
 * the way. A step is first tracked and then shown as a hint; the walking hint stops the clock
 * until the player does what it asks. Progress is kept in two places: finished steps in
 * SettingsStore under the step's name, and cleared ships in the campaign. ClearTrainingShips
 * brings a game to a given ship without fighting, while TapThrough and Close get hints out of the
 * way. Most tests wait for the hint and for the end of the camera sequence before they press
 * anything.
 */
namespace Quorvel.Tests;

public class TutorialTests
{
    /// <summary>Every step, as the tutorial levels order them, with the index of its level.</summary>
    public static TheoryData<TutorialStepType> Steps => [.. TutorialContent.Config.tutorialLevels.SelectMany(level => level.tutorialData).Select(data => data.step)];

    [Fact]
    public void A_new_player_boards_the_first_training_ship_and_is_told_how_to_walk() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        var map = game.AwaitLevel();
        Assert.StartsWith("Training ship 1", map.SceneObject.Name);
        // The hint alone is not enough to wait for, as the camera sequence may still be running
        // when it appears.
        game.RunUntil(() => Hint(game) == TutorialStepType.Movement && !CameraController.Instance.SequenceInProgress, seconds: 8);
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Sees("Hold WASD to walk"));
        Assert.Equal(0, Clock.TimeScale);
        game.Hold(Key.W);
        // Two frames with the key down are enough to close the hint, set the clock going and move
        // the tracking on to the next step.
        game.Step(2);
        Assert.Null(TutorialManager.Instance.ShownStep);
        Assert.Equal(TutorialStepType.Interaction, TutorialManager.Instance.TrackedStep);
        Assert.Equal(1, Clock.TimeScale);
        game.Release(Key.W);
    });

    [Fact]
    public void A_key_held_through_the_opening_shot_counts_as_walking() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        // The key goes down before the level is there and is never pressed anew, so the step has
        // to accept a key that is already held.
        game.Hold(Key.W);
        game.AwaitLevel();
        game.RunUntil(() => TutorialManager.Instance.TrackedStep == TutorialStepType.Interaction, seconds: 8);
        // A tracked step alone does not count as a tutorial in progress: Interaction is waiting
        // here, yet the game runs at full speed.
        Assert.False(TutorialManager.TutorialIsInProgress);
        Assert.Equal(1, Clock.TimeScale);
    });

    [Fact]
    public void Keys_other_than_the_one_asked_for_leave_the_hint_and_the_frozen_game_alone() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        game.AwaitLevel();
        game.RunUntil(() => Hint(game) == TutorialStepType.Movement && !CameraController.Instance.SequenceInProgress, seconds: 8);
        var start = game.Player.Transform.Position;
        // Checked after each key, so that a failure points to the one that closed the hint or set
        // the clock going.
        foreach (var key in new[] { Key.Space, Key.MouseRight, Key.Q, Key.E, Key.R, Key.MouseLeft, Key.F, Key.P, Key.I })
        {
            game.Press(key);
            Assert.Equal((TutorialStepType.Movement, 0f), (Hint(game)!.Value, Clock.TimeScale));
        }

        // The position is compared exactly: not even a dodge or a blow may move the player under
        // the hint.
        Assert.Equal(start, game.Player.Transform.Position);
        game.Hold(Key.W);
        game.RunFor(seconds: 1);
        Assert.Null(Hint(game));
        Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 1);
    });

    [Theory]
    [InlineData("skip")]
    [InlineData("restart")]
    public void Skipping_or_restarting_under_a_hint_gives_the_game_its_time_and_input_back(string how) => Scenario.RunEmpty(how, static (game, how) =>
    {
        game.StartGame(tutorial: true);
        game.AwaitLevel();
        game.RunUntil(() => Hint(game) == TutorialStepType.Movement && !CameraController.Instance.SequenceInProgress, seconds: 8);
        if (how == "skip")
        {
            UICanvas.Instance.SkipTutorialButtonPressed();
        }
        else
        {
            game.Press(Key.U);
        }

        // Checked straight after the skip or the key press, with no further waiting, so both must
        // release the clock at once.
        Assert.Equal((false, 1f), (TutorialManager.TutorialIsInProgress, Clock.TimeScale));
        if (how == "skip")
        {
            // Skipping marks the step as finished, and the next ship travelled to is no longer a
            // handmade training ship.
            Assert.True(TutorialManager.Instance.IsTutorialFinished(TutorialStepType.Movement));
            game.Travel(game.ActiveLocations[0]);
            Assert.False(Map.Instance!.Handmade);
        }
        else
        {
            // Nothing was learnt: the same ship again, with the same first hint.
            Assert.StartsWith("Training ship 1", game.AwaitLevel().SceneObject.Name);
            game.RunUntil(() => Hint(game) == TutorialStepType.Movement && !CameraController.Instance.SequenceInProgress, seconds: 8);
        }

        // A clock that runs again does not prove that input is back, so the player has to walk
        // more than one unit in a second.
        var start = game.Player.Transform.Position;
        game.Hold(Key.W);
        game.RunFor(seconds: 1);
        Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 1);
    });

    [Fact]
    public void Skipping_the_training_ships_boards_the_next_ship_at_full_health() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        game.AwaitLevel();
        game.RunUntil(() => Hint(game) == TutorialStepType.Movement && !CameraController.Instance.SequenceInProgress, seconds: 8);
        // The training ship starts the player below full health. Without this the comparison at
        // the end would hold even if skipping healed nobody.
        Assert.True(game.Player.healthSystem.CurrentHealth < game.Player.healthSystem.MaxHealth);
        UICanvas.Instance.SkipTutorialButtonPressed();

        game.Travel(game.ActiveLocations[0]);
        Assert.False(Map.Instance!.Handmade);
        Assert.Equal(game.Player.healthSystem.MaxHealth, game.Player.healthSystem.CurrentHealth);
        // The inventory keeps a health value of its own, which must agree with the player's.
        Assert.Equal(game.Player.healthSystem.MaxHealth, InventoryManager.Instance.Health);
    });

    [Fact]
    public void A_step_finished_in_an_earlier_run_is_passed_over() => Scenario.RunEmpty(static game =>
    {
        // A finished step is stored as 1 under its own name. It is written before the game starts,
        // as an earlier run would have left it.
        SettingsStore.SetInt(nameof(TutorialStepType.Interaction), 1);
        game.StartGame(tutorial: true);
        game.AwaitLevel();
        game.RunUntil(() => Hint(game) == TutorialStepType.Movement && !CameraController.Instance.SequenceInProgress, seconds: 8);
        game.Press(Key.W);
        // Walking finishes Movement, and the tracking goes past the stored Interaction to the step
        // after it.
        Assert.Equal(TutorialStepType.MeleeAttack, TutorialManager.Instance.TrackedStep);
    });

    /// <summary>
    /// The steps are listed outside the scenario, where the enumeration is another type than
    /// inside; Scenario converts the value as it calls the body.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void Starting_the_game_again_at_any_step_goes_on_from_that_step(TutorialStepType step)
    {
        using var folder = new TemporaryFolder();
        Scenario.RunEmpty(step, static (game, step) =>
        {
            var levels = TutorialContent.Config.tutorialLevels;
            // The index of the level that teaches the step is also the number of ships to clear
            // before it.
            var level = levels.FindIndex(found => found.tutorialData.Exists(data => data.step == step));
            game.StartGame(tutorial: true);
            ClearTrainingShips(game, level);
            // Only steps of the same level are written here; the levels before it count through
            // their cleared ships. For the third step of the second level, one ship is cleared and
            // two steps are stored.
            foreach (var earlier in levels[level].tutorialData.TakeWhile(data => data.step != step))
            {
                SettingsStore.SetInt(earlier.step.ToString(), 1);
            }
        }, folder);

        Scenario.RunEmpty(step, static (game, step) =>
        {
            var level = TutorialContent.Config.tutorialLevels.FindIndex(found => found.tutorialData.Exists(data => data.step == step));
            game.StartGame(tutorial: true);
            game.RunFor(seconds: 1);
            // The first ship is boarded without a choice, and later ones are reached from the
            // chart. A level index at or past the number of training ships belongs to steps taught
            // on the chart, so no ship is boarded for it.
            if (level > 0 && level < TutorialMaps.All.Length)
            {
                // Whichever ship is chosen, the next training ship is boarded.
                game.Travel(game.ActiveLocations[0]);
            }

            if (level < TutorialMaps.All.Length)
            {
                Assert.StartsWith($"Training ship {level + 1}", game.AwaitLevel().SceneObject.Name);
                game.RunFor(seconds: 4);
            }

            // A step may still be waiting for its moment or already be on screen, and either means
            // that the game went on from the right place.
            Assert.True(TutorialManager.Instance.TrackedStep == step || Hint(game) == step);
            Assert.True(Clock.TimeScale > 0 || Hint(game) is not null, "The game is frozen without a hint.");

            // Hits charge the energy from the lesson on energy on, also once the ship is boarded again.
            var taught = TutorialContent.Config.tutorialLevels[level];
            // TakeWhile stops before the step itself, so charging is still off at the start of the
            // energy lesson and on for the steps after it in that level.
            var energyTaught = taught.tutorialData.TakeWhile(data => data.step != step).Any(data => data.step == TutorialStepType.PassiveAbility);
            Assert.Equal(taught.disableCharging && !energyTaught, SkillsManager.DisableCharging);
        }, folder);
    }

    /// <summary>
    /// Ships count from zero here and from one in their names, so 0 is "Training ship 1".
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_who_dies_on_a_training_ship_boards_it_again(int ship) => Scenario.RunEmpty(ship, static (game, ship) =>
    {
        game.StartGame(tutorial: true);
        ClearTrainingShips(game, ship);
        if (ship > 0)
        {
            game.Travel(game.ActiveLocations[0]);
        }

        game.AwaitLevel();
        game.RunFor(seconds: 5);
        // An open hint may hold the game still, so it is closed before the player is hurt.
        Close(game);
        game.Player.ReceiveDamage(100);
        game.RunUntil(() => game.TryFindButton("Return to the chart") is not null, seconds: 10);
        // Dying in training does not put the campaign at stake, so the warning must not appear.
        Assert.False(game.Sees("Without a revive, this campaign is over."));
        game.Click("Return to the chart");
        game.RunFor(seconds: 1);
        // The first ship is boarded again without a choice, while the others have to be picked on
        // the chart once more.
        if (ship > 0)
        {
            game.Travel(game.ActiveLocations[0]);
        }

        Assert.StartsWith($"Training ship {ship + 1}", game.AwaitLevel().SceneObject.Name);
        // The count equals the ships cleared before this one: dying neither adds the ship nor
        // takes an earlier one back.
        Assert.Equal(ship, CampaignManager.Instance.GetTutorialMapsCompleted());
        game.RunFor(seconds: 5);
        Close(game);
        // Walking shows that the second boarding has given the player working input and a running
        // clock.
        var start = game.Player.Transform.Position;
        game.Hold(Key.W);
        game.RunFor(seconds: 1);
        game.Release(Key.W);
        Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 1);
    });

    [Fact]
    public void The_chart_holds_the_boarding_back_until_it_has_shown_the_equipment_and_its_modules() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        // Clearing every training ship leaves the game on the chart, where the remaining lessons
        // begin.
        ClearTrainingShips(game, TutorialMaps.All.Length);
        TapThrough(game, TutorialStepType.CampaignsUI);

        // As the star chart's hint told, a ship of the next column is picked; the hint on screen asks for Equipment first.
        Assert.Equal(TutorialStepType.EquipmentUI, Hint(game));
        var ship = game.ActiveLocations.First(location => location is CampaignNode);
        // The pulse on the chart has to finish before a ship is selected.
        game.RunUntil(() => !MoldPulseManager.IsAnimating);
        game.Select(ship);
        // The button is pressed with a ship selected, yet a second later the chart and the hint
        // are both still there: the lesson holds the boarding back.
        game.Click(game.Chart.buttonPlay);
        game.RunFor(seconds: 1);
        Assert.Equal(TutorialStepType.EquipmentUI, Hint(game));
        Assert.True(game.Chart.IsShown);
        // This is the click the hint asks for, and it leads on to the modules lesson.
        game.Click(game.Chart.buttonEquipment.button);
        TapThrough(game, TutorialStepType.ModulesUI);

        // The compendium hint is up as well but holds nothing back: the ship selected earlier can
        // now be boarded, and the hint does not follow the player on board.
        Assert.Equal(TutorialStepType.CompendiumUI, Hint(game));
        game.Click("Back");
        game.Travel(ship);
        Assert.False(Map.Instance!.Handmade);
        Assert.Null(Hint(game));
        Assert.True(CampaignManager.Instance.IsTutorialCompleted());
    });

    // Counts the first training ships as cleared, as their levels do, and comes back to the chart.
    private static void ClearTrainingShips(GameDriver game, int count)
    {
        for (var ship = 0; ship < count; ship++)
        {
            // The game starts on the first ship, so only later ones are travelled to. With a count
            // of 0 nothing happens at all, and the caller still has to wait for the level.
            if (ship > 0)
            {
                game.Travel(game.ActiveLocations[0]);
            }

            game.AwaitLevel();
            // The counter goes up before the node is completed, and the chart is then shown with
            // its tutorials, so that the next ship can be chosen.
            EnemiesController.LevelsClearedTracker++;
            CampaignManager.Instance.CompleteCurrentNode();
            game.Chart.Show(startTutorials: true);
            game.RunFor(seconds: 0.5f);
        }
    }

    /// <summary>
    /// Null while no hint is on screen, even if a step is being tracked.
    /// </summary>
    private static TutorialStepType? Hint(GameDriver game) => TutorialManager.Instance.ShownStep;

    // Waits for a hint that a tap closes, and taps until it has gone.
    private static void TapThrough(GameDriver game, TutorialStepType step)
    {
        game.RunUntil(() => Hint(game) == step, seconds: 5);
        // The condition itself presses the attack control each time it is asked, since one tap may
        // come too early to close the hint. It ends as soon as another hint, or none, is showing.
        game.RunUntil(() =>
        {
            game.Press(Control.Attack);
            return Hint(game) != step;
        }, seconds: 10);
    }

    // Does what a hint of the first seconds asks: walk, or look at the portrait.
    private static void Close(GameDriver game)
    {
        // With no hint open nothing is pressed, so this can be called at any time in those
        // seconds. A hint of any other kind is left open and fails the check at the end.
        if (Hint(game) == TutorialStepType.Movement)
        {
            game.Press(Key.W);
        }
        else if (Hint(game) == TutorialStepType.PortraitMenu)
        {
            game.Click(Hud.Find(HudPart.Portrait));
        }

        Assert.Null(Hint(game));
    }

}
