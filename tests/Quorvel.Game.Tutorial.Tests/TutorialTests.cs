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
        AwaitFirstHint(game);
        Read(game);
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Sees("Hold WASD to walk"));
        Assert.Equal(0, Clock.TimeScale);
        game.Hold(Key.W);
        game.Step(2);
        Assert.Null(TutorialManager.Instance.ShownStep);
        Assert.Equal(TutorialStepType.Interaction, TutorialManager.Instance.TrackedStep);
        Assert.Equal(1, Clock.TimeScale);
        game.Release(Key.W);
    });

    [Fact]
    public void The_ring_round_a_control_leaves_its_key_readable() => Scenario.RunEmpty(static game =>
    {
        BoardFirstShip(game);
        Read(game);

        // In the order they are drawn: the ring round the stick passes over the stick's own key cap.
        var drawn = Canvases.OnScreen.SelectMany(canvas => canvas.GetComponentsInChildren<Graphic>()
            .Where(graphic => graphic.Enabled && graphic.GetComponentInParent<Canvas>() == canvas)).ToList();
        var ring = drawn.FindIndex(graphic => graphic.SceneObject.Name == "Pointer" && graphic.GetComponentInParent<TutorialHighlight>() != null);
        var under = Hud.Find(HudPart.Stick).GetComponentsInChildren<Label>().Single(label => label.Text == "WASD");
        var over = drawn.FindLastIndex(graphic => graphic is Label { Text: "WASD" } label && label.SceneObject.ActiveInHierarchy
            && Vector2.Distance(label.RectTransform.ScreenRect.Center, under.RectTransform.ScreenRect.Center) < 1);
        Assert.InRange(ring, 0, drawn.Count);
        Assert.True(over > ring, "the stick's key is drawn under the ring");
    });

    [Fact]
    public void A_key_held_through_the_opening_shot_counts_as_walking() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        game.Hold(Key.W);
        game.AwaitLevel();
        game.RunUntil(() => TutorialManager.Instance.TrackedStep == TutorialStepType.Interaction, seconds: 8);
        Assert.False(TutorialManager.TutorialIsInProgress);
        Assert.Equal(1, Clock.TimeScale);
    });

    [Fact]
    public void Keys_other_than_the_one_asked_for_leave_the_hint_and_the_frozen_game_alone() => Scenario.RunEmpty(static game =>
    {
        BoardFirstShip(game);
        Read(game);
        var start = game.Player.Transform.Position;
        foreach (var key in new[] { Key.Space, Key.MouseRight, Key.Q, Key.E, Key.R, Key.MouseLeft, Key.F, Key.I, Key.Escape })
        {
            game.Press(key);
            Assert.Equal((TutorialStepType.Movement, 0f), (Hint(game)!.Value, Clock.TimeScale));
        }

        // The developer's I hid the interface, and the controls with it, whose keys wait for them: it brings them back.
        Assert.Equal(start, game.Player.Transform.Position);
        game.Press(Key.I);
        game.Hold(Key.W);
        game.RunFor(seconds: 1);
        Assert.Null(Hint(game));
        Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 1);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void P_pressed_under_a_hint_flips_the_freeze_that_shows_once_the_hint_closes(int presses) =>
        Scenario.RunEmpty(presses, static (game, presses) =>
        {
            BoardFirstShip(game);
            Read(game);
            for (var press = 0; press < presses; press++)
            {
                game.Press(Key.P);
                Assert.Equal((TutorialStepType.Movement, 0f), (Hint(game)!.Value, Clock.TimeScale));
            }

            game.Hold(Key.W);
            game.Step(frames: 2);
            Assert.Null(Hint(game));
            var frozen = presses % 2 == 1;
            foreach (var seen in new[] { frozen, !frozen })
            {
                var start = game.Player.Transform.Position;
                game.RunFor(seconds: 0.5f);
                var moved = Vector3.Distance(start, game.Player.Transform.Position) > 0.3f;
                Assert.Equal((!seen, seen ? 0 : 1, !seen), (moved, Clock.TimeScale, UICanvas.Instance.Require<CanvasGroup>().BlocksPointer));
                game.Press(Key.P);
            }

            game.Release(Key.W);
        });

    [Fact]
    public void A_door_opened_at_the_first_moment_it_is_in_reach_still_shows_its_lesson() => Scenario.RunEmpty(static game =>
    {
        MarkTaughtBefore(0, TutorialStepType.Interaction);
        game.StartGame(tutorial: true);
        var map = game.AwaitLevel();
        game.RunFor(seconds: 1);
        var door = map.GetComponentsInChildren<Door>().Single(door => door.entrance);

        // A player who presses the key as he reaches the door, before its button has come up: the hint comes, and the key
        // that is its action closes it.
        var ended = new List<TutorialStepType>();
        TutorialManager.OnTutorialEnd += ended.Add;
        game.WalkToward(door.Transform.Position, () => Door.Current == door, seconds: 20);
        game.Press(Control.Interact);
        TutorialManager.OnTutorialEnd -= ended.Add;
        Assert.Equal([TutorialStepType.Interaction], ended);
    });

    [Theory]
    [InlineData("skip")]
    [InlineData("restart")]
    public void Skipping_or_restarting_under_a_hint_gives_the_game_its_time_and_input_back(string how) => Scenario.RunEmpty(how, static (game, how) =>
    {
        BoardFirstShip(game);
        Read(game);
        if (how == "skip")
        {
            UICanvas.Instance.SkipTutorialButtonPressed();
        }
        else
        {
            game.Press(Key.U);
        }

        Assert.Equal((false, 1f), (TutorialManager.TutorialIsInProgress, Clock.TimeScale));
        if (how == "skip")
        {
            Assert.True(TutorialManager.Instance.IsTutorialFinished(TutorialStepType.Movement));
            game.Travel(game.ActiveLocations[0]);
            Assert.False(Map.Instance!.Handmade);
        }
        else
        {
            // Nothing was learnt: the same ship again, with the same first hint.
            Assert.StartsWith("Training ship 1", game.AwaitLevel().SceneObject.Name);
            AwaitFirstHint(game);
            Read(game);
        }

        var start = game.Player.Transform.Position;
        game.Hold(Key.W);
        game.RunFor(seconds: 1);
        Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 1);
    });

    [Fact]
    public void Skipping_the_training_ships_boards_the_next_ship_at_full_health() => Scenario.RunEmpty(static game =>
    {
        BoardFirstShip(game);
        Read(game);
        Assert.True(game.Player.healthSystem.CurrentHealth < game.Player.healthSystem.MaxHealth);
        UICanvas.Instance.SkipTutorialButtonPressed();

        game.Travel(game.ActiveLocations[0]);
        Assert.False(Map.Instance!.Handmade);
        Assert.Equal(game.Player.healthSystem.MaxHealth, game.Player.healthSystem.CurrentHealth);
        Assert.Equal(game.Player.healthSystem.MaxHealth, InventoryManager.Instance.Health);
    });

    [Fact]
    public void A_step_finished_in_an_earlier_run_is_passed_over() => Scenario.RunEmpty(static game =>
    {
        SettingsStore.SetInt(nameof(TutorialStepType.Interaction), 1);
        BoardFirstShip(game);
        Read(game);
        game.Press(Key.W);
        Assert.Equal(TutorialStepType.MeleeAttack, TutorialManager.Instance.TrackedStep);
    });

    /// <summary>A class of its own, so that its many restarts run beside the other lessons.</summary>
    public class FromAnyStep
    {
        [Theory]
        [MemberData(nameof(Steps), MemberType = typeof(TutorialTests))]
        public void Starting_the_game_again_at_any_step_goes_on_from_that_step(TutorialStepType step)
        {
            using var folder = new TemporaryFolder();
            Scenario.RunEmpty(step, static (game, step) =>
            {
                var levels = TutorialContent.Config.tutorialLevels;
                var level = levels.FindIndex(found => found.tutorialData.Exists(data => data.step == step));
                game.StartGame(tutorial: true);
                ClearTrainingShips(game, level);
                MarkTaughtBefore(level, step);
            }, folder);

            Scenario.RunEmpty(step, static (game, step) =>
            {
                var level = TutorialContent.Config.tutorialLevels.FindIndex(found => found.tutorialData.Exists(data => data.step == step));
                game.StartGame(tutorial: true);
                game.RunFor(seconds: 1);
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

                Assert.True(TutorialManager.Instance.TrackedStep == step || Hint(game) == step);
                Assert.True(Clock.TimeScale > 0 || Hint(game) is not null, "The game is frozen without a hint.");

                // Hits charge the energy from the lesson on energy on, also once the ship is boarded again.
                var taught = TutorialContent.Config.tutorialLevels[level];
                var energyTaught = taught.tutorialData.TakeWhile(data => data.step != step).Any(data => data.step == TutorialStepType.PassiveAbility);
                Assert.Equal(taught.disableCharging && !energyTaught, SkillsManager.DisableCharging);
            }, folder);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_who_dies_on_a_training_ship_starts_a_new_campaign_and_boards_that_ship_again(int ship) =>
        Scenario.RunEmpty(ship, static (game, ship) =>
        {
            BoardTrainingShip(game, ship);
            var (campaign, campaigns) = (CampaignManager.CurrentCampaign, CampaignManager.Instance.CampaignStats.TotalCampaigns);
            game.RunFor(seconds: 5);
            Close(game);
            game.Player.ReceiveDamage(100);
            game.RunUntil(() => game.TryFindButton("Return to the chart") is not null, seconds: 10);
            Assert.True(game.Sees("Without a revive, this campaign is over."));
            game.Click("Return to the chart");
            game.RunFor(seconds: 1);
            Assert.NotSame(campaign, CampaignManager.CurrentCampaign);
            Assert.Equal((1, campaigns + 1), (CampaignManager.CurrentCampaign.ID, CampaignManager.Instance.CampaignStats.TotalCampaigns));

            // The first ship, with no ship cleared yet, is boarded at once; later ones from the new chart's first ship.
            if (ship > 0)
            {
                Assert.Equal(game.ActiveLocations[0].Position, new CampaignPosition(0, 0));
                game.Travel(game.ActiveLocations[0]);
            }

            Assert.StartsWith($"Training ship {ship + 1}", game.AwaitLevel().SceneObject.Name);
            Assert.Equal(ship, CampaignManager.Instance.GetTutorialMapsCompleted());
            game.RunFor(seconds: 5);
            Close(game);
            var start = game.Player.Transform.Position;
            game.Hold(Key.W);
            game.RunFor(seconds: 1);
            game.Release(Key.W);
            Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 1);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_in_training_reverses_the_run_upgrades_and_takes_the_modules_unless_the_loot_is_kept(bool keep) =>
        Scenario.RunEmpty(keep, static (game, keep) =>
        {
            var last = TutorialMaps.All.Length - 1;
            BoardTrainingShip(game, last);
            game.RunFor(seconds: 5);
            Close(game);
            var maximum = game.Player.healthSystem.MaxHealth;
            UpgradeContent.Healthiness.Upgrade();
            Assert.True(game.Player.healthSystem.MaxHealth > maximum);
            var weapon = InventoryManager.Instance.CurrentWeapon.Modules;
            weapon.SetModule(1, new WeaponModule(ModuleType.Lethality, 1));
            CurrencyManager.Instance.AddCurrency(CurrencyType.IntelTokens, 1);
            game.Player.ReceiveDamage(100);
            game.ClickWhenOffered(keep ? "Keep loot" : "Return to the chart");
            game.RunFor(seconds: 1);

            Assert.False(UpgradeContent.Healthiness.Active);
            Assert.Equal(keep, weapon.HasAnyModule());
            game.Travel(game.ActiveLocations[0]);
            Assert.StartsWith($"Training ship {last + 1}", game.AwaitLevel().SceneObject.Name);
            Assert.Equal(maximum, game.Player.healthSystem.MaxHealth);
        });

    [Theory]
    [InlineData(2f, 8f)]
    [InlineData(3f, 3f)]
    [InlineData(15f, 7f)]
    public void The_second_ships_shooting_lesson_comes_before_the_bunks_first_blow_along_any_wall(float x, float z) =>
        Scenario.RunEmpty((x, z), static (game, at) =>
        {
            var bunks = BoardTrainingShip(game, 1).GetComponentsInChildren<Room>()[1];
            game.RunFor(seconds: 3);
            var health = game.Player.healthSystem;
            var start = health.CurrentHealth;

            // The deckhands wander the bunks and notice whoever comes near; either may be the first. Along the wall, then up
            // to the nearer of them.
            bool Met() => Hint(game) is not null || health.CurrentHealth < start;
            var goal = bunks.Transform.Position + FloorPlan.ToLocal(at.x, at.z);
            game.WalkToward(goal, () => Met() || Vector3.Distance(game.Player.Transform.Position.Flat, goal.Flat) < 1, seconds: 30);
            var deckhand = BaseEnemy.AllEnemyInstances.Where(enemy => enemy is not EnemyBrute).MinBy(game.DistanceTo)!;
            game.WalkToward(deckhand.Transform.Position, Met, seconds: 20);
            Assert.Equal(TutorialStepType.RangedAttack, Hint(game));
            Assert.Equal(start, health.CurrentHealth);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_training_ships_deckhand_takes_one_point_of_health_a_blow(int ship) => Scenario.RunEmpty(ship, static (game, ship) =>
    {
        foreach (var data in TutorialContent.Config.tutorialLevels.SelectMany(level => level.tutorialData))
        {
            SettingsStore.SetInt(data.step.ToString(), 1);
        }

        BoardTrainingShip(game, ship);
        game.RunFor(seconds: 2);
        var health = game.Player.healthSystem;
        game.Player.SetHealth(health.MaxHealth);

        // Standing before the nearest deckhand, through three of its blows.
        var deckhand = BaseEnemy.AllEnemyInstances.Where(enemy => enemy is not EnemyBrute).MinBy(game.DistanceTo)!;
        game.Player.Transform.Position = deckhand.Transform.Position - Vector3.Forward * 2.5f;
        var losses = new List<float>();
        var last = health.CurrentHealth;
        game.RunUntil(() =>
        {
            if (health.CurrentHealth != last)
            {
                (losses, last) = ([.. losses, last - health.CurrentHealth], health.CurrentHealth);
            }

            return losses.Count == 3;
        }, seconds: 20);
        Assert.All(losses, loss => Assert.Equal(1, loss));
    });

    [Fact]
    public void A_fall_on_a_training_ship_is_revived_for_intel_tokens_where_it_happened() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        game.AwaitLevel();
        game.RunFor(seconds: 5);
        Close(game);
        var wallet = CurrencyManager.Instance;
        wallet.AddCurrency(CurrencyType.IntelTokens, 3);
        wallet.TryConsumeCurrency(CurrencyType.IntelTokens, wallet.GetCurrencyAmount(CurrencyType.IntelTokens) - 2);
        var fallen = game.Player.Transform.Position;
        game.Player.ReceiveDamage(100);
        game.RunUntil(() => game.Sees("2 intel tokens"), seconds: 10);
        Assert.True(game.Sees("Watch a video to revive"));

        game.Click("Revive");
        game.RunFor(seconds: 1);
        Assert.Equal(0, wallet.GetCurrencyAmount(CurrencyType.IntelTokens));
        Assert.Equal(game.Player.healthSystem.MaxHealth, game.Player.healthSystem.CurrentHealth);
        Assert.StartsWith("Training ship 1", Map.Instance!.SceneObject.Name);
        Assert.True(Vector3.Distance(fallen, game.Player.Transform.Position) < 1);
    });

    [Fact]
    public void The_charts_hints_hold_the_game_and_leave_only_the_control_they_ask_for() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        ClearTrainingShips(game, TutorialMaps.All.Length);
        TapThrough(game, TutorialStepType.CampaignsUI);

        // "Click Equipment": the chart is frozen, and the store, a ship and Play lie under the hint until it is closed, while
        // the button it asks for can be clicked at once.
        Assert.Equal((TutorialStepType.EquipmentUI, 0f), (Hint(game)!.Value, Clock.TimeScale));
        var ship = game.ActiveLocations.First(location => location is CampaignNode);
        Component[] others = [game.Chart.buttonStore.button, game.Chart.buttonPlay, CampaignScreen.ButtonAt(ship.Position)];
        Assert.All(others, control => Assert.False(Reaches(control)));
        Assert.True(Reaches(game.Chart.buttonEquipment.button));
        game.RunFor(seconds: TutorialContent.ReadingSeconds);
        Assert.All(others, control => Assert.False(Reaches(control)));
        Assert.Equal((TutorialStepType.EquipmentUI, 0f), (Hint(game)!.Value, Clock.TimeScale));
        game.Click(game.Chart.buttonEquipment.button);

        // The bench's hint holds it too, and is read and closed; back on the chart, the compendium's.
        Assert.Equal((TutorialStepType.ModulesUI, 0f), (Hint(game)!.Value, Clock.TimeScale));
        Assert.False(Reaches(game.FindButton("Back")));
        TapThrough(game, TutorialStepType.ModulesUI);
        Assert.Equal((null, 1f), (Hint(game), Clock.TimeScale));
        game.Click("Back");
        game.RunFor(seconds: TutorialContent.ReadingSeconds);

        // The chart goes on moving under the compendium's hint.
        Assert.Equal((TutorialStepType.CompendiumUI, 1f), (Hint(game)!.Value, Clock.TimeScale));
        Assert.False(Reaches(game.Chart.buttonPlay));
        game.Click(game.Chart.buttonCompendium.button);
        Assert.Equal((null, 1f), (Hint(game), Clock.TimeScale));
        game.Click("Back");
        Assert.Equal(1, Clock.TimeScale);

        game.Travel(ship);
        Assert.False(Map.Instance!.Handmade);
        Assert.Null(Hint(game));
        Assert.True(CampaignManager.Instance.IsTutorialCompleted());
    });

    [Fact]
    public void A_rating_prompt_due_at_the_end_of_training_shows_with_the_chart_and_leaves_its_hints_to_be_followed() => Scenario.RunEmpty(static game =>
    {
        game.PassesPrompts = false;
        game.StartGame(tutorial: true);
        ClearTrainingShips(game, TutorialMaps.All.Length - 1);

        // A campaign was won before the training was taken again, so the last training ship makes the prompt due.
        var prompt = UICanvas.Instance.RateUsPopup!;
        prompt.ProgressData.CampaignsSinceLastPopup = 1;
        ClearTrainingShips(game, TutorialMaps.All.Length, first: TutorialMaps.All.Length - 1);
        Assert.True(prompt.IsShown);
        Assert.Equal(1, prompt.ProgressData.DisplayedCount);

        // Answered first, it leaves the chart's first hints as they were.
        game.Click("Not now");
        Assert.False(prompt.IsShown);
        TapThrough(game, TutorialStepType.CampaignsUI);
        Assert.Equal(TutorialStepType.EquipmentUI, Hint(game));
        Read(game);
        game.Click(game.Chart.buttonEquipment.button);
        Assert.Equal(TutorialStepType.ModulesUI, Hint(game));
    });

    [Theory]
    [InlineData(TutorialStepType.Parry, "fought")]
    [InlineData(TutorialStepType.Dodge, "run past")]
    public void The_first_ships_last_deckhand_falls_at_no_health_though_a_lesson_still_waits_for_its_sign(TutorialStepType waiting, string bunks) =>
        Scenario.RunEmpty((waiting, bunks), static (game, given) =>
    {
        var (waiting, bunks) = given;
        MarkTaughtBefore(0, waiting);

        game.StartGame(tutorial: true);
        var map = game.AwaitLevel();
        var deckhands = EnemiesController.Enemies.OfType<BaseEnemy>().ToList();
        var (first, last) = (deckhands[0], deckhands[^1]);
        if (bunks == "fought")
        {
            first.ReceiveDamage(first.healthSystem.MaxHealth);
            Assert.False(first.IsAlive);
        }
        else
        {
            // The bunks' deckhand left behind, alive, as the hall's door shuts on its guards and the salvager.
            game.Player.Transform.Position = map.Objective.ObjectiveRoom!.Center;
            map.Objective.SetObjectiveStatus(ObjectiveStatus.InProgress);
            Assert.True(first.IsAlive);
        }

        deckhands[1..^1].ForEach(deckhand => deckhand.SetHealth(0));
        game.Step(frames: 2);
        Assert.Equal(waiting, TutorialManager.Instance.TrackedStep);

        // A blow of exactly what it has left, the least that fells anything.
        last.ReceiveDamage(last.healthSystem.CurrentHealth);
        Assert.Equal((0f, false), (last.healthSystem.CurrentHealth, last.IsAlive));
        game.Step(frames: 2);
        Assert.Equal(0, EnemiesController.RemainingObjectiveEnemyCount);
        Assert.Equal(bunks == "fought" ? 0 : 1, EnemiesController.RemainingEnemyCount);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_health_lesson_comes_with_a_wound_taken_after_the_brutes_lesson_and_not_for_an_older_one(bool hurtBefore) =>
        Scenario.RunEmpty(hurtBefore, static (game, hurtBefore) =>
    {
        MarkTaughtBefore(1, TutorialStepType.Brute);
        BoardUnhurt(game, ship: 1, settle: 4);
        // Whole, as after the first ship, whose walking lesson this skipped start never stored.
        game.Player.SetHealth(game.Player.healthSystem.MaxHealth);
        if (hurtBefore)
        {
            Wound(game);
            Assert.Null(Hint(game));
        }

        // Before the brute, which fights on after its lesson without harming a salvager beyond harm.
        var brute = BaseEnemy.AllEnemyInstances.OfType<EnemyBrute>().Single();
        foreach (var bearing in new[] { 0f, 90, 180, 270 }.TakeWhile(_ => game.DistanceTo(brute) > 3))
        {
            game.PlacePlayerNear(brute, distance: 2.5f, bearing);
        }

        TapThrough(game, TutorialStepType.Brute);
        Assert.Equal(TutorialStepType.PlayerHealth, TutorialManager.Instance.TrackedStep);
        game.RunFor(seconds: 1);
        Assert.Null(Hint(game));

        Wound(game);
        Assert.Equal(TutorialStepType.PlayerHealth, Hint(game));
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Sees("when it runs out, the boarding fails"));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_training_ships_enemies_leave_a_salvager_in_the_room_before_theirs_alone(int ship) =>
        Scenario.RunEmpty(ship, static (game, ship) =>
        {
            foreach (var data in TutorialContent.Config.tutorialLevels.SelectMany(level => level.tutorialData))
            {
                SettingsStore.SetInt(data.step.ToString(), 1);
            }

            var rooms = BoardUnhurt(game, ship, settle: 2).GetComponentsInChildren<Room>();

            // Along the wall between each room and the next, as long as a fight in the nearer one may take, while the next
            // one's enemies stroll about their places. The last room is the docking bay, behind the hall.
            for (var index = 0; index + 2 < rooms.Length; index++)
            {
                var (near, next) = (rooms[index], rooms[index + 1]);
                var across = BaseEnemy.AllEnemyInstances.Where(enemy => enemy.CurrentRoom == next).ToList();
                BaseEnemy.AllEnemyInstances.Where(enemy => enemy.CurrentRoom == near).ToList().ForEach(enemy => enemy.SetHealth(0));
                for (var x = -6; x <= 6; x += 3)
                {
                    for (var second = 0; second < 12; second++)
                    {
                        game.Player.Transform.Position = new Vector3(near.Center.X + x, 0, next.Transform.Position.Z - 0.9f);
                        game.RunFor(seconds: 1);
                        Assert.DoesNotContain(across, enemy => enemy.Require<EnemyStateMachine>().IsInCombatMode);
                    }
                }
            }
        });

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_second_ships_brute_meets_whoever_makes_for_the_sealed_door_on_either_side_of_the_reactor(int side) =>
        Scenario.RunEmpty(side, static (game, side) =>
        {
            MarkTaughtBefore(1, TutorialStepType.Brute);
            var map = BoardUnhurt(game, ship: 1, settle: 4);
            var brute = BaseEnemy.AllEnemyInstances.OfType<EnemyBrute>().Single();
            var engine = map.GetComponentsInChildren<Room>()[2];
            var sealedDoor = map.GetComponentsInChildren<Door>().Single(door => door.SecurityLevel == Door.ScanningLevel);

            // The bunks cleared, through their door and past the reactor.
            BaseEnemy.AllEnemyInstances.Where(enemy => enemy != brute).ToList().ForEach(enemy => enemy.SetHealth(0));
            var door = engine.GetComponentsInChildren<Door>().MinBy(door => door.Transform.Position.Z)!;
            game.Player.Transform.Position = door.Transform.Position - Vector3.Forward;
            game.WalkTo(engine.Transform.Position + FloorPlan.ToLocal(12 + side * 5, 4), seconds: 20);
            Assert.Null(Hint(game));
            foreach (var goal in new[] { engine.Transform.Position + FloorPlan.ToLocal(12 + side * 5, 10), sealedDoor.Transform.Position })
            {
                game.WalkToward(goal, () => Hint(game) is not null || Vector3.Distance(game.Player.Transform.Position.Flat, goal.Flat) < 1.5f, seconds: 20);
            }

            Assert.Equal(TutorialStepType.Brute, Hint(game));
        });

    [Fact]
    public void A_hint_closed_by_its_action_closes_at_once() => Scenario.RunEmpty(static game =>
    {
        // The opening shot ends with the interface still hidden, and with it the stick that the key stands for: one frame
        // later it begins to fade in.
        BoardFirstShip(game);
        game.Step();
        game.Press(Key.W);
        game.Step(2);
        Assert.Null(Hint(game));
        Assert.Equal(1, Clock.TimeScale);
    });

    // Along the west wall, the east wall or the middle of the bunks, and on through their north gate by its nearer side.
    [Theory]
    [InlineData(1, 3f)]
    [InlineData(1, 13f)]
    [InlineData(1, 8f)]
    [InlineData(2, 3f)]
    [InlineData(2, 13f)]
    public void Every_way_through_the_bunks_passes_their_prop_and_brings_its_lesson(int ship, float x) =>
        Scenario.RunEmpty((ship, x), static (game, way) =>
        {
            var step = way.ship == 1 ? TutorialStepType.Healing : TutorialStepType.ContainerModules;
            MarkTaughtBefore(way.ship, step);
            var map = BoardUnhurt(game, way.ship, settle: 4);
            var bunks = map.GetComponentsInChildren<Room>()[1];
            BaseEnemy.AllEnemyInstances.Where(enemy => enemy.CurrentRoom == bunks).ToList().ForEach(enemy => enemy.SetHealth(0));
            game.Step(frames: 2);
            Assert.Equal(step, TutorialManager.Instance.TrackedStep);

            var side = way.x < 8 ? 5.8f : way.x > 8 ? 10.2f : 8;
            foreach (var (x, z) in new[] { (way.x, 2f), (way.x, 17f), (side, 19.5f) })
            {
                var goal = bunks.Transform.Position + FloorPlan.ToLocal(x, z);
                game.WalkToward(goal, () => Hint(game) is not null || Vector3.Distance(game.Player.Transform.Position.Flat, goal.Flat) < 0.5f, seconds: 30);
            }

            Assert.Equal(step, Hint(game));
        });

    [Theory]
    [InlineData("at the station")]
    [InlineData("across the threat ring")]
    public void A_lesson_whose_moment_has_passed_shows_as_soon_as_it_comes_up(string where) => Scenario.RunEmpty(where, static (game, where) =>
    {
        var (before, after) = where == "at the station"
            ? (TutorialStepType.PassiveAbility, TutorialStepType.Healing)
            : (TutorialStepType.DoorsScan, TutorialStepType.ThreatIndicator);
        MarkTaughtBefore(1, before);
        var map = BoardUnhurt(game, ship: 1, settle: 4);
        if (where == "at the station")
        {
            // At the station when the first deckhand comes near: the energy lesson first, then the station's.
            var station = map.GetComponentsInChildren<InteractiveHealingStation>().Single();
            game.Player.Transform.Position = station.Transform.Position + (station.Transform.Forward * 2);
            game.Step(frames: 2);
            var deckhand = BaseEnemy.AllEnemyInstances.Where(enemy => enemy is not EnemyBrute).MinBy(game.DistanceTo)!;
            game.RunUntil(() => game.DistanceTo(deckhand) < 2.5f, seconds: 20);
            game.AimAt(deckhand);
            game.Press(Control.Attack);
            Assert.Same(station, InteractivePropBase.Current);
            TapThrough(game, before);
        }
        else
        {
            // The ring crossed before the scan was started, from inside the hall, out of the sealed door's reach.
            var ring = map.GetComponentsInChildren<TutorialTrigger>().Single();
            game.Player.Transform.Position = ring.Transform.Position - Vector3.Forward * 1.8f;
            game.WalkTo(ring.Transform.Position + Vector3.Forward * 3);
            Assert.Null(Hint(game));

            var sealedDoor = map.GetComponentsInChildren<Door>().Single(door => door.SecurityLevel == Door.ScanningLevel);
            var engine = map.GetComponentsInChildren<Room>()[2];
            game.Player.Transform.Position = sealedDoor.Transform.Position + Vector3.Normalize((engine.Center - sealedDoor.Transform.Position).Flat) * 3;
            game.WalkToward(sealedDoor.Transform.Position, () => Hint(game) is not null, seconds: 5);
            Assert.Equal(before, Hint(game));
            game.Press(Control.Interact);
        }

        Assert.Equal(after, Hint(game));
    });

    // In along either wall of the hall, as a salvager does who turns aside as he comes through its door, or rolls in.
    [Theory]
    [InlineData(3f)]
    [InlineData(21f)]
    public void Wherever_the_salvager_comes_into_the_second_ships_hall_he_crosses_the_threat_ring(float x) =>
        Scenario.RunEmpty(x, static (game, x) =>
        {
            MarkTaughtBefore(1, TutorialStepType.ThreatIndicator);
            var map = BoardUnhurt(game, ship: 1, settle: 4);
            var hall = map.GetComponentsInChildren<Room>()[^2];
            game.Player.Transform.Position = hall.Transform.Position + FloorPlan.ToLocal(x, 1.5f);
            game.Step(frames: 2);
            Assert.Null(Hint(game));

            game.WalkToward(hall.Transform.Position + FloorPlan.ToLocal(x, 10), () => Hint(game) is not null, seconds: 10);
            Assert.Equal(TutorialStepType.ThreatIndicator, Hint(game));
        });

    [Fact]
    public void The_key_that_closes_the_shooting_hint_fires_the_gun_as_well() => Scenario.RunEmpty(static game =>
    {
        BoardUnhurt(game, ship: 1, settle: 4);
        var tagged = BaseEnemy.AllEnemyInstances.Where(enemy => enemy.TutorialIdentifier == TutorialContent.RangedTargetIdentifier)
            .MinBy(game.DistanceTo)!;
        game.WalkToward(tagged.Transform.Position, () => Hint(game) is not null, seconds: 20);
        Assert.Equal(TutorialStepType.RangedAttack, Hint(game));
        var ammo = InventoryManager.Instance.Ammo.Value;
        Read(game);
        game.Press(Control.Shoot);

        // The energy lesson comes up at once over the fight and holds the shot; it goes off as that hint closes.
        TapThrough(game, TutorialStepType.PassiveAbility);
        game.RunFor(seconds: 1);
        Assert.Equal(ammo - 1, InventoryManager.Instance.Ammo.Value);
    });

    [Fact]
    public void The_ability_keys_do_nothing_on_the_second_ship_which_shows_no_ability_buttons() => Scenario.RunEmpty(static game =>
    {
        BoardUnhurt(game, ship: 1, settle: 4);
        foreach (var (key, part) in new[] { (Control.PrimarySkill, HudPart.PrimarySkill), (Control.SecondarySkill, HudPart.SecondarySkill) })
        {
            SkillsManager.ChargeAmount = 1;
            Assert.False(Hud.Find(part).SceneObject.ActiveInHierarchy);
            game.Press(key);
            game.RunFor(seconds: 1);
            Assert.True(SkillsManager.ChargeAmount == 1, $"{key} cast its ability");
        }
    });

    [Fact]
    public void The_energy_bar_shows_full_while_the_ability_hint_says_it_is() => Scenario.RunEmpty(static game =>
    {
        MarkTaughtBefore(2, TutorialStepType.AbilityPrimary);
        var map = BoardUnhurt(game, ship: 2);
        var bar = Scene.Find<AdaptationChargeBar>()!;
        game.RunFor(seconds: 1);
        var full = bar.rectTransform.SizeDelta.X;

        // A few blows short of full when the first ability's moment comes.
        SkillsManager.ChargeAmount = 0.6f;
        game.RunFor(seconds: 1);
        Assert.True(bar.rectTransform.SizeDelta.X < 0.7f * full);
        var engine = map.GetComponentsInChildren<Room>()[2];
        game.WalkToward(engine.Transform.Position + FloorPlan.ToLocal(8, 4), () => Hint(game) is not null, seconds: 30);
        var deckhand = BaseEnemy.AllEnemyInstances.Where(enemy => enemy.IsAlive).MinBy(game.DistanceTo)!;
        game.WalkToward(deckhand.Transform.Position, () => Clicking(game) is not null, seconds: 20);
        Assert.Equal(TutorialStepType.AbilityPrimary, Hint(game));

        // The bar fills while the game stands still under the hint.
        game.RunFor(seconds: 0.5f);
        Assert.Equal(0, Clock.TimeScale);
        Assert.Equal(full, bar.rectTransform.SizeDelta.X, 0.01f * full);
    });

    [Theory]
    [InlineData(0, 2f, 12f)]
    [InlineData(0, 22f, 12f)]
    [InlineData(0, 12f, 3f)]
    [InlineData(0, 22f, 21f)]
    [InlineData(0, 2f, 21f)]
    [InlineData(0, 22f, 3f)]
    [InlineData(0, 2f, 3f)]
    [InlineData(2, 2f, 20f)]
    [InlineData(2, 22f, 19f)]
    public void Whichever_way_the_salvager_runs_for_the_gate_he_passes_the_halls_reward(int ship, float x, float z) =>
        Scenario.RunEmpty((ship, x, z), static (game, where) =>
        {
            var level = TutorialContent.Config.tutorialLevels[where.ship].tutorialData;
            foreach (var earlier in level.Take(level.Count - 1))
            {
                SettingsStore.SetInt(earlier.step.ToString(), 1);
            }

            game.StartGame(tutorial: true);
            ClearTrainingShips(game, where.ship);
            if (where.ship > 0)
            {
                game.Travel(game.ActiveLocations[0]);
            }

            var map = game.AwaitLevel();
            var rooms = map.GetComponentsInChildren<Room>();
            var hall = rooms[^2];
            InventoryManager.Instance.GodMode = true;
            game.WalkToward(map.Objective.ObjectiveRoom!.Center, () => map.Objective.ObjectiveStatus != ObjectiveStatus.BeforeObjective);
            foreach (var enemy in EnemiesController.Enemies.ToArray())
            {
                enemy.SetHealth(0);
            }

            game.RunUntil(() => map.Objective.ObjectiveStatus == ObjectiveStatus.AfterObjective, seconds: 5);
            game.Player.Transform.Position = hall.Transform.Position + FloorPlan.ToLocal(where.x, where.z);
            game.Step(frames: 2);
            Assert.Null(Hint(game));

            // The shortest way from where the last guard fell into the docking bay.
            var gate = map.GetComponentsInChildren<Door>().Single(door => door.escape);
            var bay = gate.Transform.Position + new Vector3(0, 0, 4);
            game.WalkToward(bay, () => Hint(game) is not null || game.Player.Transform.Position.Z > gate.Transform.Position.Z, seconds: 20);
            Assert.Equal(level[^1].step, Hint(game));
        });

    [Theory]
    [InlineData(TutorialStepType.PassiveAbility)]
    [InlineData(TutorialStepType.Brute)]
    public void A_hint_that_comes_up_in_a_fight_outlasts_the_clicks_meant_as_blows(TutorialStepType step) =>
        Scenario.RunEmpty(step, static (game, step) =>
        {
            MarkTaughtBefore(1, step);

            BoardTrainingShip(game, 1);
            game.RunFor(seconds: 4);
            InventoryManager.Instance.GodMode = true;
            var foe = BaseEnemy.AllEnemyInstances.Where(enemy => (step == TutorialStepType.Brute) == enemy is EnemyBrute).MinBy(game.DistanceTo)!;
            foreach (var bearing in new[] { 0f, 90, 180, 270 }.TakeWhile(_ => game.DistanceTo(foe) > 3))
            {
                game.PlacePlayerNear(foe, distance: 2.5f, bearing);
            }

            // Facing it, as a newcomer steers toward the foe before striking: a blow aims ahead, not behind.
            game.Player.Transform.LookAt(foe.Transform.Position with { Y = game.Player.Transform.Position.Y });

            // A newcomer clicks away at the fight, five times a second, and goes on clicking when the hint comes up.
            game.RunUntil(() => Clicking(game) is not null, seconds: 20);
            Assert.Equal(step, Hint(game));

            // Its words take their time to read: the clicks that go on meanwhile leave it up.
            var shown = Clock.RealTime;
            var reading = TutorialContent.ReadingSecondsOf(step);
            Assert.True(reading > 3, $"{reading} s to read the hint");
            while (Clock.RealTime - shown < reading - 0.1f)
            {
                Clicking(game);
                Assert.Equal(step, Hint(game));
            }

            game.RunFor(seconds: 0.5f);
            Assert.True(game.Sees("Click anywhere to continue"));
            game.Press(Control.Attack);
            Assert.Null(Hint(game));
        });

    // A card at the top of a 1280 by 720 window, or where it goes mirrored, and the salvager's figure where he stands on screen.
    [Theory]
    [InlineData(false, 430f, true)]
    [InlineData(false, 250f, false)]
    [InlineData(true, 150f, false)]
    [InlineData(true, 430f, true)]
    public void A_hint_card_goes_to_the_other_half_of_the_screen_from_a_salvager_it_would_hide(bool mirrored, float feet, bool goesMirrored)
    {
        var area = new Rect(0, 0, 1280, 720);
        var card = mirrored ? new Rect(440, 80, 400, 163) : new Rect(440, 477, 400, 163);
        var salvager = new Rect(600, feet, 80, 110);
        Assert.Equal(goesMirrored, TutorialCardPlacement.ShouldMirror(card, area, salvager, mirrored));
    }

    // Counts training ships as cleared, as their levels do, and comes back to the chart.
    private static void ClearTrainingShips(GameDriver game, int count, int first = 0)
    {
        for (var ship = first; ship < count; ship++)
        {
            if (ship > 0)
            {
                game.Travel(game.ActiveLocations[0]);
            }

            game.AwaitLevel();
            EnemiesController.LevelsClearedTracker++;
            CampaignManager.Instance.CompleteCurrentNode();
            game.Chart.Show(startTutorials: true);
            game.RunFor(seconds: 0.5f);
        }
    }

    /// <summary>Records every lesson of the training ship before this step as taught, as a player who got that far has.</summary>
    private static void MarkTaughtBefore(int ship, TutorialStepType step)
    {
        foreach (var earlier in TutorialContent.Config.tutorialLevels[ship].tutorialData.TakeWhile(data => data.step != step))
        {
            SettingsStore.SetInt(earlier.step.ToString(), 1);
        }
    }

    /// <summary>A new player's start: the first training ship, up to its first hint after the opening shot.</summary>
    private static void BoardFirstShip(GameDriver game)
    {
        game.StartGame(tutorial: true);
        game.AwaitLevel();
        AwaitFirstHint(game);
    }

    /// <summary>A training ship (counted from 0), boarded from the chart after the ones before it.</summary>
    private static Map BoardTrainingShip(GameDriver game, int ship)
    {
        game.StartGame(tutorial: true);
        ClearTrainingShips(game, ship);
        if (ship > 0)
        {
            game.Travel(game.ActiveLocations[0]);
        }

        return game.AwaitLevel();
    }

    private static void AwaitFirstHint(GameDriver game) =>
        game.RunUntil(() => Hint(game) == TutorialStepType.Movement && !CameraController.Instance.SequenceInProgress, seconds: 8);

    /// <summary>A training ship (counted from 0) after the ones before it, with the salvager beyond harm so that only the lessons count.</summary>
    private static Map BoardUnhurt(GameDriver game, int ship, float settle = 0)
    {
        var map = BoardTrainingShip(game, ship);
        game.RunFor(seconds: settle);
        InventoryManager.Instance.GodMode = true;
        return map;
    }

    private static TutorialStepType? Hint(GameDriver game) => TutorialManager.Instance.ShownStep;

    // One point of health lost to a blow, through the god mode that keeps the lessons' salvager unhurt otherwise.
    private static void Wound(GameDriver game)
    {
        InventoryManager.Instance.GodMode = false;
        game.Player.ReceiveDamage(1);
        InventoryManager.Instance.GodMode = true;
        game.Step(frames: 2);
    }

    // Whether a click in the middle of a control would reach it.
    private static bool Reaches(Component control)
    {
        var rect = (RectTransform)control.Transform;
        return CanvasPointer.Hit(rect.ScreenRect.Center) is { } hit && hit.Transform.IsChildOf(rect);
    }

    // One frame of a newcomer's fight: a click meant as a blow every twelfth frame. Gives the hint on screen, if any.
    private static TutorialStepType? Clicking(GameDriver game)
    {
        if (Clock.Frame % 12 == 0)
        {
            game.Press(Control.Attack);
        }
        else
        {
            game.Step();
        }

        return Hint(game);
    }

    // Gives the hint on screen the time it takes to read, before which nothing closes it.
    private static void Read(GameDriver game) =>
        game.RunFor(seconds: (Hint(game) is { } step ? TutorialContent.ReadingSecondsOf(step) : TutorialContent.ReadingSeconds) + 0.1f);

    // Waits for a hint that a tap closes, and taps until it has gone.
    private static void TapThrough(GameDriver game, TutorialStepType step)
    {
        game.RunUntil(() => Hint(game) == step, seconds: 5);
        game.RunUntil(() =>
        {
            game.Press(Control.Attack);
            return Hint(game) != step;
        }, seconds: 10);
    }

    // Does what a hint of the first seconds asks, once it is read: walk, or look at the portrait.
    private static void Close(GameDriver game)
    {
        Read(game);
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
