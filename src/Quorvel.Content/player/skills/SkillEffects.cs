/*
 * Builds the templates for the strikes, bursts, aura and shell of the Electric skills. Burst puts
 * an ElectricBurst on an object, Strike pairs a bolt with such a burst, and Ringed and Forked add
 * to a burst and return it, so that calls can be chained. Nothing is cached here: each call makes
 * a new template, which the caller has to keep. Radii and ranges are passed in, so the effects
 * follow the settings of the skills.
 */
namespace Quorvel.Content;

/// <summary>The look of the Electric skills. Each ring runs out exactly as far as its skill reaches.</summary>
internal static class SkillEffects
{
    private const float ShellRadius = 1.2f;

    private static readonly Color Blue = Palette.Power;
    private static readonly Color DeepBlue = Color.Hex(0x3d8bff);

    public static ElectricStrike ArcStrike() => Strike(
        "Arc strike", width: 0.2f, SkillSounds.Bolt, Particles.Flash(Blue, 4, 0.25f), Particles.Sparks(Blue, 26, 10));

    public static ElectricStrike CoilStrike() => Strike(
        "Coil strike", width: 0.11f, SkillSounds.Zap, Particles.Flash(Blue, 2.2f, 0.2f), Particles.Sparks(Blue, 10));

    public static LightningBolt SparkChain() => Particles.Lightning("Spark chain", DeepBlue, 0.09f);

    public static ElectricBurst ArcExplosion(float radius) => Burst(
            Template.Create("Arc explosion"), SkillSounds.Discharge,
            Particles.Flash(Blue, radius * 1.3f, 0.3f), Particles.Sparks(Blue, 46, 14).Aimed(Vector3.Up, 85))
        .Ringed(radius, height: 0.15f)
        .Forked(7, from: Vector3.Up, radius * 0.85f, height: 0.2f, width: 0.1f);

    /// <summary>Played at the spine of a character who is crouching.</summary>
    public static ElectricBurst Shock(float radius) => Burst(
            Template.Create("Shock"), SkillSounds.Discharge,
            Particles.Flash(Blue, radius, 0.25f), Particles.Sparks(Blue, 60, 17).With(style => (style.IsRing, style.Gravity) = (true, 0.1f)))
        .Ringed(radius, height: -0.3f)
        .Forked(11, from: Vector3.Down * 0.3f, radius * 0.95f, height: -0.3f, width: 0.1f);

    /// <summary>
    /// The forks start 1.2 above the burst's origin and end 1 below it, the long ones a full range
    /// away.
    /// </summary>
    public static ElectricBurst CoilIgnition(float range) => Burst(
            Template.Create("Coil ignition"), SkillSounds.CoilStart, Particles.Flash(Blue, 3, 0.25f), Particles.Sparks(Blue, 20))
        .Forked(5, from: Vector3.Up * 1.2f, range, height: -1, width: 0.08f);

    public static ParticleSystem CoilAura(float range)
    {
        var root = Template.Create("Coil aura");
        // The ring texture is brightest at 0.93 of its half-width, so a decal 2.1 ranges wide
        // draws its line at about 0.98 of the range: 3.9 for a range of 4.
        Sprites.Decal(root, Sprites.RingTexture, range * 2.1f, Blue.WithAlpha(0.22f));
        root.AddChild("Rim", Vector3.Up * 0.12f).AddEffect(Particles.Sparks(Blue, 0, 1.5f).Streaming(70).With(style =>
            (style.IsRing, style.IsLocal, style.Radius, style.Gravity) = (true, true, range * 0.95f, -0.9f)));
        root.AddChild("Pack", Vector3.Up * 1.35f).AddEffect(
            Particles.Sparks(Blue, 0, 4).Streaming(26),
            Particles.Flash(Blue.WithAlpha(0.5f), 1.7f, 0.12f).Streaming(9).With(style => style.IsLocal = true));
        // The motes sit on the root itself, so the system returned is the root's own; the rim, the
        // pack and the decal are its children and go along with it.
        return root.AddEffect(Particles.Motes(Blue, 0, range).Streaming(12).With(style => style.Lifetime = (0.5f, 0.9f)));
    }

    public static ElectricBurst BarrierRaising() => Burst(
        Template.Create("Barrier raising"), SkillSounds.BarrierUp,
        Particles.Flash(Blue, 4.5f, 0.3f), Particles.Sparks(Blue, 24, 4).With(style => style.Radius = ShellRadius));

    public static ElectricBurst BarrierShock(float radius) => Burst(
            Template.Create("Barrier shock"), SkillSounds.BarrierHit,
            Particles.Flash(Blue, 4, 0.2f), Particles.Sparks(Blue, 30, 9).With(style => style.Radius = ShellRadius))
        .Ringed(radius, height: -0.85f)
        .Forked(6, from: Vector3.Zero, radius, height: -0.4f, width: 0.08f);

