namespace Quorvel.Desktop;

/// <summary>Says how many updates are due, so that the game runs at sixty a second whatever the display does.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that falls further behind than this slows the game down instead of never drawing.</summary>
    public const int MostUpdatesAtOnce = 6;

    private const double Period = 1.0 / Clock.UpdatesPerSecond;

    private double? nextDue;

    public int TakeDue(double now)
    {
        // Half a period early, so that a display at the same rate does not hover between none and two.
        nextDue ??= now - Period / 2;
        int due = (int)Math.Floor((now - nextDue.Value) / Period) + 1;
        nextDue = due > MostUpdatesAtOnce ? now + Period / 2 : nextDue + due * Period;
        return Math.Min(due, MostUpdatesAtOnce);
    }

    /// <summary>Sleeps until an update is due.</summary>
    public int WaitForDue()
    {
        int due;
        while ((due = TakeDue(Clock.WallSeconds)) <= 0)
        {
            Thread.Sleep(1);
        }
        return due;
    }
}
