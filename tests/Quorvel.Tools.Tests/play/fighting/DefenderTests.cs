namespace Quorvel.Tests;

public sealed class DefenderTests
{
    // Rolling straight away from every blow, a player holding a scanner pad is rolled ever farther off it by the crowd.
    [Theory]
    [InlineData(90f)]
    [InlineData(-90f)]
    public void A_roll_from_a_blow_that_cannot_be_countered_keeps_toward_the_post(float bearing) =>
        Scenario.Run(bearing, static (game, bearing) =>
        {
            var brute = game.StartFightWith(EnemyType.Brute);
            game.Player.Immortal = true;
            brute.Require<BruteAttackState>().crushChance = 1;
            game.RunUntil(() => brute.IsWindingUp && !brute.CanBeCountered, seconds: 30);

            var start = Hero.Position;
            var post = start + Quaternion.Yaw(bearing) * (start - brute.Transform.Position.Flat).Normalized * 5;
            var defender = new Defender(new Hands(game), new Random(1));
            game.RunUntil(() => defender.TryDefend(post: (post, 1.1f)) && game.Player.DodgeAction.IsActionActive, seconds: 2);
            game.RunUntil(() => !game.Player.DodgeAction.IsActionActive, seconds: 2);
            Assert.True(Ground.Distance(post, Hero.Position) < Ground.Distance(post, start), $"The roll ended at {Hero.Position:F1}, from {start:F1}.");
        });
}