    /// <summary>A faint ball in a cage of light, open enough to read the fight through.</summary>
    public static MeshRenderer BarrierShell()
    {
        // The cage has 5 rows of 8 knots. The lowest row gets 8 struts and each of the others 24,
        // 104 in all, so another latitude adds 24 more. The rows stop at -50 and 75 degrees, which
        // leaves both ends open.
        const int Sides = 8;
        float[] latitudes = [-50, -17, 17, 50, 75];
        var model = new MeshBuilder();
        // Slightly smaller than the cage, which keeps the ball inside the struts. Paint applies to
        // what is added after it, so the second call must come between the ball and the struts.
        model.Paint(DeepBlue.WithAlpha(0.1f), glow: 1).Ball(Vector3.Zero, ShellRadius * 0.97f, sides: 12);
        model.Paint(Blue.WithAlpha(0.4f), glow: 1);
        for (var row = 0; row < latitudes.Length; row++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // For the last side, side + 1 is 8, a full turn, which lands on the row's first
                // knot and closes the ring.
                Strut(Knot(row, side), Knot(row, side + 1));
                if (row > 0)
                {
                    // Each row is turned half a step, 22.5 degrees, past the one below. Knots side
                    // and side + 1 of that lower row therefore lie half a step to either side of
                    // this knot, and the two struts form a triangle with the strut between them.
                    Strut(Knot(row, side), Knot(row - 1, side));
                    Strut(Knot(row, side), Knot(row - 1, side + 1));
                }
            }
        }

        var root = Template.Create("Barrier shell");
        Sprites.Decal(root, Sprites.RingTexture, ShellRadius * 1.8f, Blue.WithAlpha(0.5f));
        root.AddEffect(Particles.Sparks(Blue, 0, 1).Streaming(22).With(style =>
            (style.Radius, style.IsLocal, style.Gravity) = (ShellRadius, true, 0)));
        return root.AddMesh(model.Build("Barrier shell"), Materials.Additive);

        void Strut(Vector3 from, Vector3 to) => model.Limb(from, to, 0.014f, 0.014f, sides: 3, capped: false);

        // Turns a latitude into a height (its sine) and a distance from the axis (its cosine),
        // both scaled by the shell radius: 75 degrees gives about 1.16 up and 0.31 out. Dividing
        // by 2f matters, because whole-number division would lose the half step of the odd rows.
        Vector3 Knot(int row, int side)
        {
            var (height, reach) = MathF.SinCos(float.DegreesToRadians(latitudes[row]));
            return (MeshBuilder.Spoke((side + row / 2f) * 360 / Sides) * reach + Vector3.Up * height) * ShellRadius;
        }
    }

    /// <summary>
    /// The burst goes on a child of the bolt's object, which gives the impact a transform of its
    /// own, apart from the bolt's.
    /// </summary>
    private static ElectricStrike Strike(string name, float width, AudioClipData[] sounds, params ParticleStyle[] impact)
    {
        var bolt = Particles.Lightning(name, Blue, width);
        var destination = Burst(bolt.SceneObject.AddChild("Destination"), sounds, impact);
        return bolt.SceneObject.Add(new ElectricStrike { bolt = bolt, destination = destination });
    }

    private static ElectricBurst Burst(SceneObject root, AudioClipData[] sounds, params ParticleStyle[] layers) =>
        root.Add(new ElectricBurst { particles = root.AddEffect(layers), sounds = sounds });

    /// <summary>
    /// Adds two rings on a child at the given height. The second is fainter, starts 0.08 later and
    /// runs to 0.8 of the radius, so it trails inside the first.
    /// </summary>
    private static ElectricBurst Ringed(this ElectricBurst burst, float radius, float height)
    {
        burst.SceneObject.AddChild("Rings", Vector3.Up * height).AddEffect(
            Particles.Shockwave(Blue.WithAlpha(0.7f), radius, 0.4f),
            Particles.Shockwave(DeepBlue.WithAlpha(0.5f), radius * 0.8f, 0.45f).With(style => style.Delay = 0.08f));
        return burst;
    }

    /// <summary>Bolts from one point to a circle around it, every other one shorter.</summary>
    private static ElectricBurst Forked(this ElectricBurst burst, int count, Vector3 from, float radius, float height, float width)
    {
        var source = burst.SceneObject.AddChild("Source", from).Transform;
        // The spread runs the query here, once. Left lazy, it would add the fork objects again on
        // each pass over the bolts.
        burst.bolts = [.. Enumerable.Range(0, count).Select(index =>
        {
            // Spreads the ends evenly: with 7 bolts, index 1 stands at about 51 degrees and
            // reaches 0.7 of the radius. With an odd count the first and last bolts are neighbours
            // and both long.
            var reach = MeshBuilder.Spoke(index * 360f / count) * radius * (index % 2 == 0 ? 1 : 0.7f);
            var end = burst.SceneObject.AddChild("Fork", reach + Vector3.Up * height);
            // The points are transforms, not fixed positions. All bolts share the one source, and
            // it and the ends are children of the burst, so the bolts keep their shape wherever
            // the burst is placed.
            return end.Add(new LightningBolt { Color = Blue, Width = width, Texture = Sprites.GlowTexture, Points = [source, end.Transform] });
        })];
        return burst;
    }
}
