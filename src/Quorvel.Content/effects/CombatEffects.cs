namespace Quorvel.Content;

/// <summary>What flies off a unit that is hit. An impact is turned so that the blow runs roughly along its x axis.</summary>
public static class CombatEffects
{
    private static readonly Color Spark = Color.Hex(0xffe2a0);

    /// <summary>For whatever the Mold has grown over.</summary>
    public static EffectsConfig Impacts => field ??= Of(
        Particles.Effect(
            "Mold impact",
            Particles.Flash(Spark, 1.9f),
            Particles.Sparks(Spark, 14, speed: 10).Aimed(Vector3.Right, 65),
            Particles.Droplets(Palette.MoldSpore, 9, speed: 5).Aimed(new Vector3(1, 0.6f, 0), 50),
            Particles.Droplets(Palette.MoldFlesh.Shade(1.5f), 7).Aimed(new Vector3(1, 0.8f, 0), 70)));

    /// <summary>For the suit, and for machines.</summary>
    public static EffectsConfig MetalImpacts => field ??= Of(
        Particles.Effect(
            "Metal impact",
            Particles.Flash(Palette.Danger, 1.7f),
            Particles.Sparks(Palette.Amber, 16, speed: 8).Aimed(Vector3.Right, 80)));

    internal static ParticleSystem AddMuzzleFlash(SceneObject muzzle) => muzzle.AddEffect(
        Particles.Flash(Palette.Amber, 1.5f, seconds: 0.09f),
        Particles.Sparks(Spark, 7, speed: 11).Aimed(Vector3.Forward, 16));

    private static EffectsConfig Of(ParticleSystem impact) =>
        new() { Name = impact.SceneObject.Name, damageImpactParticles = [impact.SceneObject] };
}
