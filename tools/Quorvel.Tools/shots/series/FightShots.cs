/*
 * Pictures each kind of enemy alone as its counter prompt shows, then runs a mixed crowd from
 * first notice through the first death to the bodies. Single enemies are destroyed after their
 * shot so that the next one is alone in the room, while the crowd is kept in a list that the later
 * steps share.
 */
namespace Quorvel.Tools;

/// <summary>A fight with each kind of enemy, then with a crowd, and what is left of it.</summary>
internal sealed class FightShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        game.EnterEmptyRoom();
        game.RunFor(seconds: 4);
        foreach (var template in EnemyTemplates.Kinds)
        {
            var enemy = game.Spawn(template, distance: 4);
            game.RunUntilUnharmed(() => enemy.GetComponentInChildren<EnemyCounterAttackUI>()!.IsShown);
            game.RunFor(seconds: 0.5f);
            game.Shot(template.SceneObject.Name.ToLowerInvariant());
            enemy.SceneObject.Destroy();
        }

        game.Player.Immortal = true;
        var crowd = EnemyTemplates.Workers.Concat(EnemyTemplates.Workers).Append(EnemyTemplates.Brute)
            .Select(template => game.Spawn(template, distance: 4.5f)).ToList();
        game.RunFor(seconds: 0.3f);
        game.Shot("noticed");
        game.RunFor(seconds: 6);
        game.Shot("crowd");

        // Aims anew at the nearest enemy before each press, and waits at most 0.4 seconds between
        // presses. The first death ends both the wait and the loop.
        while (crowd.TrueForAll(enemy => enemy.IsAlive))
        {
            game.AimAt(crowd.MinBy(game.DistanceTo)!);
            game.Press(Control.Attack);
            game.TryRunUntil(() => crowd.Exists(enemy => !enemy.IsAlive), seconds: 0.4f);
        }

        game.RunFor(seconds: 0.25f);
        game.Shot("kill");
        // Damage equal to full health finishes off whoever is left.
        crowd.ForEach(enemy => enemy.ReceiveDamage(enemy.healthSystem.MaxHealth));
        game.RunFor(seconds: 3);
        game.Shot("bodies");
    }
}
