/*
 * Tests whether points lie in a sphere or box by asking a trigger collider, which is added at
 * first use and destroyed when the map raises OnPreLoaded.
 */
namespace Quorvel.MapGenerator;

/// <summary>A hand-placed volume that gives every paintable vertex inside it one colour.</summary>
public sealed class VertexPaintArea : BaseObject
{
    private const float SurfaceToleranceSquared = 1e-10f;

    [Authored] internal Type shape;
    [Authored] internal Color color;
    [Authored] internal Vector3 center;
    [Authored] internal Vector3 size;
    [Authored] internal float radius;

    private Collider? _collider;

    public enum Type
    {
        Sphere,
        Box,
    }

    public Type Shape => shape;

    public Color Color => color;

    public Collider Collider => _collider = _collider.OrNone() ?? SceneObject.Add<Collider>(shape == Type.Box
        ? new BoxCollider { IsTrigger = true, Center = center, Size = size }
        : new SphereCollider { IsTrigger = true, Center = center, Radius = radius });

    /// <summary>
    /// ClosestPoint gives back a point that is already inside, so the distance is then zero; the
    /// squared tolerance allows a rounding error of 0.00001.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.DistanceSquared(Collider.ClosestPoint(point), point) < SurfaceToleranceSquared;

    protected override void Awake() => Map.OnPreLoaded += MapPreLoaded;

    protected override void OnDestroy() => Map.OnPreLoaded -= MapPreLoaded;

    private void MapPreLoaded() => _collider.OrNone()?.DestroyComponent();
}
