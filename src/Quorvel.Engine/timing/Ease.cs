/*
 * Maps linear progress onto a curve; from t = 1 on every curve gives exactly 1, and Linear takes
 * the default arm.
 */
namespace Quorvel.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InSine,
    OutSine,
    OutCircular,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// With 1.7, OutBack peaks near 1.10 at t of about 0.58, then falls back to 1.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>Reshapes progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutCircular => MathF.Sqrt(1 - (1 - t) * (1 - t)),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
