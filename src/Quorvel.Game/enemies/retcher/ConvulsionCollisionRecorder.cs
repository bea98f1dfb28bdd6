namespace Quorvel;

/// <summary>Passes on every strike of the particles of the system beside it, as a point in the world.</summary>
public sealed class ConvulsionCollisionRecorder : Component, IParticleCollisionListener
{
    [Authored] internal ParticleSystem particles = null!;

    public delegate void CollisionOccuredAction(Vector3 point);

    [field: Transient]
    public CollisionOccuredAction? CollisionOccured { get; set; }

    public void OnParticleCollision(RayHit hit) => CollisionOccured?.Invoke(hit.Point);
}
