namespace Quorvel;

/// <summary>Points along a cubic curve, for things that are lobbed.</summary>
public static class BezierCurve
{
    public static Vector3 EvaluateCubicCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
