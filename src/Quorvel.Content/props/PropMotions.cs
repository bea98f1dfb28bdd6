namespace Quorvel.Content;

/// <summary>Movements that several props share.</summary>
public static class PropMotions
{
    /// <summary>An emblem that turns above its prop, swells as the player nears, and vanishes upward on use.</summary>
    public static PartPose Hologram(PropState state, float time) => state switch
    {
        PropState.Idle => new(Vector3.Up * 0.06f * Swing(time), Vector3.Up * 360 * time),
        PropState.Near => new(Vector3.Up * (0.15f + 0.06f * Swing(time)), Vector3.Up * 360 * time, 1.3f),
        _ => new(Vector3.Up * (0.15f + time), Vector3.Up * 720 * time, float.Lerp(1.3f, 0.001f, Snap(time))),
    };

    /// <summary>From -1 to 1, so many times in a loop.</summary>
    public static float Swing(float time, int times = 1) => MathF.Sin(time * times * MathF.Tau);

    /// <summary>From 0 to 1, nearly all of it in the first third.</summary>
    public static float Snap(float time) => 1 - MathF.Pow(1 - time, 6);

    /// <summary>How far a lid is open: shut, ajar for a player near, then flung wide.</summary>
    public static float Opening(PropState state, float time) => state switch
    {
        PropState.Idle => 0,
        PropState.Near => 0.1f,
        _ => float.Lerp(0.1f, 1, Snap(time)),
    };
}
