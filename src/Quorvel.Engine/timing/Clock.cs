namespace Quorvel.Engine;

/// <summary>Game time and real time. Both advance by whole updates, so that a run repeats exactly.</summary>
public static class Clock
{
    public const int UpdatesPerSecond = 60;
    public const float FixedDelta = 0.02f;

    private const double FixedStep = 0.02;
    private const double Slack = 1e-7;

    private static double fixedTime;
    private static float frameDelta;

    public static float TimeScale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Scaled seconds since the start; inside a physics step, the time of that step.</summary>
    public static float Time => (float)(InFixedStep ? fixedTime : FrameTime);

    /// <summary>Scaled seconds this frame covers; inside a physics step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    /// <summary>Unscaled seconds since the start.</summary>
    public static float RealTime => (float)FrameRealTime;

    public static float RealDelta => 1f / UpdatesPerSecond;

    public static int Frame { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>The date, as the host tells it.</summary>
    public static DateTimeOffset UtcNow => Application.Host.UtcNow();

    /// <summary>Seconds on a stopwatch that also runs within a frame: for limits on work, never for rules of play.</summary>
    public static double WallSeconds => Application.Host.WallSeconds();

    internal static double FrameTime { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    internal static float FixedStepProgress => Scalar.Clamp01((float)((FrameTime - fixedTime) / FixedStep));

    internal static double FrameRealTime => (double)Frame / UpdatesPerSecond;

    internal static bool HasReached(double now, double time) => now + Slack >= time;

    internal static void BeginFrame()
    {
        Frame++;
        frameDelta = RealDelta * TimeScale;
        FrameTime += (double)TimeScale / UpdatesPerSecond;
    }

    /// <summary>Enters the next physics step, if one is due.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = HasReached(FrameTime, fixedTime + FixedStep);
        fixedTime += InFixedStep ? FixedStep : 0;
        return InFixedStep;
    }
}
