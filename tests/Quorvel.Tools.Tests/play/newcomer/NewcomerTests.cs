namespace Quorvel.Tests;

public sealed class NewcomerTests
{
    // The newcomer must not learn of an enemy through a wall, nor read a red sign as a white one.
    [Fact]
    public void It_sees_an_enemy_in_the_open_with_the_sign_over_it_and_not_one_behind_a_wall() =>
        Scenario.Run(static game =>
        {
            var worker = game.StartFightWith(EnemyType.Worker1);
            game.Player.Immortal = true;
            Assert.Contains(Eyes.Look(null).Enemies, seen => seen.Unit == worker);

            game.RunUntil(() => worker.IsWindingUp, seconds: 30);
            var sign = Eyes.Look(null).Enemies.Single(seen => seen.Unit == worker).Sign;
            Assert.Equal(worker.CanBeCountered ? Sign.Counter : Sign.Dodge, sign);

            var (hero, enemy) = (Hero.Position, worker.Transform.Position.Flat);
            var wall = game.RaiseWall(0);
            wall.Transform.Position = (hero + enemy) / 2 + Vector3.Up * 1.5f;
            wall.Transform.Rotation = Quaternion.LookRotation(enemy - hero);
            game.Step();
            Assert.DoesNotContain(Eyes.Look(null).Enemies, seen => seen.Unit == worker);
        });

    // A run that nobody finishes used to end in success.
    [Fact]
    public void A_tutorial_that_is_lost_is_not_a_sound_run() =>
        Scenario.RunEmpty(static game =>
        {
            var result = new Autoplayer(game, new PlayOptions("tutorial", Seed: 1) { Style = PlayStyle.Idle }).Play(new TutorialGoal());
            Assert.NotEqual(Outcome.Won, result.Outcome);
            Assert.False(result.IsSound);
        });
}
