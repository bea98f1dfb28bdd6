/*
 * Exercises a bare state machine with two small states, and the arithmetic that spaces units on a
 * ring. Build puts First, Second and the machine on one scene object. Both states note the game
 * time of each brain tick in Ticks, and with LeavesOnTick set they switch to Second from inside
 * the tick, which is how the tests watch timing and self-made exits.
 */
namespace Quorvel.Tests;

public sealed class StateMachineTests
{
    [Fact]
    public void The_brain_ticks_in_game_time_and_ends_with_its_state() => Scenario.RunEmpty(static game =>
    {
        var (machine, first, second) = Build(new First { DelayBrainExecution = 0.3f });
        machine.SwitchState<First>();
        game.RunFor(seconds: 1.35f);
        // The first tick comes after the delay of 0.3 s and the others 0.5 s apart; rounding
        // absorbs the length of a frame.
        Assert.Equal([0.3, 0.8, 1.3], first.Ticks.Select(time => Math.Round(time, 1)));

        first.LeavesOnTick = true;
        // Runs from 1.35 to 1.85 s, across the tick due at 1.8. First leaves on that tick, and
        // Second, having no delay, ticks once on entry.
        game.RunFor(seconds: 0.5f);
        Assert.Same(second, machine.CurrentState);
        Assert.Single(second.Ticks);

        Clock.TimeScale = 0;
        game.RunFor(seconds: 1);
        Assert.Single(second.Ticks);

        Clock.TimeScale = 1;
        game.RunFor(seconds: 1);
        // Three ticks before the switch and the one that caused it; time running on for another
        // second adds none.
        Assert.Equal(4, first.Ticks.Count);
    });

    [Fact]
    public void A_state_may_refuse_outside_switches_but_can_always_leave_by_itself() => Scenario.RunEmpty(static game =>
    {
        var (machine, first, second) = Build(new First { interruptionType = StateInterruptionType.NoInterruption });
        machine.SwitchState<First>();
        machine.SwitchState<Second>();
        Assert.Same(first, machine.CurrentState);

        first.interruptionType = StateInterruptionType.SpecifyInterruptionStates;
        machine.SwitchState<Second>();
        Assert.Same(first, machine.CurrentState);

        first.interruptionStates.Add(second);
        machine.SwitchState<Second>();
        Assert.Same(second, machine.CurrentState);

        // Its first tick runs inside the switch, and must not leave a second brain behind.
        first.interruptionType = StateInterruptionType.NoInterruption;
        first.LeavesOnTick = true;
        first.Ticks.Clear();
        // Asking for the shared base type brings up First here. Its tick calls for Second while
        // this switch is still under way, and NoInterruption doesn't hold back a state's own exit.
        machine.SwitchState<Ticking>();
        game.RunFor(seconds: 2);
        Assert.Same(second, machine.CurrentState);
        Assert.Single(first.Ticks);

        // The machine has no such state, so it reports an error and stays where it is. The error
        // must be announced beforehand.
        game.ExpectError("missing state of type");
        machine.SwitchState<EnemyDeadState>();
        Assert.Same(second, machine.CurrentState);
    });

    /// <summary>
    /// Angles are in degrees and wrap. In the first row the unit at 10 has its only neighbour at
    /// 100, so its gap runs from 100 round to 460 with its middle at 280; the shorter way there
    /// leads down, from 10 to 0. In the third row the unit already stands on its middle, 90, and
    /// still takes a full step, to 80.
    /// </summary>
    [Theory]
    [InlineData(10, new float[] { 10, 100 }, 280, 0)]
    [InlineData(100, new float[] { 10, 100 }, 190, 110)]
    [InlineData(90, new float[] { 0, 90, 180 }, 90, 80)]
    [InlineData(350, new float[] { 40, 200, 350 }, 300, 340)]
    [InlineData(10, new float[] { 10, 120, 340 }, 50, 20)]
    public void A_circling_unit_steps_toward_the_middle_of_its_gap(float own, float[] ring, float middle, float next)
    {
        Assert.Equal(middle, FlankingRing.MiddleOfGap(own, ring));
        Assert.Equal(next, FlankingRing.StepToward(own, middle, 10));
    }

    private static (BaseStateMachine, First, Second) Build(First first)
    {
        var owner = new SceneObject("Machine");
        var second = owner.Add(first).SceneObject.Add(new Second());
        return (owner.Add(new BaseStateMachine()), first, second);
    }

    private abstract class Ticking : State
    {
        public List<float> Ticks { get; } = [];

        public bool LeavesOnTick { get; set; }

        protected override void BrainLogicTick()
        {
            Ticks.Add(Clock.Time);
            if (LeavesOnTick)
            {
                SwitchState<Second>();
            }
        }
    }

    private sealed class First : Ticking;

    private sealed class Second : Ticking;
}
