using Quarlo.Sdk.Invites;

namespace Quarlo.Sdk;

public static partial class PlayerInfo
{
    /// <summary>Loads the balances, and the game coin where the server keeps it.</summary>
    public static void InitUserScoreInfo()
    {
        if (FrameConst.loginInfo is null or { configDto.gameScenesMap.Balance: 0 })
            return;
        QoBonusPoolModel.Instance.ReqConfig(snapshot => UpdateScore(snapshot.coin));
        // Writing it makes every display of the game coin refresh.
        GameCoins.GameCoin += 0;
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            // The service keeps this coin, so its total holds even when it is 0: a claim whose answer was lost is righted here.
            if (config is { needCustomCoin: 1 })
                CustomCoinModel.ReqTotalCoin(total => GameCoins.GameCoin = total, failed: null);
        });
    }
}
