/*
 * Plays short levels through a GameDriver and checks what the in-level HUD shows and which input
 * reaches the player. Most tests start with Board, which loads a level of four enemies and waits
 * until the opening banner has gone; those about enemies then use Target to spawn one in front of
 * the player and aim at it. Simulated time moves when a test calls Step, RunFor or RunUntil, so
 * the waits between checks are part of what is tested. Many of them sit just before and just after
 * a moment when something should fade or expire.
 */
namespace Quorvel.Tests;

public class HudTests
{
    [Fact]
    public void A_level_opens_with_the_loading_screen_then_the_banner_whose_time_is_the_games() => Scenario.RunEmpty(static game =>
    {
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        var loading = UICanvas.Instance.Loading;
        var shown = new List<string>();
        // Each progress report records the label as it stands then, and the end of the banner is
        // added to the same list. The final comparison therefore checks order as well as content;
        // Distinct drops reports that repeat a percentage.
        Map.OnLoadingProgress += _ => shown.Add(loading.textProgress.Text);
        LevelInformation.Finished += () => shown.Add("banner gone");
        loading.SetActive(true);
        var map = game.LoadLevel(enemies: 4);
        Assert.False(loading.IsShown);

        game.Click("Pause");
        // Four seconds pass while paused, more than the 3.5 that later suffice to end the banner.
        // That it is still visible after resuming shows that it counts game time, not real time.
        game.RunFor(seconds: 4);
        game.Click("Resume");
        Assert.True(game.Sees(map.Objective!.GoalText) && game.Sees(map.Objective.GetTitleLabel()));
        Assert.Empty(game.AuditLayoutAtAllSizes());
        game.RunFor(seconds: 3.5f);
        Assert.Equal(["0%", "25%", "50%", "75%", "100%", "banner gone"], shown.Distinct());
    });

    [Fact]
    public void Esc_opens_the_pause_panel_and_closes_it_again() => Scenario.RunEmpty(static game =>
    {
        Board(game);
        Assert.True(game.Sees("Esc"));
        game.Press(Key.Escape);
        Assert.True(game.Sees("Paused") && game.Sees("Resume"));
        Assert.Equal(0, Clock.TimeScale);
        Assert.Empty(game.AuditLayoutAtAllSizes());

        // Held down, the key is one press: the panel it closes does not open again under it.
        game.Hold(Key.Escape);
        game.Step(frames: 5);
        Assert.False(game.Sees("Paused"));
        Assert.Equal(1, Clock.TimeScale);
        game.Release(Key.Escape);
        // The release needs a frame of its own, so that the next press counts as a new one.
        game.Step();
        game.Press(Key.Escape);
        Assert.True(game.Sees("Paused"));
    });

    [Fact]
    public void The_controls_work_with_the_mouse_and_only_a_click_beside_them_attacks() => Scenario.RunEmpty(static game =>
    {
        var player = Board(game);
        var attacks = 0;
        // Counts the attacks that start. The total must still be zero after the stick, dodge and
        // shoot have been used, so a click on a control cannot also pass as an attack.
        player.AttackAction.ActionStarted += _ => attacks++;

        game.Drag(Hud.Find(HudPart.Stick), new Vector2(0, -300));
        // A drag of 300 straight down yields exactly (0, -1): the stick reports a direction of
        // length one at most, however far the pointer goes.
        Assert.Equal(-Vector2.UnitY, Controls.Move.Value);
        game.Release(Key.MouseLeft);
        game.Click("Dodge");
        // Waiting first for the button to become unusable matters: the second wait alone would
        // pass at once, before the dodge had begun.
        game.RunUntil(() => !game.FindButton("Dodge").Interactable, seconds: 2);
        game.RunUntil(() => game.FindButton("Dodge").Interactable, seconds: 5);

        // With a single round left, the one shot empties the weapon and the button has to be
        // disabled a second later.
        InventoryManager.Instance.Ammo.Value = 1;
        game.Click("Shoot");
        game.RunFor(seconds: 1);
        Assert.False(game.FindButton("Shoot").Interactable);
        game.ClickAt(new Vector2(-5, 300));
        game.RunFor(seconds: 1);
        Assert.Equal(0, attacks);

        game.Click("Attack");
        game.RunFor(seconds: 2);
        game.Press(Control.Attack);
        game.RunFor(seconds: 1);
        // One attack came from the on-screen button and one from the control's own key; the pauses
        // after them let each start separately.
        Assert.Equal(2, attacks);
    });

