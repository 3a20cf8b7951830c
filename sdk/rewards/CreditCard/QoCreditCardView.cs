using System.Globalization;
using Quarlo.Sdk.Invites;

namespace Quarlo.Sdk.Rewards;

/// <summary>The virtual card and the cash-outs that went to it. Before the first, a guide offers the new-user envelope.</summary>
public sealed partial class QoCreditCardView : QoCommonView
{
    /// <summary>The store flag that says the mask page has been closed once.</summary>
    public const string CreditCardEntranceGuide = nameof(CreditCardEntranceGuide);

    private static readonly QoWithdrawType[] BillTypes = [.. Enum.GetValues<QoWithdrawType>().Except([QoWithdrawType.coin_wall])];

    private QoInvitationAdWithdrawRecord_beanList[] billList = [];
    private string symbol = "", currency = "";

    /// <summary>The card of the last request.</summary>
    public static QoCreditCardInfo? creditCardInfo => QoCreaditCardEntranceModle.Instance.Card;

    /// <summary>Opens the page, with or without a card.</summary>
    public static void ShowView() => GetCreditCardInfo(Open);

    /// <summary>Opens the page if there is a card. Otherwise tells whether a guide is due, and gives the envelope.</summary>
    public static void ShowView(Action<bool, QoNewUserAmount?> failCallBack) => GetCreditCardInfo(card =>
    {
        if (card is not null)
        {
            Open(card);
            return;
        }
        NoviceTaskModel.Instance.ReqNewUserEnvelope(
            envelope => failCallBack(!Store.GetFlag(CreditCardEntranceGuide), envelope),
            _ => failCallBack(false, null),
            overlay: true);
    });

    /// <summary>Gives the card, or null when the server refuses. Without an answer the player is told and nothing runs.</summary>
    public static void GetCreditCardInfo(Action<QoCreditCardInfo?> finish) =>
        Request.Post(FrameConst.PayServerHost + "/api/withdraw_account/creditCardInfo")
            .WithOverlay().LogFailure("获取账号信息失败")
            .SendForReply(
                reply => finish(Json.TryMap(reply.data, out QoCreditCardInfo? card) ? card : null),
                failure =>
                {
                    if (failure.IsRefusal)
                        finish(null);
                    else
                        QoToastView.ShowFailure(failure);
                });

    protected override void OnStart()
    {
        scrollGridVertical.AddCellListener(ShowBill);
        btn_card_number.Active = creditCardInfo is not null;
        if (creditCardInfo is { } card)
        {
            var expiry = DateTime.TryParse(card.expiry, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
            (labBalance.Text, labCardNumber.Text, labCVV.Text) = (card.amount, card.cardNumber, "CVV2: " + card.cvc);
            labDeadLine.Text = string.Create(CultureInfo.InvariantCulture, $"DEADLINE: {expiry:MM/yy}");
        }
        LoadBills();
    }

    private static void Open(QoCreditCardInfo? card)
    {
        QoCreaditCardEntranceModle.Instance.Card = card;
        SDKUIManager.Instance.ShowView(SceneCommonType.CreditCard);
    }

    private static void CopyCardNumber()
    {
        if (creditCardInfo is not { } card)
            return;
        PlatformUtil.GetInstance().CopyToClipBoard(card.cardNumber);
        QoToastView.Show("Copied");
    }

    private void LoadBills() => QoWithdrawUtils.GetWithdrawRecords(BillTypes, record =>
    {
        if (IsDestroyed)
            return;
        (symbol, currency) = (record.symbol, record.currency);
        billList = Array.FindAll(record.beanList, bill => bill.withdrawType == QoWithdrawView.CardWallet);
        scrollGridVertical.SetCellCount(billList.Length);
        empty.Active = billList.Length == 0;
        mask.Active = billList.Length > 0 && creditCardInfo is null;
        ShowGuide(billList.Length == 0);
    });

    private void ShowBill(QoScrollGridCell cell)
    {
        var bill = billList[cell.index];
        cell.Node.Find("data")!.Get<Label>()!.Text = bill.ctime;
        cell.Node.Find("dollar")!.Get<Label>()!.Text = $"+{symbol} {bill.amount} {currency}";
        cell.Node.Find("status")!.Get<Image>()!.Sprite =
            bill.transferStatus switch { 3 or 4 => fail, 2 => success, _ => underReview };
    }

    // The close button is lifted as well: the envelope may be gone, and the guide must not trap the player then.
    private void ShowGuide(bool shown)
    {
        guideView.Active = handCanvas.Active = shown;
        cardObj.Get<Button>()!.OnClick = shown ? TakeEnvelope : null;
        foreach (var (part, lift) in (ReadOnlySpan<(Node, int)>)[(guideView, 1), (cardObj, 2), (btn_close, 2), (handCanvas, 3)])
            part.GetOrAdd<Canvas>().SortingOrder = Canvas.SortingOrder + lift;
    }

    private void TakeEnvelope() => NoviceTaskModel.Instance.ReqNewUserEnvelope(
        envelope =>
        {
            if (envelope.rewardType == 2)
            {
                ShowGuide(false);
                return;
            }
            SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_click);
            EnvelopeCashOut.Start(envelope.cash, envelope.video, () =>
            {
                ShowGuide(false);
                LoadBills();
            });
        },
        QoToastView.ShowFailure,
        overlay: true);
}
