namespace Quarlo.Sdk.Rewards;

/// <summary>Hands over to the host game's guide when a guided page has closed, and ignores the rest of its life.</summary>
public sealed class CreditCardMaskListener(bool isGuide) : SDKViewLifeListener
{
    public override void OnDestroy()
    {
        if (isGuide)
            QoCreaditCardEntranceModle.Instance.QoCreaditCardEntranceGuide?.Invoke();
    }

    public override void OnShow() { }

    public override void OnOpen() { }

    public override void OnFail(string error) { }

    public override void OnHide() { }
}
