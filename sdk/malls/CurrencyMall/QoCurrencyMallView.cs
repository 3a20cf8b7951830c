using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>The game-coin mall: the mall page over the stored game coin.</summary>
public sealed class QoCurrencyMallView : MallView<QoCurrencyMallModel>
{
    private protected override MallKind Kind { get; } = new(
        "MallCoinsTitle", "game-coin", QoWithdrawType.custom_withdraw,
        SDKExtendsReportEvent.Current_Mall_clockin_click, SDKExtendsReportEvent.Current_Mall_invite_click,
        SDKExtendsReportEvent.Current_Mall_GO_click, SDKExtendsReportEvent.Current_Mall_other_click);

    protected override double Coins => GameCoins.GameCoin * GameCoins.GameCoinShowRate;

    public override void CatatanBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Current_Mall_record_click);
        QoCurrencyMallRecordModel.Instance.Show(Kind.WithdrawType);
    }

    protected override void OnSpent(double price) => QoCurrencyMallModel.Spend(price, Page.exchange);

    protected override void OnEnable()
    {
        base.OnEnable();
        GameCoins.scoreSyncListener += Follow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameCoins.scoreSyncListener -= Follow;
    }

    // The stored coin can change under the page: the service's total rights a cash-out whose answer was lost.
    private void Follow(double shown)
    {
        QoCurrencyMallModel.Value(Page);
        RefreshHead();
    }
}
