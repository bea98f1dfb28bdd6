/*
 * Covers small scene helpers: click-to-walk, a key bound to an effect, and the placing of one
 * rectangle on another. The first test feeds pointer and key input to components on a throwaway
 * object, and the second compares world positions after layout.
 */
namespace Quorvel.Tests;

public sealed class TestSceneHelperTests
{
    [Fact]
    public void A_click_on_the_floor_sends_the_agent_there_and_a_key_plays_the_bound_effect() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var started = 0;
        var (click, key) = (new InputAction("Click") { Keys = [Key.MouseLeft] }, new InputAction("Effect") { Keys = [Key.K] });
        var holder = new SceneObject("Test scene");
        var agent = holder.AddChild("Walker", player.Transform.Position + new Vector3(-3, 0, 0)).Add(new NavAgent { UpdatePosition = false });
        holder.Add(new NavMeshTester { cam = Camera.Main!, agent = agent, mouseClick = click, mousePosition = Controls.Move });
        holder.Add(new Quorvel.Test.VFXTestInput { action = key, ActionStarted = () => started++ });
        key.Enable();
        game.Step(frames: 2);

        var goal = player.Transform.Position + new Vector3(2, 0, 1);
        // The goal is projected to the screen first, as the click is resolved from the pointer's
        // place; heights are left out of the comparison below.
        Input.SendPointer(Camera.Main!.WorldToScreen(goal).XY());
        game.Press(Key.MouseLeft);
        Assert.True(Vector3.Distance(goal with { Y = 0 }, agent.Destination with { Y = 0 }) < 0.3f);

        game.Press(Key.K);
        game.Press(Key.K);
        Assert.Equal(2, started);
        // Once the holder is gone and a frame has passed, the key must no longer reach the
        // handler, so the count stays at 2.
        holder.Destroy();
        game.Step();
        game.Press(Key.K);
        Assert.Equal(2, started);
    });

    [Fact]
    public void A_rectangle_lands_on_another_whatever_their_anchors() => Scenario.RunEmpty(static game =>
    {
        var canvas = TestCanvas.Open();
        var target = canvas.Node("Target").At(Align.TopRight, 300, 200).Sized(100, 60);
        // With an off-centre pivot and opposite corner anchors, copying the target's anchored
        // position would miss.
        target.Pivot = new Vector2(0.25f, 0.75f);
        var source = canvas.Node("Source").At(Align.BottomLeft, 40, 40).Sized(50, 50);
        game.Step();

        source.AnchoredPosition = RelativeAnchorPositionTest.GetAnchoredPositionWithRespectOfAnchors(source, target);
        game.Step();
        Assert.True(Vector2.Distance(target.Position.XY(), source.Position.XY()) < 0.5f);
    });
}
