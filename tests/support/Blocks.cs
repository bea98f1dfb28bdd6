/*
 * Builds box colliders from two ground corners, each on a scene object of its own, by way of Floor
 * or Wall, then Box, then Place; AssertNear compares positions within a tolerance.
 */
namespace Quorvel.Tests;

/// <summary>Bare colliders for the tests of physics and navigation.</summary>
internal static class Blocks
{
    public static T Place<T>(T component, Vector3 position, Transform? parent = null, float yaw = 0) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.SetParent(parent);
        holder.Transform.SetPose(position, Quaternion.Yaw(yaw));
        return holder.Add(component);
    }

    public static BoxCollider Floor(float x0, float z0, float x1, float z1, Transform? parent = null) => Box(x0, z0, x1, z1, -0.5f, parent);

    public static BoxCollider Wall(float x0, float z0, float x1, float z1, Transform? parent = null) => Box(x0, z0, x1, z1, 3, parent);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// The sign of height picks the side of y = 0, while the size takes its absolute value: Floor's
    /// -0.5 centres at -0.25 with its top at 0, Wall's 3 centres at 1.5 and spans 0 to 3. Pass the
    /// lower corner first, or a size turns negative.
    /// </summary>
    private static BoxCollider Box(float x0, float z0, float x1, float z1, float height, Transform? parent) =>
        Place(new BoxCollider { Size = new(x1 - x0, MathF.Abs(height), z1 - z0) }, new Vector3(x0 + x1, height, z0 + z1) / 2, parent);
}
