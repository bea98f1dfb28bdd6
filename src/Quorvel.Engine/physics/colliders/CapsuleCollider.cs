namespace Quorvel.Engine;

/// <summary>A capsule. Scaled unevenly it stays round and takes the larger of the two factors across it.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The unit direction it lies along, in the object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.UnitY;

    private protected override Solid Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var along = (Axis * scale).Length();
        var across = Vector3.Lerp(scale, new Vector3(MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z))), Vector3.Abs(Axis));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var halfLine = MathF.Max(Height * along / 2 - radius, 0);
        if (Axis == Vector3.UnitY)
        {
            return Solid.Capsule(center, rotation, halfLine, radius);
        }

        var line = Vector3.Transform(Axis, rotation) * halfLine;
        return Solid.Capsule(-line, line, radius).At(center);
    }
}
