/*
 * Checks path queries on a baked surface and the agents that steer by them. The tests lay out
 * floors, walls and props under a NavSurface, bake it, then query Navigation directly or let a
 * NavAgent follow a path. Obstacles act without a new bake, so a door can open and close between
 * queries. Baking must come after the geometry is placed, and an agent needs a surface before it
 * can accept a destination.
 */
using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public class NavigationTests
{
    [Fact]
    public void A_closed_door_cuts_paths_short_unless_obstacles_are_ignored() => Scenario.RunEmpty(static game =>
    {
        var (map, door) = TwoRooms();
        // The goal hangs 1 above the floor, so the query has to bring it down to the surface.
        var (from, to) = (new Vector3(-8, 0, -8), new Vector3(8, 1, -8));
        var path = new NavPath();
        // A cut path still returns true, and only its status tells. It ends at x = -1, which is
        // the wall's face at -0.5 less 0.5 of clearance.
        Assert.True(Navigation.CalculatePath(from, to, path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        AssertNear(new(-1, 0, -8), path.Corners[^1], 0.3f);

        Navigation.CalculatePath(from, to, path, ignoreObstacles: true);
        Assert.True(path.IsComplete);

        door.SceneObject.SetActive(false);
        Navigation.CalculatePath(from, to, path);
        Assert.True(path.IsComplete);
        // The way leads through the door at z = 4.5: two legs of about 14.33 and 2 across the
        // wall, 30.65 in all.
        Assert.InRange(path.Length, 30, 31.5f);
        // True means that the ray was blocked: the wall stops it even with the door open.
        Assert.True(Navigation.Raycast(from, to, out var end));
        AssertNear(new(-1, 0, -8), end, 0.05f);
        // The surface ends 0.5 inside the floor's edge at 10, so the nearest point is 1.5 away,
        // within the range of 2.
        Assert.True(Navigation.SamplePosition(new(11, 0, 0), out var nearest, 2));
        AssertNear(new(9.5f, 0, 0), nearest, 0.05f);

        door.SceneObject.SetActive(true);
        Navigation.CalculatePath(from, to, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);

        map.SceneObject.Destroy();
        game.Step();
        Assert.False(Navigation.CalculatePath(from, to, path));
    });

    [Fact]
    public void Paths_among_props_are_walkable_and_keep_clear_of_them() => Scenario.RunEmpty(static _ =>
    {
        var map = Place(new NavSurface(), Vector3.Zero);
        Floor(300, -30, 360, 30, map.Transform);
        // Even props stay square to the axes and odd ones turn by seven degrees times their index,
        // so number 3 stands at 21.
        for (var i = 0; i < 80; i++)
        {
            Place(new BoxCollider { Size = new(1, 2, 4) }, Anywhere() + Vector3.Up, map.Transform, yaw: i % 2 * i * 7);
        }

        map.Bake();
        var (there, back) = (new NavPath(), new NavPath());
        for (var i = 0; i < 300; i++)
        {
            // Random ends may be cut off from each other, so a complete path is not demanded.
            // Lengths are compared only when both directions got through.
            var (a, b) = (Anywhere(), Anywhere());
            Assert.True(Navigation.CalculatePath(a, b, there) && Navigation.CalculatePath(b, a, back));
            Assert.True(!there.IsComplete || !back.IsComplete || there.Length < back.Length * 1.25f + 2);
            foreach (var (from, to) in there.Corners.Zip(there.Corners.Skip(1)))
            {
                // The radius of 0.4 is less than the 0.5 of clearance, and at height 1 the capsule
                // stays off the floor. It sweeps the whole leg, not just its corners.
                Assert.False(Physics.CheckCapsule(from + Vector3.Up, to + Vector3.Up, 0.4f, LayerMask.Everything));
            }
        }

        static Vector3 Anywhere() => new(EngineRandom.Range(301f, 359), 0, EngineRandom.Range(-29f, 29));
    });

    [Fact]
    public void An_agent_steers_without_moving_the_body_and_keeps_its_path_while_stopped() => Scenario.RunEmpty(static game =>
    {
        // There is no surface yet, so the destination is refused. With UpdatePosition off the
        // agent works out a velocity but leaves the transform alone.
        var agent = Place(new NavAgent { UpdatePosition = false, Speed = 2 }, new(-5, 0, 0));
        Assert.False(agent.SetDestination(Vector3.Zero));
        TwoRooms();
        // The goal lies far beyond the floor, so the agent heads for the last reachable point, z =
        // 9.5.
        Assert.True(agent.SetDestination(new(-5, 0, 30)));
        game.RunFor(1);
        AssertNear(new(0, 0, 2), agent.Velocity);
        AssertNear(new(-5, 0, 9.5f), agent.SteeringTarget, 0.05f);
        Assert.Equal(new Vector3(-5, 0, 0), agent.Transform.Position);

        // The obstacle sits slightly left of the line, so the shorter detour is on the right. The
        // target must change at once, with no step in between.
        Place(new NavObstacle(), new(-5.1f, 0, 2));
        Assert.True(agent.SteeringTarget.X > -4.2f);

        agent.IsStopped = true;
        game.RunFor(1);
        Assert.Equal((Vector3.Zero, true), (agent.Velocity, agent.HasPath));

        // Setting NextPosition slides along the surface instead of jumping: the wall holds x near
        // -1.1 while z still reaches -1.
        agent.NextPosition = new(5, 0, -1);
        AssertNear(new(-1.12f, 0, -1), agent.NextPosition, 0.05f);
    });

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.8f)]
    public void A_crowd_walks_through_a_doorway_without_stacking_or_scraping(float size) => Scenario.RunEmpty(size, static (game, radius) =>
    {
        TwoRooms().Door.SceneObject.SetActive(false);
        var goal = new Vector3(6, 0, -5);
        // Integer division starts the agents in pairs on one spot, at x = -8, -8, -7, -7 and so
        // on, so they have to separate first.
        var crowd = Enumerable.Range(0, 8).Select(i => Place(new NavAgent { Radius = radius }, new(-8 + i / 2, 0, -8))).ToList();
        for (var frame = 0; frame < 1000; frame++)
        {
            game.Step();
            foreach (var agent in crowd)
            {
                // Since 903 is the first multiple of 21 above 900, the crowd gets its stop there
                // and has the remaining frames to stand still.
                if (frame % 21 == 0)
                {
                    agent.SetDestination(goal);
                    agent.IsStopped = frame > 900;
                }

                // As root motion does: turn toward the target, walk straight ahead.
                var body = agent.Transform;
                body.Rotation = Quaternion.RotateTowards(body.Rotation, Quaternion.LookRotation(agent.SteeringTarget - body.Position), 8);
                // Writing NextPosition and reading it back holds the step to the surface, so the
                // body never takes the raw position.
                agent.NextPosition = body.Position + body.Forward * agent.Velocity.Length() * Clock.Delta;
                body.Position = agent.NextPosition;
                Assert.False(Physics.CheckSphere(body.Position + Vector3.Up, radius, LayerMask.Everything));
            }
        }

        Assert.All(crowd, agent => AssertNear(goal, agent.Transform.Position, radius * 5));
        // The one match is the agent itself. Any other within 1.8 radii, 0.72 for the small size,
        // would be a second.
        Assert.All(crowd, agent => Assert.Single(crowd, other => Vector3.Distance(agent.NextPosition, other.NextPosition) < radius * 1.8f));
    });

    /// <summary>Two halves of a deck, with a closed door in the wall between them.</summary>
    private static (NavSurface Map, NavObstacle Door) TwoRooms()
    {
        var map = Place(new NavSurface(), Vector3.Zero);
        Floor(-10, -10, 0, 10, map.Transform);
        Floor(0, -10, 10, 10, map.Transform);
        // The two walls leave a gap from z = 4 to 6.5, the only way between the rooms.
        Wall(-0.5f, -10, 0.5f, 4, map.Transform);
        Wall(-0.5f, 6.5f, 0.5f, 10, map.Transform);
        // The door carries its own obstacle, so switching its object off opens the gap without
        // baking again.
        var door = Wall(-0.1f, 4, 0.1f, 6.5f, map.Transform).SceneObject.Add(new NavObstacle());
        map.Bake();
        return (map, door);
    }
}
