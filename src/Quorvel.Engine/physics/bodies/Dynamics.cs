using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>
/// Runs the bodies in flight. The simulation holds only them and stand-ins for the colliders they come near, so it is
/// empty, and not stepped, for most of a level.
/// </summary>
internal static class Dynamics
{
    private const int Substeps = 2;

    private static readonly List<RigidBody> waiting = [];
    private static readonly List<RigidBody> flying = [];
    private static readonly List<ColliderProxy> stoodIn = [];
    private static World? world;

    // One sweep a step finds a thrown limb's first hit on the hull, all a corpse needs. Further passes look for hits
    // caused by the first ones, and with a dozen ragdolls down at once they cost ten times the rest of the update.
    private const int SweepPasses = 1;

    public static World NewWorld(IBroadPhaseFilter? filter) =>
        new() { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps, CcdIterations = SweepPasses, BroadPhaseFilter = filter };

    // Bodies join at the next step, by when the rest of their ragdoll and their colliders have been switched too.
    public static void SetSimulated(RigidBody body, bool simulated)
    {
        if (body.WantsSimulation == simulated)
        {
            return;
        }

        body.WantsSimulation = simulated;
        if (simulated)
        {
            waiting.Add(body);
            return;
        }

        waiting.Remove(body);
        flying.Remove(body);
        body.Leave();
        while (flying.Count == 0 && stoodIn.Count > 0)
        {
            RemoveStandIn(stoodIn[^1]);
        }
    }

    public static void Step(float seconds)
    {
        Admit();
        if (flying.Count == 0)
        {
            return;
        }

        foreach (var body in flying)
        {
            body.Prepare(seconds);
        }

        world!.Gravity = Physics.Gravity;
        world.Step(seconds, multiThread: false);
    }

    /// <summary>Puts each object part of the way through its body's last step, so that a fall stays smooth in slow motion.</summary>
    public static void PlaceObjects(float progress)
    {
        foreach (var body in flying)
        {
            body.PlaceObject(progress);
        }
    }

    /// <summary>The simulation's form of a shape, for a body whose space the rotation leads into.</summary>
    public static RigidBodyShape ShapeOf(in Solid solid, Vector3 offset, Quaternion toLocal)
    {
        RigidBodyShape shape = !solid.IsRound ? new BoxShape(Vector3.Max(solid.Half * 2, new Vector3(0.01f)))
            : solid.Half.Y > 0 ? new CapsuleShape(solid.Radius, solid.Half.Y * 2)
            : new SphereShape(solid.Radius);
        return new TransformedShape(shape, Vector3.Transform(offset, toLocal), JMatrix.CreateFromQuaternion(toLocal * solid.Rotation));
    }

    public static void AddStandIn(ColliderProxy proxy)
    {
        if (proxy.StandIn is not null)
        {
            return;
        }

        var solid = proxy.Collider.Solid;
        var body = proxy.StandIn = world!.CreateRigidBody();
        (body.Tag, body.MotionType) = (proxy.Collider, MotionType.Static);
        MoveStandIn(proxy);
        body.AddShape(ShapeOf(solid, Vector3.Zero, Quaternion.Inverse(solid.Rotation)), MassInertiaUpdateMode.Preserve);
        stoodIn.Add(proxy);
    }

    public static void MoveStandIn(ColliderProxy proxy)
    {
        if (proxy.StandIn is { } body)
        {
            (body.Position, body.Orientation) = (proxy.Collider.Solid.Center, proxy.Collider.Solid.Rotation);
        }
    }

    public static void RemoveStandIn(ColliderProxy proxy)
    {
        if (proxy.StandIn is { } body)
        {
            world!.Remove(body);
            proxy.StandIn = null;
            stoodIn.Remove(proxy);
        }
    }

    private static void Admit()
    {
        if (waiting.Count == 0)
        {
            return;
        }

        world ??= NewWorld(new PairFilter());

        // Parents first: placing an object carries its children along.
        foreach (var body in waiting.OrderBy(body => Depth(body.Transform)))
        {
            body.Enter(world);
            flying.Add(body);
        }

        foreach (var body in waiting)
        {
            if (body.GetComponent<RagdollJoint>() is { ConnectedBody.Simulated: { } other } joint)
            {
                joint.Connect(body.Simulated!, other);
            }
        }

        waiting.Clear();
    }

    private static int Depth(Transform transform) => transform.Parent is { } parent ? Depth(parent) + 1 : 0;

    private sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (a, b) = (Owner(proxyA), Owner(proxyB));
            return Accepts(a, b) && Accepts(b, a);
        }

        private static Component Owner(IDynamicTreeProxy proxy) => (Component)((RigidBodyShape)proxy).RigidBody.Tag!;

        private static bool Accepts(Component self, Component other) =>
            self is not RigidBody body
            || (body.Meets(other.SceneObject.Layer)
                && !(body.GetComponent<RagdollJoint>() is { EnableCollision: false } joint && joint.ConnectedBody == other));
    }
}
