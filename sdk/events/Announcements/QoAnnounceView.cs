namespace Quarlo.Sdk.Events;

/// <summary>The announcement as a pop-up, with a box to tick so that it does not come again.</summary>
public sealed partial class QoAnnounceView : QoExtendsView
{
    private const float TallestText = 420;

    private readonly string content = QoAnnounceModel.Instance.popUpAnnounce?.content ?? "";

    public override void CloseView()
    {
        if (isLockView)
            return;
        if (btnHide.IsOn)
            QoAnnounceModel.Dismiss(content);
        Destroy();
    }

    protected override void OnStart()
    {
        textBox.Tall(Math.Min(des.Size.Y, TallestText));
        CarryNativeAd();
    }
}
