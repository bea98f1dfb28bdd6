namespace Quorvel.Gameplay;

/// <summary>Distances and turns on the ground plane, where all fighting happens.</summary>
public static class Ground
{
    public static float Distance(Vector3 from, Vector3 to) => (to - from).Flat.Length();

    /// <summary>Turns about the vertical axis to look along a direction. No direction means no turn.</summary>
    public static void FaceAlong(this Transform transform, Vector3 direction, float maxDegrees = 360)
    {
        if (direction.Flat.Normalized != Vector3.Zero)
        {
            transform.Rotation = Quaternion.RotateTowards(transform.Rotation, Quaternion.Yaw(direction.Yaw), maxDegrees);
        }
    }
}
