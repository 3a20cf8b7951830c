namespace Quarlo.Sdk.Rewards;

/// <summary>The home button of the virtual card.</summary>
public sealed class QoCreditCardEntrance : Entrance
{
    public static Node Create() =>
        EntranceButton("card").Named(nameof(QoCreditCardEntrance)).Carrying(new QoCreditCardEntrance());

    public override void FlushUI() =>
        Node.Active = QoWithdrawView.UsesCard && FrameConst.loginInfo is { configDto.gameScenesMap.Balance: 1 };

    public override void OpenView() => OpenCreditCardGift();

    /// <summary>Opens the card, or first the page that asks for an e-mail address.</summary>
    public void OpenCreditCardGift()
    {
        if (Account.Current.email.Length > 0)
            QoCreditCardView.ShowView();
        else
            SDKUIManager.Instance.ShowView(SceneCommonType.CreditCardGiftView, new CreditCardMaskListener(isGuide: true));
    }

    /// <summary>Opens the card, or the mask that explains it to a player who has none.</summary>
    public void OpenCreditCardMask()
    {
        if (!QoWithdrawView.UsesCard)
            return;
        QoCreditCardView.ShowView((isGuide, envelope) =>
        {
            QoCreditCardMaskView.Init(isGuide, envelope);
            SDKUIManager.Instance.ShowView(SceneCommonType.CreditCardMask, new CreditCardMaskListener(isGuide));
        });
    }
}
