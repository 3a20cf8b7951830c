/*
 * Gives the test panel its coin buttons, which read balances, book credits and debits, and open
 * the cash-out page. Most of them name a coin kind by its place in the settings' currencyConfig
 * and go through WithKind, which runs the action only if that kind exists. Answers arrive in
 * callbacks, which log them or write them to a readout.
 */
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.TestPanel;

// The balances, and the buttons that read and change them.
public sealed partial class ADController
{
    private const string CreditCode = "10220", DebitCode = "10074";
    private const int IdleWithdrawIndex = 3;

    private static List<CoinCodes> Kinds => SDKConfig.Instance.currencyConfig;

    public void GetCoinConfigList() =>
        ScoreSysModel.GetCoinConfigList(kinds => kinds.ForEach(kind => Log.Info($"{kind.sysCode} = {kind.configName}")));

    /// <summary>
    /// The two balances are asked for separately, so each readout fills when its own answer comes,
    /// and a missing kind leaves the other unaffected.
    /// </summary>
    public void GetUserCoinInfo()
    {
        Fetch(0, coinTxt);
        Fetch(1, cashTxt);

        static void Fetch(int index, Readout readout) =>
            WithKind(index, kind => ScoreSysModel.GetUserCoinInfo(kind.sysCode, account => readout.Show(kind, account.coin)));
    }

    public void GenerateCoinSysCode() => WithKind(0, kind => ScoreSysModel.GenerateCoinSysCode(kind.sysCode, null));

    public void GetUserCoinInfoSysCode() => WithKind(0, kind =>
        ScoreSysModel.GetUserCoinInfoSysCode(kind.sysCode, CreditCode, answer => Log.Info("config = " + answer)));

    public void AddUserScore() => Book(CreditCode);

    /// <summary>The coin code, not the request, makes it a debit.</summary>
    public void SubUserScore() => Book(DebitCode);

    /// <summary>
    /// The config decides who keeps the coins. With needCustomCoin at 1 they are requested through
    /// CustomCoinModel, under a loading sign until it answers; otherwise, and also when the config
    /// is null, GameCoin simply grows by GameCoinRate.
    /// </summary>
    public void AddCurrencyCoin() => EnterSDKConfigManager.Instance.GetConfig(config =>
    {
        if (config is { needCustomCoin: 1 })
        {
            QoSDKCommon.ShowLoading();
            CustomCoinModel.ReqAddCoin(_ => QoSDKCommon.HideLoading());
        }
        else
        {
            QoCurrencyMallModel.GameCoin += QoCurrencyMallModel.GameCoinRate;
        }
    });

    /// <summary>Opens the host's own cash-out page for the coin kind at that place in the settings.</summary>
    public void Withdraw(int index)
    {
        // This place is passed over in silence, before WithKind could log it as missing.
        if (index == IdleWithdrawIndex || !QoSDK.SceneEntrance(SceneType.Balance))
            return;
        WithKind(index, kind =>
        {
            WithdrawPageTest(kind);
            WithdrawModel.OpenWithdraw(kind.sysCode, null);
        });
    }

    /// <summary>
    /// Credit and debit send the same positive 1000 for the first kind; only the coin code differs.
    /// </summary>
    private static void Book(string coinCode) =>
        WithKind(0, kind => ScoreSysModel.AddUserScore(kind.sysCode, coinCode, "add score", 1000, null));

    private static void WithKind(int index, Action<CoinCodes> use)
    {
        // An index outside the list gives null instead of throwing. The message counts from 1, so
        // index 4 is reported as coin kind 5.
        if (Kinds.ElementAtOrDefault(index) is { } kind)
            use(kind);
        else
            Log.Error($"The settings' currencyConfig has no coin kind {index + 1}.");
    }

    private void ShowHostCoin(string sysCode, double amount)
    {
        // An unknown code gives -1, which is ignored just as kinds after the second are.
        var index = Kinds.FindIndex(kind => kind.sysCode == sysCode);
        if (index is 0 or 1)
            (index == 0 ? cashTxt : coinTxt).Show(Kinds[index], amount);
    }

    private void ShowPoints(double points, double bonus) => diamondTxt.Show(points);
}
