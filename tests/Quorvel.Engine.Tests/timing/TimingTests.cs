/*
 * Checks how routines, waits and tweens advance with the frames that a GameDriver steps, and what
 * ends them. Each test builds its own objects in an empty scene and reads the outcome from
 * captured locals or from Counter, which tallies the update calls it receives. The steps are
 * exact, so the expected counts depend on how many frames or seconds were run before each check.
 */
namespace Quorvel.Tests;

public class TimingTests
{
    [Fact]
    public void A_routine_starts_at_once_can_be_resumed_and_ends_with_deactivation() => Scenario.RunEmpty(static game =>
    {
        // The component is disabled, yet its routine runs: only deactivating the object, further
        // down, ends it.
        var owner = new SceneObject("Owner").Add(new Counter { Enabled = false });
        var count = 0;
        var steps = Count();

        var routine = owner.StartRoutine(steps);
        Assert.Equal(1, count);
        game.Step();
        routine.Stop();
        game.Step(5);
        Assert.Equal(2, count);

        // The same enumerator is handed in again, so it goes on from its last yield instead of
        // resetting count to 1: 3 at once, then 4 after the step.
        owner.StartRoutine(steps);
        game.Step();
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        game.Step(5);
        Assert.Equal(4, count);

        owner.StartRoutine(StopItself());
        game.Step(5);
        Assert.Equal(4, count);

        IEnumerator Count()
        {
            for (count = 1; ; count++)
            {
                yield return null;
            }
        }

        IEnumerator StopItself()
        {
            // This runs inside StartRoutine, before the first yield. The routine must still be
            // dropped once it yields, or count would become -1.
            owner.StopAllRoutines();
            yield return null;
            count = -1;
        }
    });

    [Fact]
    public void At_time_scale_zero_only_real_time_goes_on() => Scenario.RunEmpty(static game =>
    {
        var owner = new SceneObject("Owner").Add(new Counter());
        var done = new List<string>();
        Clock.TimeScale = 0;
        owner.StartRoutine(After(Wait.Seconds(0.5f), "game"));
        owner.StartRoutine(After(Wait.PhysicsStep, "physics"));
        owner.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));
        owner.StartRoutine(After(Wait.EndOfFrame, "frame"));

        game.RunFor(seconds: 1);
        Assert.Equal(["frame", "real"], done);
        Clock.TimeScale = 1;
        game.RunFor(seconds: 1);

        Assert.Equal(["frame", "real", "physics", "game"], done);
        // Both seconds bring frames, 60 each, but the 50 physics steps belong to the second one,
        // when time scale is 1.
        Assert.Equal((120, 50), (owner.Updates, owner.PhysicsSteps));

        IEnumerator After(Wait wait, string name)
        {
            yield return wait;
            done.Add(name);
        }
    });

    [Fact]
    public void A_tween_chains_from_where_the_last_change_ended_and_dies_with_its_owner() => Scenario.RunEmpty(static game =>
    {
        var owner = new SceneObject("Owner");
        var (value, calls) = (0f, 0);
        Tween.On(owner)
            .To(() => value, next => value = next, 10, seconds: 1)
            .Then(() => calls++)
            .To(() => value, next => value = next, 20, seconds: 1, Ease.Linear)
            .Then(() => calls++);

        game.RunFor(seconds: 1.5f);
        // The first tween ends at 10 after one second; half of the linear second one adds 5. A
        // start value read when the chain was built would be 0 and give 10 here.
        Assert.Equal(15, value, 0.01f);
        owner.Destroy();
        game.RunFor(seconds: 1);
        Assert.Equal(1, calls);
    });

    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        public int PhysicsSteps { get; private set; }

        protected override void Update() => Updates++;

        protected override void FixedUpdate() => PhysicsSteps++;
    }
}
