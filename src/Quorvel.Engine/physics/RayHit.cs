namespace Quorvel.Engine;

/// <summary>Where a ray or a cast shape met a collider.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Of that surface.</param>
/// <param name="Distance">How far the ray or the shape had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
