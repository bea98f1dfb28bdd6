/*
 * Checks how held keys become an action's value and notices, and how a handler component passes
 * them on. The tests build their own actions from the game's bindings, feed keys through the
 * driver and compare what the callbacks recorded.
 */
namespace Quorvel.Tests;

public class InputActionTests
{
    [Fact]
    public void Keys_give_a_unit_direction_with_one_start_and_one_end() => Scenario.RunEmpty(static game =>
    {
        // An action of its own: the game's need their on-screen controls, which an empty scene lacks.
        var move = new InputAction("Walk") { Pads = Controls.Move.Pads };
        var notices = "";
        move.Started += () => notices += "s";
        move.Performed += () => notices += "p";
        move.Cancelled += () => notices += "c";
        // W is pressed before the action is enabled, so it leaves no notice.
        game.Press(Key.W);
        move.Enable();
        game.Hold(Key.W);
        // Three frames with one unchanged value give a single "sp". Adding Right changes the value
        // for a second "p", and disabling while the keys are held gives the "c".
        game.Step(frames: 3);
        game.Hold(Key.Right);
        game.Step();
        Assert.Equal(Vector2.Normalize(Vector2.One), move.Value);

        move.Disable();
        Assert.Equal("sppc", notices);
    });

    [Fact]
    public void A_handler_that_is_enabled_again_hears_its_action_again() => Scenario.RunEmpty(static game =>
    {
        var presses = 0;
        var roll = new InputAction("Roll") { Keys = Controls.Dodge.Keys };
        var handler = new SceneObject("Handler").Add(new PlayerInputEventHandler { action = roll, onInputStarted = () => presses++ });
        // The presses count 1, 0 and 1, so the second enabling must subscribe again, and only
        // once.
        foreach (var enabled in new[] { true, false, true })
        {
            handler.Enabled = enabled;
            game.Press(Key.Space);
        }

        Assert.Equal(2, presses);
    });
}
