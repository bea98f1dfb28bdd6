/*
 * Checks the campaign chart as the player uses it: selecting and boarding ships, opening windows,
 * and reading infection, rewards and status. Locations are clicked through
 * CampaignScreen.ButtonAt, and the results are read from the visible texts or the chart's own
 * members. Boarding hides the chart, so whatever a test wants to compare with the loaded level has
 * to be read beforehand. Layout audits are repeated in the states likely to crowd the screen.
 */
namespace Quorvel.Tests;

public class ChartTests
{
    [Fact]
    public void A_first_click_shows_a_ship_and_a_second_boards_it_only_if_it_is_in_range() => Scenario.Run(static game =>
    {
        game.StartSmallCampaign();
        var distant = game.ShipAt(2, 0);
        (distant.RawInfectionRate, distant.AddedInfectionRate) = (0.625f, 0.25f);
        game.Select(distant);
        game.Click(CampaignScreen.ButtonAt(distant.Position));
        game.Step();
        // The added rate scales the raw one instead of being summed with it: 0.625 × 1.25 =
        // 0.78125, shown as 78%. The second click left the chart open because the ship is out of
        // range.
        Assert.True(game.Sees("Locked") && game.Sees("Hard") && game.Sees("78% (+25%)"));
        Assert.Empty(game.AuditLayoutAtAllSizes());

        var near = game.ShipAt(0, 0);
        near.ObjectiveType = MapObjectiveType.ClearRoom;
        // This first click merely selects; the chart is still shown until the next one boards.
        game.Select(near);
        Assert.True(game.Chart.IsShown);
        game.Click(CampaignScreen.ButtonAt(near.Position));
        game.AwaitLevel();
        Assert.False(game.Chart.IsShown);
        Assert.Same(near, CampaignManager.Instance.GetCurrentNode());
    });

    [Fact]
    public void A_training_ship_on_the_chart_tells_of_the_level_that_boarding_it_loads() => Scenario.RunEmpty(static game =>
    {
        // Both settings have to be stored before the game starts, so that the campaign opens with
        // the second training ship.
        SettingsStore.SetInt("tutorialMapsCompleted", 1);
        SettingsStore.SetInt("levelClearedTracker", 1);
        game.StartGame(tutorial: true);
        var ship = game.ShipAt(0, 0);
        game.Select(ship);
        // Taken now because boarding hides the chart; the threats are compared with the loaded map
        // afterwards.
        var (objective, threats, sideRoom) = (game.Chart.objectiveText.PlainText, game.Chart.threatsText.PlainText, game.Chart.specialRoomText.PlainText);
        Assert.Equal(("Escape corridor", "-"), (objective, sideRoom));

        // The page shown is the chosen tab, not a button that would do nothing.
        Assert.True(game.Chart.detailsChosen!.ActiveSelf);
        Assert.False(game.Chart.detailsTab!.IsUsable);

        // The equipment bench comes with the third ship's lessons: until then its button and the store's show a lock instead.
        Assert.False(game.Sees("Equipment") || game.Sees("Store"));
        Assert.True(game.Chart.buttonEquipment.lockObject.ActiveInHierarchy && game.Chart.buttonStore.lockObject.ActiveInHierarchy);
        Assert.Empty(game.AuditLayoutAtAllSizes());
        game.Click(game.Chart.buttonEquipment);
        // A click on the locked button must leave the player where they are.
        Assert.True(game.Chart.IsShown);

        game.Click(game.Chart.buttonPlay);
        var map = game.AwaitLevel();
        Assert.StartsWith("Training ship 2", map.SceneObject.Name);
        Assert.Equal(MapObjectiveType.ClearRoom, map.Objective.ObjectiveType);
        // The number promised on the chart equals the count of enemy spawners in the map that was
        // really loaded.
        Assert.Equal(map.GetComponentsInChildren<EnemySpawner>().Length.ToString(), threats);
    });

    /// <summary>
    /// The window name is passed through Scenario.Run because a static lambda cannot capture the
    /// test's parameter.
    /// </summary>
    [Theory]
    [InlineData("Equipment")]
    [InlineData("Store")]
    [InlineData("Compendium")]
    public void Esc_goes_back_from_a_window_to_the_chart(string window) => Scenario.Run(window, static (game, window) =>
    {
        game.StartSmallCampaign();
        game.Click(window);
        game.Step(frames: 2);
        Assert.False(game.Chart.IsShown);
        game.Press(Key.Escape);
        game.Step(frames: 2);
        Assert.True(game.Chart.IsShown);

        // On the chart, which has no way back, the key does nothing.
        game.Press(Key.Escape);
        Assert.True(game.Chart.IsShown);
    });

