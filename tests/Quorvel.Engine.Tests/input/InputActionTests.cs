namespace Quorvel.Tests;

public class InputActionTests
{
    [Fact]
    public void Keys_give_a_unit_direction_with_one_start_and_one_end() => Scenario.RunEmpty(static game =>
    {
        var notices = "";
        Controls.Move.Started += () => notices += "s";
        Controls.Move.Performed += () => notices += "p";
        Controls.Move.Cancelled += () => notices += "c";
        game.Press(Key.W);
        Controls.Move.Enable();
        game.Hold(Key.W);
        game.Step(frames: 3);
        game.Hold(Key.Right);
        game.Step();
        Assert.Equal(Vector2.Normalize(Vector2.One), Controls.Move.Value);

        Controls.Move.Disable();
        Assert.Equal("sppc", notices);
    });

    [Fact]
    public void A_handler_that_is_enabled_again_hears_its_action_again() => Scenario.RunEmpty(static game =>
    {
        var presses = 0;
        var handler = new SceneObject("Handler").Add(new PlayerInputEventHandler { action = Controls.Dodge, onInputStarted = () => presses++ });
        foreach (var enabled in new[] { true, false, true })
        {
            handler.Enabled = enabled;
            game.Press(Key.Space);
        }

        Assert.Equal(2, presses);
    });
}