    [Theory]
    [InlineData(Control.Move)]
    [InlineData(Control.Attack)]
    [InlineData(Control.Counter)]
    [InlineData(Control.Dodge)]
    [InlineData(Control.Shoot)]
    [InlineData(Control.PrimarySkill)]
    [InlineData(Control.SecondarySkill)]
    [InlineData(Control.Interact)]
    public void A_controls_key_acts_only_while_the_control_is_on_screen_and_usable(Control control) =>
        Scenario.RunEmpty(control, static (game, control) =>
        {
            var player = Board(game);
            var acted = 0;
            Controls.Of(control).Performed += () => acted++;
            // Attack is also counted through the player's action, while for other controls this
            // handler adds nothing. The checks below need the sum to grow by exactly one for each
            // accepted press.
            player.AttackAction.ActionStarted += _ => acted += control == Control.Attack ? 1 : 0;

            // The interact button shows only where something can be used: here it is brought up by hand.
            var place = Hud.Find(control == Control.Move ? HudPart.Stick : Enum.Parse<HudPart>(control.ToString()));
            // For the interact control it is the Content child that is shown and hidden, so the
            // test switches that and leaves its parent alone.
            var shown = control == Control.Interact ? place.Find("Content")!.SceneObject : place.SceneObject;
            shown.SetActive(true);
            var stands = place.GetComponentsInChildren<CanvasElement>().First(element => element is OnScreenButton or OnScreenStick);
            var group = ((RectTransform)shown.Transform).Ensure<CanvasGroup>();
            (string How, Action Hide, Action Show)[] ways =
            [
                ("hidden", () => shown.SetActive(false), () => shown.SetActive(true)),
                ("faded out", () => group.Alpha = 0, () => group.Alpha = 1),
                ("shut to the pointer", () => group.Interactable = false, () => group.Interactable = true),
                ("switched off", () => stands.Enabled = false, () => stands.Enabled = true),
            ];
            // Each way of hiding is undone before the next is tried, so it is tested by itself.
            // The second press proves that the key works again, and so that the silence before it
            // came from the hiding and not from a dead key.
            foreach (var (how, hide, show) in ways)
            {
                hide();
                var before = acted;
                game.Press(control);
                // Long enough for an accepted action to run out, so that it does not block the
                // press that follows.
                game.RunFor(seconds: 1.5f);
                Assert.True(before == acted, $"the key acted with its control {how}");

                show();
                game.Press(control);
                game.RunFor(seconds: 1.5f);
                Assert.True(before + 1 == acted, $"the key did nothing once its control was no longer {how}");
            }
        });

    [Fact]
    public void The_target_panel_shows_one_enemy_at_a_time_and_hits_throw_numbers() => Scenario.RunEmpty(static game =>
    {
        var player = Board(game);
        player.Immortal = true;
        var hud = Scene.Find<EnemyHUD>()!;
        var stun = hud.statusTab.statuses.OfType<StunStatusIcon>().Single();
        var first = Target(game, stunned: 3);
        Assert.True(game.Sees(first.DisplayName) && stun.IsActive);

        // Moves the first enemy far out of reach, so that aiming picks the second one.
        first.Transform.Position += new Vector3(0, 0, 500);
        var second = Target(game, stunned: 0);
        // The first enemy's three-second stun has hardly begun to run, so an inactive icon means
        // the panel now reads the second enemy.
        Assert.False(stun.IsActive);
        second.AddStatus(new StunStatus(8));
        game.RunFor(seconds: 4);
        Assert.True(stun.IsActive);
        // Four of the eight seconds have passed, so half of the stun is left when the width is
        // measured as 36, give or take one.
        Assert.Equal(36, stun.SizeDelta.X, 1f);

        // No frame runs between the hits, so all 25 numbers have to exist side by side: hits are
        // neither merged nor dropped.
        for (var i = 0; i < 25; i++)
        {
            second.ReceiveDamage(1.5f);
        }

        Assert.Equal(25, second.GetComponentsInChildren<Label>().Count(label => label.Text == "1.5"));
        // A hit far beyond the enemy's health ends it. Three seconds later the numbers must have
        // removed themselves and the panel must have let go of the name.
        second.ReceiveDamage(9999f);
        game.RunFor(seconds: 3);
        Assert.Empty(Scene.FindAll<FloatingDamageNumber>());
        Assert.False(game.Sees(second.DisplayName));
    });

