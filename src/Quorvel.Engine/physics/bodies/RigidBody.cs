/*
 * Moves an object by a Jitter2 body while it is in flight. Enabling it or clearing IsKinematic
 * only queues it with Dynamics, which calls Enter at the next step, then Prepare before each world
 * step and PlaceObject to write the pose back. Disabling it or making it kinematic calls Leave at
 * once. Velocities wait in the private fields until Enter copies them to the simulated body, and
 * are read from that body until Leave.
 */
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Quorvel.Engine;

/// <summary>
/// Hands its object over to the simulation, with the colliders on that object as its shape. While kinematic it costs
/// nothing. In flight it places the object itself, lands on the layers it collides with, and is not seen by queries.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Friction = 0.7f;
    /// <summary>
    /// A body that stays below both the spin and the speed limit for SecondsToRest may fall asleep,
    /// and Prepare and PlaceObject then skip it.
    /// </summary>
    private const float RestingSpin = 1.2f;
    private const float RestingSpeed = 0.2f;
    private const float SecondsToRest = 0.4f;

    // Thin limbs with their true inertia whip about under the weight of a torso.
    private const float InertiaPerMass = 0.02f;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 centerOffset;
    private Vector3 stepStart;
    private Quaternion stepStartRotation;
    /// <summary>
    /// Radius about the body's centre that holds its shapes in any rotation; Prepare searches with
    /// it.
    /// </summary>
    private float reach;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    public bool DetectCollisions { get; set; } = true;

    public LayerMask CollidesWith { get; set; } = LayerMask.Everything;

    /// <summary>The share of its speed lost in each step.</summary>
    public float Damping { get; set; } = 0.005f;

    /// <summary>The share of its spin lost in each step.</summary>
    public float AngularDamping { get; set; } = 0.15f;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Dynamics.SetSimulated(this, IsActiveAndEnabled && !value);
        }
    }

    /// <summary>A kinematic body has none, and takes none.</summary>
    public Vector3 Velocity
    {
        get => Simulated?.Velocity ?? velocity;
        set
        {
            // Clear IsKinematic before setting a velocity, as a kinematic body stores zero here.
            // One set before the body is admitted waits in the field for Enter.
            velocity = IsKinematic ? Vector3.Zero : value;
            Simulated?.Velocity = velocity;
            Simulated?.SetActivationState(true);
        }
    }

    public Vector3 AngularVelocity
    {
        get => Simulated?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = IsKinematic ? Vector3.Zero : value;
            Simulated?.AngularVelocity = angularVelocity;
            Simulated?.SetActivationState(true);
        }
    }

    /// <summary>It has come to rest, or is kinematic.</summary>
    public bool IsSleeping => IsKinematic || Simulated is { IsActive: false };

    [field: Transient]
    internal bool WantsSimulation { get; set; }

    [field: Transient]
    internal Body? Simulated { get; private set; }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedDelta);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse away from a point, which fades to nothing at the radius.</summary>
    public void AddExplosionImpulse(float strength, Vector3 origin, float radius)
    {
        var away = (GetComponent<Collider>()?.Solid.Center ?? Transform.Position) - origin;
        var distance = away.Length();
        // The push fades in a straight line: at distance 1 of radius 4 it is 0.75 of the strength,
        // and beyond the radius 0. At the origin itself there is no direction, so it goes up.
        AddImpulse((distance > 0 ? away / distance : Vector3.UnitY) * strength * MathF.Max(1 - distance / radius, 0));
    }

    internal void Enter(Jitter2.World world)
    {
        var colliders = GetComponents<Collider>().Where(collider => collider is { IsActiveAndEnabled: true, IsTrigger: false }).ToList();
        var center = colliders.Count > 0 ? colliders[0].Solid.Center : Transform.Position;
        var toLocal = Quaternion.Inverse(Transform.Rotation);
        var body = Simulated = world.CreateRigidBody();
        (body.Tag, body.Position, body.Orientation) = (this, center, Transform.Rotation);
        centerOffset = Vector3.Transform(center - Transform.Position, toLocal);
        reach = 0;
        foreach (var collider in colliders)
        {
            var solid = collider.Solid;
            body.AddShape(Dynamics.ShapeOf(solid, solid.Center - center, toLocal), MassInertiaUpdateMode.Preserve);
            reach = MathF.Max(reach, Vector3.Distance(solid.Center, center) + solid.Half.Length() + solid.Radius);
            CollisionWorld.SetLoose(collider.Proxy!, true);
        }

        // The same about every axis. With mass 1, a reach of 1 gives 0.25, while a reach of 0.2
        // would give 0.01 and is raised to 0.02.
        var inertia = Mass * MathF.Max(InertiaPerMass, reach * reach / 4);
        body.SetMassInertia(Jitter2.LinearMath.JSymmetricMatrix.Identity * inertia, Mass);
        body.Friction = Friction;
        body.Damping = (Damping, AngularDamping);
        body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        body.DeactivationTime = TimeSpan.FromSeconds(SecondsToRest);
        body.EnableCcd = true;
        (body.Velocity, body.AngularVelocity) = (velocity, angularVelocity);
    }

    /// <summary>
    /// Clears the velocities, so a later flight starts from rest unless given new ones. It also
    /// runs for a body still waiting, which has no simulated body to remove.
    /// </summary>
    internal void Leave()
    {
        (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
        Simulated?.World.Remove(Simulated);
        Simulated = null;
        foreach (var collider in GetComponents<Collider>())
        {
            if (collider.Proxy is { Loose: true } proxy)
            {
                CollisionWorld.SetLoose(proxy, false);
            }
        }
    }

    internal void Prepare(float seconds)
    {
        if (IsSleeping)
        {
            return;
        }

        Simulated!.AffectedByGravity = UseGravity;
        (stepStart, stepStartRotation) = (Simulated.Position, Simulated.Orientation);
        var extents = new Vector3(reach + Velocity.Length() * seconds * 2);
        foreach (var collider in CollisionWorld.Near(Simulated.Position, extents, CollidesWith))
        {
            Dynamics.AddStandIn(collider.Proxy!);
        }
    }

    internal void PlaceObject(float progress)
    {
        if (!IsSleeping)
        {
            var rotation = Quaternion.Lerp(stepStartRotation, Simulated!.Orientation, progress);
            // Takes off the offset measured in Enter: with the body's centre at height 3, an
            // offset of 1 up and no rotation, the object goes to height 2.
            Transform.SetPose(Vector3.Lerp(stepStart, Simulated.Position, progress) - rotation * centerOffset, rotation);
        }
    }

    internal bool Meets(int layer) =>
        DetectCollisions && CollidesWith.Contains(layer) && !Physics.IsLayerCollisionIgnored(SceneObject.Layer, layer);

    protected override void Awake() => Rehearsal.BeginOnce();

    protected override void OnEnable() => Dynamics.SetSimulated(this, !IsKinematic);

    protected override void OnDisable() => Dynamics.SetSimulated(this, false);
}
