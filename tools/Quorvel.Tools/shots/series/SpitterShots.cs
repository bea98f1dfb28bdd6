/*
 * Follows one Spitter through its attacks, waiting on its state for each picture and then adding a
 * short delay to reach the telling moment. The player is immortal, so the long waits cannot end in
 * his death.
 */
namespace Quorvel.Tools;

/// <summary>A Spitter's fight: a glob on its arc, its splash, the jump back and the planted mortar.</summary>
internal sealed class SpitterShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        game.EnterEmptyRoom();
        game.Player.Immortal = true;
        game.RunFor(seconds: 4);
        var spitter = game.Spawn(EnemyTemplates.Spitter, distance: 5);
        game.RunUntil(() => Scene.FindAll<SpitterBullet>().Any(glob => glob.IsFlying), seconds: 20);
        game.RunFor(seconds: 0.3f);
        game.Shot("glob");
        game.RunUntil(() => Scene.FindAll<SpitterBullet>().Any(glob => glob.IsBursting), seconds: 5);
        game.RunFor(seconds: 0.1f);
        game.Shot("splash");

        // Let any wind-up finish before trying to provoke the jump.
        game.RunUntil(() => !spitter.IsWindingUp, seconds: 5);
        var panic = spitter.Require<SpitterAttackState>();
        // Standing close does not bring the jump at once, so the player is put back beside the
        // Spitter for up to 20 tries of a second each.
        for (var tries = 0; tries < 20 && !panic.IsUsingPanic; tries++)
        {
            game.PlacePlayerNear(spitter, distance: 1.4f);
            game.TryRunUntil(() => panic.IsUsingPanic, seconds: 1);
        }

        game.RunFor(seconds: 0.35f);
        game.Shot("jump");

        game.RunUntil(spitter.Is<SpitterMortalState>, seconds: 90);
        game.RunUntil(() => spitter.IsWindingUp, seconds: 5);
        game.RunFor(seconds: 0.5f);
        game.Shot("mortar");
    }
}
