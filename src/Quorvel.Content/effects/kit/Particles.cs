namespace Quorvel.Content;

/// <summary>Stock particle layers. Adjust one with <see cref="ParticleStyle.With"/>, and stack several into an effect.</summary>
internal static class Particles
{
    private static readonly Curve shrinking = Curve.Linear(1, 0.2f);
    private static readonly Curve swelling = new((0, 0.35f), (0.3f, 0.8f), (1, 1));

    /// <summary>One system for each layer; the first carries the others and plays them with itself.</summary>
    public static ParticleSystem AddEffect(this SceneObject host, params ParticleStyle[] layers)
    {
        var top = host.Add(new ParticleSystem { Style = layers[0], PlaysOnEnable = float.IsInfinity(layers[0].Duration) });
        foreach (var layer in layers[1..])
        {
            host.AddChild("Layer").Add(new ParticleSystem { Style = layer, PlaysOnEnable = top.PlaysOnEnable });
        }

        return top;
    }

    /// <summary>A template of such an effect.</summary>
    public static ParticleSystem Effect(string name, params ParticleStyle[] layers) => Template.Create(name).AddEffect(layers);

    public static LightningBolt Lightning(string name, Color color, float width = 0.12f) =>
        Template.Create(name).Add(new LightningBolt { Color = color, Width = width, Texture = Sprites.GlowTexture });

    /// <summary>Emits steadily instead of in a burst. An endless effect starts by itself unless told not to.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate, float seconds = float.PositiveInfinity) =>
        style.With(copy => (copy.Burst, copy.Rate, copy.Duration) = (0, rate, seconds));

    public static ParticleStyle Aimed(this ParticleStyle style, Vector3 direction, float cone) =>
        style.With(copy => (copy.Direction, copy.Cone) = (direction, cone));

    /// <summary>Bright streaks that fly, fall and cool.</summary>
    public static ParticleStyle Sparks(Color color, int count, float speed = 7) => new()
    {
        Burst = count,
        Speed = (speed * 0.4f, speed),
        Lifetime = (0.18f, 0.45f),
        Size = (0.1f, 0.17f),
        Gravity = 0.8f,
        Drag = 2.5f,
        Stretch = 0.07f,
        Texture = Sprites.GlowTexture,
        Colors = Gradient.Of(Color.White, color, color, color.WithAlpha(0)),
    };

    /// <summary>One short glare.</summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.14f) => new()
    {
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = swelling,
        Texture = Sprites.GlowTexture,
        Colors = Gradient.Of(Color.Lerp(color, Color.White, 0.7f), color, color.WithAlpha(0)),
    };

    /// <summary>A flat ring that runs out to the radius.</summary>
    public static ParticleStyle Shockwave(Color color, float radius, float seconds = 0.35f) => new()
    {
        Burst = 1,
        Lifetime = seconds,
        Size = radius * 2,
        SizeOverLife = new Curve((0, 0.1f), (0.4f, 0.8f), (1, 1)),
        LiesFlat = true,
        Texture = Sprites.RingTexture,
        Colors = Gradient.Of(color, color, color.WithAlpha(0)),
    };

    /// <summary>Soft puffs that swell and drift: smoke, dust, gas.</summary>
    public static ParticleStyle Cloud(Color color, int count, float size, float speed = 1.5f) => new()
    {
        Burst = count,
        Speed = (speed * 0.3f, speed),
        Lifetime = (0.6f, 1.1f),
        Size = (size * 0.7f, size),
        SizeOverLife = swelling,
        Gravity = -0.04f,
        Drag = 2,
        Blend = QuadBlend.Alpha,
        Texture = Sprites.ShadowTexture,
        Colors = new Gradient((0, color.WithAlpha(0)), (0.12f, color), (1, color.WithAlpha(0))),
    };

    /// <summary>Heavy drops: gore, bile, chips.</summary>
    public static ParticleStyle Droplets(Color color, int count, float speed = 4) => new()
    {
        Burst = count,
        Speed = (speed * 0.4f, speed),
        Lifetime = (0.35f, 0.6f),
        Size = (0.08f, 0.18f),
        SizeOverLife = shrinking,
        Gravity = 1.3f,
        Stretch = 0.02f,
        Blend = QuadBlend.Alpha,
        Texture = Sprites.DiscTexture,
        Colors = Gradient.Of(color, color.Shade(0.6f)),
    };

    /// <summary>Slow specks of light that rise within a radius: spores, embers, healing.</summary>
    public static ParticleStyle Motes(Color color, int count, float radius) => new()
    {
        Burst = count,
        IsRing = true,
        Radius = (0, radius),
        Speed = (0, 0.2f),
        Lifetime = (1, 2.2f),
        Size = (0.14f, 0.3f),
        Gravity = -0.06f,
        Texture = Sprites.GlowTexture,
        Colors = Gradient.Of(color.WithAlpha(0), color, color, color.WithAlpha(0)),
    };
}
