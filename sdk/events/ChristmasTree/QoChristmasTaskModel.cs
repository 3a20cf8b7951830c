namespace Quarlo.Sdk.Events;

/// <summary>The tree event: passed levels earn shakes, and shakes made open the next tree.</summary>
public sealed class QoChristmasTaskModel()
    : ExtendsViewModel<QoChristmasTaskModel, GameConfigAnswer>(ExtendsSceneType.ChristmasTask)
{
    public const int TreeCount = 3;

    private const int Unknown = -1;

    private bool isLoading;

    /// <summary>Told the new count whenever the available shakes grow.</summary>
    public event Action<int>? ShakeTimeUpdate;

    public QoChristmasConfigModel Config { get; private set; } = new();

    /// <summary>The shakes available.</summary>
    public int CanShakeTimes
    {
        get => Store.GetInt("QoChristmas_CanShakeTimes");
        set
        {
            var grows = value > CanShakeTimes;
            Store.SetInt("QoChristmas_CanShakeTimes", value);
            if (grows)
                ShakeTimeUpdate?.Invoke(value);
        }
    }

    /// <summary>The shakes made so far.</summary>
    public int HasShakeTimes
    {
        get => Store.GetInt("QoChristmas_HasShakeTimes");
        set => Store.SetInt("QoChristmas_HasShakeTimes", value);
    }

    /// <summary>The levels to pass for one shake; -1 until a configuration has arrived.</summary>
    public int level
    {
        get => Store.GetInt("QoChristmas_level", Unknown);
        set => Store.SetInt("QoChristmas_level", value);
    }

    /// <summary>The levels passed towards the next shake.</summary>
    public int currentLevel
    {
        get => Store.GetInt("QoChristmas_currentLevel");
        set => Store.SetInt("QoChristmas_currentLevel", value);
    }

    /// <summary>Counts one passed game level.</summary>
    public void AddChristmasTaskLevel()
    {
        if (!QoSDKExtends.SceneEntrance(sceneType))
            return;
        currentLevel++;
        if (level != Unknown)
        {
            EarnShake();
        }
        else if (!isLoading)
        {
            isLoading = true;
            ReqConfig(
                _ =>
                {
                    isLoading = false;
                    EarnShake();
                },
                _ => isLoading = false);
        }
    }

    /// <summary>Fetches the event's configuration in the background.</summary>
    public void ReqConfig(Action<QoChristmasConfigModel> success, Action<string> fail) =>
        base.ReqConfig(_ => success(Config), fail);

    protected override Request Query() =>
        Request.Post(FrameConst.ServerHost + "/api/game/config", Request.SpacedData(("gameCode", "christmas")))
            .LogFailure("请求圣诞配置失败");

    protected override bool Accept(GameConfigAnswer data)
    {
        if (Json.Read<Wrapper>(data.config)?.config is not { Trees.Count: TreeCount } config)
            return false;
        (Config, level) = (config, config.level);
        return true;
    }

    private void EarnShake()
    {
        if (currentLevel < level)
            return;
        currentLevel = 0;
        CanShakeTimes++;
    }

    private sealed record Wrapper(QoChristmasConfigModel? config);
}
