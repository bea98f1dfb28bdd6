/*
 * Generates the Mold's growths and spore clouds as templates, and describes the beds they spring
 * from against a wall or on a floor. The templates are built on first use and then kept, so the
 * beds share them and a change to one shows wherever it is used. Growth shapes a heap, its
 * tendrils and its pods from a seed, then reworks the finished vertices before the mesh is
 * attached.
 */
namespace Quorvel.Content;

/// <summary>The Mold in the round: growths at its sources, and the spores that drift before them.</summary>
internal static class MoldModels
{
    private const int Variants = 4;

    /// <summary>Heaps against a wall, which is behind them at −x.</summary>
    private static SceneObject[] WallGrowths =>
        field ??= [.. Enumerable.Range(0, Variants).Select(seed => Growth(seed, againstWall: true))];

    /// <summary>Low enough to fight over.</summary>
    private static SceneObject[] FloorGrowths =>
        field ??= [.. Enumerable.Range(Variants, 2).Select(seed => Growth(seed, againstWall: false))];

    public static SceneObject[] Spores => field ??= [SporeCloud(5, 0.2f), SporeCloud(8, 0.13f)];

    public static MoldBed WallBed() => new()
    {
        growths = WallGrowths,
        roots = new Bounds(Vector3.Right * 0.45f, Vector3.Forward * 1.6f),
        footprint = [new(1, 0, -1.6f), new(1, 0, 1.6f)],
    };

    public static MoldBed FloorBed(Rect floor) => new()
    {
        growths = FloorGrowths,
        roots = new Bounds(new(floor.Center.X, 0, floor.Center.Y), new(floor.Width, 0, floor.Height)),
        footprint = [new(-2.5f, 0, -2.5f), new(-2.5f, 0, 2.5f), new(2.5f, 0, -2.5f), new(2.5f, 0, 2.5f)],
    };

    private static SceneObject SporeCloud(int count, float size)
    {
        var cloud = Template.Create("Spores");
        cloud.Add(new DriftingMotes
        {
            Texture = Sprites.GlowTexture,
            Color = Palette.MoldSpore,
            Count = count,
            Size = size * 1.6f,
            Reach = new Vector3(1.9f, 1, 1.9f),
        });
        return cloud;
    }

    private static SceneObject Growth(int seed, bool againstWall)
    {
        var root = Template.Create("Growth");
        var chance = new Random(seed);
        // Draws from the generator that AddTendril also uses, so the order of calls is part of the
        // shape a seed gives.
        float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());
        // Half the fan in degrees around 90, which points away from the wall: a wall growth keeps
        // to the front, a floor growth spreads all round.
        float spread = againstWall ? 80 : 180;
        float bulk = againstWall ? 1 : 0.4f;
        var mesh = new MeshBuilder();

        for (int i = 0; i < 7; i++)
        {
            // The first ball is the core, large, near the origin and half again as tall; the other
            // six are strewn around it.
            float radius = (i == 0 ? 0.75f : Between(0.25f, 0.5f)) * (againstWall ? 1 : 0.7f);
            var center = MeshBuilder.Spoke(90 + spread * (i / 3f - 1.15f)) * (i == 0 ? 0.1f : Between(0.6f, 1.05f));
            var radii = new Vector3(radius, radius * (i == 0 ? 1.5f : 1) * bulk, radius);
            mesh.Paint(Flesh(Between(0, 1))).Ball(center + Vector3.Up * radii.Y * 0.4f, radii, sides: 6);
        }
        for (int i = 0; i < 5; i++)
        {
            var heading = MeshBuilder.Spoke(90 + spread * (i / 2f - 1) * 0.8f + Between(-12, 12));
            // The outermost tendrils are cut to 0.55 of their length; against a wall they run 64
            // degrees off the straight line out, close along it.
            AddTendril(mesh, Vector3.Up * 0.25f * bulk, heading, Vector3.Up, Between(2.2f, 3) * (i is 0 or 4 ? 0.55f : 1), chance);
        }
        for (int i = 0; i < (againstWall ? 3 : 0); i++)
        {
            // Three climbers fan out up the wall, so their surface normal is x and not up.
            AddTendril(mesh, new(0.1f, 0.6f, 0), new Vector3(0, 1, (i - 1) * 0.6f).Normalized, Vector3.Right, Between(1.5f, 2), chance);
        }
        for (int i = 0; i < 4; i++)
        {
            var foot = MeshBuilder.Spoke(90 + spread * (i / 1.5f - 1) * 0.8f) * Between(0.3f, 1);
            var pod = foot * 1.25f + Vector3.Up * (0.2f + Between(0.5f, 1.2f) * bulk);
            mesh.Paint(Flesh(1)).Limb(foot, pod, 0.09f, 0.035f, sides: 4, capped: false);
            mesh.Paint(Palette.MoldSpore, glow: 0.75f).Ball(pod, Between(0.09f, 0.17f), sides: 5);
            Sprites.Glow(root, pod, 1, Palette.MoldSpore.WithAlpha(0.4f));
        }
        var growth = mesh.Build("Growth");
        for (int i = 0; i < growth.Vertices.Length; i++)
        {
            // Pressed flat against the wall, so that none of it comes out on the other side.
            growth.Vertices[i].X = againstWall ? MathF.Max(growth.Vertices[i].X, -0.2f) : growth.Vertices[i].X;
            // Darkens the foot: at a height of 0.35 a wall growth gets 0.62 + 0.38 * 0.5 = 0.81, a
            // floor growth already at 0.14. Glow is added so that pods don't dim.
            growth.Colors[i] = growth.Colors[i].Shade(Scalar.Lerp(0.62f, 1, growth.Vertices[i].Y / (0.7f * bulk) + growth.Glow[i]));
        }
        root.AddMesh(growth).IsStatic = true;
        return root;
    }

    private static Color Flesh(float ripeness) => Color.Lerp(Palette.MoldFlesh, Color.Hex(0xa0569f), ripeness);

    /// <summary>Winds along the surface whose normal is given, and sinks onto it.</summary>
    private static void AddTendril(MeshBuilder mesh, Vector3 start, Vector3 heading, Vector3 normal, float length, Random chance)
    {
        const int points = 6;
        var aside = Vector3.Cross(heading, normal);
        var path = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            float share = i / (points - 1f);
            // The wobble grows with the share, which keeps the root in place. The last term takes
            // away the start's height over the surface, 40% at the second point and 92% from the
            // fourth on, so a start at 0.25 ends at 0.02. The heading must lie in the surface, or
            // the tendril would leave it again.
            path[i] = start + heading * length * share + aside * (chance.NextSingle() - 0.5f) * 0.7f * share
                - normal * Vector3.Dot(start, normal) * MathF.Min(share * 2, 0.92f);
        }
        mesh.Paint(Flesh(0.35f)).Tube(path, 0.15f, 0.015f, sides: 4);
    }
}
