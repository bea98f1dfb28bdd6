namespace Quorvel.Content;

/// <summary>Effects of enemy blows.</summary>
public static class EnemyEffects
{
    /// <summary>Something heavy strikes the deck.</summary>
    public static ParticleStyle[] Slam(float radius) =>
    [
        Particles.Shockwave(Color.Hex(0xfff0c0, 0.8f), radius),
        Particles.Cloud(Palette.HullTrim.WithAlpha(0.35f), 8, radius * 0.7f, radius * 2),
        Particles.Sparks(Palette.Amber, 14).Aimed(Vector3.Up, 70),
    ];
}
