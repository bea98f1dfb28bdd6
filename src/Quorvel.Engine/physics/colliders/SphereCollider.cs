namespace Quorvel.Engine;

/// <summary>A sphere. Scaled unevenly it stays round and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Solid Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
