/*
 * Puts a Defender in charge of the player against one staged enemy and checks where the player
 * ends up or whether any health was lost. Each test first waits for the danger to arise, then
 * calls TryDefend on every step until the danger has passed. The waits have limits in seconds.
 */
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
            // Makes the crush certain, so that the wait for a blow that cannot be countered does
            // not hang on luck.
            brute.Require<BruteAttackState>().crushChance = 1;
            game.RunUntil(() => brute.IsWindingUp && !brute.CanBeCountered, seconds: 30);

            var start = Hero.Position;
            // The post lies 5 from the player, at a right angle to the line straight away from the
            // brute. A roll of 3 straight away would end about 5.8 from it, the root of 25 + 9,
            // and fail the test.
            var post = start + Quaternion.Yaw(bearing) * (start - brute.Transform.Position.Flat).Normalized * 5;
            var defender = new Defender(new Hands(game), new Random(1));
            // The first wait ends once the roll has begun and the second once it is over, so the
            // position is measured at rest.
            game.RunUntil(() => defender.TryDefend(post: (post, 1.1f)) && game.Player.DodgeAction.IsActionActive, seconds: 2);
            game.RunUntil(() => !game.Player.DodgeAction.IsActionActive, seconds: 2);
            Assert.True(Ground.Distance(post, Hero.Position) < Ground.Distance(post, start), $"The roll ended at {Hero.Position:F1}, from {start:F1}.");
        });
}

public sealed class DangerSenseTests
{
    [Fact]
    public void It_rolls_clear_of_a_fallen_Retcher_before_it_bursts() => Scenario.Run(static game =>
    {
        var retcher = game.StartFightWith(EnemyType.Retcher);
        game.PlacePlayerNear(retcher, distance: 2);
        game.Step();
        var body = retcher.Require<Animator>().SceneObject.Transform.FindDeep("Figure")!.Require<Renderer>();
        var defender = new Defender(new Hands(game), new Random(1));

        retcher.ReceiveDamage(10_000);
        game.RunUntil(() =>
        {
            defender.TryDefend();
            // The figure's renderer going off is the sign that the body has burst.
            return !body.Enabled;
        }, seconds: 3);
        Assert.Equal(game.Player.healthSystem.MaxHealth, game.PlayerHealth);
    });

    [Fact]
    public void It_steps_out_from_under_a_Spitter_glob() => Scenario.Run(static game =>
    {
        var spitter = game.StartFightWith(EnemyType.Spitter);
        game.PlacePlayerNear(spitter, distance: 6);
        var defender = new Defender(new Hands(game), new Random(1));
        SpitterBullet? glob = null;
        game.RunUntil(() => (glob = Scene.FindAll<SpitterBullet>().FirstOrDefault(glob => glob.IsFlying)) is not null, seconds: 20);
        // The glob must be aimed at the player, or staying unhurt would prove nothing about
        // stepping aside.
        Assert.True(Ground.Distance(glob!.Destination, Hero.Position) < 1, $"The glob went to {glob.Destination:F1}, away from {Hero.Position:F1}.");

        game.RunUntil(() =>
        {
            defender.TryDefend();
            return !glob.IsFlying;
        }, seconds: 5);
        // Full health shows that the glob did not hit, since the player is not made immortal here.
        Assert.Equal(game.Player.healthSystem.MaxHealth, game.PlayerHealth);
    });
}
