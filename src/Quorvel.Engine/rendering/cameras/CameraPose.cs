/*
 * Blends two camera poses: position and field of view mix linearly, rotation turns along the arc,
 * and share 0.5 gives the midpoint.
 */
namespace Quorvel.Engine;

/// <summary>What a blend between two cameras mixes.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        float.Lerp(from.FieldOfView, to.FieldOfView, share));
}
