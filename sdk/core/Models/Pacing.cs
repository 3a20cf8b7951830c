namespace Quarlo.Sdk;

/// <summary>
/// Decides when a reward scene may appear, and when an interstitial follows it. Only the day's count is stored.
/// </summary>
public sealed class Pacing
{
    private readonly string scene;
    private int asks, asksSinceShown, closes, closesSinceAd;

    private Pacing(string scene) => this.scene = scene;

    /// <summary>The server's numbers; without them the scene is always due.</summary>
    public QoGameSceneConfig? SceneConfig { get; set; }

    /// <summary>
    /// When the scene last granted something, in seconds of the run's steady clock, so that a device's clock set back or ahead
    /// neither holds the scene back nor lets it come early.
    /// </summary>
    public double lastShowTime { get; set; } = double.NegativeInfinity;

    /// <summary>Today's plays.</summary>
    public int currentLevel
    {
        get => Store.GetInt($"{scene}_current_level");
        set => Store.SetInt($"{scene}_current_level", value);
    }

    /// <summary>Whether the scene's reward may be doubled by a second video.</summary>
    public bool CanDouble => SceneConfig is { doubles: 1 };

    /// <summary>The run's one pacing for a <see cref="SceneType"/> or an <see cref="ExtendsSceneType"/>.</summary>
    public static Pacing Of(Enum scene)
    {
        var all = Run.Current.Single<Dictionary<Enum, Pacing>>();
        return all.TryGetValue(scene, out var pacing) ? pacing : all[scene] = new Pacing($"{scene}");
    }

    public void CountGrant()
    {
        lastShowTime = Clock.RealTime;
        currentLevel++;
    }

    public bool IsUpLimit() => SceneConfig is { levelMaxPerDay: >= 0 and var cap } && currentLevel >= cap;

    /// <summary>Counts one ask, unless the day's cap is reached, and answers it.</summary>
    /// <param name="waitsForFirstTimes">Whether the asks before the scene's first turn are refused outright.</param>
    /// <param name="capReached">The log's words for the day's cap.</param>
    public bool IsTimeToShow(bool waitsForFirstTimes = true, string capReached = "已达到单日可玩上限")
    {
        if (IsUpLimit())
            return No($"{capReached}，每日可玩上限次数：{Red(SceneConfig!.levelMaxPerDay)}");
        asks++;
        asksSinceShown++;
        if (SceneConfig is { } config && asks != config.firstTimes)
        {
            if (waitsForFirstTimes && asks < config.firstTimes)
                return No($"配置首次间隔出现时机：{Red(config.firstTimes)} 当前打开次数：{Red(asks)}");
            if (asksSinceShown < config.lockTimes)
                return No($"配置间隔出现时机：{Red(config.lockTimes)} 当前打开次数：{Red(asksSinceShown)}");
            var seconds = Clock.RealTime - lastShowTime;
            if (seconds <= config.lockInterval)
                return No($"距离上次出现时间：{Red($"{seconds:N0}")} 要求间隔：{Red(config.lockInterval)}");
        }
        asksSinceShown = 0;
        return true;
    }

    /// <summary>The plays that a visit beginning now allows: those of one round, as far as the day's cap leaves them.</summary>
    public int PlaysThisVisit()
    {
        const int unlimited = 999;
        var round = SceneConfig is { levelMaxPerRound: not -1 and var plays } ? plays : unlimited;
        var leftToday = SceneConfig is { levelMaxPerDay: >= 0 and var cap } ? cap - currentLevel : round;
        return Math.Max(Math.Min(round, leftToday), 0);
    }

    /// <summary>Counts one closing of the scene's page and says whether an interstitial follows it.</summary>
    public bool IsShowInterstitialAd()
    {
        if (SceneConfig is not { } config)
            return false;
        closes++;
        closesSinceAd++;
        if (closes != config.firstInterstitial && (config.screenInterstitial <= 0 || closesSinceAd < config.screenInterstitial))
            return No($"配置间隔插屏出现时机：{Red(config.screenInterstitial)} 当前关闭次数：{Red(closesSinceAd)}");
        closesSinceAd = 0;
        return true;
    }

    private static string Red(object value) => $"<color=#FF0000>{value}</color>";

    private bool No(string reason)
    {
        Log.Info($"{Red(scene)} {reason}");
        return false;
    }
}
