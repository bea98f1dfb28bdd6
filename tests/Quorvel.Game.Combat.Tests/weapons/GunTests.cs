namespace Quorvel.Tests;

public sealed class GunTests
{
    [Fact]
    public void Each_press_fires_one_round_until_there_are_none_and_the_melee_weapon_comes_back() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var worker = StandingWorker(2, 6);
        var ammo = InventoryManager.Instance.Ammo;
        game.AimAt(worker);
        for (var shot = 1; shot <= 13; shot++)
        {
            // Every other press comes while the last shot still plays.
            game.Press(Control.Shoot);
            Assert.False(WeaponController.CurrentWeapon!.SceneObject.ActiveSelf);
            game.RunFor(seconds: shot % 2 == 0 ? 0.9f : 0.25f);
        }

        game.RunFor(seconds: 0.5f);
        Assert.Equal((0, 12 * Gun.Config.Damage), (ammo.Value, DamageTaken(worker)));
        Assert.True(WeaponController.CurrentWeapon!.SceneObject.ActiveSelf && !player.IsLocked);
    });

    [Fact]
    public void A_bullet_hurts_each_enemy_in_its_way_once_until_a_wall_and_goes_with_its_gun() => Scenario.Run(static game =>
    {
        game.EnterArena();
        BaseEnemy[] line = [StandingWorker(0, 0.8f), StandingWorker(0, 3), StandingWorker(0.3f, 3.8f), StandingWorker(0, 4.9f)];
        game.RaiseWall(z: 4.35f);
        game.Press(Control.Shoot);
        game.RunFor(seconds: 1);
        Assert.Equal([45, 45, 45, 0], line.Select(DamageTaken));

        game.Respawn();
        Assert.Empty(Scene.FindAll<RangedWeaponBullet>(includeInactive: true));
    });

    private static BaseEnemy StandingWorker(float x, float z)
    {
        var worker = EnemyTemplates.Workers[0].Instantiate(new Vector3(x, 0, z), Quaternion.Identity);
        worker.SetHealth(1000, 1000);
        worker.canBePushed = false;
        worker.AddStatus(new StunStatus(60));
        return worker;
    }

    private static float DamageTaken(BaseEnemy enemy) => enemy.healthSystem.MaxHealth - enemy.healthSystem.CurrentHealth;
}
