/*
 * Checks the order in which the scene calls a component's life cycle methods, and what survives
 * destruction, errors and scene loads. Probe components append their object's name and the call to
 * one static list, and Expect compares that list as text and empties it. Some calls come at once,
 * when an object is instantiated or switched, while others wait for game.Step, so where Expect
 * stands between them is part of the test.
 */
namespace Quorvel.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// Static, because the scenario lambdas capture nothing and nested Probe instances must write
    /// to the same list.
    /// </summary>
    private static readonly List<string> calls = [];

    [Fact]
    public void Objects_wake_inside_instantiate_in_order_and_start_before_their_first_update() => Scenario.RunEmpty(static game =>
    {
        var root = Template.Create("a");
        root.Add(new Probe());
        root.AddChild("disabled").Add(new Probe { Enabled = false });
        root.AddChild("inactive").Add(new Probe()).SceneObject.SetActive(false);
        // Building a template must wake nothing.
        Expect("");

        var copy = root.Instantiate();
        // Waking happens before Instantiate returns. A disabled component wakes without being
        // enabled, and one on an inactive object does not wake at all.
        Expect("a.wake a.enable disabled.wake");
        // Only the copy's three are found. The template's own probes would make it six.
        Assert.Equal(3, Scene.FindAll<Probe>(includeInactive: true).Length);
        game.Step();
        Expect("a.start a.update");

        // Enable and disable calls come at once, but Start waits for the step. The inactive probe
        // is off again by then and never starts, and "disabled" starts before any update of that
        // frame.
        copy.Transform.Find("disabled")!.Require<Probe>().Enabled = true;
        copy.Transform.Find("inactive")!.SceneObject.SetActive(true);
        copy.Transform.Find("inactive")!.SceneObject.SetActive(false);
        game.Step();
        Expect("disabled.enable inactive.wake inactive.enable inactive.disable disabled.start a.update disabled.update");
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_reaches_what_had_woken() => Scenario.RunEmpty(static game =>
    {
        var root = Template.Create("a");
        root.AddChild("woken").Add(new Probe());
        root.AddChild("asleep").Add(new Probe()).SceneObject.SetActive(false);
        var copy = root.Instantiate();
        var woken = copy.GetComponentInChildren<Probe>();
        copy.SetActive(false);
        // Drops the wake, enable and disable calls, so that only the destruction is compared.
        calls.Clear();

        copy.Destroy();
        // Destroy only marks the object, which still exists until the step ends the frame.
        Assert.True(woken.Exists());
        game.Step();

        // The sleeping probe never woke, so it gets no destroy call.
        Expect("woken.destroy");
        Assert.True(woken.IsNone());
        Assert.Empty(Scene.Roots);
    });

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on() => Scenario.RunEmpty(static game =>
    {
        game.ExpectError("out of order");
        // The faulty object is created first, so the probe's update shows that the frame went on
        // after the exception.
        new SceneObject("first").Add(new Faulty());
        new SceneObject("second").Add(new Probe());
        game.Step();

        Assert.Contains("second.update", calls);
        Assert.Equal(1, Log.ErrorCount);
    });

    [Fact]
    public void A_new_scene_replaces_all_but_what_is_marked_to_stay() => Scenario.RunEmpty(static game =>
    {
        Scene.Register("Next", scene => scene.Add("new").Add(new Probe()));
        var (kept, dropped) = (new SceneObject("kept") { SurvivesSceneLoads = true }, new SceneObject("dropped"));
        // One step carries out the load and runs the new scene's first frame, from wake to update.
        Scene.Load("Next");
        game.Step();

        Assert.True(kept.Exists() && dropped.IsNone());
        Expect("new.wake new.enable new.start new.update");
    });

    /// <summary>
    /// Emptying the list makes the next call see only what has happened since this one.
    /// </summary>
    private static void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("out of order");
    }

    private sealed class Probe : Component
    {
        protected override void Awake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Gives entries such as "a.wake", which Expect joins with spaces.
        /// </summary>
        private void Note(string call) => calls.Add($"{SceneObject.Name}.{call}");
    }
}
