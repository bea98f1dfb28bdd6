/*
 * Checks the gun from the press to the damage: ammunition, what a bullet passes through, and where
 * it is aimed beside the Arc skill. StandingWorker supplies enemies that stay put and survive, so
 * DamageTaken can serve as a count of hits. The tests press Shoot, let game time run for the
 * bullet to travel, then compare health lost.
 */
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
        // Thirteen presses are made for twelve rounds, so the last one must neither hurt the
        // worker nor take the ammunition below zero.
        for (var shot = 1; shot <= 13; shot++)
        {
            // Every other press comes while the last shot still plays.
            game.Press(Control.Shoot);
            // The melee weapon is put away as soon as the press is handled, and comes back only
            // after the shooting ends.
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
        // The third worker stands 0.3 m aside and is still in the bullet's way; the fourth is
        // behind the wall at 4.35 and must lose nothing.
        BaseEnemy[] line = [StandingWorker(0, 0.8f), StandingWorker(0, 3), StandingWorker(0.3f, 3.8f), StandingWorker(0, 4.9f)];
        game.RaiseWall(z: 4.35f);
        game.Press(Control.Shoot);
        game.RunFor(seconds: 1);
        // A loss of 45 is one hit, so 90 would mean the bullet struck the same enemy twice while
        // passing through.
        Assert.Equal([45, 45, 45, 0], line.Select(DamageTaken));

        game.Respawn();
        // Inactive bullets are searched for too, because ones kept for reuse would otherwise
        // outlive their gun unseen.
        Assert.Empty(Scene.FindAll<RangedWeaponBullet>(includeInactive: true));
    });

    [Fact]
    public void Beyond_the_reach_of_a_swing_the_gun_fires_where_the_character_faces_and_the_arc_waits_for_a_target() =>
        Scenario.Run(static game =>
        {
            // The gun and the Arc aim at the one target the character has, which is never farther than a metre past a
            // swing: a far enemy is hit by facing it, and the gun never swings round to one the player did not face.
            // The character stands at the middle facing +z; each enemy stands at (x, z).
            (string Why, float X, float Z, bool Shot, bool Struck)[] aims =
            [
                ("straight ahead within reach", 0, 3, true, true),
                ("within reach 40 degrees aside, turned to", 1.6f, 1.9f, true, true),
                ("5 m straight ahead", 0, 5, true, false),
                ("7 m straight ahead", 0, 7, true, false),
                ("6 m away 20 degrees aside, not turned to", 2.05f, 5.64f, false, false),
            ];

            var player = game.EnterArena();
            game.Equip<Arc>();
            foreach (var (why, x, z, shot, struck) in aims)
            {
                (player.Transform.Position, player.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
                var worker = StandingWorker(x, z);
                game.Step(frames: 2);
                game.Press(Control.Shoot);
                game.RunUntil(() => !player.IsLocked, seconds: 2);
                game.RunFor(seconds: 0.5f);
                // The > binds tighter than the ==, so this compares the expected flag with whether
                // any damage was done.
                Assert.True(shot == DamageTaken(worker) > 0, $"The round went astray: {why}.");

                // The Arc is judged only by damage beyond this mark, as the round may have hurt
                // the same worker already.
                var fromShot = DamageTaken(worker);
                (player.Transform.Position, player.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
                // The charge is given in each case, so a cast that does nothing is not down to an
                // empty bar.
                SkillsManager.AddCharge(1);
                game.Press(Control.PrimarySkill);
                game.RunFor(seconds: 1.5f);
                Assert.True(struck == DamageTaken(worker) > fromShot, $"The Arc was wrong: {why}.");

                worker.SceneObject.DestroyNow();
                game.RunFor(seconds: struck ? 5 : 0.5f);
            }
        });

    private static BaseEnemy StandingWorker(float x, float z)
    {
        var worker = EnemyTemplates.Workers[0].Instantiate(new Vector3(x, 0, z), Quaternion.Identity);
        // At 45 a bullet, twelve rounds take 540, so 1000 health outlasts the longest test. The 60
        // s stun and the ban on pushing keep the worker at the place its case depends on.
        worker.SetHealth(1000, 1000);
        worker.canBePushed = false;
        worker.AddStatus(new StunStatus(60));
        return worker;
    }

    /// <summary>
    /// Starts at zero for a StandingWorker, whose health is set equal to its maximum.
    /// </summary>
    private static float DamageTaken(BaseEnemy enemy) => enemy.healthSystem.MaxHealth - enemy.healthSystem.CurrentHealth;
}
