namespace Quorvel.Engine;

/// <summary>One live particle, in its system's space or the world's as the style says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Before the style's curve is applied.</summary>
    public float Size;

    public float Age;
    public float Lifetime;

    /// <summary>Degrees.</summary>
    public float Rotation;

    public float Spin;
}

/// <summary>Taken by the components on a particle system's object, once for each particle that strikes something.</summary>
public interface IParticleCollisionListener
{
    void OnParticleCollision(RayHit hit);
}
