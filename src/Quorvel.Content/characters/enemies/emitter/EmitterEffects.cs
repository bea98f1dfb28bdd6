namespace Quorvel.Content;

/// <summary>The Emitter's breath and its healing cloud, as pooled effect templates.</summary>
internal static class EmitterEffects
{
    /// <summary>A cone of spores out along the mouth's +z, about three metres long.</summary>
    public static EmitterBreathVFX Breath => field ??= BuildBreath();

    public static EmitterRenevalVFX Cloud(Vector3 centre, float radius, float seconds) => BuildCloud(centre, radius, seconds);

    private static EmitterBreathVFX BuildBreath()
    {
        var spore = Palette.MoldSpore;
        var root = Template.Create("Emitter breath");
        var effect = root.AddEffect(
            Particles.Cloud(spore.Shade(0.8f).WithAlpha(0.55f), 0, 0.9f, 5).Streaming(38).Aimed(Vector3.UnitZ, 13)
                .With(style => (style.Lifetime, style.Drag, style.Gravity) = ((0.55f, 0.8f), 0.9f, 0.08f)),
            Particles.Sparks(spore, 0, 6).Streaming(70).Aimed(Vector3.UnitZ, 10)
                .With(style => (style.Lifetime, style.Gravity, style.Drag) = ((0.4f, 0.6f), 0.05f, 0.6f)),
            Particles.Flash(Color.Lerp(spore, Color.White, 0.3f), 0.5f, 0.3f).Streaming(8));
        return root.Add(new EmitterBreathVFX { mainVFX = effect });
    }

    private static EmitterRenevalVFX BuildCloud(Vector3 centre, float radius, float seconds)
    {
        var health = Palette.Health;
        var root = Template.Create("Emitter cloud");
        var effect = root.AddChild("Cloud", centre).AddEffect(
            Particles.Cloud(health.WithAlpha(0.32f), 0, radius * 1.1f, 0.3f).Streaming(12)
                .With(style => (style.IsRing, style.Radius, style.Lifetime) = (true, (0, radius * 0.8f), (1, 1.6f))),
            Particles.Motes(health, 0, radius).Streaming(14),
            Particles.Shockwave(health.WithAlpha(0.7f), radius, 0.5f),
            Particles.Shockwave(health.WithAlpha(0.4f), radius, 0.7f).With(style => style.Delay = seconds * 0.5f));
        return root.Add(new EmitterRenevalVFX { cloudPosition = centre, vfx = effect });
    }
}
