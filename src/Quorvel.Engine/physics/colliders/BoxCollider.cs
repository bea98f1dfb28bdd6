namespace Quorvel.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Solid Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Box(center, Size * scale / 2, rotation);
}