    [Fact]
    public void The_target_panel_hides_a_while_after_the_target_is_lost_unless_that_enemy_is_hurt_meanwhile() => Scenario.RunEmpty(static game =>
    {
        Board(game).Immortal = true;
        var enemy = Target(game, stunned: 30);
        var hud = Scene.Find<EnemyHUD>()!;
        var near = enemy.Transform.Position;
        // Ten units ahead is beyond targeting range, as the null target below confirms.
        var away = 10 * game.Player.Transform.Forward;
        enemy.Transform.Position += away;
        // Half the delay has passed: the target is already lost, but the panel is still fully
        // opaque.
        game.RunFor(seconds: hud.timeBeforeHide / 2);
        Assert.Null(game.Player.TargetSystem.CurrentTarget);
        Assert.Equal(1, hud.canvasGroup.Alpha);

        // Hurt before the panel hides, it stays until the target is lost again.
        enemy.ReceiveDamage(enemy.HealthSystemReference.MaxHealth / 4);
        game.RunFor(seconds: 4);
        Assert.Equal(1, hud.canvasGroup.Alpha);

        // Bringing the enemy back and aiming again makes it the target once more, so the second
        // loss starts a full delay. The panel must last through 90 percent of it and be all but
        // transparent one second later.
        enemy.Transform.Position = near;
        game.AimAt(enemy);
        enemy.Transform.Position += away;
        game.RunFor(seconds: hud.timeBeforeHide * 0.9f);
        Assert.Equal(1, hud.canvasGroup.Alpha);
        game.RunFor(seconds: 1);
        Assert.InRange(hud.canvasGroup.Alpha, 0, 0.05f);
    });

    [Fact]
    public void The_bar_over_an_enemy_stays_dim_for_a_while_after_it_is_no_longer_targeted_and_a_hit_lights_it() => Scenario.RunEmpty(static game =>
    {
        Board(game).Immortal = true;
        var enemy = Target(game, stunned: 30);
        var bar = enemy.GetComponentInChildren<EnemyHealthPanel>()!;
        game.RunFor(seconds: 0.5f);
        Assert.Equal(1, bar.canvasGroup.Alpha);

        enemy.Transform.Position += 10 * game.Player.Transform.Forward;
        // One second before the activity time runs out the bar rests at its dim value. The next
        // 1.5 seconds carry it half a second past the end, where it must be at zero.
        game.RunFor(seconds: bar.activityDuration - 1);
        Assert.Equal(bar.inactiveAlphaValue, bar.canvasGroup.Alpha, 0.001f);
        game.RunFor(seconds: 1.5f);
        Assert.Equal(0, bar.canvasGroup.Alpha);

        // The enemy is still out of reach here, so it is the hit that lights the bar, not
        // targeting.
        enemy.ReceiveDamage(1);
        game.RunFor(seconds: 0.5f);
        Assert.Equal(1, bar.canvasGroup.Alpha);
    });

    [Fact]
    public void Each_number_of_quick_hits_sends_the_one_before_it_floating_at_once() => Scenario.RunEmpty(static game =>
    {
        Board(game).Immortal = true;
        var enemy = Target(game, stunned: 10);
        // Five hits of 12 take 60 of the 1000 health, so the enemy outlives the test.
        enemy.SetHealth(1000, 1000);
        var place = enemy.GetComponentInChildren<EnemyHealthPanel>()!.damageNumberPlaceholder;
        for (var hit = 0; hit < 5; hit++)
        {
            enemy.ReceiveDamage(12);
            game.Step(frames: 3);
        }

        var shown = Scene.FindAll<FloatingDamageNumber>().Where(number => number.SceneObject.ActiveInHierarchy).ToArray();
        Assert.Equal(5, shown.Length);
        Assert.All(shown, number => Assert.Equal("12", number.damageNumberText.Text));
        // Measures how far each number has moved from its starting place along its own up
        // direction. The latest must still be at zero while the four before it have already risen.
        var risen = shown.Select(number => Vector3.Dot(number.Transform.Position - place.Position, number.Transform.Up)).ToArray();
        Assert.Equal(1, risen.Count(height => MathF.Abs(height) < 0.001f));
        Assert.Equal(4, risen.Count(height => height > 0.01f));
    });

