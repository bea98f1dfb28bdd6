/*
 * Builds the three particle templates of a Retcher: the vomit stream, the convulsion spray and the
 * final burst. Each accessor builds its template on the first call and keeps it in a static field,
 * so the first caller's arguments shape the one that later callers share. The builders follow one
 * pattern: create a root, add the particle layers to it, then add the component that holds them.
 */
namespace Quorvel.Content;

/// <summary>What comes out of a Retcher. Bile flies in the world's space and lands on the deck.</summary>
internal static class RetcherEffects
{
    private static readonly Color Bile = Color.Hex(0xb4d23c);
    private static readonly Color DarkBile = Color.Hex(0x6f8a22);

    private static VomitVFX? vomit;
    private static ConvulsionVFX? convulsion;
    private static ExplosionVFX? explosion;

    /// <summary>
    /// For drops that should land on the floor or the scenery. The convulsion takes its mask from
    /// the caller instead, since its globs must also burst on bodies.
    /// </summary>
    private static LayerMask Deck => LayerMask.Of(Layers.Walkable, Layers.Environment);

    /// <summary>Splash and stream from the mouth, forward and down, for about as long as the vomit hurts.</summary>
    public static VomitVFX Vomit(float seconds, float reach) => vomit ??= BuildVomit(seconds, reach);

    /// <summary>Globs thrown up and all about; each bursts where it lands, or on whoever it lands.</summary>
    public static ConvulsionVFX Convulsion(LayerMask strikes) => convulsion ??= BuildConvulsion(strikes);

    public static ExplosionVFX Explosion(float radius) => explosion ??= BuildExplosion(radius);

    private static VomitVFX BuildVomit(float seconds, float reach)
    {
        var root = Template.Create("Vomit");
        // Speed follows reach: a reach of 3 gives 6.6, and drops living 0.5 to 0.7 seconds cover
        // 3.3 to 4.6 before gravity and collisions shorten the path.
        var speed = reach * 2.2f;
        // The layers start with a count of 0 because Streaming feeds them over the given seconds.
        var cone = root.AddEffect(
            Particles.Droplets(Bile, 0, speed).Streaming(110, seconds).Aimed(new Vector3(0, -0.35f, 1), 13)
                .With(style => (style.Gravity, style.Lifetime, style.CollidesWith, style.Bounce, style.Size, style.Stretch) =
                    (1.1f, (0.5f, 0.7f), Deck, 0.1f, (0.14f, 0.26f), 0.05f)),
            Particles.Cloud(Bile.WithAlpha(0.45f), 0, 0.5f, speed * 0.5f).Streaming(18, seconds).Aimed(new Vector3(0, -0.3f, 1), 14),
            Particles.Sparks(Palette.MoldSpore, 0, speed * 0.8f).Streaming(20, seconds).Aimed(new Vector3(0, -0.3f, 1), 8));

        // Puddles that drop from the mouth and spread where they land.
        var splash = root.AddChild("Splash").AddEffect(
            Particles.Droplets(DarkBile, 0, speed * 0.9f).Streaming(16, seconds).Aimed(new Vector3(0, -0.4f, 1), 6)
                .With(style => (style.LiesFlat, style.Stretch, style.CollidesWith, style.Bounce, style.Lifetime, style.SizeOverLife) =
                    (true, 0, Deck, 0, (1.4f, 2), new Curve((0, 0.3f), (0.3f, 2.4f), (1, 2.8f)))));
        return root.Add(new VomitVFX { vomitConeParticles = cone, groundSplashParticle = splash });
    }

    private static ConvulsionVFX BuildConvulsion(LayerMask strikes)
    {
        var root = Template.Create("Convulsion");
        // Only the globs get the strike mask and die on contact; the cloud and motes are left
        // without either.
        var spray = root.AddEffect(
            Particles.Droplets(Bile, 16, 5.5f).Aimed(Vector3.Up, 75)
                .With(style => (style.Gravity, style.Lifetime, style.CollidesWith, style.DiesOnCollision, style.Size, style.Stretch) =
                    (1.2f, (1.6f, 2), strikes, true, (0.16f, 0.24f), 0.03f)),
            Particles.Cloud(Bile.WithAlpha(0.5f), 6, 0.5f, 2),
            Particles.Motes(Palette.MoldSpore, 14, 0.6f));
        // The recorder must watch the same spray that the effect plays, or it would miss the hits.
        return root.Add(new ConvulsionVFX
        {
            mainParticle = spray,
            collisionRecorder = root.Add(new ConvulsionCollisionRecorder { particles = spray }),
        });
    }

    private static ExplosionVFX BuildExplosion(float radius)
    {
        var root = Template.Create("Retcher burst");
        // Sizes and speeds scale with the radius, while counts and lifetimes stay fixed: at radius
        // 3 the ring reaches 3 and the bile flies at 7.5. A splat that lives 8 seconds spreads to
        // 2.6 times its size in the first 0.8, creeps up to 3, and shrinks to nothing over the
        // last 1.2, so it doesn't vanish abruptly.
        var burst = root.AddEffect(
            Particles.Flash(Bile, radius * 1.4f, 0.25f),
            Particles.Shockwave(Bile.WithAlpha(0.8f), radius),
            Particles.Cloud(Bile.WithAlpha(0.55f), 14, radius * 0.5f, radius * 1.4f),
            Particles.Droplets(Bile, 40, radius * 2.5f).Aimed(Vector3.Up, 80)
                .With(style => (style.CollidesWith, style.Bounce, style.Lifetime) = (Deck, 0.15f, (0.8f, 1.3f))),
            Particles.Droplets(MoldGrowth.Flesh, 18, radius * 2).Aimed(Vector3.Up, 70),

            // Splats that stay on the deck for as long as the effect lives.
            Particles.Droplets(DarkBile.WithAlpha(0.9f), 14, radius * 1.6f).Aimed(Vector3.Up, 75)
                .With(style => (style.LiesFlat, style.Stretch, style.CollidesWith, style.Bounce, style.Lifetime, style.SizeOverLife) =
                    (true, 0, Deck, 0, (7, 9), new Curve((0, 0.6f), (0.1f, 2.6f), (0.85f, 3), (1, 0)))),
            Particles.Motes(Palette.MoldSpore, 30, radius * 0.8f));
        return root.Add(new ExplosionVFX { particles = burst });
    }
}
