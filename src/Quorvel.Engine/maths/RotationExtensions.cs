/*
 * Builds, compares and reads rotations, taking degrees and converting to radians inside. Turning a
 * vector and reading Euler angles both go through ToMatrix, so its exact quarter turns reach both.
 * Matrices act on row vectors: the first three rows are where the x, y and z axes land.
 */
namespace Quorvel.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.</summary>
public static class RotationExtensions
{
    private const float SnapDistance = 2e-6f;

    extension(Quaternion rotation)
    {
        /// <summary>An all-zero rotation becomes the identity.</summary>
        public Quaternion Normalized => rotation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = rotation.ToMatrix();
                // Within about a quarter of a degree of straight up or down, yaw and roll turn
                // about the same axis, so the whole turn is reported as yaw.
                var isVertical = MathF.Abs(m.M32) > 0.99999f;
                // M32 is minus the sine of the pitch, and the clamp keeps a rounding error past 1
                // from giving NaN. Asin yields only -90..90, so Euler(120, 0, 0) reads back as
                // (60, 180, 180), the same rotation.
                return new Vector3(
                    Degrees(Math.Asin(Math.Clamp(-m.M32, -1, 1))),
                    Degrees(isVertical ? Math.Atan2(-m.M13, m.M11) : Math.Atan2(m.M31, m.M33)),
                    isVertical ? 0 : Degrees(Math.Atan2(m.M12, m.M22)));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.TransformNormal(vector, turn.ToMatrix());

        /// <summary>Roll about z, then pitch about x, then yaw about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.AngleAxis(degrees, Vector3.UnitY);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians).Normalized;

        /// <summary>Turns +z to the direction. A zero direction gives the identity.</summary>
        public static Quaternion LookRotation(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            // The cross product vanishes when the direction is zero or parallel to up; FromTo then
            // gives the identity or the shortest turn.
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var dot = Vector3.Dot(from, to);
            // The cross product and 1 + dot are in the ratio of sine to cosine of half the angle,
            // so normalizing suffices: at 90 degrees both are 1. For opposite directions both
            // vanish, so a half turn about some perpendicular axis is used.
            return dot < -0.999999f
                ? Quaternion.AngleAxis(180, Vector3.ProjectOnPlane(MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, from))
                : new Quaternion(Vector3.Cross(from, to), 1 + dot).Normalized;
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var between = Quaternion.Conjugate(a.Normalized) * b.Normalized;
            // A quaternion and its negative are the same rotation; the absolute W treats them
            // alike and keeps the result in 0..180.
            return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from.Normalized, to.Normalized, Scalar.Clamp01(t)).Normalized;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Quaternion.SlerpClamped(from, to, degrees / angle) : to;

        /// <summary>Quarter turns about y come out exact, so that rooms placed on whole units stay on them.</summary>
        public Matrix4x4 ToMatrix()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            // Without pitch or roll, M11 and M13 are the yaw's cosine and minus its sine, and one
            // of them is near zero only at a quarter turn.
            if (MathF.Abs(m.M11 * m.M13) < SnapDistance && MathF.Abs(rotation.X) + MathF.Abs(rotation.Z) < SnapDistance)
            {
                var (cosine, sine) = (MathF.Round(m.M11), MathF.Round(m.M31));
                return new Matrix4x4(cosine, 0, 0 - sine, 0, 0, 1, 0, 0, sine, 0, cosine, 0, 0, 0, 0, 1);
            }

            return m;
        }
    }

    /// <summary>
    /// Rounding comes before the wrap, so -30 gives 330 but -0.00001 gives 0 rather than 360.
    /// </summary>
    private static float Degrees(double radians) => (float)((Math.Round(radians * 180 / Math.PI, 4) + 360) % 360);
}
