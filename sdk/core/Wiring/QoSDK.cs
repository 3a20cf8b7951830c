/*
 * Logs in through the host platform and starts the features that depend on the answer. SDKInit
 * sends the request, LoginReader checks the reply, Adopt stores it and sets the servers' clock,
 * and StartFeatures then loads balances, self-opening views and configuration. LoginAgain uses the
 * same check but hands the login only to its caller. SceneEntrance answers from the account's
 * switches whether a core scene is on.
 */
using System.Text.Json.Nodes;
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk;

/// <summary>The SDK's front door: logging in, and the switches of the core reward scenes.</summary>
public static class QoSDK
{
    public const string InstallDayKey = "install_day_of_year";

    /// <summary>
    /// Keys are upper-case country codes; Adopt converts the account's code before looking it up.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Currency, string Symbol)> Currencys =
        new Dictionary<string, (string, string)>
        {
            ["ID"] = ("IDR", "Rp"),
            ["TH"] = ("THB", "฿"),
            ["GB"] = ("GBP", "￡"),
            ["BR"] = ("BRL", "R$"),
            ["JP"] = ("JPY", "¥"),
            ["AU"] = ("AUD", "A$"),
            ["NZ"] = ("NZD", "NZ"),
            ["DE"] = ("EUR", "€"),
            ["RU"] = ("RUB", "₽"),
            ["SG"] = ("SGD", "S$"),
            ["MY"] = ("MYR", "RM"),
            ["VN"] = ("VND", "₫"),
            ["IN"] = ("INR", "Rs"),
            ["PH"] = ("PHP", "₱"),
            ["NG"] = ("NGN", "₦"),
            ["TR"] = ("TRY", "₺"),
            ["KR"] = ("KRW", "₩"),
        };

    /// <summary>
    /// Typed as Enum so that scenes of both enum types fit in one list.
    /// </summary>
    private static readonly Enum[] DailyScenes =
    [
        SceneType.BubbleBox, SceneType.FloatBox, SceneType.PopupBox, SceneType.Slot, SceneType.ScratchCard, SceneType.OfflineBox,
        ExtendsSceneType.NewLuckyWheel,
    ];

    public static void SDKInit(Action<LoginInfo>? success, Action? fail, bool isAutoInitScoreInfo)
    {
        var asked = Clock.RealTime;
        // Written before the login is asked for, so the day of the first SDKInit is kept even if
        // that login fails.
        if (!Store.Has(InstallDayKey))
            Store.SetInt(InstallDayKey, Clock.Now.DayOfYear);
        PlatformUtil.GetInstance().SDKInit(LoginReader(
            (login, header) =>
            {
                SDKReport.TrackLogin(Clock.RealTime - asked, true);
                // Adopt has to come first: InitUserScoreInfo, called from StartFeatures, returns
                // at once while FrameConst.loginInfo is null.
                Adopt(login, header);
                StartFeatures(login, isAutoInitScoreInfo);
                success?.Invoke(login);
            },
            () =>
            {
                fail?.Invoke();
                SDKReport.TrackLogin(Clock.RealTime - asked, false);
            }));
    }

    /// <summary>Asks the host for the login information again; nothing is stored.</summary>
    public static void LoginAgain(Action<LoginInfo>? success, Action? fail = null) =>
        PlatformUtil.GetInstance().LoginAgain(LoginReader((login, _) => success?.Invoke(login), fail));

    public static void RequestIDFA(Action<string> action) => PlatformUtil.GetInstance().RequestIDFA(action);

    /// <summary>Clears the scenes' play counts if the server's day is a new one.</summary>
    public static void ResetSceneCurrentLevel()
    {
        const string dayKey = "scene_current_level";
        var today = TimeMgr.Instance.NowTime.DayOfYear;
        // Any difference counts as a new day: with 45 stored and 46 today, the counts are cleared
        // and 46 is stored, so further calls that day return here.
        if (today == Store.GetInt(dayKey))
            return;
        Log.Info("刷新广告场景次数");
        Store.SetInt(dayKey, today);
        foreach (var scene in DailyScenes)
            Pacing.Of(scene).currentLevel = 0;
    }

    /// <summary>
    /// Only a switch value of exactly 1 means on; missing switches and scenes without an arm give
    /// false.
    /// </summary>
    public static bool SceneEntrance(SceneType type) => Account.Switches is { } on && 1 == type switch
    {
        SceneType.FloatBox => on.Openbox__float,
        SceneType.BubbleBox => on.Openbox__bubble,
        SceneType.PopupBox => on.Openbox__popup,
        SceneType.OfflineBox => on.Openbox__offline,
        SceneType.Slot => on.Slot,
        SceneType.ScratchCard => on.LuckyScratch,
        _ => 0,
    };

    internal static void SendAdLimit(QoEnterSdkConfig? config)
    {
        // A null config leaves the limits that were set before.
        if (config is not null)
            PlatformUtil.GetInstance().SetAdLimitConfig(config.dailyAdLimit, config.userDailyAdNum);
    }

    private static Action<string> LoginReader(Action<LoginInfo, string?> success, Action? fail) => HostAnswer.Reader(
        answer =>
        {
            // In milliseconds, the start of the year 9999 in UTC.
            const long endOfTime = 253_370_764_800_000;
            // A reply that isn't an object, lacks accountDto, doesn't map or has a time stamp out
            // of range ends in fail, so success gets only a login that passed all four checks.
            if (Json.Parse(answer.Body) is JsonObject record && record.ContainsKey("accountDto")
                && Json.TryMap(record, out LoginInfo? login) && login.accountDto.currentTimeStamp is >= 0 and < endOfTime)
                success(login, answer.Extra);
            else
                fail?.Invoke();
        },
        fail);

    private static void Adopt(LoginInfo login, string? header)
    {
        FrameConst.loginInfo = login;
        // A reply without a header keeps the earlier one.
        FrameConst.AdHeader = header ?? FrameConst.AdHeader;
        var account = login.accountDto;
        // Milliseconds become whole seconds, so 1500 gives 1. This must precede
        // ResetSceneCurrentLevel, which reads the day from this clock.
        TimeMgr.Instance.SyncTime(account.currentTimeStamp / 1000);
        ResetSceneCurrentLevel();
        // A code of "id" gives IDR and Rp; an unlisted country keeps the currency and symbol that
        // came with the login.
        if (Currencys.TryGetValue(account.countryCode.ToUpperInvariant(), out var money))
            (account.currency, account.symbol) = money;
    }

    private static void StartFeatures(LoginInfo login, bool loadBalances)
    {
        if (loadBalances)
            PlayerInfo.InitUserScoreInfo();
        if (SceneEntrance(SceneType.OfflineBox) && SDKConfig.Instance.sceneCfg.isAutoPopOfflineBox)
            SelfOpening.Ask(() => OfflineBoxModel.Instance.AutoShow());
        if (SceneEntrance(SceneType.SignIn) && SDKConfig.Instance.sceneCfg.isAutoPopSignIn)
            SelfOpening.Ask(() => SignInModel.Instance.AutoShow());
        if (login.configDto.gameScenesMap.client_json == 1)
            ConfigManager.Instance.GetConfig(null, null);
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            // Both calls run with a null config too: the limits then stay as they are, and the
            // marquee is passed on as null.
            SendAdLimit(config);
            QoNoticeTipsModel.Instance.ReqCallBack(config?.announceConfig?.marquee);
        });
    }
}