    /// <summary>
    /// Halves are cut, not rounded: 37.5 reads 37 and 99.9 reads 99. Yet 1.14f is stored slightly
    /// below 1.14, and -0.049999997 gives -4.9999997, which plain truncation would turn into 113
    /// and -4 instead of 114 and -5. With nothing added, the bracket is left out.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 0.25f, "37% (<color=#FFFFFFFF>+25%</color>)")]
    [InlineData(1.14f, -0.049999997f, "114% (<color=#FFFFFFFF>-5%</color>)")] // what a signal's -25 leaves of the Mold's +20
    [InlineData(0.999f, 0f, "99%")]
    public void The_infection_reads_in_whole_percent_toward_zero_without_losing_one_to_float_error(
        float rate, float added, string expected) => Assert.Equal(expected, new CampaignUIConfig().InfectionTextOf(rate, added));

    [Fact]
    public void Showing_the_chart_again_draws_the_same_chart_once() => Scenario.Run(static game =>
    {
        var campaign = game.StartSmallCampaign();
        // ConvertAll reads the positions at once, so they are those from before the chart is shown
        // again.
        var places = campaign.Locations.ConvertAll(location => CampaignScreen.ButtonAt(location.Position).Transform.Position);
        game.Select(game.At(0, 0));
        game.Chart.Show(startTutorials: false);
        Assert.Null(game.Chart.SelectedLocation);
        Assert.Equal(places, campaign.Locations.Select(location => CampaignScreen.ButtonAt(location.Position).Transform.Position));
        // One button for each location and one line for each connection: a redraw that kept the
        // old ones would double these counts.
        Assert.Equal(campaign.Locations.Count, game.Chart.GetComponentsInChildren<CampaignNodeButton>().Length);
        Assert.Equal(campaign.Connections.Count, game.Chart.GetComponentsInChildren<DashLine>().Length);
        Assert.Empty(game.AuditLayoutAtAllSizes());
    });

    [Fact]
    public void Each_campaign_won_unlocks_the_promised_reward_until_everything_is_owned() => Scenario.Run(static game =>
    {
        var inventory = InventoryManager.Instance;
        while (game.Sees("Reward"))
        {
            // Read before the win, since the next campaign's panel promises something else. The
            // campaign is fetched anew in each round for the same reason, as every win replaces
            // it.
            var promised = game.Chart.GetComponentInChildren<CampaignRewardPanel>()!.rewardNameText.Text;
            Assert.Empty(game.AuditLayout());
            game.SkipLocation(game.CurrentCampaign.GetMotherShipNode()!);
            Assert.Equal(promised, game.Chart.unlockedPopup.textItemName.Text);
            game.Click("Continue");
            game.Step();
            game.PassPrompts();
        }

        Assert.All(inventory.Weapons, weapon => Assert.True(inventory.IsWeaponUnlocked(weapon.weaponType)));
        Assert.All(inventory.ActiveAbilities, skill => Assert.True(inventory.IsAbilityUnlocked(skill.skillType)));
        // One more win with everything owned must pass without the popup.
        game.SkipLocation(game.CurrentCampaign.GetMotherShipNode()!);
        Assert.False(game.Chart.unlockedPopup.IsShown);
    });

    [Fact]
    public void The_status_drawer_follows_health_and_lists_the_upgrades_taken() => Scenario.Run(static game =>
    {
        var drawer = game.Chart.playerStatusPanel;
        // Taking every upgrade makes the list as long as it gets, which is the hardest case for
        // the layout audit.
        UpgradeContent.Catalogue.GetAllUpgrades().ForEach(upgrade => upgrade.Upgrade());
        game.Click("Status");
        game.RunFor(seconds: 0.5f);
        Assert.Empty(game.AuditLayoutAtAllSizes());

        (InventoryManager.Instance.MaxHealth, InventoryManager.Instance.Health) = (30, 30);
        Assert.Equal(1, drawer.healthBarBottom.Value);
        InventoryManager.Instance.Health = 21;
        // The figures fit a top bar holding the first 12 points and a bottom bar holding the other
        // 18. At 21 the top is full and 9 of 18 are left below, hence 0.5.
        Assert.Equal((1, 0.5f), (drawer.healthBarTop.Value, drawer.healthBarBottom.Value));

        game.Step();
        game.Click("Fugitive");
        game.RunFor(seconds: 0.2f);
        Assert.True(game.Sees("Current bonus: 15%"));
        // A click elsewhere on the drawer closes the upgrade's description again.
        game.ClickAt(drawer.textHealthAmount.RectTransform.ScreenRect.Center);
        game.Step();
        Assert.False(game.Sees("Current bonus"));
    });
}
