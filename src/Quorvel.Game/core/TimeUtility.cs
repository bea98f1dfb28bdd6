namespace Quorvel;

/// <summary>Wall-clock time in whole Unix seconds, and short durations as text.</summary>
public static class TimeUtility
{
    private static readonly double MaxUnixSeconds = (DateTime.MaxValue - DateTime.UnixEpoch).TotalSeconds;

    public static long UnixTimeNow() => UnixTime(Clock.UtcNow.UtcDateTime);

    public static long UnixTime(DateTime moment) => (long)(moment - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>A stamp too large to be seconds is read as milliseconds.</summary>
    public static DateTime UnixTimeStampToDateTime(long stamp) =>
        stamp > MaxUnixSeconds ? DateTime.UnixEpoch.AddMilliseconds(stamp) : DateTime.UnixEpoch.AddSeconds(stamp);

    /// <summary>Minutes and seconds, as in 1:05. Hours are dropped.</summary>
    public static string ShortFormatTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Minutes}{(span.Seconds > 9 ? ":" : ":0")}{span.Seconds}";
    }
}
