using Quarlo.Sdk.Invites;

namespace Quarlo.Sdk.Rewards;

/// <summary>Explains the card to a player who has none: as a guide that claims the envelope, or else line by line.</summary>
public sealed partial class QoCreditCardMaskView : QoCommonView
{
    private readonly bool isGuide = QoCreaditCardEntranceModle.Instance.Mask.IsGuide;
    private readonly QoNewUserAmount? amount = QoCreaditCardEntranceModle.Instance.Mask.Envelope;

    /// <summary>Sets the mode and the envelope of the next mask page.</summary>
    public static void Init(bool isGuide, QoNewUserAmount? amount)
    {
        QoCreaditCardEntranceModle.Instance.Mask = (isGuide, amount);
        if (isGuide)
            SDKExtendsReport.Report(SDKExtendsReportEvent.credit_card_novice_show);
    }

    public override void CloseView()
    {
        if (TryClose())
            Store.SetFlag(QoCreditCardView.CreditCardEntranceGuide);
    }

    protected override void OnStart()
    {
        btn_claim.Active = btn_close_mask.Active = isGuide;
        if (isGuide)
            return;
        foreach (var (second, line) in txts.Children.Index().Skip(1))
            line.Faded(0).FadeTo(1, 0.3f).Delay(second);
        Node.After(txts.Children.Count, () => btn_close.Active = true);
    }

    private void Claim()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.credit_card_novice_withdraw_click);
        EnvelopeCashOut.Start(0, amount?.video ?? 0, successEvent: SDKExtendsReportEvent.credit_card_novice_withdraw_success);
        CloseView();
    }
}
