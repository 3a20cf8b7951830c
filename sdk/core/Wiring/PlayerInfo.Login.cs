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
        CustomCoinModel.TakeServiceTotal();
    }
}
