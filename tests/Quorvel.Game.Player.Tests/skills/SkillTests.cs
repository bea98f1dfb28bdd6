namespace Quorvel.Tests;

public sealed class SkillTests
{
    [Fact]
    public void Arc_needs_a_target_counts_down_on_its_button_and_stuns_only_when_it_kills() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.Press(Control.PrimarySkill);
        game.RunFor(seconds: 1);
        Assert.Equal(1, SkillsManager.ChargeAmount);

        var (target, near, far) = (Dummy.At(0, 3, health: 100), Dummy.At(0, 8), Dummy.At(0, 8.1f));
        game.Step(frames: 2);
        game.Cast();
        game.Step();
        Assert.Equal([70], target.Hits);
        Assert.False(near.IsStunned);
        Assert.Equal(0.7f, SkillsManager.ChargeAmount, 0.001f);
        Assert.Equal("5", SkillButton.PrimaryButton!.countdownText.Text);
        Assert.False(SkillButton.PrimaryButton.mainButton.Interactable);

        game.RunFor(seconds: 4);
        game.Press(Control.PrimarySkill);
        game.RunFor(seconds: 1.1f);
        Assert.Single(target.Hits);
        Assert.True(SkillButton.PrimaryButton.mainButton.Interactable);

        game.Cast();
        Assert.True(near.IsStunned);
        Assert.False(far.IsStunned);
    });

    [Fact]
    public void A_cast_that_never_reaches_its_release_costs_nothing_and_holds_nothing() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var (target, doomed, neighbour) = (Dummy.At(0, 4), Dummy.At(0, 4.5f), Dummy.At(1, 4.5f));
        game.Step(frames: 2);
        game.AimAt(target);
        BreakOff(game.Equip<Arc>(), () => target.SceneObject.Destroy());
        game.AimAt(doomed);
        BreakOff(game.Equip<Arc>(), () => doomed.ReceiveDamage(1_000_000));
        Assert.False(neighbour.IsStunned);
        BreakOff(game.Equip<Electroshock>(), () => game.Press(Control.Dodge));
        BreakOff(game.Equip<TeslaCoil>(), () => game.Press(Control.Shoot));
        BreakOff(game.Equip<ElectricBarrier>(), () => game.Player.AddStatus(new StunStatus(0.5f)));
        game.Cast();

        void BreakOff(PlayerSkillAction skill, Action interruption)
        {
            game.Press(Control.PrimarySkill);
            game.Step(frames: 2);
            Assert.True(skill.IsActionActive);
            interruption();
            game.RunFor(seconds: 1.5f);
            Assert.False(skill.IsActionActive || game.Player.IsLocked || SkillButton.PrimaryButton!.IsOnCooldown);
            Assert.Equal(1, SkillsManager.ChargeAmount);
        }
    });

    [Fact]
    public void Electroshock_stuns_without_damage_and_is_refused_until_blows_have_refilled_the_energy() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var (near, far) = (Dummy.At(0, 1.5f), Dummy.At(0, -8));
        SkillsManager.ChargeAmount = 0.3f;
        game.Press(Control.SecondarySkill);
        game.RunFor(seconds: 1);
        Assert.False(near.IsStunned || SkillButton.SecondaryButton!.mainButton.Interactable);

        game.Wield(WeaponType.Axe);
        game.SwingOnce();
        game.Cast(Control.SecondarySkill);
        Assert.True(near.IsStunned);
        Assert.False(far.IsStunned);
        Assert.Single(near.Hits);
        game.RunUntil(() => !game.Player.IsLocked, seconds: 1);

        game.LoadLevel();
        Assert.Equal(1, SkillsManager.ChargeAmount);
    });

    [Fact]
    public void The_coil_strikes_once_a_second_through_a_dodge_and_leaves_the_character_free() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var coil = game.Equip<TeslaCoil>();
        game.Cast();
        game.RunFor(seconds: 1.5f);
        Assert.False(game.Player.IsLocked || game.Player.AttackAction.IsLocked);
        game.Press(Control.Dodge);
        game.RunFor(seconds: 1);

        var place = game.Player.Transform.Position;
        var (near, far) = (Dummy.At(place.X + 2, place.Z), Dummy.At(place.X - 5, place.Z));
        game.RunFor(seconds: 9);
        Assert.Equal([20, 20, 20, 20, 20], near.Hits);
        Assert.Empty(far.Hits);
        Assert.False(coil.IsAbilityActive);
    });

    [Fact]
    public void The_barrier_answers_three_hits_obeys_cooldown_modules_and_drops_when_switched_off() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var modules = InventoryManager.Instance.CurrentWeapon.Modules;
        modules.SetModule(1, new WeaponModule(ModuleType.Cooldown, 5));
        var barrier = game.Equip<ElectricBarrier>();
        var attacker = Dummy.At(0, 2);
        var health = game.PlayerHealth;
        game.Cast();
        var released = Clock.Time;
        for (var hit = 0; hit < 4; hit++)
        {
            game.Player.ReceiveDamage(1);
            game.Step(frames: 2);
        }

        Assert.Equal([15, 15, 15], attacker.Hits);
        Assert.Equal(health - 1, game.PlayerHealth);

        game.RunUntil(() => !SkillButton.PrimaryButton!.IsOnCooldown);
        Assert.True(Clock.Time - released < barrier.Settings.Cooldown - 1);
        game.Step();
        game.Cast();
        barrier.Enabled = false;
        game.Step(frames: 2);
        game.Player.ReceiveDamage(1);
        Assert.Equal(health - 2, game.PlayerHealth);
    });

    [Fact]
    public void A_spark_hops_between_neighbours_and_survives_their_destruction() => Scenario.Run(static game =>
    {
        var spark = game.EnterArena().Require<ElectricSpark>();
        var struck = Dummy.At(0, 1.5f);
        Assert.Equal([struck], spark.GetJumpQueue(struck));
        var first = Dummy.At(0, 7);
        Assert.Equal([struck, first, struck, first], spark.GetJumpQueue(struck));
        var second = Dummy.At(5.5f, 1.5f);
        Assert.Equal([struck, first, second, struck], spark.GetJumpQueue(struck));

        game.AttackUntil(() => first.Hits.Count > 0);
        Assert.Equal([8], second.Hits);
        second.SceneObject.Destroy();
        game.RunFor(seconds: 1.5f);
        first.Hits.Clear();
        game.AttackUntil(() => first.Hits.Count > 0);
        Assert.Equal([8, 8], first.Hits);
    });

    [Fact]
    public void The_chosen_skills_are_on_their_keys_in_the_next_level_and_leave_no_effects_behind() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.Equip<ElectricBarrier>();
        game.Cast();
        var player = game.Respawn();
        var effects = BaseSkillAction.VisualsTransform.ChildCount;
        Assert.Same(player.Require<ElectricBarrier>(), SkillsManager.PrimarySkill);
        Assert.False(SkillButton.PrimaryButton!.IsOnCooldown);
        game.Cast();

        game.Respawn();
        Assert.Equal(effects, BaseSkillAction.VisualsTransform.ChildCount);
    });
}
