namespace Quarlo.Sdk;

/// <summary>
/// Ads that end as soon as they begin. Rewarded ones keep to a daily cap and a minimum spacing, as real ones do.
/// </summary>
internal sealed class SimulatedAds
{
    private const double Spacing = 18;
    private const string LimitKey = "dailyAdLimit";
    private const string WatchedKey = "userDailyAdNum";
    private const string SeededDayKey = "set_ad_config_today";

    // On the steady clock, so that a device's clock set back does not hold the next ad back.
    private double lastShowAdTime = double.NegativeInfinity;

    /// <summary>Takes the server's count once a day, and whenever nothing has been counted here.</summary>
    public static void Seed(int dailyAdLimit, int userDailyAdNum)
    {
        Store.SetInt(LimitKey, dailyAdLimit);
        var today = TimeMgr.Instance.NowTime.DayOfYear;
        if (today != Store.GetInt(SeededDayKey) || Store.GetInt(WatchedKey) <= 0)
            Store.SetInt(WatchedKey, userDailyAdNum);
        Store.SetInt(SeededDayKey, today);
    }

    public void Play(bool isRewarded, Action<string> answer)
    {
        var wait = Spacing - (Clock.RealTime - lastShowAdTime);
        if (isRewarded && Store.GetInt(LimitKey) is > 0 and var limit && Store.GetInt(WatchedKey) >= limit)
        {
            answer("adLimit");
            answer("loadFail");
        }
        else if (isRewarded && wait > 0)
        {
            SDKGaming.instance.Node.StartTask(SDKTool.Invoke((float)wait, () => Show(isRewarded, answer)));
        }
        else
        {
            Show(isRewarded, answer);
        }
    }

    private void Show(bool isRewarded, Action<string> answer)
    {
        answer("loadShow");
        answer("playFinish");
        answer("close");
        if (!isRewarded)
            return;
        Store.SetInt(WatchedKey, Store.GetInt(WatchedKey) + 1);
        lastShowAdTime = Clock.RealTime;
    }
}
