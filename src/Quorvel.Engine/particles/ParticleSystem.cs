namespace Quorvel.Engine;

/// <summary>Emits and moves particles.</summary>
public sealed partial class ParticleSystem : Component
{
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;
}
