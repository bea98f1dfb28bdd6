/*
 * Covers the dodge roll: it interrupts a swing, shields the player, passes through enemies and
 * then has to cool down. The second test guards the collision setting between the player and enemy
 * layers, which is global and would outlast the level if a dodge never finished.
 */
namespace Quorvel.Tests;

public sealed class DodgeTests
{
    [Fact]
    public void A_dodge_cuts_a_swing_short_and_rolls_unhurt_through_an_enemy() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var dummy = Dummy.At(0, 1.2f);
        game.Press(Control.Attack);
        game.Press(Control.Dodge);
        // Dealt in mid-roll, so it must cost nothing.
        player.ReceiveDamage(3);
        game.RunUntil(() => !player.DodgeAction.IsActionActive, seconds: 1);
        // The dummy stood at 1.2 m, so the roll went through it.
        Assert.InRange(player.Transform.Position.Z, 3, 4);
        Assert.Equal((12, 0), (game.PlayerHealth, dummy.Hits.Count));

        // The dust it kicked up hangs where the roll set off.
        var dust = player.Require<DodgeDust>().dust;
        Assert.True(dust.IsPlaying);
        foreach (var mote in dust.Particles)
        {
            Assert.InRange(mote.Position.Z, -1.5f, 1.5f);
        }

        game.Press(Control.Dodge);
        // Refused while the cooldown runs.
        Assert.False(player.DodgeAction.IsActionActive);
        game.RunUntil(() => !player.DodgeAction.IsOnCooldown, seconds: 1);
        player.ReceiveDamage(3);
        // 12 - 3: once the roll is over, damage counts again.
        Assert.Equal(9, game.PlayerHealth);
    });

    [Fact]
    public void Enemies_are_solid_again_after_a_level_that_ended_in_mid_dodge() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.Press(Control.Dodge);
        Assert.True(Physics.IsLayerCollisionIgnored(Layers.Player, Layers.Enemy));
        game.Respawn();
        Assert.False(Physics.IsLayerCollisionIgnored(Layers.Player, Layers.Enemy));
    });
}
