/*
 * Culls spheres against planes taken from a view-projection matrix, their normals pointing inward.
 * Sees rejects a sphere only when it lies wholly outside one plane, so one near a corner may pass
 * unseen.
 */
namespace Quorvel.Engine;

/// <summary>The four sides and the far end of what a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, far;

    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        // Normalizing makes DotCoordinate return a true distance, which Inside compares with the
        // radius.
        left = Plane.Normalize(new Plane(columns.W + columns.X));
        right = Plane.Normalize(new Plane(columns.W - columns.X));
        bottom = Plane.Normalize(new Plane(columns.W + columns.Y));
        top = Plane.Normalize(new Plane(columns.W - columns.Y));
        far = Plane.Normalize(new Plane(columns.W - columns.Z));
    }

    public bool Sees(BoundingSphere sphere) =>
        Inside(left, sphere) && Inside(right, sphere) && Inside(bottom, sphere) && Inside(top, sphere) && Inside(far, sphere);

    private static bool Inside(Plane side, BoundingSphere sphere) => Plane.DotCoordinate(side, sphere.Center) >= -sphere.Radius;
}
