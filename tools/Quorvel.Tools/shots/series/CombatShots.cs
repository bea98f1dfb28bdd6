/*
 * Stages a fight with one worker and pictures each move a few frames after it takes effect. Where
 * the moment can't be known beforehand, the code waits for a change in the game's state, such as
 * lost health or spent ammunition, and then steps a fixed number of frames.
 */
namespace Quorvel.Tools;

/// <summary>The character's moves at the moment they land, as the player sees them.</summary>
internal sealed class CombatShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        var map = game.LoadLevel(enemies: 6);
        var player = game.Player;
        var ahead = (map.Rooms[0].Center - player.Transform.Position).Flat;
        // Places the worker four metres from the player toward the room's centre. A player within
        // a metre of the centre has no useful direction to it, so his own facing is used.
        var spot = player.Transform.Position + (ahead.Length() > 1 ? ahead.Normalized : player.Transform.Forward) * 4;
        var worker = EnemyTemplates.Workers[0].Instantiate(spot, Quaternion.Yaw(200), map.Transform);
        // The same worker takes every blow in the series, so it needs health enough to outlast
        // them.
        worker.SetHealth(400, 400);
        game.RunFor(seconds: 0.5f);

        game.AimAt(worker);
        game.Press(Control.Attack);
        game.Step(frames: 4);
        game.Shot("dash");
        foreach (var weapon in new[] { WeaponType.Pickaxe, WeaponType.Hammer, WeaponType.Slicer })
        {
            game.Wield(weapon);
            var health = worker.healthSystem.CurrentHealth;
            game.AttackUntil(() => worker.healthSystem.CurrentHealth < health);
            game.Step(frames: 3);
            game.Shot(weapon.ToString().ToLowerInvariant());
        }

        // A counter needs an attack to answer, so the key waits until one can be countered.
        game.RunUntil(() => BaseEnemyAttackAction.CounterableAttacks.Count > 0);
        game.Press(Control.Counter);
        game.Step(frames: 15);
        game.Shot("counter");

        game.RunUntil(() => game.PlayerHealth < player.healthSystem.MaxHealth);
        game.Step(frames: 2);
        game.Shot("hurt");

        // Steering away from the worker first gives the dodge its direction.
        game.Steer(player.Transform.Position - worker.Transform.Position);
        game.Press(Control.Dodge);
        game.Step(frames: 10);
        game.Shot("dodge");

        game.RunFor(seconds: 0.4f);
        game.AimAt(worker);
        // A drop in the count shows that the shot has really gone off, however long the aiming
        // takes.
        var rounds = InventoryManager.Instance.Ammo.Value;
        game.Press(Control.Shoot);
        game.RunUntil(() => InventoryManager.Instance.Ammo.Value < rounds);
        game.Step(frames: 2);
        game.Shot("shot");
    }
}
