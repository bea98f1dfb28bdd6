namespace Quorvel.Engine;

/// <summary>A sphere in the world that holds everything a renderer draws.</summary>
public readonly record struct BoundingSphere(Vector3 Center, float Radius);
