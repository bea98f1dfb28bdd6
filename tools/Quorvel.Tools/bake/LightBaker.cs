namespace Quorvel.Tools;

/// <summary>Lights a deck's surfaces: pools from its lamps with soft shadows, over a cold ambient light that corners shut out.</summary>
internal sealed class LightBaker(BakeScene scene)
{
    /// <summary>Raise it with any change here, so that every lightmap counts as stale.</summary>
    public const int Version = 3;

    private const int AmbientRays = 96;
    private const float AmbientReach = 2.4f;
    private const int ShadowRays = 16;
    private const float LampRadius = 0.45f;

    private const float GirderHeight = 3.4f;
    private const float GirderSpacing = 0.8f;

    // Light wraps this far round a surface, standing in for what would bounce.
    private const float Wrap = 0.35f;

    private static readonly Vector3 ambient = new(0.52f, 0.57f, 0.63f);
    private static readonly Vector3[] ambientDirections = SpreadOverSphere(AmbientRays);
    private static readonly Vector3[] lampPoints = SpreadOverSphere(ShadowRays);

    public Texture Bake()
    {
        var lightmap = Texture.Shaded(scene.Layout.Width, scene.Layout.Height, _ => Color.Black);
        _ = lightmap.Pixels;
        foreach (var (patch, plane) in scene.Layout.Patches.Zip(scene.Planes))
        {
            // Furniture is lit at a plane through its middle, and must not shade itself.
            var middle = plane.PointAt(new Vector2(0.5f));
            bool isFurniture = patch.Surface.GetComponent<BoxCollider>() != null;
            var blockers = Array.FindAll(scene.Blockers, box => !(isFurniture && box.Contains(middle)));
            Parallel.For(0, patch.Height, y =>
            {
                for (int x = 0; x < patch.Width; x++)
                {
                    // Just inside the edge, which may lie on the face of a wall.
                    var uv = Vector2.Clamp(new Vector2(x / (patch.Width - 1f), y / (patch.Height - 1f)), new(0.001f), new(0.999f));
                    var light = LightAt(plane.PointAt(uv), plane.Normal, blockers) / Lightmaps.Range;
                    lightmap[patch.X + x, patch.Y + y] = new Color(light.X, light.Y, light.Z);
                }
            });
        }
        return lightmap;
    }

    private Vector3 LightAt(Vector3 point, Vector3 normal, Bounds[] blockers)
    {
        float openness = Openness(point, normal, Near(blockers, point, AmbientReach));
        var light = ambient * (0.24f + 0.76f * openness * openness);
        foreach (var lamp in scene.Lamps)
        {
            float distance = Vector3.Distance(lamp.Position, point);
            if (distance < lamp.Range)
            {
                float falloff = 1 - distance / lamp.Range;
                float facing = MathF.Max(0, Vector3.Dot((lamp.Position - point).Normalized, normal) * (1 - Wrap) + Wrap);
                float seen = ShareSeen(lamp.Position, point, Near(blockers, point, distance)) * PastGirders(lamp.Position, point);
                light += lamp.Color * (falloff * (0.6f + 0.8f * falloff) * facing * seen * (0.5f + 0.5f * openness));
            }
        }

        // Where pools overlap they level off, rather than burning the surface out.
        return light / (Vector3.One + light * light * 0.06f);
    }

    /// <summary>The ceiling is never drawn, but its girders stripe the light of the lamps above them.</summary>
    private static float PastGirders(Vector3 lamp, Vector3 point)
    {
        if (lamp.Y <= GirderHeight)
        {
            return 1;
        }
        var crossing = Vector3.Lerp(point, lamp, (GirderHeight - point.Y) / (lamp.Y - point.Y)) - lamp;
        float nearest = MathF.Abs(MathF.Abs(crossing.X + crossing.Z) % GirderSpacing - GirderSpacing / 2);
        return Scalar.SmoothStep(0.5f, 1, nearest / (GirderSpacing * 0.16f) - 0.45f);
    }

    private static Bounds[] Near(Bounds[] boxes, Vector3 point, float reach) =>
        Array.FindAll(boxes, box => Vector3.Distance(box.ClosestPoint(point), point) < reach);

    private static float Openness(Vector3 point, Vector3 normal, Bounds[] blockers)
    {
        float open = 0;
        float total = 0;
        foreach (var direction in ambientDirections)
        {
            if (Vector3.Dot(direction, normal) is > 0 and var weight)
            {
                float free = direction.Y < 0 ? MathF.Min(AmbientReach, point.Y / -direction.Y) : AmbientReach;
                foreach (var box in blockers)
                {
                    free = MathF.Min(free, DistanceTo(box, point, direction));
                }
                open += weight * MathF.Sqrt(MathF.Max(free, 0) / AmbientReach);
                total += weight;
            }
        }
        return open / total;
    }

    private static float ShareSeen(Vector3 lamp, Vector3 point, Bounds[] blockers)
    {
        // A lamp inside a piece of furniture shines out of it.
        blockers = Array.FindAll(blockers, box => !box.Contains(lamp));
        int seen = 0;
        foreach (var offset in lampPoints)
        {
            var ray = lamp + offset * LampRadius - point;
            seen += Array.TrueForAll(blockers, box => DistanceTo(box, point, ray) > 1) ? 1 : 0;
        }
        return (float)seen / ShadowRays;
    }

    /// <summary>In lengths of the direction: 0 from inside the box, infinite on a miss.</summary>
    private static float DistanceTo(Bounds box, Vector3 origin, Vector3 direction)
    {
        var toMin = (box.Min - origin) / direction;
        var toMax = (box.Max - origin) / direction;
        var entries = Vector3.MinNative(toMin, toMax);
        var exits = Vector3.MaxNative(toMin, toMax);
        float entry = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        return entry <= MathF.Min(MathF.Min(exits.X, exits.Y), exits.Z) ? entry : float.PositiveInfinity;
    }

    private static Vector3[] SpreadOverSphere(int count)
    {
        const float goldenAngle = 137.508f;
        return
        [
            .. from i in Enumerable.Range(0, count)
               let height = 1 - 2 * (i + 0.5f) / count
               select MeshBuilder.Spoke(i * goldenAngle) * MathF.Sqrt(1 - height * height) + Vector3.Up * height,
        ];
    }
}
