/*
 * Walks through one seeded level in a single pass, so each picture starts from the state the one
 * before it left. Every walk heads for the objective room and stops on a condition read from the
 * game, which ties the shots to what has happened and not to travel time.
 */
namespace Quorvel.Tools;

/// <summary>A walk to the objective room: each kind of door, a scan, the lock-in and the escape.</summary>
internal sealed class DoorShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        InventoryManager.Instance.GodMode = true;
        var map = game.LoadLevel(seed: 5, MapObjectiveType.ClearRoom, rooms: 8);
        var goal = map.Objective.ObjectiveRoom!.Center;
        game.RunFor(seconds: 1);
        game.Shot("entrance");

        game.WalkToward(goal, () => Door.Current is not null);
        game.RunFor(seconds: 0.3f);
        game.Shot("closed");

        game.WalkToward(goal, () => Door.Scanned is { ScanningProgress: > 0.4f });
        game.Shot("scan");

        game.WalkToward(goal, () => map.Objective.ObjectiveStatus == ObjectiveStatus.InProgress);
        game.RunFor(seconds: 0.6f);
        game.Shot("locked-in");

        // Copied into an array first, so a death that alters the collection cannot upset the loop.
        Array.ForEach([.. EnemiesController.Enemies], enemy => enemy.SetHealth(0));
        game.WalkTo(map.EscapeStartPoint.Position);
        game.Shot("escape");
    }
}
