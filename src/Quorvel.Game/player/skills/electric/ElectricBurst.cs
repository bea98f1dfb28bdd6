namespace Quorvel.Gameplay.Abilities;

/// <summary>One discharge as it is seen and heard: particles, the bolts that fork out of it, and its sound.</summary>
public sealed class ElectricBurst : Component
{
    [Authored] internal ParticleSystem particles = null!;
    [Authored] internal LightningBolt[] bolts = [];
    [Authored] internal float boltSeconds = 0.35f;
    [Authored] internal AudioClipData[] sounds = [];

    public void PlayAt(Vector3 position)
    {
        Transform.Position = position;
        particles.Play();
        AudioManager.PlayRandomClip(sounds);
        foreach (var bolt in bolts)
        {
            bolt.Play(boltSeconds);
        }
    }
}
