namespace Quorvel.Content;

/// <summary>What flies when an enemy is hit, and when its own blows strike the deck.</summary>
public static class EnemyEffects
{
    private static readonly Color Hot = Color.Hex(0xfff0c0);

    public static EffectsConfig FleshHits => field ??= Hits(
        "Flesh hit", Particles.Droplets(Palette.MoldSpore, 12, 5), Particles.Sparks(Hot, 9), Particles.Flash(Hot, 1.5f));

    public static EffectsConfig MetalHits => field ??= Hits("Metal hit", Particles.Sparks(Palette.Amber, 20, 9), Particles.Flash(Hot, 1.6f));

    public static ParticleStyle[] Slam(float radius) =>
    [
        Particles.Shockwave(Hot.WithAlpha(0.8f), radius),
        Particles.Cloud(Palette.HullTrim.WithAlpha(0.35f), 8, radius * 0.7f, radius * 2),
        Particles.Sparks(Palette.Amber, 14).Aimed(Vector3.Up, 70),
    ];

    private static EffectsConfig Hits(string name, params ParticleStyle[] layers) =>
        new() { Name = name, damageImpactParticles = [Particles.Effect(name, layers).SceneObject] };
}
