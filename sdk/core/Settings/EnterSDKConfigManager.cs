namespace Quarlo.Sdk;

/// <summary>Fetches and keeps the enter-SDK configuration: pacing, ad limits, announcements and cross-promotion.</summary>
public sealed class EnterSDKConfigManager
{
    private readonly CachedRequest<QoEnterSdkConfig> config = new();
    private readonly Dictionary<string, QoGameSceneConfig> AdGameCodeConfigs = [];

    public static EnterSDKConfigManager Instance => Run.Current.Single<EnterSDKConfigManager>();

    /// <summary>Tells <paramref name="finish"/> the configuration, at once when it is kept; null when it cannot be had.</summary>
    public void GetConfig(Action<QoEnterSdkConfig?>? finish) =>
        config.Get(Request.Post(FrameConst.ServerHost + "/api/game/enter_sdk", "{}").LogFailure("请求统一配置失败"), finish, TakePacing);

    /// <summary>Drops the configuration; its pacing holds until the next one arrives.</summary>
    public void RemoveConfig() => config.Forget();

    public int GetDailyAdLimit() => config.Value?.dailyAdLimit ?? 0;

    /// <summary>The server's pacing for a game code, or else the built-in one.</summary>
    public QoGameSceneConfig GetGameSceneConfig(string gameCode) =>
        AdGameCodeConfigs.GetValueOrDefault(gameCode) ?? BuiltIn(gameCode);

    private static QoGameSceneConfig BuiltIn(string gameCode)
    {
        var (times, interval) = gameCode switch
        {
            nameof(GameCode.Openbox__float) => (2, 30),
            nameof(GameCode.Openbox__offline) => (0, 30),
            nameof(GameCode.Openbox__bubble) or nameof(GameCode.Openbox__popup) => (5, 30),
            _ => (0, 0),
        };
        return new QoGameSceneConfig
        {
            gameCode = gameCode,
            firstTimes = times,
            lockTimes = times,
            lockInterval = interval,
            levelMaxPerRound = 1,
            levelMaxPerDay = -1,
        };
    }

    private void TakePacing(QoEnterSdkConfig answer)
    {
        foreach (var scene in answer.gameSceneConfigList)
            AdGameCodeConfigs[scene.gameCode] = scene;
    }
}
