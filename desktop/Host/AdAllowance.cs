namespace Quarlo.Desktop;

/// <summary>The daily limit of rewarded ads. Days are the server's, and the count outlives the run.</summary>
internal sealed class AdAllowance
{
    private const string DayKey = "host_ad_day";
    private const string CountKey = "host_ad_count";

    private long serverAhead;

    /// <summary>0 or less means that there is none.</summary>
    public int Limit { get; private set; }

    public int Watched => Store.GetInt(DayKey) == Today ? Store.GetInt(CountKey) : 0;

    public bool IsUsedUp => Limit > 0 && Watched >= Limit;

    private int Today => (int)((Clock.UtcNow.ToUnixTimeMilliseconds() + serverAhead) / TimeSpan.MillisecondsPerDay);

    public void Configure(long serverMilliseconds, int limit, int watchedByServerCount)
    {
        serverAhead = serverMilliseconds - Clock.UtcNow.ToUnixTimeMilliseconds();
        Limit = limit;
        // The server hears only of the ads that it rewards, so the count here can be the higher one.
        Record(Math.Max(Watched, watchedByServerCount));
    }

    public void CountOne() => Record(Watched + 1);

    private void Record(int watched)
    {
        Store.SetInt(DayKey, Today);
        Store.SetInt(CountKey, watched);
    }
}
