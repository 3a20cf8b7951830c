namespace Quarlo.Sdk;

/// <summary>The login state that requests need, the addresses of the services, and the SDK's shared tables.</summary>
public static class FrameConst
{
    public const int maxLogs = 1000;
    public const string SDK_GAME_START_TIME = "sdk_game_start_time";
    public const string SDK_GAME_PAUSE_TIME = "sdk_game_pause_time";

    /// <summary>
    /// The last whole minute at which the game was seen running, kept so that a crash is not taken for an absence.
    /// </summary>
    public const string SDK_GAME_SEEN_TIME = "sdk_game_seen_time";

    public static readonly IReadOnlyDictionary<SceneType, GameCode> gameCodeMap = new Dictionary<SceneType, GameCode>
    {
        [SceneType.SignIn] = GameCode.Checkin,
        [SceneType.Slot] = GameCode.Slot,
        [SceneType.ScratchCard] = GameCode.LuckyScratch,
        [SceneType.Turntable] = GameCode.LuckyWheel,
        [SceneType.PopupBox] = GameCode.Openbox__popup,
        [SceneType.BubbleBox] = GameCode.Openbox__bubble,
        [SceneType.FloatBox] = GameCode.Openbox__float,
        [SceneType.OfflineBox] = GameCode.Openbox__offline,
        [SceneType.Balance] = GameCode.Balance,
        [SceneType.Achievement] = GameCode.Achievement,
    };

    /// <summary>The names under which analytics knows the core pages.</summary>
    public static readonly IReadOnlyDictionary<SceneType, string> gameStaticMap = new Dictionary<SceneType, string>
    {
        [SceneType.SignIn] = "check-in",
        [SceneType.Slot] = "slot",
        [SceneType.ScratchCard] = "scratchcard",
        [SceneType.Turntable] = "spin",
        [SceneType.PopupBox] = "popbox",
        [SceneType.BubbleBox] = "bubblebox",
        [SceneType.FloatBox] = "floatbox",
        [SceneType.OfflineBox] = "offlinebox",
        [SceneType.Balance] = "balance",
        [SceneType.Achievement] = "achievement",
    };

    /// <summary>The last successful login; the player is logged in exactly when there is one.</summary>
    public static LoginInfo? loginInfo
    {
        get => Current.LoginInfo;
        set => Current.LoginInfo = value;
    }

    /// <summary>The JSON object that every request carries as its Authorization header.</summary>
    public static string? AdHeader
    {
        get => Current.Header;
        set => Current.Header = value;
    }

    /// <summary>The lines that the log page has captured, oldest first.</summary>
    public static List<LogVO> logList => Current.Logs;

    public static string Host => Login.isDebug ? Origins.test : Login.customHost != "" ? Login.customHost : Origins.production;
    public static string CenterHost => Login.isDebug ? Origins.test : Origins.center;
    public static string ServerHost => Host + "/overseas_game_service";
    public static string AccountServerHost => Host + "/overseas_account_service";
    public static string PayServerHost => Host + "/overseas_pay_service";
    public static string CoinServerHost => Host + "/overseas_coin_service";
    public static string CommonServerHost => Host + "/overseas_common_service";
    public static string AttributionServerHost => CenterHost + "/overseas_attribution_service";

    private static LoginConfig Login => SDKConfig.Instance.loginConfig;
    private static ServerOrigins Origins => SDKConfig.Instance.origins;
    private static State Current => Run.Current.Single<State>();

    private sealed class State
    {
        public LoginInfo? LoginInfo { get; set; }
        public string? Header { get; set; }
        public List<LogVO> Logs { get; } = [];
    }
}
