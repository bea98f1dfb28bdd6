namespace Quorvel;

/// <summary>The burst of a body.</summary>
public sealed class ExplosionVFX : BaseObject
{
    [Authored] internal ParticleSystem particles = null!;

    public void Play() => particles.Play();
}
