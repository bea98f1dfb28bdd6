using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public class TriggerTests
{
    [Fact]
    public void Walking_through_gives_enter_and_exit_but_switching_off_gives_no_exit() => Scenario.RunEmpty(static game =>
    {
        var pad = Place(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        var ear = pad.SceneObject.Add(new Ear());
        var walker = Place(new CharacterController(), new(-3, 0, 0));
        walker.Move(new(3, 0, 0));
        game.RunFor(0.1f);
        walker.Move(new(3, 0, 0));
        game.RunFor(0.1f);
        Assert.Equal("in out ", ear.Heard);
        Assert.Equal(5, ear.Stays);

        walker.Move(new(-3, 0, 0));
        game.RunFor(0.1f);
        pad.SceneObject.SetActive(false);
        game.RunFor(0.1f);
        pad.SceneObject.SetActive(true);
        game.RunFor(0.1f);
        walker.SceneObject.Destroy();
        game.RunFor(0.1f);
        Assert.Equal("in out in in ", ear.Heard);
    });

    [Fact]
    public void A_moved_trigger_notices_scenery_until_it_switches_itself_off() => Scenario.RunEmpty(static game =>
    {
        Floor(-5, -5, 0, 5);
        Floor(0, -5, 5, 5);
        var glob = Place(new SphereCollider { IsTrigger = true }, new(0, 3, 0));
        var ear = glob.SceneObject.Add(new Ear { SwitchesOff = glob });
        Physics.AutoSimulation = false;
        glob.Transform.Position = Vector3.Zero;
        game.RunFor(0.1f);
        Assert.Equal("", ear.Heard);

        Physics.Simulate(Clock.FixedDelta);
        Assert.Equal("in ", ear.Heard);
    });

    private sealed class Ear : Component, ITriggerStayListener
    {
        public string Heard { get; private set; } = "";

        public int Stays { get; private set; }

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
