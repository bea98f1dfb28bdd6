namespace Quorvel.Content;

/// <summary>The Emitter's breath and its healing cloud, as pooled effect templates.</summary>
internal static class EmitterEffects
{
    // Pooled effects play for a set time: an endless one that starts out of sight, as a pooled one does, would sleep at once.
    private const float LongestBreath = 4;

    /// <summary>A cone of spores out along the mouth's +z, about three metres long.</summary>
    public static EmitterBreathVFX Breath => field ??= BuildBreath();

    public static EmitterRenevalVFX Cloud(Vector3 centre, float radius, float seconds) => BuildCloud(centre, radius, seconds);

    private static EmitterBreathVFX BuildBreath()
    {
        var spore = Palette.MoldSpore;
        var root = Template.Create("Emitter breath");
        var effect = root.AddEffect(
            Particles.Cloud(spore.Shade(0.85f).WithAlpha(0.7f), 0, 1.3f, 6.5f).Streaming(46, LongestBreath).Aimed(Vector3.UnitZ, 16)
                .With(style => (style.Lifetime, style.Drag, style.Gravity) = ((0.7f, 0.95f), 0.7f, 0.06f)),
            Particles.Sparks(spore, 0, 8).Streaming(90, LongestBreath).Aimed(Vector3.UnitZ, 12)
                .With(style => (style.Lifetime, style.Gravity, style.Drag, style.Size) = ((0.45f, 0.7f), 0.04f, 0.5f, (0.12f, 0.22f))),
            Particles.Flash(Color.Lerp(spore, Color.White, 0.3f), 0.7f, 0.3f).Streaming(10, LongestBreath));
        return root.Add(new EmitterBreathVFX { mainVFX = effect });
    }

    private static EmitterRenevalVFX BuildCloud(Vector3 centre, float radius, float seconds)
    {
        var health = Palette.Health;
        var root = Template.Create("Emitter cloud");
        var effect = root.AddChild("Cloud", centre).AddEffect(
            Particles.Cloud(health.WithAlpha(0.32f), 0, radius * 1.1f, 0.3f).Streaming(12, seconds)
                .With(style => (style.IsRing, style.Radius, style.Lifetime) = (true, (0, radius * 0.8f), (1, 1.6f))),
            Particles.Motes(health, 0, radius).Streaming(14, seconds),
            Particles.Shockwave(health.WithAlpha(0.7f), radius, 0.5f),
            Particles.Shockwave(health.WithAlpha(0.4f), radius, 0.7f).With(style => style.Delay = seconds * 0.5f));
        return root.Add(new EmitterRenevalVFX { cloudPosition = centre, vfx = effect });
    }
}