    [Fact]
    public void Bars_follow_their_sources_and_nothing_of_one_level_stays_for_the_next() => Scenario.RunEmpty(static game =>
    {
        var player = Board(game);
        var hud = Scene.Find<PlayerHUD>()!;
        // The damage comes before the invulnerability, which could otherwise swallow it. A quarter
        // lost leaves the bar at 0.75.
        player.ReceiveDamage(hud.HealthSystem.MaxHealth / 4f);
        player.AddStatus(new InvulnerabilityStatus(60));
        InteractiveExplosiveCargo.ReportProgress(0.125f);
        DistressSignalObjective.ReportProgress(0.375f, "Sending {0}%", showPercentage: true);
        game.RunFor(seconds: 1);
        Assert.Equal(0.75f, hud.healthBar.Value, 0.01f);
        Assert.False(hud.armorBar.SceneObject.ActiveSelf);
        // The two shares stand for 12.5 and 37.5 percent and appear as 12 and 38, which is
        // rounding halves to the even number; cutting off would give 37 and rounding up would give
        // 13.
        Assert.True(game.Sees("ACTIVATING EXPLOSIVES: 12%") && game.Sees("Sending 38%"));

        DistressSignalObjective.ReportProgress(0.375f, "Paused", showPercentage: false);
        Assert.True(game.Sees("Paused"));

        game.LoadLevel(seed: 2);
        Assert.False(game.Sees("EXPLOSIVES") || game.Sees("Paused"));
        // The status was given 60 seconds and about one has passed, so an inactive icon shows that
        // loading cleared it, not that it ran out.
        Assert.DoesNotContain(hud.statusTab.statuses, icon => icon.IsActive);
        Assert.True(game.Sees($"{game.PlayerHealth} / {hud.HealthSystem.MaxHealth}"));
    });

    [Fact]
    public void Loot_notices_fill_their_slots_reuse_the_first_and_go_after_four_seconds() => Scenario.RunEmpty(static game =>
    {
        Board(game);
        var slots = Scene.Find<LootQueueUI>()!.lootUIs;
        foreach (var module in Enum.GetValues<ModuleType>())
        {
            LootManager.Instance.LootPickedUp(new ModuleData(module, 2));
            // The short gap keeps earlier notices on screen while later ones arrive, so the layout
            // is checked at each degree of filling.
            game.RunFor(seconds: 0.4f);
            Assert.Empty(game.AuditLayout());
        }

        Assert.True(slots[0].tierText.SceneObject.ActiveSelf);
        LootManager.Instance.LootPickedUp(LootType.Catalyst, 3);
        game.RunFor(seconds: 4);
        // The catalyst notice took over the first slot and is the newest, so after four seconds it
        // alone is left; half a second later it has gone too.
        Assert.Equal([true, false, false, false], slots.Select(slot => slot.Occupied));
        Assert.Equal(("3x", false), (slots[0].quantityText.PlainText, slots[0].tierText.SceneObject.ActiveSelf));
        game.RunFor(seconds: 0.5f);
        Assert.False(slots[0].Occupied);
    });

    [Fact]
    public void The_attack_button_shows_the_weapon_in_hand_and_follows_a_change_of_it() => Scenario.RunEmpty(static game =>
    {
        Board(game);
        var icon = Scene.FindAll<AttackButton>().Single().icon;
        Assert.Equal(Icons.Of(InventoryManager.Instance.CurrentWeapon.weaponType).Name, icon.Sprite!.Name);

        InventoryManager.Instance.UnlockWeapon(WeaponType.Wrench);
        InventoryManager.Instance.ChangeWeapon(WeaponType.Wrench);
        game.RunFor(seconds: 0.5f);
        Assert.Equal(Icons.Of(WeaponType.Wrench).Name, icon.Sprite!.Name);
    });

    private static PlayerController Board(GameDriver game)
    {
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        game.LoadLevel(enemies: 4);
        // Outlasts the opening banner, so that it does not cover the HUD the tests look at.
        game.RunFor(seconds: 4);
        return game.Player;
    }

    private static BaseEnemy Target(GameDriver game, float stunned)
    {
        var player = game.Player.Transform;
        var enemy = EnemyTemplates.Brute.Instantiate(player.Position + 2 * player.Forward, Quaternion.Identity);
        // The new enemy gets one frame in the scene before a status is put on it or it is aimed
        // at. A stun of zero means that no status is added.
        game.Step();
        if (stunned > 0)
        {
            enemy.AddStatus(new StunStatus(stunned));
        }

        game.AimAt(enemy);
        game.StopSteering();
        return enemy;
    }
}
