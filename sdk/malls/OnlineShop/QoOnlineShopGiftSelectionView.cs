namespace Quarlo.Sdk.Malls;

/// <summary>The six gifts, of which the player picks the one to work towards.</summary>
public sealed partial class QoOnlineShopGiftSelectionView : QoExtendsView
{
    private const string Position = "选择弹窗";

    // One per slot, whatever its gift. They are not real figures, and the page says so.
    private static readonly IReadOnlyList<int> nums = [532, 367, 699, 106, 235, 164];

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_buttomClickCancel();
    }

    protected override void OnStart()
    {
        OnlineShopReport.Page(OnlineShopReport.Seen, Position);
        QoOnlineShopEntrance.OnlineShopGiftSelection = QoOnlineShopEntrance.Asked;
        slots.With(QoOnlineShopGiftSelectionModel.Instance.commonData.goodsList.Take(nums.Count).Select(Slot));
    }

    private void Choose(OnlineShopGoods gift) => OnlineShopApi.Choose(gift.id).SendForReply(
        _ =>
        {
            QoOnlineShopEntrance.OnlineShopGiftSelection = gift.id;
            OnlineShopReport.Page(OnlineShopReport.Tapped, Position, gift.id);
            CloseView();
            QoOnlineShopEntrance.instance?.FlushUI();
            QoOnlineShopGiftTaskModel.Instance.Show();
        },
        QoToastView.ShowFailure);
}
