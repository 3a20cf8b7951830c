namespace Quarlo.Sdk;

/// <summary>Between the device's local times and milliseconds since 1970.</summary>
public sealed class TimeHandle
{
    private readonly DateTime startTime = Clock.ToLocal(DateTime.UnixEpoch);

    public static TimeHandle Instance => Run.Current.Single<TimeHandle>();

    public double GetTimestamp() => GetTimeSince1970(Clock.Now);

    public double GetTimeSince1970(DateTime dateTime) => (dateTime - startTime).TotalMilliseconds;

    public DateTime GetDateTimeByTimestamp(double timeStamp) => startTime.AddMilliseconds(timeStamp);

    /// <summary>Minutes and seconds, such as 02:05.</summary>
    public string ParseSecond(int second) => $"{second / 60:00}:{second % 60:00}";

    /// <summary>The milliseconds from the start of 1970 to what the clocks of a time zone show now.</summary>
    public double GetTimeStampByZone(string zone) =>
        (TimeZoneInfo.ConvertTimeBySystemTimeZoneId(Clock.UtcNow, zone).DateTime - DateTime.UnixEpoch).TotalMilliseconds;
}
