/*
 * Steps animators through simulated time and checks their states, fades, root motion and layered
 * bone heights. Each test builds a controller, puts an animator on a scene object, sets parameters
 * or plays a state, and looks at the result only after the game has run, since transitions and
 * poses are worked out as frames pass. Layered builds the rig that both layer tests use. Mover and
 * Visits turn callbacks into counts that a test can read.
 */
namespace Quorvel.Tests;

public class AnimatorTests
{
    [Fact]
    public void Triggers_latch_and_the_source_stays_current_through_a_fade() => Scenario.RunEmpty(static game =>
    {
        var controller = new AnimatorController();
        var idle = controller.Base.State("Idle", new AnimationClip(0.5f, loops: true));
        var swing = controller.Base.State("Swing", new AnimationClip(1)).Tagged("Attack");
        var dead = controller.Base.State("Dead", new AnimationClip(1)).Sheltered();
        idle.To(swing, fade: 0.2f).On("Attack").If("Armed").Named("Draw");
        swing.To(swing).On("Attack").After(0.5f);
        controller.Base.AnyTo(dead).On("Die");
        controller.Base.AnyTo(idle).On("Calm");
        var animator = new SceneObject("Unit").Add(new Animator { Controller = controller });

        // Idle leaves only on Attack together with Armed, so the trigger has to stay set until
        // Armed comes. The unknown trigger and state must change nothing.
        animator.SetTrigger("Attack");
        animator.SetTrigger("Unknown");
        animator.Play("Unknown");
        game.RunFor(1.25f);
        Assert.True(animator.CurrentState().IsName("Idle"));
        // 1.25 seconds of a half-second loop is 2.5: normalized time counts the rounds and does
        // not start over at 1.
        Assert.Equal(2.5f, animator.CurrentState().NormalizedTime, 0.01f);

        animator.SetBool("Armed", true);
        // Halfway through the 0.2 second fade. Taking the transition has used up the trigger, and
        // Idle is still the current state while Swing is the next.
        game.RunFor(0.1f);
        Assert.False(animator.GetBool("Attack"));
        Assert.True(animator.CurrentState().IsName("Idle") && animator.NextState().IsTag("Attack"));
        Assert.True(animator.CurrentTransition().IsUserName("Draw"));

        // Set during the fade, this trigger must wait until Swing reaches 0.5. Swing has run since
        // the fade began: 0.1 + 0.35 puts it near 0.45, still in its first pass, and 0.1 more
        // carries it over 0.5 and starts it again near 0.05.
        animator.SetTrigger("Attack");
        game.RunFor(0.35f);
        Assert.True(animator.CurrentState() is { NormalizedTime: > 0.4f } state && state.IsName("Swing") && !animator.IsInTransition());
        game.RunFor(0.1f);
        Assert.InRange(animator.CurrentState().NormalizedTime, 0, 0.1f);

        // Die must break into this one-second fade at once: had it waited for the end, Dead would
        // have played for about 1 second, not over 1.9. Calm is set as well and leads to Idle from
        // any state, but the sheltered Dead is not left for it.
        animator.CrossFade("Idle", 1);
        animator.SetTrigger("Die");
        animator.SetTrigger("Calm");
        game.RunFor(2);
        Assert.True(animator.CurrentState() is { NormalizedTime: > 1.9f } corpse && corpse.IsName("Dead"));
    });

    [Fact]
    public void Swapping_controllers_keeps_parameters_and_only_another_one_restarts() => Scenario.RunEmpty(static game =>
    {
        static AnimatorController Build()
        {
            var controller = new AnimatorController();
            controller.Base.State("Idle");
            controller.Base.State("Swing", new AnimationClip(1)).SpeedBy("AttackSpeed").With(new Visits());
            return controller;
        }

        // Both units come from one template and so from one controller, which lets the test tell
        // what belongs to the controller from what each animator keeps for itself.
        var template = Template.Create("Unit").Add(new Animator { Controller = Build() });
        var (animator, other) = (template.Instantiate(), template.Instantiate());
        animator.SetFloat("AttackSpeed", 2);
        animator.Play("Swing");
        other.Play("Swing");
        game.RunFor(0.25f);
        // Giving back the controller it already plays must not restart it. A quarter second at
        // speed 2 is 0.5 of the clip; the other unit never sets AttackSpeed and plays at normal
        // speed, so it stands at 0.25.
        animator.Controller = template.Controller;
        Assert.Equal(0.5f, animator.CurrentState().NormalizedTime, 0.01f);
        Assert.Equal(0.25f, other.CurrentState().NormalizedTime, 0.01f);
        // Both units have entered Swing, this one second. A count shared between them would read
        // 2.
        Assert.Equal("1", other.SceneObject.Tag);

        // Built alike but another object, so play starts over in Idle, the first state, while the
        // parameter set before keeps its value.
        animator.Controller = Build();
        Assert.True(animator.CurrentState().IsName("Idle"));
        Assert.Equal(2, animator.GetFloat("AttackSpeed"));
    });

