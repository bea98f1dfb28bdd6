using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>What the <see cref="CollisionWorld"/> keeps about one collider.</summary>
internal sealed class ColliderProxy(Collider collider, Action onMoved) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;

    public Action OnMoved { get; } = onMoved;

    /// <summary>The collider is enabled on an active object.</summary>
    public bool Listed { get; set; }

    /// <summary>The collider belongs to a body in flight, which queries pass through.</summary>
    public bool Loose { get; set; }

    public bool AwaitsSync { get; set; }

    public bool AwaitsContacts { get; set; }

    public DynamicTree? Tree { get; set; }

    /// <summary>The triggers it is inside, or for a trigger the colliders inside it.</summary>
    public List<Collider>? Touching { get; set; }

    /// <summary>Its stand-in among the simulated bodies, while one of them is near.</summary>
    public Jitter2.Dynamics.RigidBody? StandIn { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;
}
