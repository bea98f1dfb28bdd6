namespace Quorvel.Engine;

/// <summary>
/// A shape placed in the world: a box-shaped core swollen by a radius. A box has no radius, the core of a capsule is a
/// line along its y axis and that of a sphere a point, so one set of formulas serves all three.
/// </summary>
internal readonly struct Solid
{
    private const float AxisNoise = 1e-6f;

    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 Half;
    public readonly float Radius;
    public readonly Vector3 X;
    public readonly Vector3 Y;
    public readonly Vector3 Z;

    private Solid(Vector3 center, Quaternion rotation, Vector3 half, float radius)
    {
        Center = center;
        Rotation = rotation == default ? Quaternion.Identity : rotation;
        Half = half;
        Radius = radius;
        var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
        X = Clean(new Vector3(matrix.M11, matrix.M12, matrix.M13));
        Y = Clean(new Vector3(matrix.M21, matrix.M22, matrix.M23));
        Z = Clean(new Vector3(matrix.M31, matrix.M32, matrix.M33));
    }

    private Solid(in Solid other, Vector3 center)
    {
        this = other;
        Center = center;
    }

    /// <summary>True for a sphere or a capsule.</summary>
    public bool IsRound => Half.X == 0 && Half.Z == 0;

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Extents => Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z + new Vector3(Radius);

    public static Solid Box(Vector3 center, Vector3 half, Quaternion rotation) => new(center, rotation, Vector3.Abs(half), 0);

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Solid Capsule(Vector3 center, Quaternion rotation, float halfLine, float radius) =>
        new(center, rotation, new Vector3(0, MathF.Max(halfLine, 0), 0), radius);

    /// <summary>A capsule between the centres of its two caps.</summary>
    public static Solid Capsule(Vector3 from, Vector3 to, float radius)
    {
        var line = to.Y < from.Y ? from - to : to - from;
        var length = line.Length();
        if (length < AxisNoise)
        {
            return Sphere(from, radius);
        }

        var turn = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, line), length + line.Y));
        return Capsule((from + to) / 2, turn, length / 2, radius);
    }

    public Solid At(Vector3 center) => new(this, center);

    public Vector3 ToLocal(Vector3 direction) => new(Vector3.Dot(direction, X), Vector3.Dot(direction, Y), Vector3.Dot(direction, Z));

    public Vector3 ToWorld(Vector3 direction) => X * direction.X + Y * direction.Y + Z * direction.Z;

    /// <summary>The nearest point of the shape; a point inside comes back unchanged.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var outward = BeyondCore(ToLocal(point - Center));
        var distance = outward.Length();
        return distance <= Radius ? point : point - ToWorld(outward) * (1 - Radius / distance);
    }

    /// <summary>How far a point lies from the surface; zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => BeyondCore(ToLocal(point - Center)).Length() - Radius;

    /// <summary>The part of a local point that sticks out of the core.</summary>
    public Vector3 BeyondCore(Vector3 local) => local - Vector3.ClampNative(local, -Half, Half);

    // Quarter turns must give exact bounds: rooms are measured against a grid of whole units.
    private static Vector3 Clean(Vector3 axis)
    {
        var rounded = Vector3.Round(axis);
        return (axis - rounded).LengthSquared() < AxisNoise * AxisNoise ? rounded : axis;
    }
}
