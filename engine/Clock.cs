namespace Quarlo.Engine;

/// <summary>The current run's time. Nothing reads the system's clock directly.</summary>
public static class Clock
{
    /// <summary>The device's local time.</summary>
    public static DateTime Now => Run.Current.Clock.Source.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Run.Current.Clock.Source.GetUtcNow();

    public static TimeZoneInfo Zone => Run.Current.Clock.Source.LocalTimeZone;

    /// <summary>Seconds of game time: the sum of all frames so far.</summary>
    public static double Time => Run.Current.Clock.Time;

    /// <summary>Seconds since the run began, stalls included; a steady clock, which the device's time of day does not move.</summary>
    public static double RealTime => Run.Current.Clock.RealTime;

    /// <summary>The seconds of sleep that <see cref="RealTime"/> missed, together with the device's clock set on.</summary>
    public static double JumpedAhead => Run.Current.Clock.JumpedAhead;

    /// <summary>The device's local time at a moment given in UTC.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);
}
