/*
 * Checks when a scene or an interstitial may appear, given the limits in its configuration. Each
 * test takes the Pacing of a scene, gives it a SceneConfig and then asks repeatedly, with x for
 * yes and a dot for no. The questions themselves move the counters, so their number and order
 * matter, while a reward counts only once CountGrant is called.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class PacingTests : IDisposable
{
    private readonly Headless run = new();

    public void Dispose() => run.Dispose();

    // Asks come ten seconds apart, and each appearance grants its reward.
    [Theory]
    [InlineData(2, 2, 0, -1, ".x.x.x")]
    [InlineData(2, 2, 30, -1, ".x...x")]
    [InlineData(1, 0, 600, -1, "x.....")]
    [InlineData(0, 3, 0, -1, "..x..x")]
    [InlineData(0, 0, 0, 2, "xx....")]
    [InlineData(1, 0, 0, 0, "......")]
    public void A_scene_appears_by_its_first_ask_count_interval_and_daily_cap(
        int first, int times, int interval, int cap, string expected)
    {
        var pacing = Pacing.Of(SceneType.FloatBox);
        // With 2, 2 and 30 s, ask 2 grants at 20 s. Ask 4 is due by count but comes only 20 s
        // later and is refused; ask 5 is late enough but off the count, so ask 6 is next. A cap of
        // -1 means no limit, 0 means never.
        pacing.SceneConfig =
            new QoGameSceneConfig { firstTimes = first, lockTimes = times, lockInterval = interval, levelMaxPerDay = cap };

        Assert.Equal(expected, string.Concat(expected.Select(_ =>
        {
            run.Time.Advance(TimeSpan.FromSeconds(10));
            if (!pacing.IsTimeToShow())
                return '.';
            pacing.CountGrant();
            return 'x';
        })));
    }

    // Minutes by which the device's clock is set on or back after a grant, the seconds that then pass, and whether the scene,
    // due 30 s after its grant, may come.
    [Theory]
    [InlineData(-10, 31, true)]
    [InlineData(-10, 20, false)]
    [InlineData(60, 20, false)]
    public void The_interval_since_the_last_grant_runs_on_the_steady_clock(int moved, int waited, bool due)
    {
        var pacing = Pacing.Of(SceneType.FloatBox);
        pacing.SceneConfig = new QoGameSceneConfig { lockInterval = 30, levelMaxPerDay = -1 };
        // No grant has been made yet, so the interval does not hold back the first ask.
        Assert.True(pacing.IsTimeToShow());
        pacing.CountGrant();

        // After an hour forward and 20 s of waiting the device's clock shows 3620 s since the
        // grant, but only the 20 count against the 30.
        run.MoveDeviceClock(TimeSpan.FromMinutes(moved));
        run.Wait(waited);
        Assert.Equal(due, pacing.IsTimeToShow());
    }

    /// <summary>
    /// With 1 and 3 the ads come at closings 1, 4 and 7. An interval of 0 ends them after the
    /// first, and 0 for both gives none.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "x..x..x")]
    [InlineData(2, 0, ".x.....")]
    [InlineData(0, 0, ".......")]
    public void Interstitials_follow_the_first_and_then_every_so_many_closings(int first, int every, string expected)
    {
        var pacing = Pacing.Of(SceneType.Slot);
        pacing.SceneConfig = new QoGameSceneConfig { firstInterstitial = first, screenInterstitial = every };

        // Each call counts as one closing, so the expected text also sets how many are made.
        Assert.Equal(expected, string.Concat(expected.Select(_ => pacing.IsShowInterstitialAd() ? 'x' : '.')));
    }
}
