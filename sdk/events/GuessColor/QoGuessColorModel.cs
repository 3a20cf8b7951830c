namespace Quarlo.Sdk.Events;

/// <summary>The card game in which the player guesses the suit that the server draws.</summary>
public sealed class QoGuessColorModel() : ExtendsViewModel<QoGuessColorModel, QoGuessColorConfigs>(ExtendsSceneType.GuessColor)
{
    /// <summary>A host that shows won game coins in its own way is told their amount, in place of the reward pop-up.</summary>
    public Action<double>? customRewardListener { get; set; }

    public QoGuessColorConfigs ItemConfig => commonData;

    private static string Url => FrameConst.ServerHost + "/api/guess_color";

    /// <summary>Has the server draw against a card, counted from 1, and credit the prize, as a play of its own.</summary>
    public void ReqReward(int chooseIndex, Action<QoGuessColorReward> success, Action<RequestFailure> fail) =>
        ReqReward(chooseIndex, new RequestId(), success, fail);

    /// <summary>The same request, as a try of the given action.</summary>
    /// <param name="play">The play of the page that asks, which its tries after a failure carry again.</param>
    public void ReqReward(int chooseIndex, RequestId play, Action<QoGuessColorReward> success, Action<RequestFailure> fail) =>
        Request.PostData(Url + "/play", new { chooseIndex }).Once(play)
            .LogFailure("获取猜花色奖励失败").Send<QoGuessColorReward>(
            reward =>
            {
                if (reward is { rewardType: QoGuessColorReward.GameCoin, addCoin: > 0 })
                    AddGameCoin(reward);
                else if (reward is { rewardType: QoGuessColorReward.Points, addCoin: > 0 })
                    PlayerInfo.UpdateScore(reward.coin, reward.bonus);
                success(reward);
            },
            fail);

    // Where the service keeps the game coin, its balance in the answer also rights a play whose answer was lost.
    private static void AddGameCoin(QoGuessColorReward reward) => EnterSDKConfigManager.Instance.GetConfig(config =>
        GameCoins.GameCoin = config is { needCustomCoin: 1 } ? reward.coin : GameCoins.GameCoin + reward.addCoin);

    protected override Request Query() => Request.Get(Url).LogFailure("查询猜花色配置失败");
}
