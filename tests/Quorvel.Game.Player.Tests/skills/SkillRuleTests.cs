namespace Quorvel.Tests;

public sealed class SkillRuleTests
{
    [Fact]
    public void The_key_casts_while_the_button_takes_no_clicks_and_the_barrier_holds_nothing_up() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var barrier = game.Equip<ElectricBarrier>();

        // The button is on screen but dimmed, as while it counts down: the skill, not the button, decides.
        SkillButton.PrimaryButton!.mainButton.Interactable = false;
        Assert.False(SkillButton.PrimaryButton.mainButton.IsUsable);
        game.Cast();
        game.RunFor(seconds: 1);

        Assert.True(barrier.IsActionActive && barrier.UsagesLeft > 0 && SkillButton.PrimaryButton.IsOnCooldown);
        Assert.False(game.Player.IsLocked || game.Player.AttackAction.IsLocked);
        var start = game.Player.Transform.Position;
        game.SteerToward(start + new Vector3(3, 0, 0));
        game.RunFor(seconds: 0.5f);
        game.StopSteering();
        Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 1);
    });

    [Fact]
    public void A_spark_through_a_crowd_makes_every_jump_and_its_bolt_draws_them_all() => Scenario.Run(static game =>
    {
        var spark = game.EnterArena().Require<ElectricSpark>();
        var crowd = Enumerable.Range(0, 6).Select(index => Dummy.At(index - 2.5f, 1.5f)).ToList();
        game.Step(frames: 2);
        Assert.True(SkillContent.ElectricSpark.MaxSparks > spark.sparkJumpCount);
        Assert.Equal(spark.sparkJumpCount + 1, spark.GetJumpQueue(crowd[2]).Count);

        var bolts = BaseSkillAction.VisualsTransform.Children.Where(visual => visual.SceneObject.Name == "ElectricSpark VFX")
            .Select(visual => visual.Require<LightningBolt>()).ToList();
        game.AttackUntil(() => bolts.Any(bolt => bolt.IsPlaying));
        Assert.Equal(spark.sparkJumpCount + 1, bolts.First(bolt => bolt.IsPlaying).Points.Count);
    });
}
