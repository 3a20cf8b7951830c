namespace Quarlo.Sdk;

/// <summary>The game's own coin on the game service. Every failure gives 0.</summary>
public static class CustomCoinModel
{
    public static void ReqTotalCoin(Action<double>? finish) => Ask("/api/custom_coin", finish, (answer, balance) =>
    {
        if (answer.displayRate > 0)
            GameCoins.GameCoinShowRate = answer.displayRate;
        return balance;
    });

    /// <summary>
    /// Takes the coin that waits on the server; <paramref name="finish"/> gets the amount as the player sees it.
    /// </summary>
    public static void ReqAddCoin(Action<double>? finish) => Ask("/api/custom_coin/take", finish, (answer, balance) =>
    {
        var shown = answer.addCoin * GameCoins.GameCoinShowRate;
        GameCoins.GameCoin = balance;
        return shown;
    });

    private static void Ask(string path, Action<double>? finish, Func<Answer, double, double> accept) =>
        Request.Post(FrameConst.ServerHost + path).Send<Answer>(
            answer =>
            {
                var result = answer.coin is { } balance ? accept(answer, balance) : 0;
                finish?.Invoke(result);
            },
            _ => finish?.Invoke(0));

    private sealed record Answer(double? coin, double addCoin, int displayRate);
}
