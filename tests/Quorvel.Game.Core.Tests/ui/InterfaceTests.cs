/*
 * Checks interface parts whose behaviour hangs on time: the popup, the hub's fade and freeze, the
 * hold button and the fader. Several tests set Clock.TimeScale to zero, since these parts must go
 * on working while the game stands still. The freeze tests read the time scale together with the
 * CanvasGroup's BlocksPointer, because the two must change in step: a freeze takes the pointer
 * from the hub, and a hint gives it back.
 */
namespace Quorvel.Tests;

public class InterfaceTests
{
    [Fact]
    public void The_popup_shows_with_time_stopped_and_closes_before_its_button_acts() => Scenario.Run(static game =>
    {
        var popup = UICanvas.Instance.GenericPopup;
        var offer = new PopupData { title = "Offer", message = "Pay {0}?", buttonTexts = ["Yes", "No"] };
        var happened = new List<string>();
        GenericPopup.OnPopupClosed += () => happened.Add("closed");
        Clock.TimeScale = 0;

        popup.Show(offer, Icons.Catalysts, 40);
        // The callback notes whether the popup is still up when it runs, so a popup that closes
        // after acting would leave a different word in the list.
        popup.SetButtonCallback(0, () => happened.Add(popup.IsShown ? "paid while open" : "paid"));
        // There are buttons 0 and 1 only; an index past them must be ignored and not throw.
        popup.SetButtonCallback(2, () => happened.Add("no such button"));
        game.Step();
        Assert.True(game.Sees("Pay 40?"));
        Assert.Empty(game.AuditLayoutAtAllSizes());
        game.Click("Yes");

        // This offer is shown with no icon and no callback. Nothing may carry over from the first:
        // the picture box is hidden and Yes must not pay again.
        popup.Show(offer, 50);
        game.Step();
        Assert.False(popup.imagePaddingBox.ActiveSelf);
        game.Click("Yes");
        // The second closing adds no payment, which shows that showing a popup drops the earlier
        // callbacks.
        Assert.Equal(["closed", "paid", "closed"], happened);
    });

    [Fact]
    public void The_hub_fades_in_over_twenty_frames_and_a_freeze_asked_for_under_a_hint_waits_for_it_to_close() => Scenario.Run(static game =>
    {
        var group = UICanvas.Instance.Require<CanvasGroup>();
        UICanvas.Instance.HideUI();
        UICanvas.Instance.FadeInUI();
        game.Step(frames: 19);
        // Input stays off until the fade is complete, so the nineteenth frame is still too early.
        Assert.False(group.BlocksPointer);
        game.Step();
        Assert.Equal((1, true), (group.Alpha, group.BlocksPointer));

        game.Press(Key.P);
        Assert.Equal(0, Clock.TimeScale);
        game.Press(Key.P);
        Assert.Equal(1, Clock.TimeScale);

        // The hint keeps the pointer for its card; the freeze comes when it closes, though its close gives the time back.
        TutorialManager.Instance.SetTutorialInProgress(true);
        game.Press(Key.P);
        Assert.Equal((0, true), (Clock.TimeScale, group.BlocksPointer));
        // Closing the hint must apply the freeze that was waiting, so time stays at zero but the
        // hub loses the pointer.
        TutorialManager.Instance.SetTutorialInProgress(false);
        Assert.Equal((0, false), (Clock.TimeScale, group.BlocksPointer));

        // Frozen when a hint comes, the game gives the card the pointer, and is still frozen after it.
        TutorialManager.Instance.SetTutorialInProgress(true);
        Assert.True(group.BlocksPointer);
        TutorialManager.Instance.SetTutorialInProgress(false);
        Assert.Equal((0, false), (Clock.TimeScale, group.BlocksPointer));
        // One more press lifts the freeze, which shows that the hints did not upset its on and off
        // state.
        game.Press(Key.P);
        Assert.Equal((1, true), (Clock.TimeScale, group.BlocksPointer));
    });

    [Fact]
    public void A_freeze_left_on_in_a_ship_is_let_go_when_the_ship_is_left() => Scenario.Run(static game =>
    {
        TutorialManager.TutorialDisabled = true;
        game.Travel(game.SkipUntil(static location => location is CampaignNode));
        game.Press(Key.P);
        Assert.Equal(0, Clock.TimeScale);
        // The chart is opened while the freeze is still on; nothing here presses P again, so
        // leaving the ship has to clear it.
        game.Chart.Show(startTutorials: true);
        game.RunUntil(() => game.Chart.IsShown && !Map.IsLoaded);
        Assert.Equal((1, true), (Clock.TimeScale, UICanvas.Instance.Require<CanvasGroup>().BlocksPointer));
    });

    [Fact]
    public void A_hold_button_fires_once_and_only_after_its_whole_time() => Scenario.RunEmpty(static game =>
    {
        var fired = 0;
        var button = TestCanvas.Open().Panel().Add(new HoldButton { holdTime = 1, buttonHoldOutputEvent = () => fired++ });
        // Two holds of 0.6 s make 1.2 s together but must not add up to the 1 s needed. The 3 s
        // hold fires once, not three times. The expected number is the running total.
        foreach (var (seconds, expected) in new[] { (0.6f, 0), (0.6f, 0), (3f, 1) })
        {
            game.Drag(button, default);
            game.RunFor(seconds);
            game.Release(Key.MouseLeft);
            game.RunFor(seconds: 1);
            Assert.Equal(expected, fired);
        }
    });

    [Fact]
    public void A_fader_runs_in_real_time_and_takes_input_only_while_visible() => Scenario.RunEmpty(static game =>
    {
        var group = TestCanvas.Open().Panel().Ensure<CanvasGroup>();
        var fader = group.Add(new CanvasGroupFader());
        Clock.TimeScale = 0;
        game.Step();
        // A new fader starts out hidden, and a hidden group must not catch the pointer.
        Assert.False(group.BlocksPointer);

        fader.Fade(1);
        game.Step(frames: 31);
        // Thirty frames are half a second, so half the fade after 31 frames means one frame passes
        // before it moves.
        Assert.Equal(0.5f, fader.Alpha, 0.001f);
        Assert.True(group.BlocksPointer);
    });
}
