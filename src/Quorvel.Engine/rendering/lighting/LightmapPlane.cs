namespace Quorvel.Engine;

/// <summary>A rectangle in a mesh's own space: a corner, two perpendicular edges, and the side that takes light.</summary>
public readonly record struct LightmapPlane(Vector3 Origin, Vector3 U, Vector3 V, Vector3 Normal)
{
    public Vector2 Project(Vector3 point) =>
        new(Vector3.Dot(point - Origin, U) / U.LengthSquared(), Vector3.Dot(point - Origin, V) / V.LengthSquared());

    public Vector3 PointAt(Vector2 uv) => Origin + U * uv.X + V * uv.Y;
}
