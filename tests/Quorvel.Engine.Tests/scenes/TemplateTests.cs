/*
 * Checks that instantiating a template through one of its components copies the object tree,
 * points references and delegates at the copies, and runs Awake on the copy but not on the
 * template.
 */
namespace Quorvel.Tests;

public class TemplateTests
{
    [Fact]
    public void A_copy_points_at_itself_shares_assets_and_wakes_in_its_pose() => Scenario.RunEmpty(static game =>
    {
        var root = Template.Create("Lamp");
        var bulb = root.AddChild("Bulb", new Vector3(0, 0, 2)).Add(new Wired());
        var lamp = root.Add(new Wired { Other = bulb, Curve = Curve.Constant(1), Rows = [(bulb, 7)] });
        lamp.Pressed += () => bulb.Presses++;

        var copy = lamp.Instantiate(new Vector3(10, 0, 0), Quaternion.Yaw(90));
        copy.Pressed!();

        Assert.Same(copy.Transform.GetChild(0), copy.Other!.Transform);
        Assert.Equal([(copy.Other, 7)], copy.Rows);
        Assert.Same(lamp.Curve, copy.Curve);
        Assert.Equal((0, 1), (bulb.Presses, copy.Other.Presses));
        // The bulb sits at local (0, 0, 2); a yaw of 90 degrees turns that into (2, 0, 0), and the
        // root's (10, 0, 0) makes 12. Awake must therefore run after the copy is placed.
        Assert.Equal(new Vector3(12, 0, 0), copy.Other.WokeAt);
        Assert.Null(bulb.WokeAt);
        Assert.Same(copy, Scene.Find<Wired>());
    });

    private sealed class Wired : Component
    {
        public Wired? Other;
        public Curve? Curve;
        public List<(Wired, int)> Rows = [];
        public Action? Pressed;
        public int Presses;
        public Vector3? WokeAt;

        protected override void Awake() => WokeAt = Transform.Position;
    }
}
