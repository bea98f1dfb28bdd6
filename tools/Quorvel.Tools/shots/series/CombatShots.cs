namespace Quorvel.Tools;

/// <summary>The character's moves at the moment they land, as the player sees them.</summary>
internal sealed class CombatShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        new Studio().Camera.Enabled = false;
        var player = game.EnterArena();
        Spawn(-14, 12);
        var worker = Spawn(3, 4);
        worker.SetHealth(2000, 2000);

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

        game.RunUntil(() => BaseEnemyAttackAction.CounterableAttacks.Count > 0);
        game.Press(Control.Counter);
        game.Step(frames: 15);
        game.Shot("counter");

        game.RunUntil(() => game.PlayerHealth < player.healthSystem.MaxHealth);
        game.Step(frames: 2);
        game.Shot("hurt");

        game.Steer(player.Transform.Position - worker.Transform.Position);
        game.Press(Control.Dodge);
        game.Step(frames: 10);
        game.Shot("dodge");

        game.RunFor(seconds: 0.4f);
        game.AimAt(worker);
        var rounds = InventoryManager.Instance.Ammo.Value;
        game.Press(Control.Shoot);
        game.RunUntil(() => InventoryManager.Instance.Ammo.Value < rounds);
        game.Step(frames: 2);
        game.Shot("shot");
    }

    private static BaseEnemy Spawn(float x, float z) => EnemyTemplates.Workers[0].Instantiate(new Vector3(x, 0, z), Quaternion.Yaw(200));
}
