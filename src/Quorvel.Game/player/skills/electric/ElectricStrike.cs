namespace Quorvel.Gameplay.Abilities;

/// <summary>A bolt from the character to one unit, and the burst where it lands.</summary>
public sealed class ElectricStrike : Component
{
    [Authored] internal LightningBolt bolt = null!;
    [Authored] internal ElectricBurst destination = null!;

    public void Play(Transform source, DamageableObject target, float seconds)
    {
        destination.PlayAt(target.Transform.Position + Vector3.Up);
        bolt.Points.Clear();
        bolt.Points.Add(source);
        bolt.Points.Add(destination.Transform);
        bolt.Play(seconds);
    }
}
