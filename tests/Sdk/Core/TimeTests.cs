/*
 * Tests the server clock in TimeMgr and the timers in TimerManager. SyncTime takes Unix seconds
 * and NowTime runs on from there. In the app, Time is the true time, and MoveDeviceClock shifts
 * the device's clock without it. Timers are driven by hand through RunTimers, which steps the app
 * one frame and then calls both of their updates.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class TimeTests : IDisposable
{
    private const long Hour = 3600;
    /// <summary>
    /// 16:00 UTC, which is 23:00 in the zone seven hours ahead that the first-day test sets.
    /// </summary>
    private const long FourInTheAfternoon = 1_773_158_400;

    private readonly Headless app = new();

    private static TimerManager Timers => TimerManager.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_server_clock_runs_on_from_its_stamp_even_an_absurd_one()
    {
        TimeMgr.Instance.SyncTime(86_400);
        app.Time.Advance(TimeSpan.FromMinutes(90));
        app.Step();
        Assert.Equal(new DateTime(1970, 1, 2, 1, 30, 0), TimeMgr.Instance.NowTime, TimeSpan.FromSeconds(0.1));

        // This many seconds lie far beyond the year 9999, where DateTime ends, so the clock has to
        // limit the stamp instead of throwing.
        TimeMgr.Instance.SyncTime(long.MaxValue);
        app.Step();
        Assert.True(TimeMgr.Instance.NowTime.Year > 9000);
    }

    // Minutes that the computer slept, then how far the device's clock was set on or back, in turn, and how far the server clock
    // is then ahead of the true time, read before any re-sync. A clock set on cannot be told from a sleep.
    [Theory]
    [InlineData(0, new[] { 120.0 }, 120)]
    [InlineData(0, new[] { 120.0, -120 }, 120)]
    [InlineData(0, new[] { -60.0 }, 0)]
    [InlineData(60, new double[0], 0)]
    [InlineData(30, new[] { -60.0 }, 0)]
    [InlineData(0, new[] { 0.05, 0.05, 0.05 }, 0)]
    public void The_server_clock_counts_each_forward_jump_of_the_device_clock_and_never_runs_back(
        int slept, double[] moves, double minutesAhead)
    {
        var began = app.Time.GetUtcNow();
        TimeMgr.Instance.SyncTime(began.ToUnixTimeSeconds());
        var readings = new List<DateTime>();
        if (slept > 0)
            app.Sleep(TimeSpan.FromMinutes(slept));
        readings.Add(TimeMgr.Instance.NowTime);
        // Reading after each move lets the clock meet every jump separately: 120 on and 120 back
        // ends 120 ahead. The three moves of 0.05 minutes are 3 seconds each and leave it 0 ahead,
        // so jumps that small are not counted, nor added up.
        foreach (var minutes in moves)
        {
            app.MoveDeviceClock(TimeSpan.FromMinutes(minutes));
            readings.Add(TimeMgr.Instance.NowTime);
        }

        var truth = app.Time.GetUtcNow().UtcDateTime;
        Assert.Equal(truth.AddMinutes(minutesAhead), readings[^1], TimeSpan.FromSeconds(0.1));
        Assert.Equal(readings.Order(), readings);
    }

    /// <summary>
    /// Two hours on it is 18:00 of the same day in UTC but 01:00 of the next in the local zone, so
    /// the two settings differ. Nine hours on it is 01:00 of the next day in UTC as well.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(9, 0, true)]
    [InlineData(365 * 24, 0, false)]
    public void The_first_day_ends_at_the_midnight_of_the_chosen_zone(long hoursLater, int isLocalZone, bool isOver)
    {
        app.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+7", TimeSpan.FromHours(7), "+7", "+7"));
        Assert.False(TimeMgr.Instance.IsFirstDay(FourInTheAfternoon, isLocalZone));

        var now = FourInTheAfternoon + hoursLater * Hour;
        TimeMgr.Instance.SyncTime(now);
        Assert.Equal(isOver, TimeMgr.Instance.IsFirstDay(now, isLocalZone));
    }

    [Fact]
    public void Timers_fire_as_often_as_asked_and_may_delete_each_other_while_they_run()
    {
        var fired = "";
        var doomed = 0;
        // Fires at 0.5 and 1.5 and is then gone. With b at 1, 2 and 3 this gives "ababb"; a count
        // of 0 means without end.
        var twice = Timers.CallActionDelta(() => fired += "a", 1, 2, start: 0.5f);
        Timers.CallActionDelta(() => fired += "b", 1, 0);
        // The lambda reads doomed when it fires, by which time the next line has set it. This
        // timer was added earlier, so it deletes c at second 1 before c's first turn.
        Timers.CallActionDelta(() => Timers.DeleteTimer(doomed), 1, 1);
        doomed = Timers.CallActionDelta(() => fired += "c", 1, 0);
        RunTimers(3.3);

        Assert.Equal("ababb", fired);
        Assert.False(Timers.ContainTimer(twice));
        // A negative interval gives the id 0 and one line in the log, not an exception.
        Assert.Equal(0, Timers.CallActionDelta(() => { }, -1, 1));
        Assert.Equal("error add timer args:-1,1,-1", Assert.Single(app.Logs).Message);
    }

    [Fact]
    public void A_paused_timer_waits_and_only_a_fixed_one_survives_cancelling()
    {
        var fired = "";
        Timers.SetFixTimerStatus(Timers.CallActionDelay(() => fired += "fixed", 1, 1), true);
        Timers.CallActionDelta(() => fired += "loose", 1, 1);
        Timers.PauseAllTimer();
        RunTimers(2);
        Assert.Equal("", fired);

        Timers.CancelAllTime();
        Timers.RecoverAllTimer();
        // A tenth of a second is enough for this one-second timer, so the two seconds spent paused
        // count towards its delay.
        RunTimers(0.1);
        Assert.Equal("fixed", fired);
    }

    private void RunTimers(double seconds)
    {
        // Counts sixty frames to the second, so 3.3 seconds are 198 frames.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            app.Step();
            Timers.DoUpdate();
            Timers.DoFixUpdate();
        }
    }
}
