using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quorvel.Engine;

/// <summary>
/// Drops a jointed chain in a world of its own, on another thread, when the first body wakes. The solver is then compiled
/// before the first kill, which would otherwise stall the game for a fifth of a second.
/// </summary>
internal static class Rehearsal
{
    private const int Steps = 150;

    private static bool begun;

    public static void BeginOnce()
    {
        if (!begun)
        {
            begun = true;
            _ = Task.Run(Run);
        }
    }

    private static void Run()
    {
        using var world = Dynamics.NewWorld(filter: null);
        Add(Solid.Box(Vector3.Down, new Vector3(10, 1, 10), Quaternion.Identity)).MotionType = MotionType.Static;
        var trunk = Add(Solid.Box(Vector3.Up, new Vector3(0.2f), Quaternion.Identity));
        var head = Add(Solid.Sphere(new Vector3(0.5f, 1, 0), 0.1f));
        var limb = Add(Solid.Capsule(new Vector3(-0.5f, 0.5f, 0), Quaternion.Identity, 0.2f, 0.1f));
        world.CreateConstraint<BallSocket>(trunk, head).Initialize(head.Position);
        world.CreateConstraint<ConeLimit>(trunk, head).Initialize(Vector3.Up, AngularLimit.FromDegree(0, 10));
        world.CreateConstraint<TwistAngle>(trunk, head).Initialize(Vector3.Up, Vector3.Up, AngularLimit.Fixed);
        world.CreateConstraint<HingeAngle>(trunk, limb).Initialize(Vector3.Right, AngularLimit.Fixed);
        trunk.Velocity = Vector3.Down * 30;
        for (var step = 0; step < Steps; step++)
        {
            world.Step(Clock.FixedDelta, multiThread: false);
        }

        world.Remove(trunk);

        Jitter2.Dynamics.RigidBody Add(Solid solid)
        {
            var body = world.CreateRigidBody();
            body.AddShape(Dynamics.ShapeOf(solid, Vector3.Zero, Quaternion.Identity), MassInertiaUpdateMode.Preserve);
            (body.Position, body.EnableCcd) = (solid.Center, true);
            return body;
        }
    }
}
