namespace Quarlo.Sdk;

/// <summary>The game's own coin on the game service. Every failure gives 0.</summary>
public static class CustomCoinModel
{
    public static void ReqTotalCoin(Action<double>? finish) => ReqTotalCoin(finish, () => finish?.Invoke(0));

    /// <summary>The service's total, which may well be 0; <paramref name="failed"/> runs when no total came.</summary>
    public static void ReqTotalCoin(Action<double>? total, Action? failed) => Ask("/api/custom_coin", total, failed, null,
        (answer, balance) =>
        {
            if (answer.displayRate > 0)
                GameCoins.GameCoinShowRate = answer.displayRate;
            return balance;
        });

    /// <summary>
    /// Where the service keeps the game coin, sets the stored coin to its total, which holds even when it is 0: a booking whose
    /// answer was lost is righted here.
    /// </summary>
    public static void TakeServiceTotal() => EnterSDKConfigManager.Instance.GetConfig(config =>
    {
        if (config is { needCustomCoin: 1 })
            ReqTotalCoin(total => GameCoins.GameCoin = total, failed: null);
    });

    /// <summary>
    /// Takes the coin that waits on the server; <paramref name="finish"/> gets the amount as the player sees it. Each call is a
    /// taking of its own.
    /// </summary>
    public static void ReqAddCoin(Action<double>? finish) => Ask(
        "/api/custom_coin/take", finish, () => finish?.Invoke(0), new RequestId(), (answer, balance) =>
        {
            var shown = answer.addCoin * GameCoins.GameCoinShowRate;
            GameCoins.GameCoin = balance;
            return shown;
        });

    private static void Ask(
        string path, Action<double>? finish, Action? failed, RequestId? action, Func<Answer, double, double> accept)
    {
        var request = Request.Post(FrameConst.ServerHost + path);
        (action is null ? request : request.Once(action)).Send<Answer>(
            answer =>
            {
                // The answer is taken in also when nobody waits for it.
                if (answer.coin is { } balance && accept(answer, balance) is var result)
                    finish?.Invoke(result);
                else
                    failed?.Invoke();
            },
            _ => failed?.Invoke());
    }

    private sealed record Answer(double? coin, double addCoin, int displayRate);
}
