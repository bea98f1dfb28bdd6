/*
 * Lets a real worker attack the player and answers each telegraph with the counter key. The
 * indicator event says whether the coming blow can be countered, and the test expects the counter
 * to start exactly then. Blows that can't be countered are dodged, and health must stay full
 * throughout.
 */
namespace Quorvel.Tests;

public sealed class CounterTests
{
    [Fact]
    public void A_white_telegraph_can_be_countered_and_a_red_one_only_dodged() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var worker = EnemyTemplates.Workers[0].Instantiate(new Vector3(0, 0, -3), Quaternion.Identity);
        // Enough health to outlast the repeated counters.
        worker.SetHealth(10_000, 10_000);
        bool? counterable = null;
        BasicAttackAction.EnemyIndicatorShown += shown => counterable = shown;

        game.Press(Control.Counter);
        // With no attack coming, the key does nothing.
        Assert.False(player.CounterAttackAction.IsCounterAttacking);

        var (countered, dodged) = (0, 0);
        // The worker decides which attack comes, so the loop runs until both kinds have been met
        // twice.
        while (countered < 2 || dodged < 2)
        {
            // Cleared first, so that the wait below ends on a new telegraph and not on the last
            // one.
            counterable = null;
            game.RunUntil(() => counterable is not null);
            var health = worker.healthSystem.CurrentHealth;
            game.RunFor(seconds: 0.3f);
            game.Press(Control.Counter);
            Assert.Equal(counterable, player.CounterAttackAction.IsCounterAttacking);
            if (counterable == true)
            {
                countered++;
                game.RunUntil(() => !player.IsLocked, seconds: 1);
                Assert.Equal(health - player.CounterAttackAction.counterAttackDamage, worker.healthSystem.CurrentHealth);
            }
            else
            {
                dodged++;
                game.RunFor(seconds: 0.5f);
                // Rolls toward the worker, through the blow.
                game.SteerToward(worker.Transform.Position);
                game.Press(Control.Dodge);
                game.StopSteering();
                game.RunFor(seconds: 0.6f);
            }

            Assert.Equal(12, game.PlayerHealth);
        }
    });
}
