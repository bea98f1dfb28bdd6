/*
 * Adds named directions, clamped blends and bounded steps to the platform's vectors. Normalized is
 * the base of the others: it turns very short vectors into zero instead of dividing by their
 * length. SmoothDamp keeps no state of its own, so the caller must hold the velocity and pass it
 * back on the next call.
 */
namespace Quorvel.Engine;

/// <summary>Directions and the operations that play needs on vectors. Note that <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not clamp.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>Zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The same with y at 0.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The heading of a direction in degrees: 0 along +z, 90 along +x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        // The distance test comes first, so a step longer than what is left lands exactly on the
        // target.
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        public static Vector3 ClampLength(Vector3 value, float max) => value.Length() > max ? value.Normalized * max : value;

        // The normal may have any length; a zero normal returns the value unchanged.
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) =>
            value - normal.Normalized * Vector3.Dot(value, normal.Normalized);

        /// <summary>In degrees, 0 to 180; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Scalar.RadiansToDegrees;

        // Only the sign of the axis product counts: from +z to +x about +y is 90, and the reverse
        // is -90. Parallel and opposite vectors count as positive.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>A critically damped spring with a speed limit; it never overshoots.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null)
        {
            var seconds = delta ?? Clock.Delta;
            // The floor keeps a smoothTime of zero from dividing by zero below.
            smoothTime = MathF.Max(1e-4f, smoothTime);
            var stiffness = 2 / smoothTime;
            // The speed limit works by pulling the target nearer: at maxSpeed 3 and smoothTime 0.5
            // the spring sees at most 1.5 units.
            var offset = Vector3.ClampLength(from - to, maxSpeed * smoothTime);
            var drift = (velocity + stiffness * offset) * seconds;
            var decay = MathF.Exp(-stiffness * seconds);
            // This is the spring's exact solution, not a small-step estimate. From 0 to 1 at rest,
            // with smoothTime 1 and 0.5 seconds, offset and drift are both -1 and decay is 0.368,
            // giving 0.264.
            var result = from - offset + (offset + drift) * decay;
            // Tested against the real target, not the nearer one; once past it, the result snaps
            // there and the velocity is dropped.
            var overshot = Vector3.Dot(to - from, result - to) > 0;
            velocity = overshot ? Vector3.Zero : (velocity - stiffness * drift) * decay;
            return overshot ? to : result;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
            Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        public static Vector2 ClampLength(Vector2 value, float max) => value.Length() > max ? value.Normalized * max : value;
    }
}
