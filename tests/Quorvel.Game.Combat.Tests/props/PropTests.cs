/*
 * Checks the props a player can use: which one is in reach, what using it does, and when it is
 * worn off. InteractivePropBase.Current holds the prop that a press of Interact will use, so most
 * tests move the player, let time pass and then look at it.
 */
namespace Quorvel.Tests;

public sealed class PropTests
{
    [Fact]
    public void A_ships_stations_heal_tell_a_story_and_fit_an_upgrade() => Scenario.Run(static game =>
    {
        TutorialManager.TutorialDisabled = true;
        game.LoadLevel(seed: 3, MapObjectiveType.ClearRoom, rooms: 6, adjust: node =>
            (node.SideRooms, node.SpecialRooms) = (2, [SpecialRoomType.Infirmary, SpecialRoomType.Workshop]));
        BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());

        // Health is lowered first so that the healing shows.
        game.Player.SetHealth(2);
        game.Player.Immortal = true;
        game.Use(Scene.Find<InteractiveHealingStation>()!);
        Assert.Equal(game.Player.healthSystem.MaxHealth, game.PlayerHealth);
        Assert.Null(InteractivePropBase.Current);

        game.Use(Place(game, PropTemplates.Terminal, z: 0));
        Assert.Contains(PropTemplates.Lore.entries, entry => game.Sees(entry.Title));
        game.Click("Close");

        game.Use(Scene.Find<InteractiveWorkbench>()!);
        // The workbench stops the clock while its window is open, and the pick must start it
        // again.
        Assert.Equal(0, Clock.TimeScale);
        var card = game.UpgradeCards[1];
        game.PickUpgrade(card);
        Assert.True(card.Config is UniqueUpgradeConfig { IsUpgradeMaxed: true });
        Assert.Equal((1, false, true), (Clock.TimeScale, game.Upgrades.IsShown, Map.IsLoaded));
    });

    [Fact]
    public void Leaving_one_prop_keeps_the_next_in_reach_and_an_empty_workbench_stays_dark() => Scenario.Run(static game =>
    {
        game.EnterArena();
        // With upgrades disabled the workbench has nothing to offer, so it must end up worn off
        // and never become current.
        UpgradeContent.Catalogue.disableUpgrades = true;
        var (first, second) = (Place(game, PropTemplates.Terminal, z: 0), Place(game, PropTemplates.Terminal, z: 2));
        var bench = Place(game, PropTemplates.Workbench, z: 8);
        // Moves the player along the row of props, with z counted from the first terminal. The
        // short wait lets the game notice what is now in reach.
        void StandAt(float z)
        {
            game.Player.Transform.Position = first.Transform.Position + new Vector3(-1.5f, 0, z);
            game.RunFor(seconds: 0.2f);
        }

        StandAt(-0.5f);
        Assert.Same(first, InteractivePropBase.Current);
        // At 1 both terminals are in reach; at 2.5 the first is left behind, and this must not
        // clear the second.
        StandAt(1);
        StandAt(2.5f);
        Assert.Same(second, InteractivePropBase.Current);

        // Using one of two props in reach leaves the other one at hand.
        StandAt(1.2f);
        Assert.Same(first, InteractivePropBase.Current);
        game.Press(Control.Interact);
        Assert.Same(second, InteractivePropBase.Current);
        game.Click("Close");

        StandAt(8);
        Assert.Null(InteractivePropBase.Current);
        Assert.True(bench.WornOff);
    });

    [Fact]
    public void Using_one_of_two_props_in_reach_leaves_the_other_usable_where_the_player_stands() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var (first, second) = (Place(game, PropTemplates.Terminal, z: 0), Place(game, PropTemplates.Terminal, z: 1.5f));
        game.Player.Transform.Position = first.Transform.Position + new Vector3(-1.2f, 0, -0.3f);
        game.RunFor(seconds: 0.2f);
        // Midway between the terminals both are in reach, and the one reached last is current.
        game.Player.Transform.Position = first.Transform.Position + new Vector3(-1.2f, 0, 0.75f);
        game.RunFor(seconds: 0.2f);
        Assert.Same(second, InteractivePropBase.Current);

        // The player does not move between the presses, so the first terminal has to take over by
        // itself once the second is used.
        foreach (var prop in new[] { second, first })
        {
            game.Press(Control.Interact);
            game.RunUntil(() => prop.WornOff, seconds: 1);
            game.Click("Close");
        }

        Assert.Null(InteractivePropBase.Current);
    });

    /// <summary>
    /// Places a prop 1.5 to the side of where the player stands now, so props meant to form a row
    /// must be placed before the player moves.
    /// </summary>
    private static InteractivePropBase Place(GameDriver game, InteractivePropBase template, float z) =>
        template.Instantiate(game.Player.Transform.Position + new Vector3(1.5f, 0, z), Quaternion.Yaw(-90));
}
