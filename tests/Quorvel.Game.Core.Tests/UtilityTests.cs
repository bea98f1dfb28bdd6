/*
 * Checks small helpers that much else can lean on: delayed calls, the component pool, and the text
 * forms of numbers and times. The first two run in an empty scenario, as they need frames or scene
 * objects; the formatting test needs no game at all.
 */
namespace Quorvel.Tests;

public class UtilityTests
{
    [Fact]
    public void Delayed_calls_count_real_time_and_frames_while_the_game_is_frozen() => Scenario.RunEmpty(static game =>
    {
        game.Step();
        Clock.TimeScale = 0;
        var start = Clock.Frame;
        var waits = new List<int>();
        void Note() => waits.Add(Clock.Frame - start);
        MethodInvoker.Execute(Note, seconds: 0.5f);
        MethodInvoker.Execute(Note, frames: 3);
        MethodInvoker.Execute(Note, seconds: 0f);
        game.Step(frames: 40);
        // Entries come in the order the calls fire, not the order asked. Zero seconds still waits
        // one frame, and half a second takes 30 frames although the time scale is zero.
        Assert.Equal([1, 3, 30], waits);
    });

    [Fact]
    public void A_pool_hands_out_its_oldest_free_item_and_grows_only_if_dynamic() => Scenario.RunEmpty(static _ =>
    {
        var template = Template.Create("Item").Add(new Item()).SceneObject;
        var pool = new ComponentPool<Item>(template, null, count: 2, dynamic: false, manageActivity: true);
        var growing = new ComponentPool<Item>(template, null, count: 0, dynamic: true, manageActivity: true);
        var (first, second, foreign) = (pool.Get()!, pool.Get()!, growing.Get()!);
        Assert.Null(pool.Get());

        // The foreign item must be left alone and the second return of the same item ignored, so
        // the queue holds second, then first.
        Array.ForEach([foreign, second, second, first], pool.Return);
        Assert.True(foreign.SceneObject.ActiveSelf && !second.SceneObject.ActiveSelf);
        Assert.Equal([second, first, null], [pool.Get(), pool.Get(), pool.Get()]);
        Assert.True(second.SceneObject.ActiveSelf);
    });

    [Fact]
    public void Numbers_and_times_are_written_for_the_screen()
    {
        Assert.Equal(["0", "999", "1 234 567", "-1 500"], new[] { 0, 999, 1234567, -1500 }.Select(Utility.FormatWithSpaces));
        // Hours are dropped: 3725 s is 1 h 2 min 5 s and shows as 2:05.
        Assert.Equal(["0:09", "0:10", "10:00", "2:05"], new[] { 9, 10, 600, 3725 }.Select(TimeUtility.ShortFormatTime));
        // A stamp of this size is read as milliseconds, so both name the same instant.
        Assert.Equal(TimeUtility.UnixTimeStampToDateTime(1_000_000_000), TimeUtility.UnixTimeStampToDateTime(1_000_000_000_000));
    }

    private sealed class Item : Component;
}
