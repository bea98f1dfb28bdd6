/*
 * Kills running figures and checks how their ragdolls fly, settle, freeze and disappear. Each test
 * builds its figure with Victim, which also lays the floor, lets it run for some frames where the
 * stride matters, then calls Kill and usually sets a velocity.
 */
using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public class RagdollTests
{
    [Fact]
    public void Runners_cut_down_in_any_stride_are_thrown_and_settle_whole_on_the_floor() => Scenario.RunEmpty(static game =>
    {
        var template = Victim();
        for (var i = 0; i < 12; i++)
        {
            var body = template.Instantiate(new(300, 0, 0), Quaternion.Yaw(i * 67));
            // A different number of frames for each body catches the run at another point of its
            // stride.
            game.Step(10 + i * 3);
            var start = body.Transform.Position;
            var push = i % 2 == 0 ? Vector3.Left : (new Vector3(300, 0, 1) - start).Normalized;
            Kill(body);
            body.SetVelocity(push);
            game.RunUntil(() => !body.IsRagdollActive, seconds: 4.5f);

            // Measured along the push, so a body thrown the wrong way fails even if it moved far
            // enough.
            Assert.InRange(Vector3.Dot(body.Transform.Position - start, push), 0.3f, 4);
            // The root must end up where the body lies, not where it was killed.
            AssertNear(body.mainPivotTransform.Position.Flat, body.Transform.Position);
            Assert.All(body.ragdollColliders, bone => Assert.InRange(bone.Bounds.Center.Y, 0, 0.6f));
            foreach (var side in Side.Both)
            {
                var (shin, forearm) = (body.Transform.FindDeep($"{side.Shin}")!, body.Transform.FindDeep($"{side.Forearm}")!);
                AssertNear(Vector3.Down * Proportions.Standard.Thigh, shin.LocalPosition, 0.03f);
                Assert.True((shin.LocalRotation * Vector3.Down).Z < 0.1f, "A knee bends forward.");
                Assert.True((forearm.LocalRotation * Vector3.Down).Z > -0.1f, "An elbow bends backward.");
            }

            // A settled body leaves no colliders behind except the floor, so it cannot disturb the
            // next one either.
            Assert.Empty(Physics.OverlapSphere(body.Transform.Position, 2, ~LayerMask.Of(Layers.Walkable)));
        }
    });

    [Fact]
    public void A_body_that_never_settles_freezes_in_time_and_goes_with_its_weapon() => Scenario.RunEmpty(static game =>
    {
        // The floor lies around 300, so at the origin there is nothing to land on and the body
        // keeps falling.
        var body = Victim().Instantiate(new(0, 0, 0), Quaternion.Identity);
        var weapon = body.weapon;
        Kill(body);
        game.RunFor(4.9f);
        Assert.True(body.IsRagdollActive);
        game.RunFor(5);
        // At 9.9 seconds the body is frozen but still there, with its weapon detached. Shortly
        // after 10 seconds both are gone, so the weapon has to be removed separately.
        Assert.True(body is { IsRagdollActive: false, IsDestroyed: false, weapon.Parent: null });
        game.RunFor(0.3f);
        Assert.True(body.IsNone() && weapon.IsNone());
    });

    [Fact]
    public void The_same_fall_ends_in_the_same_pose()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "poses.txt");
        // Two games run side by side, each writing to its own file: the run number is added to the
        // name.
        Parallel.For(0, 2, run => Scenario.RunEmpty(file + run, static (game, path) =>
        {
            var body = Victim().Instantiate(new(300, 0, 0), Quaternion.Identity);
            game.Step(10);
            Kill(body);
            body.SetVelocity(Vector3.Back);
            game.RunFor(3);
            File.WriteAllLines(path, body.ragdollColliders.Select(bone => $"{bone.Transform.Position}"));
        }));
        Assert.Equal(File.ReadAllText(file + 0), File.ReadAllText(file + 1));
    }

    /// <summary>
    /// Reports the health as depleted directly, so no hit adds a push of its own.
    /// </summary>
    private static void Kill(RagdollController body) => body.Require<HealthSystem>().HealthDepleted();

    /// <summary>A running figure with a tool in its hand, and a floor far from the origin.</summary>
    private static RagdollController Victim()
    {
        // The two floors meet at 300, where bodies are placed, so they also land across a seam.
        Floor(290, -10, 300, 10).SceneObject.Layer = Layers.Walkable;
        Floor(300, -10, 310, 10).SceneObject.Layer = Layers.Walkable;
        var root = Template.Create("Victim");
        root.Add(new CapsuleCollider { Center = Vector3.Up });
        root.Add(new HealthSystem());
        var figure = Salvager.Build(root);
        var running = new AnimatorController(figure.Rig.Skeleton);
        running.Base.State("Run", Gait.Run(4).On(figure.Rig, Pose.Stand));
        figure.Animator.Controller = running;
        return root.AddRagdoll(figure, weapon: figure[Bone.RightHand].SceneObject.AddChild("Tool").Transform);
    }
}
