namespace Quorvel;

/// <summary>A leg that is thrown off when its body bursts, and lies where it lands.</summary>
public sealed class RetcherPhysicLeg : Component
{
    [Authored] internal Vector3 forceOrigin;
    [Authored] internal float explosionForce = 5;
    [Authored] internal float explosionRadius = 5;

    private Collider[] _colliders = [];
    private RigidBody _rigidbody = null!;

    /// <summary>Leaves the body where it stands, and flies.</summary>
    public void StartBehaviour()
    {
        // The body is cleared away later; what it threw off stays with the level.
        Transform.SetParent(GetComponentInParent<DamageableObject>()?.Transform.Parent);
        SceneObject.SetActive(true);
        _rigidbody.AddExplosionImpulse(explosionForce, Transform.TransformPoint(forceOrigin), explosionRadius);
    }

    protected override void Awake()
    {
        _colliders = GetComponents<Collider>();
        _rigidbody = Require<RigidBody>();
    }

    protected override void Update()
    {
        if (_rigidbody.IsKinematic || !_rigidbody.IsSleeping)
        {
            return;
        }

        _rigidbody.IsKinematic = true;
        foreach (var collider in _colliders)
        {
            collider.Enabled = false;
        }
    }
}
