/*
 * Runs the bonus pool page from a single object, info, which it takes from the model when the view
 * is made. Refresh derives the labels and the choice of button from it. WithdrawClick opens the
 * cash-out page, whose callback changes that same object, redraws from it and announces it to the
 * model.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>Shows the bonus that can be cashed out today beside the one that is gathering for tomorrow.</summary>
public sealed partial class QoBonusPoolView : QoExtendsView
{
    private readonly QoAdRebateCoinInfo info = QoBonusPoolModel.Instance.commonData;

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        var isTaken = info.take != 0;
        tomorrowCoin.Text = info.todayBonus.ToCurrencyString();
        tomorrowAmount.Text = Account.Money(info.Worth(info.todayBonus));
        todayCoin.Text = isTaken ? "0" : info.yesterdayBonus.ToCurrencyString();
        todayAmount.Text = isTaken ? "0" : Account.Money(info.Worth(info.yesterdayBonus));
        withdrawBtn.Active = info.IsCashable();
        tipBtn.Active = !withdrawBtn.Active;
    }

    private void WithdrawClick()
    {
        // Reported ahead of the check below, so a tap that leads nowhere is counted too, with the
        // value 0.
        SDKExtendsReport.Report(
            SDKExtendsReportEvent.bonus_pool_withdraw_click, ("isCanWithdraw", info.IsCashable() ? "1" : "0"));
        if (!info.IsCashable())
            return;
        var cashOut = new QoWithdrawInfo { amount = info.Worth(info.yesterdayBonus), type = QoWithdrawType.bonus_pool, id = 1 };
        QoWithdrawView.ShowView(cashOut, () =>
        {
            // Has to come before Refresh, which reads it to set today's pot to 0, and before
            // Announce, which passes the same object on.
            info.take = 1;
            PlayerInfo.PlayerWithdrawInfo = info;
            Refresh();
            confetti.Hidden().Active = true;
            PlayerInfo.UpdateScore(info.coin);
            QoBonusPoolModel.Instance.Announce(info);
        });
    }

    /// <summary>
    /// A bonus already taken has its own message; otherwise the message names the smallest amount
    /// that can be cashed out.
    /// </summary>
    private void TipClick() => QoToastView.Show(
        info.take != 0 ? Texts.Get("BonusPoolToast2") : Texts.Format("BonusPoolToast1", Account.Current.symbol, info.minAmount));

    private void HelpClick() => QoBonusPoolRuleModel.Instance.Show(info.minAmount);

    private static void RecordClick() => QoBonusPoolRecordModel.ShowCardOr(records => records.Show());
}
