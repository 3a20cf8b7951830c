using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk.Rewards;

/// <summary>Shows what the new-user envelope holds: cash leads to the cash-out, points to the points mall.</summary>
public sealed partial class QoNoviceTaskRewardView : QoExtendsView
{
    private const float NativeAdRoom = 350;

    private readonly QoNewUserAmount envelope = NoviceTaskModel.Instance.commonData;

    /// <summary>The envelope that was shown last.</summary>
    public static QoNewUserAmount? withdrawAmount
    {
        get => Run.Current.Single<Shown>().Envelope;
        private set => Run.Current.Single<Shown>().Envelope = value;
    }

    private bool IsCash => envelope.rewardType == 1;

    public static void Show(QoNewUserAmount amount)
    {
        withdrawAmount = amount;
        SDKUIManager.Instance.ShowView(ExtendsSceneType.NoviceTaskReward);
    }

    public void OnWithdrawClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_click);
        if (IsCash)
        {
            EnvelopeCashOut.Start(envelope.cash, envelope.video, CloseView);
            return;
        }
        QoPointsMallModel.Instance.Show();
        CloseView();
        EnvelopeCashOut.PlayVideo(envelope.video);
        envelope.video = 0;
    }

    public void OnNoThanksBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_close);
        CloseView();
    }

    protected override void OnStart()
    {
        withdrawAmount = envelope;
        var rate = PlayerInfo.PlayerWithdrawInfo is { rate: > 0 } snapshot ? snapshot.rate : 1;
        amountText.Text = IsCash ? Account.Money(envelope.cash / rate) : envelope.cash.ToCurrencyString();
        noThanksBtn.Active = IsCash;
        light.RotateTo(180, 2).Ease(Ease.Linear).Loop();
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_show);
        CarryNativeAd(NativeAdRoom);
    }

    private sealed class Shown
    {
        public QoNewUserAmount? Envelope { get; set; }
    }
}
