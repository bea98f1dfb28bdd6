/*
 * Drives the developer panels through their visible buttons and compares the outcome with the game
 * state they control: time scale, skills, weapons, window size, tabs and scene. OpenPanels is the
 * way in, passing through the cheat menu, which stays within reach for the switches the tests
 * click later. Buttons are found by their text, so a panel that is folded or hidden shows up as a
 * missing button.
 */
namespace Quorvel.Tests;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void The_time_panel_steps_the_scale_never_below_zero_and_floors_its_label() => Scenario.Run(static game =>
    {
        OpenPanels(game);
        game.Click("SPEED HACK [OFF]");
        Clock.TimeScale = 0.05f;
        // 0.05 - 0.1 would be negative, so the step must stop at zero.
        game.Click("-0.1");
        Assert.Equal(0, Clock.TimeScale);
        game.Click("+0.1");
        Assert.Equal(0.1f, Clock.TimeScale, 0.0001f);

        Clock.TimeScale = 0.0599f;
        game.Step();
        var label = UICanvas.Instance.speedHackPanel!.timeScaleText;
        // Rounding would show 0.06; the label cuts 0.0599 down to 0.05.
        Assert.Equal("0.05", label.PlainText);

        // Two steps down from full speed leave a hair under 0.8, which is still 0.8.
        game.Click("×1");
        game.Click("-0.1");
        game.Click("-0.1");
        game.Step();
        Assert.Equal("0.8", label.PlainText);
        game.Click("^");
        Assert.False(game.Sees("+0.1"));
        // The fold button changes its own text, so the sign for unfolding has to be in view while
        // the steps are not.
        Assert.True(game.Sees("_"));
        game.Click("SPEED HACK [ON]");
        Assert.False(UICanvas.Instance.speedHackPanel.SceneObject.ActiveSelf);
    });

    [Fact]
    public void The_skill_steps_pass_over_the_other_key_and_the_none_adaptation_changes_nothing() => Scenario.Run(static game =>
    {
        OpenPanels(game);
        game.EnterArena();
        game.Step(frames: 2);
        var (primary, secondary) = (SkillsManager.PrimarySkill!, SkillsManager.SecondarySkill!);
        var actives = SkillsManager.AllSkills.Where(skill => !skill.Settings.IsPassive).ToList();
        // The secondary skill's place is needed because one skill may not sit on both keys.
        var other = actives.IndexOf(secondary);

        game.Click("Next primary skill");
        var expected = (actives.IndexOf(primary) + 1) % actives.Count;
        // The step wraps at the end of the list and moves one further if it lands on the other
        // key's skill. With primary 0 and secondary 1, the expected index is 2.
        expected = expected == other ? (expected + 1) % actives.Count : expected;
        Assert.Same(actives[expected], SkillsManager.PrimarySkill);
        Assert.True(game.Sees(actives[expected].Settings.DisplayName));
        // The key has to move to the new skill along with the slot, or the cast below would start
        // nothing.
        Assert.Same(Controls.PrimarySkill, SkillsManager.PrimarySkill!.InputAction);
        game.Cast();
        // Either sign shows that the cast went off, as a skill may still be acting before its
        // cooldown begins.
        Assert.True(SkillButton.PrimaryButton!.IsOnCooldown || SkillsManager.PrimarySkill.IsActionActive);

        game.Click("Previous adaptation");
        Assert.True(game.Sees("None"));
        Assert.True(game.Sees("Charging"));
        var chosen = SkillsManager.PrimarySkill;
        game.Click("Next primary skill");
        // While the adaptation is None, stepping the skill must leave the same skill in place.
        Assert.Same(chosen, SkillsManager.PrimarySkill);
        game.Click("Next adaptation");
        Assert.True(game.Sees("Electric"));
    });

    [Fact]
    public void The_weapon_panel_equips_every_melee_weapon_in_turn() => Scenario.Run(static game =>
    {
        game.EnterArena();
        OpenPanels(game);
        game.Click("Weapon");
        var first = InventoryManager.Instance.CurrentWeapon.config.weaponType;
        var kinds = Enum.GetValues<WeaponType>();
        game.Click("Previous weapon");
        // Adding Length - 1 before the remainder steps back by one without going negative: index 0
        // of n becomes n - 1.
        var before = kinds[(Array.IndexOf(kinds, first) + kinds.Length - 1) % kinds.Length];
        Assert.Equal(before, InventoryManager.Instance.CurrentWeapon.config.weaponType);
        Assert.True(game.Sees(InventoryManager.Instance.CurrentWeapon.config.displayName));
        for (var step = 0; step < kinds.Length; step++)
        {
            game.Click("Next weapon");
            game.Step(frames: 2);
        }

        // As many steps as there are weapons make a full round, so it must end where it began.
        Assert.Equal(before, InventoryManager.Instance.CurrentWeapon.config.weaponType);
        game.SwingOnce();
    });

    [Fact]
    public void The_display_card_slides_in_and_asks_for_window_sizes_width_after_height() => Scenario.Run(static game =>
    {
        OpenPanels(game);
        game.Click("Display");
        Assert.Null(game.TryFindButton("1280 × 720"));
        game.Click("Window sizes");
        game.Click("1280 × 720");
        // TakeRequest hands over the size asked for and clears it, so each check sees only what
        // came after the last one.
        Assert.Equal((1280, 720, false), Screen.TakeRequest());
        game.Click(game.FindLabel("Windowed").GetComponentInParent<Toggle>()!);
        // The toggle asks for the screen's present width and height and changes only the last
        // value.
        Assert.Equal((Screen.Width, Screen.Height, true), Screen.TakeRequest());

        var menu = Scene.Find<UIResolutionMenu>()!;
        menu.resolutions[0] = "wide";
        // The error is announced to the driver before the click handler runs, as the bad text is
        // meant to be reported and not thrown.
        game.ExpectError("wide");
        menu.OnResolutionButtonClicked(0);
        Assert.Null(Screen.TakeRequest());
        game.Click("Window sizes");
        // The same button that unfolded the list folds it away again.
        Assert.Null(game.TryFindButton("1280 × 720"));
    });

    [Fact]
    public void The_tabs_show_one_page_and_ignore_an_unknown_one() => Scenario.Run(static game =>
    {
        OpenPanels(game);
        var tabs = Scene.Find<DebugPanelTabs>()!;
        Assert.Single(tabs.panels, panel => panel.ActiveSelf);
        game.Click("Scenes");
        // Neither 17 nor -1 names a page, and both must leave the Scenes page, number 5, as it
        // was.
        tabs.SetPanel(17);
        tabs.SetPanel(-1);
        Assert.Equal(5, tabs.CurrentPanelId);
        Assert.Equal([5], tabs.panels.Index().Where(page => page.Item.ActiveSelf).Select(page => page.Index));
        game.Click("DEVELOPER PANELS");
        // A second click on the same cheat closes the panels and takes their tabs along.
        Assert.Null(game.TryFindButton("Scenes"));
    });

    [Fact]
    public void The_scenes_page_loads_the_level_scene_afresh_by_its_index() => Scenario.Run(static game =>
    {
        var hub = UICanvas.Instance;
        OpenPanels(game);
        game.Click("Scenes");
        game.Click("Load the level scene");
        game.Step(frames: 3);
        // The old hub was kept above for this: a different instance shows that the scene was built
        // again and not just shown.
        Assert.NotSame(hub, UICanvas.Instance);
        Assert.Equal(GameplayScene.Name, Scene.Name);
        Assert.False(UICanvas.Instance.cheatsMenu!.ActiveSelf);
    });

    [Fact]
    public void Every_page_reads_cleanly_at_every_window_size() => Scenario.Run(static game =>
    {
        game.EnterArena();
        OpenPanels(game);
        game.Click("SPEED HACK [OFF]");
        var problems = new List<string>();
        foreach (var page in new[] { "Skills", "Weapon", "Display", "Settings", "Camera", "Scenes" })
        {
            game.Click(page);
            // Pages that fold part of their content are opened first, so the longer layout is the
            // one audited. A page with neither button is audited as it stands.
            if (game.TryFindButton(page == "Display" ? "Window sizes" : "Show values") is { } unfold)
            {
                game.Click(unfold);
            }

            // Problems are gathered with their page's name and judged at the end, so one failure
            // lists them for all pages.
            problems.AddRange(game.AuditLayoutAtAllSizes().Select(problem => $"{page}: {problem}"));
        }

        Assert.Empty(problems);
    });

    /// <summary>
    /// Needs the cheat menu closed and the panels hidden, because the last button is a switch and
    /// would hide panels already open.
    /// </summary>
    internal static void OpenPanels(GameDriver game)
    {
        for (var press = 0; press < 3; press++)
        {
            game.Click("Cheats corner");
        }

        game.Click("DEVELOPER PANELS");
    }
}
