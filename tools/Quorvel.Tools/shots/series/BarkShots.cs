using Quorvel.Gameplay.Barks;

namespace Quorvel.Tools;

/// <summary>A worker speaking as it notices the player, once the level's opening banner has gone, and walking up under its line.</summary>
internal sealed class BarkShots : IShotSeries
{
    private const int WalkingShots = 4;

    public void Take(GameDriver game)
    {
        game.StartGame();
        game.EnterEmptyRoom();
        game.RunUntil(() => !LevelInformation.IsShowing, seconds: 5);
        game.Player.Immortal = true;
        var barks = Scene.Find<BarksManager>()!.barksArray;
        for (var tries = 0; tries < 20 && !Array.Exists(barks, bark => bark.IsActive); tries++)
        {
            var worker = game.Spawn(EnemyTemplates.Workers[0], distance: 4);
            game.Step();
            worker.Require<EnemyStateMachine>().EnableCombatMode();
        }

        game.RunFor(seconds: 0.5f);
        game.Shot("worker");
        for (var step = 1; step <= WalkingShots && Array.Exists(barks, bark => bark.IsActive); step++)
        {
            game.RunFor(seconds: 0.4f);
            game.Shot($"worker-walking-{step}");
        }
    }
}
