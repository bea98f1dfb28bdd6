/*
 * Checks how hits, armor, deaths and rescuing upgrades change health. The first two tests hit
 * dummies with chosen numbers; the others use the player in the arena, where upgrades take part.
 */
namespace Quorvel.Tests;

public sealed class HealthTests
{
    [Fact]
    public void Armor_takes_a_hit_whole_or_not_at_all() => Scenario.Run(static game =>
    {
        (float Hit, float Armor, float Health)[] cases = [(8, 2, 100), (10, 0, 100), (25, 0, 75)];
        // A hit of 8 leaves 2 armor, and 10 uses it up exactly. A hit of 25 breaks the armor and
        // still costs the full 25 health, with nothing absorbed.
        foreach (var (hit, armor, health) in cases)
        {
            var unit = Dummy.At(0, 0, health: 100, armor: 10);
            unit.ReceiveDamage(hit);
            Assert.Equal((armor, health), (unit.healthSystem.CurrentArmor, unit.Health));
        }
    });

    [Fact]
    public void A_unit_dies_once_for_each_life_and_is_then_out_of_reach() => Scenario.Run(static game =>
    {
        var unit = Dummy.At(0, 0, health: 10);
        var deaths = 0;
        unit.healthSystem.OnHealthReachedZero += () => deaths++;

        // This leaves 0.5 health, which already counts as dead. Neither the hit nor the healing
        // after it may register.
        unit.ReceiveDamage(9.5f);
        Assert.False(unit.IsAlive);
        unit.ReceiveDamage(5);
        unit.ReceiveDamage(-5);
        Assert.Equal((1, 1, false), (deaths, unit.Hits.Count, unit.IsAlive));

        unit.SetHealth(4);
        // The amounts add up to -5, so the hit heals: 4 becomes 9.
        unit.ReceiveDamage(new BaseDamage(FlatAmount: 10, ColdAmount: -15));
        Assert.Equal(9, unit.Health);
        unit.ReceiveDamage(20);
        Assert.Equal(2, deaths);
    });

    [Fact]
    public void Upgrades_rescue_the_character_in_turn() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        UpgradeContent.Armor.Upgrade();
        UpgradeContent.Adrenaline.Upgrade();
        UpgradeContent.Determination.Upgrade();

        player.ReceiveDamage(50);
        Assert.Equal(6, game.PlayerHealth);
        player.ReceiveDamage(50);
        player.ReceiveDamage(50);
        Assert.Equal((12, 0), (game.PlayerHealth, player.healthSystem.CurrentArmor));

        game.RunUntil(() => player.healthSystem.CurrentArmor == player.healthSystem.MaxArmor);
        // Armor is full again, but each rescue has been spent, so this hit kills.
        player.ReceiveDamage(50);
        Assert.False(player.IsAlive);
    });

    [Fact]
    public void Glass_cannon_counts_all_the_health_given_up_however_often_it_is_recomputed() => Scenario.Run(static game =>
    {
        game.EnterArena();
        UpgradeContent.Healthiness.Upgrade();
        Assert.Equal(15, game.PlayerHealth);

        UpgradeContent.GlassCannon.Upgrade();
        UpgradeContent.Healthiness.Upgrade();
        // 6 kept and 12 given up make 18, so the second Healthiness, bought after Glass Cannon, is
        // counted too.
        Assert.Equal((6, 12), (game.PlayerHealth, UpgradeContent.GlassCannon.GetUpgradeValue(2)));
        Assert.Equal(6, game.Respawn().healthSystem.MaxHealth);
        Assert.Equal(12, UpgradeContent.GlassCannon.GetUpgradeValue(2));
    });
}
