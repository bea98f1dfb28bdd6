/*
 * Plays a small clearing level up to the point where the escape guide starts, then pictures the
 * guide in the nest and again after part of the walk it leads. The guide appears only after the
 * enemies are dead, so the steps cannot be reordered.
 */
namespace Quorvel.Tools;

/// <summary>The way out that the floor shows once the nest is cleared, from the nest and from halfway back.</summary>
internal sealed class EscapeShots : IShotSeries
{
    private const int Seed = 3;

    public void Take(GameDriver game)
    {
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        InventoryManager.Instance.GodMode = true;
        var map = game.LoadLevel(Seed, MapObjectiveType.ClearRoom, rooms: 3, adjust: node => node.MaxScanningDoors = 0);
        var objective = map.Objective;
        game.WalkToward(objective.ObjectiveRoom!.Center, () => objective.ObjectiveStatus != ObjectiveStatus.BeforeObjective);
        Array.ForEach([.. EnemiesController.Enemies], static enemy => enemy.SetHealth(0));
        var guide = Scene.Find<EscapeGuide>()!;
        // Steering goes on until the guide is up, and is then stopped so that he stands for the
        // picture.
        game.RunUntil(() => guide.IsGuiding, seconds: 2);
        game.StopSteering();
        game.RunFor(seconds: 1.5f);
        game.Shot("nest");

        var start = game.Player.Transform.Position;
        // Heads for the last point of the way, but stops once he is over 14 units from the start
        // in a straight line, not along the path.
        game.WalkToward(guide.Way[^1], () => Vector3.Distance(start, game.Player.Transform.Position) > 14);
        game.StopSteering();
        game.RunFor(seconds: 0.5f);
        game.Shot("on-the-way");
    }
}