    [Fact]
    public void Root_motion_is_blended_turned_with_the_unit_and_announced_every_frame() => Scenario.RunEmpty(static game =>
    {
        // The time given to travel runs from 0 to 1 over the clip, so x and z are the distance
        // covered in one half-second round.
        static AnimationClip Stride(float x, float z) => new(0.5f, loops: true, travel: time => new Vector3(x, 0, z) * time);
        var controller = new AnimatorController();
        controller.Base.State("Move", new LineBlend("Pace", (0, Stride(0, 0)), (1, Stride(0, 1)), (2, Stride(0, 3))));
        controller.Base.State("Strafe", new PlaneBlend("X", "Z", (0, 0, Stride(0, 0)), (0, 1, Stride(0, 1)), (1, 0, Stride(1, 0))));
        var unit = new SceneObject("Unit");
        unit.Transform.Rotation = Quaternion.Yaw(90);
        var animator = unit.Add(new Animator { Controller = controller });
        var (mover, watcher) = (unit.Add(new Mover { Moves = true }), unit.Add(new Mover()));

        animator.SetFloat("Pace", 1.5f);
        game.RunFor(2);
        // Pace 1.5 lies midway between strides of 1 and 3, which gives 2 a round. Four rounds in 2
        // seconds make 8, and the yaw of 90 degrees turns forward into +X.
        Assert.Equal(0, Vector3.Distance(new Vector3(8, 0, 0), unit.Transform.Position), 0.01f);

        // Beyond the outermost point at 1, so that stride counts in full and no more: 1 a round,
        // two rounds in the second, turned from sideways into -Z.
        animator.SetFloat("X", 5);
        animator.Play("Strafe");
        game.RunFor(1);
        Clock.TimeScale = 0;
        game.Step(10);
        Assert.Equal(0, Vector3.Distance(new Vector3(8, 0, -2), unit.Transform.Position), 0.05f);
        // Three seconds at 60 frames are 180 notices, and the ten frames with time stopped add ten
        // more, though nothing moves in them.
        Assert.Equal((190, 190), (mover.Notices, watcher.Notices));
    });

    [Fact]
    public void Layers_override_their_mask_or_add() => Scenario.RunEmpty(static game =>
    {
        var (animator, arm, leg) = Layered();
        game.Step();
        // The arm is halfway from the base height 1 to the raised 3; the leg is outside the mask
        // and stays at 1.
        Assert.Equal((2, 1), (arm.LocalPosition.Y, leg.LocalPosition.Y));

        animator.Play("Hit");
        animator.SetLayerWeight(animator.LayerIndex("Arms"), 1);
        game.RunFor(1.1f);
        // At full weight the arm is at 3 and the leg at 1. The hit adds to both only its change
        // since its own start, 6 - 5 = 1, and holds it after the clip has ended.
        Assert.Equal((4, 2), (arm.LocalPosition.Y, leg.LocalPosition.Y));
    });

    [Fact]
    public void A_cut_is_eased() => Scenario.RunEmpty(static game =>
    {
        var (animator, _, leg) = Layered();
        animator.Play("Hit");
        animator.SetLayerWeight(animator.LayerIndex("Arms"), 1);
        game.RunFor(1.1f);

        animator.Play("High");
        game.Step(2);
        // The leg stood at 2 and is bound for 9 + 1 = 10. Two frames after the cut it must have
        // set out without having jumped there.
        Assert.InRange(leg.LocalPosition.Y, 2.1f, 6);
        game.RunFor(animator.Controller!.CutEasing);
        Assert.Equal(10, leg.LocalPosition.Y);
    });

    /// <summary>
    /// A base layer low or high, a masked layer that raises the arm at half weight, and an additive one that a hit lifts
    /// from 5 to 6 over its second.
    /// </summary>
    private static (Animator Animator, Transform Arm, Transform Leg) Layered()
    {
        // Both bones get the same height, so any difference between arm and leg comes from the
        // mask alone.
        static AnimationClip Height(float from, float to) => new(1, sampler: (time, bones) =>
            bones[0].Position = bones[1].Position = Vector3.UnitY * float.Lerp(from, to, time));
        var unit = new SceneObject("Unit");
        var (arm, leg) = (unit.AddChild("Arm").Transform, unit.AddChild("Leg").Transform);
        var controller = new AnimatorController(Skeleton.Of(arm, leg));
        controller.Base.State("Low", Height(1, 1));
        controller.Base.State("High", Height(9, 9));
        controller.Layer("Arms", weight: 0.5f, mask: controller.Skeleton.Mask("Arm")).State("Raised", Height(3, 3));
        var hits = controller.Layer("Hits", additive: true);
        // The first state of a layer is where it starts; this one has no clip, so the layer adds
        // nothing until Hit is played.
        hits.State("Unhurt");
        hits.State("Hit", Height(5, 6));
        return (unit.Add(new Animator { Controller = controller }), arm, leg);
    }

    private sealed class Mover : Component, IRootMotionListener
    {
        public bool Moves;
        public int Notices;

        public void OnRootMotion()
        {
            Notices++;
            // The watcher sets the position the unit already has, so the unit moves once a frame
            // whichever of the two is told first.
            Transform.Position = Moves ? Require<Animator>().RootPosition : Transform.Position;
        }
    }

    private sealed class Visits : StateBehaviour
    {
        private int _count;

        /// <summary>
        /// The count goes into the unit's tag because the test holds only the animator, not the
        /// behaviour that serves it.
        /// </summary>
        public override void OnStateEnter(Animator animator, StateInfo state, int layer) => animator.SceneObject.Tag = $"{++_count}";
    }
}
