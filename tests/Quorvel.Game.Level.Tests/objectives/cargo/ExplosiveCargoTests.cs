/*
 * Plays the cargo-rigging objective in a loaded level, from the first charge to the blast or the
 * escape. EnterCargoBay loads the map and walks the player in until the objective runs, and Plant
 * sets one charge. Both tests read progress from the shared MapObjectives.ExplosiveCargo and from
 * the crates themselves. Time limits are shortened before the level loads.
 */
namespace Quorvel.Tests;

public sealed class ExplosiveCargoTests
{
    [Fact]
    public void A_blow_breaks_off_a_planting_and_a_bomb_timer_run_out_blows_the_cargo_planted_last() => Scenario.Run(static game =>
    {
        var objective = MapObjectives.ExplosiveCargo;
        objective.bombsTimer = 20;
        var manager = EnterCargoBay(game);
        Assert.Equal("Rig the cargo", objective.GetTitleLabel());
        Assert.Equal($"Stand at each of the {manager.ExplosivesCount} crates, unhurt, to set a charge", objective.GetSubtitleLabel());
        var (first, second, third) = (manager.Explosives[0], manager.Explosives[1], manager.Explosives[2]);

        // Reading the time left on either side of the second planting gives the same value to 0.05
        // s, though Plant may run for up to 2 s: the countdown hardly moves while a charge is
        // being set.
        Plant(game, first);
        Assert.Equal(("Rig the rest", "Next charge within 20 s"), (objective.GetTitleLabel(), objective.GetSubtitleLabel()));
        game.Approach(second);
        var left = objective.BombTimeLeft;
        Plant(game, second);
        Assert.Equal(left, objective.BombTimeLeft, tolerance: 0.05f);

        // A blow in the middle of a planting: it starts over once the cargo is in reach again.
        game.Approach(third);
        game.Press(Control.Interact);
        // Half a second is too short to finish a planting, so the blow lands in the middle of one.
        game.RunFor(seconds: 0.5f);
        Assert.True(third.IsPlanting);
        game.Player.ReceiveDamage(1f);
        Assert.False(third.IsPlanting || third.WornOff);
        Assert.Null(InteractivePropBase.Current);

        var health = game.PlayerHealth;
        // The 25 s allowed outlast the 20 s timer. Only the second crate, the last one planted,
        // may blow; the first keeps its charge.
        game.RunUntil(() => second.HasExploded, seconds: 25);
        Assert.False(first.HasExploded || third.HasExploded || third.WornOff);
        Assert.Equal(health - objective.explosionDamage, game.PlayerHealth);
        Assert.Equal("A charge blew early: 2 damage. Set the next one", objective.GetSubtitleLabel());
        // The blown charge still counts, so the number stays at 2 and the objective goes on.
        Assert.Equal(2, objective.BombsActivated);
        Assert.Equal(ObjectiveStatus.InProgress, objective.ObjectiveStatus);
        Assert.All(second.meshes, mesh => Assert.False(mesh.ActiveSelf));

        Plant(game, third);
        Assert.Equal("Next charge within 20 s", objective.GetSubtitleLabel());
    });

    [Fact]
    public void The_last_charge_opens_the_way_out_and_a_missed_escape_fails() => Scenario.Run(static game =>
    {
        MapObjectives.ExplosiveCargo.escapeTimeLimit = 6;
        var manager = EnterCargoBay(game);
        foreach (var cargo in manager.Explosives)
        {
            // Checked before each planting, so the exit mark has to stay hidden until the last
            // charge is set.
            Assert.False(manager.exitDecal.SceneObject.ActiveSelf);
            Plant(game, cargo);
        }

        var objective = MapObjectives.ExplosiveCargo;
        Assert.Equal((ObjectiveStatus.AfterObjective, "6 s left"), (objective.ObjectiveStatus, objective.GetSubtitleLabel()));
        Assert.True(manager.exitDecal.SceneObject.ActiveSelf);
        // Just past the 6 s limit. No crate has blown by then, so the failure comes from the
        // missed escape and not from the bomb timer.
        game.RunFor(seconds: 6.1f);
        Assert.Equal(ObjectiveStatus.Failed, objective.ObjectiveStatus);
        Assert.DoesNotContain(manager.Explosives, cargo => cargo.HasExploded);
    });

    private static ExplosiveCargoManager EnterCargoBay(GameDriver game)
    {
        InventoryManager.Instance.GodMode = false;
        var map = game.LoadLevel(seed: 3, MapObjectiveType.ExplosiveCargo, rooms: 3, adjust: node => node.MaxScanningDoors = 0);
        // Damage has to reach the player here, since the first test compares health before and
        // after the blast.
        game.Player.Immortal = false;
        var objective = (ExplosiveCargoObjective)map.Objective;
        DoorTests.KillAll();
        game.WalkToward(objective.ObjectiveRoom!.Center, () => objective.ObjectiveStatus == ObjectiveStatus.InProgress);
        // Killed again after the walk: a blow from a machine still alive would break off a
        // planting and upset the health checks.
        DoorTests.KillAll();
        return objective.Manager!;
    }

    private static void Plant(GameDriver game, InteractiveExplosiveCargo cargo)
    {
        game.Approach(cargo);
        game.Step(frames: 2);
        game.Press(Control.Interact);
        // WornOff is the sign of a finished planting; an interrupted one leaves it false.
        game.RunUntil(() => cargo.WornOff, seconds: 2);
    }
}
