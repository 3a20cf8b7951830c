namespace Quarlo.Sdk;

/// <summary>Between time stamps and calendar times, both counted from the start of 1970.</summary>
public static class TimeUtil
{
    // A stamp from a server may be anything; these bounds leave a clock set from it room to run.
    private const long Earliest = -62_000_000_000;
    private const long Latest = 250_000_000_000;

    public static DateTime ToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(Math.Clamp(seconds, Earliest, Latest));

    /// <summary>Whole milliseconds.</summary>
    public static long ToTimeStamp(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
