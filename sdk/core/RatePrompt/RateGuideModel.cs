/*
 * Gates the rate prompt with a rated flag and two showing counts kept in the store. Ask checks the
 * flag, fetches the configuration and calls back only if status, version and limits allow. The
 * page then calls CountShowing when it starts and MarkRated on OK, which later calls to Ask take
 * into account.
 */
namespace Quarlo.Sdk;

/// <summary>Decides whether the rate prompt may open, and keeps the counts that the decision rests on.</summary>
public static class RateGuideModel
{
    private const string Heading = "<color=#0000FF>评分引导</color>";
    private const string RatedKey = "qo_rated";
    private const string DayCountKey = "qo_rate_open_count";
    private const string TotalCountKey = "qo_rate_open_total_count";
    private const string DayKey = "qo_last_open_rate_day";
    private const int NoLimit = -1;

    public static void OpenRateGuide() => PlatformUtil.GetInstance().OpenRateGuide();

    /// <summary>Fetches the configuration and hands it to <paramref name="open"/> if the prompt is due.</summary>
    internal static void Ask(Action<QoRateModel> open)
    {
        // Checked first, so a player who has rated causes no request.
        if (Store.GetFlag(RatedKey))
        {
            Log.Info($"{Heading} 用户已经评论过了");
            return;
        }
        Request.Post(FrameConst.CommonServerHost + "/api/score/getByPrdId").WithOverlay().LogFailure("获取评分引导配置失败")
            .SendForReply(reply =>
            {
                // HasRoom comes last because it also writes to the store; a configuration that is
                // off or excludes this version leaves the counts untouched.
                if (Json.TryMap(reply.data, out QoRateModel? config) && config.status == 1
                    && SuitsVersion(config) && HasRoom(config))
                    open(config);
            });
    }

    internal static void CountShowing()
    {
        Store.SetInt(DayCountKey, Store.GetInt(DayCountKey) + 1);
        Store.SetInt(TotalCountKey, Store.GetInt(TotalCountKey) + 1);
    }

    internal static void MarkRated() => Store.SetFlag(RatedKey);

    private static bool SuitsVersion(QoRateModel config)
    {
        if (config.versionLimit == "")
            return true;
        var code = $"{PlatformUtil.GetInstance().GetVersionCode()}";
        // Whole entries are compared as text, so code 12 does not match an entry of 120.
        var isListed = config.versionLimit.Split(',').Contains(code);
        if (!isListed)
            Log.Info($"当前版本<color=#00FF00>{code}</color>不展示评分引导");
        return isListed;
    }

    private static bool HasRoom(QoRateModel config)
    {
        // The daily count restarts here, before it is read, when the stored day differs; the total
        // carries on.
        if (Clock.Now.DayOfYear != Store.GetInt(DayKey))
        {
            Store.SetInt(DayKey, Clock.Now.DayOfYear);
            Store.SetInt(DayCountKey, 0);
        }
        var (dayCount, totalCount) = (Store.GetInt(DayCountKey), Store.GetInt(TotalCountKey));
        Log.Info($"{Heading} 今日展示次数：{dayCount}，总展示次数：{totalCount}");
        // Both limits must leave room. A daily limit of 2 passes at counts 0 and 1 and stops at 2;
        // a limit of 0 never passes.
        return (config.totalLimit == NoLimit || totalCount < config.totalLimit)
            && (config.dayLimit == NoLimit || dayCount < config.dayLimit);
    }
}
