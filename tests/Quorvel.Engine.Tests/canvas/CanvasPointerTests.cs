/*
 * Drives canvas controls with simulated pointer, wheel and keyboard input, and checks the clicks
 * and values they report. Each test builds a canvas in an empty scenario and has callbacks fill a
 * counter or a list, which it compares after the input. A drag keeps the mouse button down until
 * Release, so a check between the two sees the pressed state.
 */
namespace Quorvel.Tests;

public class CanvasPointerTests
{
    [Fact]
    public void A_button_clicks_only_when_released_over_it_while_usable_and_uncovered() => Scenario.RunEmpty(static game =>
    {
        var root = TestCanvas.Open();
        var group = root.Node("Group").Ensure<CanvasGroup>();
        var clicks = 0;
        var button = group.Button("Go", () => clicks++);
        // With time stopped, clicks must still register, as a paused game's menus need.
        Clock.TimeScale = 0;

        // Twenty units leave the pointer on the button, so it stays pressed, and the click is
        // counted only on release.
        game.Drag(button, new Vector2(20, 0));
        Assert.Equal((0, ControlState.Pressed), (clicks, button.State));
        game.Release(Key.MouseLeft);
        game.Step();
        Assert.Equal((1, ControlState.Hovered), (clicks, button.State));

        // Five hundred units carry the pointer off the button, so this release adds nothing. The
        // next two clicks meet a disabled button and then a group that is not interactable, so the
        // count stays at 1.
        game.Drag(button, new Vector2(500, 0));
        game.Release(Key.MouseLeft);
        button.WithDisabler().ToggleButton(false);
        game.Click(button);
        button.Require<ButtonDisabler>().ToggleButton(true);
        group.Interactable = false;
        game.Click(button);
        Assert.Equal(1, clicks);

        group.BlocksPointer = false;
        Assert.False(CanvasPointer.IsOverControl);
        group.BlocksPointer = group.Interactable = true;
        // The blocking icon covers the button, so Click throws. With a threshold of 0.5 the ring's
        // empty middle no longer stops the pointer.
        var cover = root.Icon(Shapes.Ring, 600).Blocking();
        Assert.Throws<InvalidOperationException>(() => game.Click(button));
        cover.AlphaHitThreshold = 0.5f;
        game.Click("Go");
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_within_its_ends_without_clicking_its_rows() => Scenario.RunEmpty(static game =>
    {
        var list = TestCanvas.Open().List(gap: 0).Sized(400, 300);
        var clicked = new List<int>();
        var rows = Enumerable.Range(0, 10).Select(i => list.Content.Button($"Row {i}", () => clicked.Add(i))).ToArray();
        game.Step();
        Assert.Null(game.TryFindButton("Row 6"));

        // The offset follows the drag one for one, 50 for 50, and the release over a row must not
        // click it.
        game.Drag(rows[1], new Vector2(0, 50));
        game.Release(Key.MouseLeft);
        game.Step();
        Assert.Equal(50, list.Offset.Y);

        // The wheel overshoots, so the offset stops at the end: ten rows without gaps, less the
        // 300 of the view.
        Input.SendWheel(-100);
        game.Step();
        Assert.Equal(10 * Theme.ButtonHeight - 300, list.Offset.Y);
        game.Click(rows[0]);
        Assert.Equal([0], clicked);
    });

    [Fact]
    public void Slider_toggle_and_field_report_what_the_player_sets() => Scenario.RunEmpty(static game =>
    {
        var column = TestCanvas.Open().Column().Sized(400);
        var (slider, toggle, field) = (column.Slider(0, 10), column.Toggle("On"), column.TextField());
        var notices = new List<object>();
        slider.Changed += value => notices.Add(value);
        toggle.Changed += value => notices.Add(value);
        field.EditEnded += notices.Add;
        game.Step();

        // Pressing the slider's middle reports 5, and the drag past its end clamps to 10. The
        // field reports only when the click on the toggle ends its editing, so "1.5" comes before
        // true.
        game.Drag(slider, new Vector2(900, 0));
        game.Release(Key.MouseLeft);
        game.Click(field);
        Input.SendText("1.57");
        game.Press(Key.Backspace);
        game.Click(toggle);
        Assert.Equal([5f, 10f, "1.5", true], notices);
    });
}
