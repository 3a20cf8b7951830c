/*
 * Decides which panel of the daily bonus page shows, and carries out what its buttons take. All of
 * it rests on config, the object the model holds when the view is made. FlushUI runs at the start
 * and after each take, and works out the panel afresh. A take goes through a cash-out page or a
 * points claim; its callback marks config first and then calls AfterTake, which redraws the page
 * and announces the change.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>Shows one of three panels: the new-user envelope, today's bonus to be taken, or the player's standing.</summary>
public sealed partial class QoDailyBonusView : QoExtendsView
{
    private readonly QoDailyBonusConfigModel config = QoDailyBonusModel.Instance.commonData;
    private bool isNoviceShow;
    /// <summary>
    /// Goes with each points claim made from this page, so another tap after a failure sends the
    /// same id again.
    /// </summary>
    private readonly RequestId envelopeTake = new();

    private bool HoldsPoints => config.envelopeRewardType == QoDailyBonusConfigModel.PointsEnvelope;

    public override void CloseView() => CloseView(isClick: true);

    /// <summary>
    /// Nothing is reported if the page refuses to close. Otherwise the panel on show decides the
    /// event: the envelope's close or the bonus page's quit, each saying whether there was
    /// something left to take. Only a close by the player's click also counts as a cancel.
    /// </summary>
    public void CloseView(bool isClick)
    {
        if (!TryClose())
            return;
        if (noviceObj.Active)
            Report(SDKExtendsReportEvent.novice_task_withdraw_close, config.isTakeEnvelope == 0);
        else
            Report(SDKExtendsReportEvent.Dailybonus_pagequit, config.IsCashable());
        if (isClick)
            ReportEvent_buttomClickCancel();
    }

    public void OnNoThanksBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_close);
        CloseView();
    }

    protected override void OnStart()
    {
        FlushUI();
        // A points envelope is stored as money and shown as money times the player's rate, or
        // times 1 while there is no snapshot. With an amount of 0.5 and a rate of 100 the label
        // gets 50.
        amountText.Text = HoldsPoints
            ? (config.newUserEnvelopeAmount * (PlayerInfo.PlayerWithdrawInfo?.rate ?? 1)).ToCurrencyString()
            : Account.Money(config.newUserEnvelopeAmount);
        bonusAmountText.Text = Account.Money(config.dailyBonusAmount);
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_show);
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_pageshow);
    }

    private static void Report(string eventName, bool canWithdraw) =>
        SDKExtendsReport.Report(eventName, ("isCanWithdraw", canWithdraw ? "1" : "0"));

    private static void RecordClick() => QoBonusPoolRecordModel.ShowCardOr(records => records.ShowDailyBonus());

    /// <summary>
    /// The envelope goes first, then the bonus, then the standing. Suppose both envelope and bonus
    /// wait: the envelope shows and sets isNoviceShow. Once it is taken the flag stays true, so the
    /// bonus panel is passed over and the standing appears with its own cash-out button and today's
    /// amount. Without an envelope the bonus panel comes first, and the standing follows without
    /// that button.
    /// </summary>
    private void FlushUI()
    {
        ShowStanding();
        noviceObj.Active = config.isTakeEnvelope == 0 && QoSDKExtends.SceneEntrance(ExtendsSceneType.NoviceTask);
        isNoviceShow |= noviceObj.Active;
        // After the envelope, the bonus is taken from the standing's own button.
        bonusRewardObj.Active = !isNoviceShow && config.IsCashable();
        bonusObj.Active = !noviceObj.Active && !bonusRewardObj.Active;
        withdrawBtn.Node.Active = todayBonusText.Node.Active = isNoviceShow;
        if (noviceObj.Active)
        {
            QoGuideView_ButtonClick.ShowView(noviceWithdrawBtn, isForce: false);
            return;
        }
        QoGuideView_DailyBonus.ShowView(Canvas.SortingOrder + 1);
        if (config.IsCashable())
            QoGuideView_ButtonClick.ShowView(isNoviceShow ? withdrawBtn : bonusWithdrawBtn, isForce: false);
    }

    private void ShowStanding()
    {
        // Cuts to one decimal instead of rounding, so nobody short of the full share reads 100%:
        // 0.9996 gives 999.6, then 999, then 99.9.
        var percent = (float)Math.Truncate(config.myRank * 1000) / 10;
        var today = Account.Money(config.isTakeBonus == 1 ? 0 : config.dailyBonusAmount);
        totalBonus.Text = Account.Money(config.dailyBonusTotalAmount);
        rankText.Text = Texts.Format("Defeated players", $"<color=\"#F10D1D\">{percent:0.#}%</color>");
        todayBonusText.Text = $"{Texts.Get("Withdrawal Today")}: <color=\"#3BB64C\">{today}</color>";
        // The list may come in any order and any length. It is sorted by rank, and places without
        // a row are emptied, so two rows leave the third line blank.
        var leaders = config.rankList.OrderBy(row => row.rank).ToList();
        foreach (var (place, text) in otherRankText.Index())
        {
            text.Text = leaders.ElementAtOrDefault(place) is { } row
                ? $"ID{row.MaskedName()}:{Account.Money(row.dailyBonusTotalAmount)}"
                : "";
        }
    }

    private void WithdrawClick()
    {
        Report(SDKExtendsReportEvent.Dailybonus_withdraw_click, config.IsCashable());
        if (!config.IsCashable())
        {
            QoToastView.ShowKey("daily_bonus_toast");
            return;
        }
        var cashOut = new QoWithdrawInfo { amount = config.dailyBonusAmount, type = QoWithdrawType.daily_bonus, id = 1 };
        QoWithdrawView.ShowView(cashOut, () =>
        {
            // Both changes must precede AfterTake, which redraws from config. The flag ends
            // IsCashable and turns today's amount to 0, and the total grows by the bonus just
            // taken without a new query.
            config.isTakeBonus = 1;
            config.dailyBonusTotalAmount += config.dailyBonusAmount;
            AfterTake();
            if (config.bonusVideo == 1)
                AdModel.Play(nameof(ExtendsSceneType.DailyBonus), AdType.reward, BannerType.size_smart, null);
        });
    }

    private void NoviceWithdrawClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_click);
        if (!HoldsPoints)
        {
            EnvelopeCashOut.Start(config.newUserEnvelopeAmount, config.envelopeVideo, EnvelopeTaken);
            return;
        }
        NoviceTaskModel.Instance.ReqCoin(
            envelopeTake,
            added =>
            {
                // A reply that adds no points is treated as a failure: the envelope stays untaken,
                // no video plays and the button can be tapped again.
                if (added <= 0)
                {
                    QoToastView.ShowNetworkError();
                    return;
                }
                EnvelopeTaken();
                EnvelopeCashOut.PlayVideo(config.envelopeVideo);
            },
            QoToastView.ShowFailure);
    }

    private void EnvelopeTaken()
    {
        config.isTakeEnvelope = 1;
        AfterTake();
    }

    private void AfterTake()
    {
        // A callback can arrive after the page is gone, when there is nothing left to redraw; the
        // change is announced in either case.
        if (!IsDestroyed)
            FlushUI();
        QoDailyBonusModel.Instance.Announce(config);
    }
}
