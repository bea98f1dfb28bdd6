namespace Quorvel.Engine;

/// <summary>Everyday operations on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed bounds: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>A counter's sum: at the largest or smallest whole number it stays there rather than wrapping round.</summary>
    public static int AddSaturating(int value, int added) => int.CreateSaturating((long)value + added);

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shorter way round, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float step) => MoveTowards(from, from + DeltaAngle(from, to), step);

    /// <summary>A critically damped spring that reaches its target in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(
        float from, float to, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        var speed = new Vector3(velocity, 0, 0);
        var result = Vector3.SmoothDamp(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref speed, smoothTime, maxSpeed, delta);
        velocity = speed.X;
        return result.X;
    }

    public static float SmoothDampAngle(
        float from, float to, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime, maxSpeed, delta);
}
