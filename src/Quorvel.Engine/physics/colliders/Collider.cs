namespace Quorvel.Engine;

/// <summary>A shape that queries find, characters bump into and, as a trigger, notices what enters it.</summary>
public abstract class Collider : Component
{
    [Transient] private Solid solid;
    [Transient] private bool solidKnown;

    /// <summary>A trigger blocks nothing; it tells the <see cref="ITriggerListener"/>s on both objects of each contact.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (Proxy is { Listed: true })
            {
                CollisionWorld.Remove(Proxy);
                CollisionWorld.Add(Proxy);
            }
        }
    }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The axis-aligned box around the shape in the world.</summary>
    public Bounds Bounds => new(Solid.Center, Solid.Extents * 2);

    [field: Transient]
    internal ColliderProxy? Proxy { get; private set; }

    internal ref readonly Solid Solid
    {
        get
        {
            if (!solidKnown)
            {
                solid = Place(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));

                // Only an enabled collider hears of moves.
                solidKnown = Proxy is { Listed: true };
            }

            return ref solid;
        }
    }

    /// <summary>The point of the shape nearest to a point in the world; one inside comes back unchanged.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Solid.ClosestPoint(point);

    protected override void OnEnable()
    {
        Proxy ??= new ColliderProxy(this, Moved);
        Transform.Moved += Proxy.OnMoved;
        CollisionWorld.Add(Proxy);
    }

    protected override void OnDisable()
    {
        solidKnown = false;
        if (Proxy is not null)
        {
            Transform.Moved -= Proxy.OnMoved;
            CollisionWorld.Remove(Proxy);
        }
    }

    private protected abstract Solid Place(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Moved();
    }

    private void Moved()
    {
        solidKnown = false;
        if (Proxy is { Listed: true })
        {
            CollisionWorld.MarkMoved(Proxy);
        }
    }
}
