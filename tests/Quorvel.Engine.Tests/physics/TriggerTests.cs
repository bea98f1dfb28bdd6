/*
 * Checks when trigger volumes report enter, stay and exit. Ear, a listener on the trigger's
 * object, records the calls as text and a count, and WalkOntoAPad supplies the common start with a
 * walker on a pad. Moves alone raise nothing: the notices come from the physics simulation, so a
 * run or a manual Simulate must follow each change.
 */
using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public class TriggerTests
{
    [Fact]
    public void Walking_through_gives_enter_stays_and_exit() => Scenario.RunEmpty(static game =>
    {
        var (_, ear, walker) = WalkOntoAPad(game);
        // The walker leaves before the second run, so that run adds the exit and no stays. The
        // five stays all date from the first 0.1 s.
        walker.Move(new(3, 0, 0));
        game.RunFor(0.1f);
        Assert.Equal("in out ", ear.Heard);
        Assert.Equal(5, ear.Stays);
    });

    [Fact]
    public void Switching_off_or_destroying_gives_no_exit_and_switching_on_around_a_body_gives_enter() => Scenario.RunEmpty(static game =>
    {
        var (pad, ear, walker) = WalkOntoAPad(game);
        Assert.Equal("in ", ear.Heard);

        // Switching off gives no "out ", switching on around the walker gives a second "in ", and
        // destroying the walker gives nothing.
        pad.SceneObject.SetActive(false);
        game.RunFor(0.1f);
        pad.SceneObject.SetActive(true);
        game.RunFor(0.1f);
        walker.SceneObject.Destroy();
        game.RunFor(0.1f);
        Assert.Equal("in in ", ear.Heard);
    });

    [Fact]
    public void A_moved_trigger_notices_scenery_until_it_switches_itself_off() => Scenario.RunEmpty(static game =>
    {
        // The glob will land on the seam and touch both floors. The single "in " shows that
        // switching off in the first call suppresses the second.
        Floor(-5, -5, 0, 5);
        Floor(0, -5, 5, 5);
        var glob = Place(new SphereCollider { IsTrigger = true }, new(0, 3, 0));
        var ear = glob.SceneObject.Add(new Ear { SwitchesOff = glob });
        // With automatic simulation off, running the game must not report the overlap.
        Physics.AutoSimulation = false;
        glob.Transform.Position = Vector3.Zero;
        game.RunFor(0.1f);
        Assert.Equal("", ear.Heard);

        Physics.Simulate(Clock.FixedDelta);
        Assert.Equal("in ", ear.Heard);
    });

    /// <summary>A walker that has stepped from three metres off onto the middle of a trigger pad.</summary>
    private static (Collider Pad, Ear Ear, CharacterController Walker) WalkOntoAPad(GameDriver game)
    {
        var pad = Place(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        var ear = pad.SceneObject.Add(new Ear());
        var walker = Place(new CharacterController(), new(-3, 0, 0));
        // One move covers all three units, so the pad first meets the walker already at its
        // middle.
        walker.Move(new(3, 0, 0));
        game.RunFor(0.1f);
        return (pad, ear, walker);
    }

    private sealed class Ear : Component, ITriggerStayListener
    {
        public string Heard { get; private set; } = "";

        public int Stays { get; private set; }

        /// <summary>
        /// Left null, it lets the trigger stay on. Otherwise that collider is disabled inside the
        /// first enter call.
        /// </summary>
        public Collider? SwitchesOff { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            Heard += "in ";
            SwitchesOff?.Enabled = false;
        }

        public void OnTriggerExit(Collider other) => Heard += "out ";

        public void OnTriggerStay(Collider other) => Stays++;
    }
}
