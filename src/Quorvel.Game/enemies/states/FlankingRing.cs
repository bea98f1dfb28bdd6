namespace Quorvel.AI.Enemy;

/// <summary>The geometry of spreading units evenly around a target. Bearings are degrees in [0, 360), from +z toward +x.</summary>
public static class FlankingRing
{
    public static float Bearing(Vector3 centre, Vector3 position) => Wrap((position - centre).Yaw);

    public static Vector3 PointAt(Vector3 centre, float bearing, float radius) =>
        centre + Quaternion.Yaw(bearing) * Vector3.Forward * radius;

    /// <summary>The middle of the gap between a unit's neighbours, among the sorted bearings of everyone on the ring.</summary>
    public static float MiddleOfGap(float own, ReadOnlySpan<float> sorted)
    {
        if (sorted.Length < 2)
        {
            return own;
        }

        if (sorted.Length == 2)
        {
            return Wrap((Scalar.Approximately(sorted[0], own) ? sorted[1] : sorted[0]) + 180);
        }

        var index = 0;
        while (index < sorted.Length && !Scalar.Approximately(sorted[index], own))
        {
            index++;
        }

        index %= sorted.Length;
        var left = sorted[(index + sorted.Length - 1) % sorted.Length];
        var right = sorted[(index + 1) % sorted.Length];
        return Wrap(left + ((right < left ? right + 360 : right) - left) / 2);
    }

    /// <summary>Always a whole step, even past the goal: that keeps a unit that has found its place swaying.</summary>
    public static float StepToward(float current, float goal, float step) => current + (Wrap(current - goal) < 180 ? -step : step);

    private static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
