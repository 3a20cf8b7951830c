using Quarlo.Sdk.Events;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>The points mall: the mall page with the new player's envelope, two guides and a hint at the records.</summary>
public sealed partial class QoPointsMallView : MallView<QoPointsMallModel>
{
    private const string RecordGuideKey = "PointsMall_ShowRecordGuide";

    // The records that were fetched for the hint; they spare the record page its own request.
    private QoInvitationAdWithdrawRecord? _withdrawRecord;

    // The hands that point at the records until their button is tapped.
    private readonly HashSet<Node> recordHints = [];

    private protected override MallKind Kind { get; } = new(
        "MallPointsTitle", "gem", QoWithdrawType.ad_rebate,
        SDKExtendsReportEvent.Points_Mall_clockin_click, SDKExtendsReportEvent.Points_Mall_invite_click,
        SDKExtendsReportEvent.Points_Mall_GO_click, SDKExtendsReportEvent.Points_Mall_other_click);

    protected override double Coins => Page.coin;

    public override void CatatanBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_record_click);
        Dismiss(withdrawRecordGuideHand);
        if (_withdrawRecord is null)
            QoPointsMallRecordModel.Instance.Show();
        else
            QoPointsMallRecordModel.Instance.Show(_withdrawRecord, null);
        _withdrawRecord = null;
    }

    public override void OnCreditClick()
    {
        Dismiss(withdrawRecordGuideHand_creditcard);
        base.OnCreditClick();
    }

    public void DiamondCurrencyUpdate(double balance, double bonus)
    {
        Page.coin = balance;
        if (Page.rate > 0)
            Page.amount = balance / Page.rate;
        RefreshHead();
    }

    protected override void OnStart()
    {
        var isGuided = NoviceStart();
        base.OnStart();
        if (!isGuided && Page.coin > 0)
            QoGuideView_PointsMall_NewUser.ShowView(this);
        else if (!isGuided)
            QoGuideView_PointsMall.ShowView(this);
        if (++Model.showTime == 2)
            QoAnnounceModel.Instance.Show();
        if (!Store.Has(RecordGuideKey))
        {
            QoWithdrawUtils.GetWithdrawRecords(
                [QoWithdrawType.new_user_envelope, QoWithdrawType.ad_rebate], OnRecords, isShowLoading: false);
        }
    }

    // One hand at a time shows the way: the hints at the records wait while a guide is open.
    protected override void OnFrame(float seconds)
    {
        var isClear = !QoGuideBaseView.IsAnyOpen;
        withdrawRecordGuideHand.Active = isClear && recordHints.Contains(withdrawRecordGuideHand);
        withdrawRecordGuideHand_creditcard.Active = isClear && recordHints.Contains(withdrawRecordGuideHand_creditcard);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerInfo.scoreSyncListener += DiamondCurrencyUpdate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerInfo.scoreSyncListener -= DiamondCurrencyUpdate;
    }

    protected override void OnSpent(double price)
    {
        _withdrawRecord = null;
        PlayerInfo.UpdateScore(Page.coin);
    }

    private void Dismiss(Node hand)
    {
        if (recordHints.Remove(hand) && hand.Active)
            Store.SetFlag(RecordGuideKey);
        hand.Hidden();
    }

    private void OnRecords(QoInvitationAdWithdrawRecord records)
    {
        _withdrawRecord = records;
        if (records.beanList.Any(record => record.transferStatus == 2))
            recordHints.UnionWith([withdrawRecordGuideHand, withdrawRecordGuideHand_creditcard]);
    }
}
