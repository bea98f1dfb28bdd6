/*
 * Checks the player's melee combo: the dash to a target, the swings that follow, the choice of
 * enemy and the release of the lock afterwards. Dummies record the damage of each hit, so the
 * tests can compare what was swung with what landed. Distances matter throughout: a dummy about 3
 * m off needs a dash, and walls or other bodies are put between it and the player.
 */
namespace Quorvel.Tests;

public sealed class ComboTests
{
    [Fact]
    public void Every_weapon_dashes_in_and_lands_each_swing_of_its_combos_once() => Scenario.Run(static game =>
    {
        game.EnterArena();
        foreach (var weapon in Enum.GetValues<WeaponType>())
        {
            game.Respawn();
            game.Wield(weapon);
            // Out of reach of a swing from the start, so the first attack has to dash.
            var dummy = Dummy.At(0.5f, 3.2f);
            var swings = new List<float>();
            game.Player.AttackAction.WeaponSwung += swing => swings.Add(swing.DamageStructure.GetSum());
            game.Step();

            // Twelve hits are four rounds of a three-swing combo.
            game.AttackUntil(() => dummy.Hits.Count == 12, seconds: 12);
            var combo = MeleeWeapons.Combos[(int)weapon].ActionData.Take(3).Select(swing => (float)swing.Settings[0].DamageStructure.GetSum());
            Assert.Equal(Enumerable.Repeat(combo, 4).SelectMany(hits => hits), dummy.Hits);
            // A swing that missed or struck twice would make the two lists differ, even if the
            // damage added up.
            Assert.Equal(swings, dummy.Hits);
            // Removed at once so that the next weapon finds only its own dummy.
            dummy.SceneObject.DestroyNow();
        }
    });

    [Fact]
    public void A_press_toward_another_enemy_turns_the_combo_on_it() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var (ahead, behind) = (Dummy.At(0, 1.6f), Dummy.At(0, -3));
        // With no energy no spark hops between the two, so every hit counted is a swing's.
        (SkillsManager.DisableCharging, SkillsManager.ChargeAmount) = (true, 0);
        game.Step();
        // The combo starts on the dummy ahead; steering back before the next swing must send that
        // swing to the one behind, with no second hit in front.
        game.AttackUntil(() => ahead.Hits.Count == 1);
        game.Steer(Vector3.Back);
        game.Step(frames: 3);
        game.SwingOnce();
        Assert.Equal((1, 1), (ahead.Hits.Count, behind.Hits.Count));
    });

    [Fact]
    public void A_dash_ends_with_its_target_and_never_passes_a_door_that_has_shut() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var gone = Dummy.At(0, 3.3f);
        game.Step();
        game.Press(Control.Attack);
        game.Step(frames: 3);
        // Makes sure the dash is under way before its target disappears; otherwise the release of
        // the lock would prove nothing.
        Assert.True(player.AttackAction.IsDashing);
        gone.SceneObject.DestroyNow();
        game.RunUntil(() => !player.IsLocked, seconds: 0.1f);

        game.AimAt(Dummy.At(0, 3.3f));
        // The wall goes up between the player and a target already aimed at, as a shut door would.
        game.RaiseWall(z: 2.2f);
        game.SwingOnce();
        Assert.InRange(player.Transform.Position.Z, 0, 2.2f);
    });

    [Fact]
    public void A_dash_passes_bodies_and_gives_up_at_a_crate() => Scenario.Run(static game =>
    {
        game.EnterArena();
        // Taken off the target list, the nearer dummy is only a body in the way, so the dash picks
        // the one at 3.3 m and has to pass through.
        TargetableManager.UnregisterTarget(Dummy.At(0, 1.7f));
        var target = Dummy.At(0, 3.3f);
        game.Step();
        game.SwingOnce();
        Assert.Single(target.Hits);

        game.Respawn();
        game.Press(Control.Attack);
        // Sunk by 0.7 m, the wall becomes a low obstacle like a crate. It appears after the press,
        // when the attack has already begun.
        game.RaiseWall(z: 2).Transform.Position = new Vector3(0, -0.7f, 2);
        game.RunUntil(() => !game.Player.IsLocked, seconds: 1);
        game.SwingOnce();
        Assert.InRange(game.Player.Transform.Position.Z, 0, 2);
    });

    [Fact]
    public void No_run_of_presses_leaves_the_character_locked() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        // The fixed seed repeats the same presses on each run, so a failure can be reproduced.
        var random = new Random(5);
        // Attack is listed three times in six, so about half the presses are attacks that the
        // others can cut into.
        Control[] presses = [Control.Attack, Control.Attack, Control.Attack, Control.Dodge, Control.Shoot, Control.Counter];
        for (var round = 0; round < 60; round++)
        {
            player.Transform.Position = Vector3.Zero;
            Dummy[] dummies = [Dummy.At(0, 3), Dummy.At(-4, -2), Dummy.At(1.5f, -1)];
            for (var press = 0; press < 8; press++)
            {
                // The last factor is 0 or 1, so about half the presses come with no steering at
                // all.
                game.Steer(Quaternion.Yaw(random.Next(360)) * Vector3.Forward * random.Next(2));
                game.Press(presses[random.Next(presses.Length)]);
                // Waits 0 to 13 frames, so that presses fall at different moments of the action
                // before them.
                game.Step(random.Next(14));
            }

            game.StopSteering();
            game.RunUntil(() => !player.IsLocked && !player.AttackAction.IsAttacking, seconds: 3);
            game.RunFor(seconds: 0.1f);
            // An action cut short must not leave the weapon hidden.
            Assert.True(WeaponController.CurrentWeapon!.SceneObject.ActiveSelf);
            Array.ForEach(dummies, dummy => dummy.SceneObject.DestroyNow());
        }
    });
}
