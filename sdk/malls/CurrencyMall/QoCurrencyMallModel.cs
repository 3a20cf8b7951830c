namespace Quarlo.Sdk.Malls;

/// <summary>The mall in which the game's own coin is spent, and a host game's way to that coin.</summary>
public sealed class QoCurrencyMallModel()
    : MallModel<QoCurrencyMallModel>(ExtendsSceneType.CurrencyMall, "/api/custom_withdraw/sign")
{
    /// <inheritdoc cref="GameCoins.scoreSyncListener"/>
    public static event Action<double>? scoreSyncListener
    {
        add => GameCoins.scoreSyncListener += value;
        remove => GameCoins.scoreSyncListener -= value;
    }

    public static double GameCoin { get => GameCoins.GameCoin; set => GameCoins.GameCoin = value; }
    public static double GameCoinRate { get => GameCoins.GameCoinRate; set => GameCoins.GameCoinRate = value; }
    public static double GameCoinShowRate { get => GameCoins.GameCoinShowRate; set => GameCoins.GameCoinShowRate = value; }
    public static int GameLevel { get => PlayerInfo.GameLevel; set => PlayerInfo.GameLevel = value; }

    // A rate of 0 would make the balance infinite.
    private static double CoinsPerMallCoin => GameCoinRate > 0 ? GameCoinRate : 1;

    public void SetGameInfo(int level) => GameLevel = level;

    /// <summary>
    /// Fetches the page data; <paramref name="callback"/> gets null after a failure that <paramref name="fail"/> does not take.
    /// </summary>
    public void ReqCustomWithdrawInfo(
        double gameCoin, int gameLevel, Action<QoWithdrawPage?> callback, Action<RequestFailure>? fail = null) =>
        Request.Post(FrameConst.ServerHost + "/api/custom_withdraw", Json.Write(new { gameCoin, gameLevel }))
            .LogFailure("查询自定义提现页界面配置失败")
            .Send<QoWithdrawPage>(callback, fail ?? (_ => callback(null)));

    /// <summary>
    /// Takes the game coins that a price was worth off the stored balance. Where the service keeps the game coin, its total
    /// follows and is the balance: a cash-out that it booked before its answer was lost may have been taken off already.
    /// </summary>
    internal static void Spend(double price, double exchange)
    {
        if (exchange > 0)
            GameCoin = Math.Max(Math.Round(GameCoin - price / exchange * CoinsPerMallCoin, 6), 0);
        CustomCoinModel.TakeServiceTotal();
    }

    protected override void Fetch(Action<QoWithdrawPage> success, Action<RequestFailure> fail)
    {
        ReqCustomWithdrawInfo(
            GameCoin / CoinsPerMallCoin,
            GameLevel,
            page =>
            {
                Value(page!);
                success(page!);
            },
            fail);
    }

    /// <summary>Gives the page the stored game coin as its balance, and what that is worth.</summary>
    internal static void Value(QoWithdrawPage page)
    {
        var balance = GameCoin / CoinsPerMallCoin;
        (page.coin, page.amount) = (balance, balance * page.exchange);
    }
}
