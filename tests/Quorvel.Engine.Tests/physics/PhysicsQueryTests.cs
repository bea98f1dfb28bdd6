/*
 * Checks raycasts, shape casts and overlap queries against colliders placed by hand. No test steps
 * the game, so the queries must take poses, scales and active states straight from the scene. The
 * expected distances and points follow from the shapes' geometry.
 */
using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public class PhysicsQueryTests
{
    private static LayerMask All => LayerMask.Everything;

    [Fact]
    public void Queries_see_a_move_or_a_switch_at_once_with_the_simulation_off() => Scenario.RunEmpty(static _ =>
    {
        Physics.AutoSimulation = false;
        var room = new SceneObject("Room");
        var floor = Floor(0, 0, 4, 2, room.Transform);
        Assert.True(Physics.CheckSphere(new(3, 0, 1), 0.1f, All));

        // The turn takes (x, z) to (z, -x), so a floor of 4 by 2 now covers x from 300 to 302 and
        // z from -4 to 0.
        room.Transform.SetPose(new(300, 0, 0), Quaternion.Yaw(90));
        Assert.False(Physics.CheckSphere(new(3, 0, 1), 0.1f, All));
        Assert.True(Physics.Raycast(new(301, 1, -3), Vector3.Down, float.PositiveInfinity, All));
        Assert.Equal(Bounds.Between(new(300, -0.5f, -4), new(302, 0, 0)), floor.Bounds);

        room.SetActive(false);
        Assert.False(Physics.Raycast(new(301, 1, -3), Vector3.Down, 5, All));
        // Moved while inactive, the room keeps its turn, so the floor covers x from 0 to 2 and z
        // from -4 to 0 once it is back.
        room.Transform.Position = Vector3.Zero;
        room.SetActive(true);
        Assert.True(Physics.Raycast(new(1, 1, -3), Vector3.Down, 5, All));
    });

    [Fact]
    public void A_cast_keeps_the_nearest_hits_and_skips_its_start_triggers_and_other_layers() => Scenario.RunEmpty(static _ =>
    {
        // The farthest wall is created first, so the order of hits cannot come from the order of
        // creation. The next wall and the sphere enclose the ray's start and must be skipped.
        Wall(-1, 20, 1, 21);
        Wall(-1, -1, 1, 1);
        Place(new SphereCollider(), new(0, 1, 0));
        var trigger = Place(new BoxCollider { IsTrigger = true }, new(0, 1, 3));
        var capsule = Place(new CapsuleCollider(), new(0, 1, 10));
        var wall = Wall(-1, 5, 1, 6);
        wall.SceneObject.Layer = 3;

        var hits = new RayHit[2];
        // Two slots keep the hits at 5 and 9.5 and drop the wall at 20. The direction's length of
        // 7 must not scale the distances.
        Assert.Equal(2, Physics.RaycastAll(Vector3.Up, Vector3.Forward * 7, hits, 50, All));
        Assert.Equal(new RayHit(wall, new(0, 1, 5), Vector3.Back, 5), hits[0]);
        Assert.Same(capsule, hits[1].Collider);
        AssertNear(new(0, 1, 9.5f), hits[1].Point);

        Assert.True(Physics.Raycast(Vector3.Up, Vector3.Forward, out var hit, 50, All, TriggerQuery.Include));
        Assert.Same(trigger, hit.Collider);
        // With layer 3 masked out the next hit would be at 9.5, past the line's end at 9.
        Assert.False(Physics.Linecast(Vector3.Up, new(0, 1, 9), ~LayerMask.Of(3)));

        // The sphere's centre passes 0.3 outside the wall's edge, so it touches sqrt(0.25 - 0.09)
        // = 0.4 before the face, at 4.6. At 1.5 it would only graze the edge, which is no hit.
        Assert.True(Physics.SphereCast(new(1.3f, 1, 0), 0.5f, Vector3.Forward, out hit, 50, All));
        Assert.Equal(4.6f, hit.Distance, 0.01f);
        Assert.False(Physics.SphereCast(new(1.5f, 1, 0), 0.5f, Vector3.Forward, out hit, 50, All));
        Assert.True(Physics.BoxCast(new(0, 1, 2.5f), Vector3.One / 2, Quaternion.Yaw(45), Vector3.Forward, out hit, 50, All));
        // Turned by 45 degrees, the unit box leads with an edge 0.707 ahead of its centre, so it
        // travels 2.5 - 0.707 = 1.793.
        Assert.Equal(2.5f - MathF.Sqrt(0.5f), hit.Distance, 0.01f);
    });

    [Fact]
    public void Shapes_follow_an_uneven_scale_and_a_turn() => Scenario.RunEmpty(static _ =>
    {
        var plank = Place(new BoxCollider(), Vector3.Zero, yaw: 45);
        plank.Transform.LocalScale = new(0.2f, 1, 10);
        var capsule = Place(new CapsuleCollider(), new(20, 0, 0));
        capsule.Transform.LocalScale = new(1, 3, 2);
        // The radius takes the larger of the x and z scales, 0.5 * 2 = 1, and the height takes y,
        // 2 * 3 = 6.
        Assert.Equal(new Vector3(2, 6, 2), capsule.Bounds.Size);
        AssertNear(new(20, 3, 0), capsule.ClosestPoint(new(20, 9, 0)));
        // A point inside the shape is its own closest point.
        Assert.Equal(new Vector3(3, 0.1f, 3), plank.ClosestPoint(new(3, 0.1f, 3)));

        // All of these lie within the plank's bounds.
        Assert.True(Physics.CheckBox(new(3, 0, 2), Vector3.One / 2, Quaternion.Identity, All));
        // The box's centre is 0.707 from the plank's axis. Square on, its corner reaches that far,
        // but turned it reaches only 0.5, and the plank adds just 0.1.
        Assert.False(Physics.CheckBox(new(3, 0, 2), Vector3.One / 2, Quaternion.Yaw(45), All));
        // The plank's top is at 0.5. The capsule's underside is at 0.45 here and at 0.55 in the
        // next check.
        Assert.True(Physics.CheckCapsule(new(3, 0.7f, -3), new(-1, 0.7f, 1), 0.25f, All));
        Assert.False(Physics.CheckCapsule(new(3, 0.8f, -3), new(-1, 0.8f, 1), 0.25f, All));

        // The array starts full, to show that the unused slot is cleared. The box begins at x =
        // 20.9, just inside the capsule's reach of 21.
        Collider?[] found = [plank, plank];
        Assert.Equal(1, Physics.OverlapBox(new(21.4f, 0, 0), Vector3.One / 2, Quaternion.Identity, found, All));
        Assert.Equal([capsule, null], found);
    });
}
