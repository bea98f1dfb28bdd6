namespace Quorvel.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_boards_the_first_training_ship_and_is_told_how_to_walk() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        var map = game.AwaitLevel();
        Assert.StartsWith("Training ship 1", map.SceneObject.Name);
        game.RunUntil(() => TutorialManager.Instance.ShownStep == TutorialStepType.Movement, seconds: 8);
        game.Step(30);
        Assert.True(game.Sees("Hold WASD to walk"), string.Join(" / ", game.Labels.Select(label => label.Text)));
        Assert.Equal(0, Clock.TimeScale);
        game.Hold(Key.W);
        game.Step(2);
        Assert.Null(TutorialManager.Instance.ShownStep);
        Assert.Equal(TutorialStepType.Interaction, TutorialManager.Instance.TrackedStep);
        Assert.Equal(1, Clock.TimeScale);
        game.Release(Key.W);
    });

    [Fact]
    public void A_key_held_through_the_opening_shot_counts_as_walking() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        game.Hold(Key.W);
        game.AwaitLevel();
        game.RunUntil(() => TutorialManager.Instance.TrackedStep == TutorialStepType.Interaction, seconds: 8);
        Assert.False(TutorialManager.TutorialIsInProgress);
        Assert.Equal(1, Clock.TimeScale);
    });
}
