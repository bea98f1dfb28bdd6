namespace Quorvel.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A tapered rod between two points; an end radius of 0 makes a spike.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6, bool capped = true)
    {
        var along = Vector3.Normalize(to - from);
        var across = AcrossOf(along, Vector3.UnitX);
        return Loft(Circle(from, along, across, fromRadius, sides), Circle(to, along, across, toRadius, sides), capped);
    }

    /// <summary>An upright cylinder around its centre.</summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float height, int sides = 10) =>
        Limb(center - Vector3.UnitY * height / 2, center + Vector3.UnitY * height / 2, radius, radius, sides);

    /// <summary>An open-ended tube through the points, tapering from end to end: tendrils, cables, bent pipes.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float fromRadius, float toRadius, int sides = 5)
    {
        var across = Vector3.UnitX;
        Vector3[] previous = [];
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = AcrossOf(along, across);
            var circle = Circle(path[i], along, across, float.Lerp(fromRadius, toRadius, i / (path.Length - 1f)), sides);
            if (i > 0)
            {
                Loft(previous, circle, capped: false);
            }
            previous = circle;
        }
        return this;
    }

    public MeshBuilder Ball(Vector3 center, float radius, int sides = 7) => Ball(center, new Vector3(radius), sides);

    /// <summary>A faceted ball, stretched to the given radii; 42 triangles with seven sides.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 radii, int sides = 7)
    {
        int bands = Math.Max(3, (sides + 2) / 2);
        Vector3 Point(int band, int side)
        {
            var (ring, height) = float.SinCosPi((float)band / bands);
            var (x, z) = float.SinCosPi(2f * side / sides);
            return new Vector3(x * ring, height, z * ring) * radii;
        }

        for (int band = 0; band < bands; band++)
        {
            for (int side = 0; side < sides; side++)
            {
                Vector3 a = Point(band, side), b = Point(band, side + 1), c = Point(band + 1, side + 1), d = Point(band + 1, side);
                ReadOnlySpan<Vector3> corners =
                    band == 0 ? [center + a, center + c, center + d]
                    : band == bands - 1 ? [center + a, center + b, center + c]
                    : [center + a, center + b, center + c, center + d];
                Face(a + b + c + d, corners);
            }
        }
        return this;
    }

    /// <summary>A ring around the y axis: flat and facing up, or a solid band when it has height. Inner radius 0 makes a disc.</summary>
    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, float height = 0, int sides = 16, float degrees = 360)
    {
        var rise = Vector3.UnitY * height / 2;
        var top = center + rise;
        var bottom = center - rise;
        for (int side = 0; side < sides; side++)
        {
            var a = Spoke(degrees * ((float)side / sides - 0.5f));
            var b = Spoke(degrees * ((side + 1f) / sides - 0.5f));
            Vector3 innerA = a * innerRadius, innerB = b * innerRadius, outerA = a * outerRadius, outerB = b * outerRadius;
            Face(Vector3.UnitY, top + innerA, top + outerA, top + outerB, top + innerB);
            if (height > 0)
            {
                Face(-Vector3.UnitY, bottom + innerA, bottom + outerA, bottom + outerB, bottom + innerB);
                Face(a + b, bottom + outerA, top + outerA, top + outerB, bottom + outerB);
                Face(-a - b, bottom + innerA, top + innerA, top + innerB, bottom + innerB);
            }
        }
        return this;
    }

    /// <summary>The level unit vector at a yaw.</summary>
    public static Vector3 Spoke(float degrees)
    {
        var (x, z) = float.SinCosPi(degrees / 180);
        return new Vector3(x, 0, z);
    }

    private static Vector3 AcrossOf(Vector3 along, Vector3 preferred)
    {
        var across = preferred - along * Vector3.Dot(preferred, along);
        return Vector3.Normalize(across.LengthSquared() > 0.01f ? across : Vector3.Cross(along, new Vector3(0.01f, 1, 0.02f)));
    }

    // Corners sit half a step off the axes, so that four sides make an upright square.
    private static Vector3[] Circle(Vector3 center, Vector3 along, Vector3 across, float radius, int sides)
    {
        var other = Vector3.Cross(along, across);
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sine, cosine) = float.SinCosPi((2f * i + 1) / sides);
            points[i] = center + (across * cosine + other * sine) * radius;
        }
        return points;
    }
}
