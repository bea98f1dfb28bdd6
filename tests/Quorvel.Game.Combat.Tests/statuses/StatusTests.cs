/*
 * Checks how timed effects on a unit replace, block and wear off, using a game that Scenario.Run
 * hands to the test body. The stun and barrier tests act on a bare Dummy, while the Momentum tests
 * enter the arena through WithMomentum, land hits and read the player's speeds.
 */
namespace Quorvel.Tests;

public sealed class StatusTests
{
    [Fact]
    public void A_second_stun_replaces_the_time_left() => Scenario.Run(static game =>
    {
        (float First, float After, float Second)[] cases = [(2, 0.5f, 0.5f), (0.5f, 0.1f, 2)];
        // A new stun neither adds to the old one nor yields to a longer one. With (2, 0.5, 0.5)
        // the unit is free at 1.0, not 2 or 2.5; with (0.5, 0.1, 2) it is free at 2.1.
        foreach (var (first, after, second) in cases)
        {
            var unit = Dummy.At(0, 0);
            var (start, stuns) = (Clock.Time, 0);
            unit.OnStunStarted += _ => stuns++;
            unit.AddStatus(new StunStatus(first));
            game.RunFor(after);
            unit.AddStatus(new StunStatus(second));
            game.RunUntil(() => !unit.IsStunned);
            Assert.Equal(after + second, Clock.Time - start, tolerance: 0.04f);
            // The second stun must not announce a start again, since the unit never came out of
            // the first.
            Assert.Equal(1, stuns);
        }
    });

    [Fact]
    public void A_barrier_swallows_hits_but_not_healing_until_it_is_removed() => Scenario.Run(static game =>
    {
        var unit = Dummy.At(0, 0, health: 100);
        unit.ReceiveDamage(30);
        unit.AddStatus(new BarrierSkillStatus());
        unit.ReceiveDamage(50);
        unit.ReceiveDamage(new BaseDamage(10, 5));
        unit.ReceiveDamage(-20);
        // 100 - 30 leaves 70, both hits under the barrier take nothing, and the -20 heals to 90.
        Assert.Equal(90, unit.Health);

        unit.RemoveStatus(StatusLT.BarrierSkill);
        game.Step();
        unit.ReceiveDamage(50);
        Assert.Equal(40, unit.Health);
    });

    [Fact]
    public void Momentum_builds_with_hits() => Scenario.Run(static game =>
    {
        var (player, dummy) = WithMomentum(game);
        game.AttackUntil(() => dummy.Hits.Count == 7);
        // One swing gives 1.05 in the test below; at 0.05 a hit seven would give 1.35, so 1.25
        // expects the growth to stop earlier.
        Assert.Equal(1.25f, player.ThisAnimator!.GetFloat("AttackSpeed"), tolerance: 0.001f);
        Assert.Equal(1.15f, player.MovementSpeed, tolerance: 0.001f);
    });

    [Fact]
    public void Momentum_wears_off_with_time() => Scenario.Run(static game =>
    {
        var (player, dummy) = WithMomentum(game);
        game.AttackUntil(() => dummy.Hits.Count == 7);
        // Both speeds must come back to exactly 1, so a small remainder left by the decay would
        // not pass.
        game.RunUntil(() => player.MovementSpeed == 1 && player.ThisAnimator!.GetFloat("AttackSpeed") == 1, seconds: 6);
    });

    [Fact]
    public void Momentum_ends_with_the_level() => Scenario.Run(static game =>
    {
        var (player, _) = WithMomentum(game);
        game.SwingOnce();
        Assert.Equal(1.05f, player.ThisAnimator!.GetFloat("AttackSpeed"), tolerance: 0.001f);
        Assert.Equal(1, game.Respawn().ThisAnimator!.GetFloat("AttackSpeed"));
    });

    private static (PlayerController Player, Dummy Dummy) WithMomentum(GameDriver game)
    {
        var player = game.EnterArena();
        var dummy = Dummy.At(0, 1.5f);
        UpgradeContent.Momentum.Upgrade();
        return (player, dummy);
    }
}
