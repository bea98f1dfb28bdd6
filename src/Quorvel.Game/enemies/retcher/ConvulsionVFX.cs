/*
 * Plays a particle spray from an origin and passes its collisions on through the recorder.
 * SetupVFX must come before StartVFX for the spray to start at that origin. The pose is copied
 * once per start, so the spray does not follow the origin afterwards.
 */
namespace Quorvel.AI.Enemy;

/// <summary>The spray of a convulsion. Its particles fly in the world's space, and each one that strikes is reported.</summary>
public sealed class ConvulsionVFX : BaseObject
{
    [Authored] internal ParticleSystem mainParticle = null!;
    [Authored] internal ConvulsionCollisionRecorder collisionRecorder = null!;

    public Transform? OriginTransform { get; private set; }

    public bool IsPlaying => mainParticle.IsPlaying;

    public ConvulsionCollisionRecorder.CollisionOccuredAction? ParticleCollisionOccured
    {
        get => collisionRecorder.CollisionOccured;
        // A plain delegate, not an event: assigning with = drops the earlier handlers, and +=
        // keeps them.
        set => collisionRecorder.CollisionOccured = value;
    }

    public void SetupVFX(Transform worldPosParticleParent, Transform originTransform) => OriginTransform = originTransform;

    public void StartVFX()
    {
        if (OriginTransform.Exists())
        {
            Transform.SetPose(OriginTransform.Position, OriginTransform.Rotation);
        }

        mainParticle.Play();
    }

    public void InterruptParticle() => mainParticle.Stop();

    public void Reset() => mainParticle.Stop(clear: true);
}
