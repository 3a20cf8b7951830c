namespace Quarlo.Sdk.Rewards;

/// <summary>Shows an award that the server has granted and the balance after it, and offers to double it for a video.</summary>
public sealed partial class QoSettlementView : QoView
{
    /// <summary>The server's message when the award can be doubled no more.</summary>
    private const string NothingToDouble = "202104";

    private static RyDataCommon Data => SettlementModel.Data ?? new RyDataCommon();

    // The page keeps the double of the award that it shows, so that a visit ends it.
    private readonly RequestId doubling = SettlementModel.Doubling;

    private static string Placement => $"{SettlementModel.sceneType}";

    public void GetAward()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView)
            return;
        SettlementModel.ReportEvent_rewardButtomClick(isNoThank: false);
        if (Data.award.doubles != 1)
            CloseView();
        else if (TryLock())
            AdModel.PlayRewardedFor(doubling, Placement, Double, Unlock);
    }

    public override void CloseView()
    {
        if (!TryLock())
            return;
        if (Data.ads.interstitial == 1 && !SettlementModel.isGetDoubleAward)
            AdModel.PlayRewarded(Placement, DestroySelf, DestroySelf, AdType.Interstitial);
        else
            DestroySelf();
    }

    protected override void OnStart() => Layout();

    private void Layout()
    {
        var award = Data.award;
        UpdatePlayBtn(isPlay: award.doubles == 1);
        awardTxt.Text = award.amount.ToCurrencyString();
        balanceTxt.Text = Data.userCoin.coin.ToCurrencyString();
        SDKTool.SetCurrencyIcon(awardIcon, award.sysCode, award.sysIcon);
        awardTxt.Node.Punch();
        confetti.Play();
        AudioManager.Play(SoundName.GameSettle);
    }

    private void UpdatePlayBtn(bool isPlay)
    {
        (closeBtn.Active, doubleBtn.Active, claimBtn.Active) = (isPlay, isPlay, !isPlay);
        doubleBtn.PaysFor(doubling);
    }

    private void Decline()
    {
        if (isLockView)
            return;
        SettlementModel.ReportEvent_rewardButtomClick(isNoThank: true);
        CloseView();
    }

    private void Double()
    {
        var asked = Clock.RealTime;
        SettlementModel.Double(
            () =>
            {
                SDKReport.TrackDoubleReward(Clock.RealTime - asked, SettlementModel.PageName);
                DoubleReqSuccess();
            },
            DoubleReqFail);
    }

    private void DoubleReqSuccess()
    {
        Layout();
        Unlock();
    }

    private void DoubleReqFail(RequestFailure failure)
    {
        Unlock();
        if (SettlementModel.MessageOf(failure) != NothingToDouble)
        {
            QoToastView.ShowFailure(failure);
            return;
        }
        Data.award.doubles = 0;
        Layout();
    }

    private void DestroySelf()
    {
        // An ad that failed may still report that it closed.
        if (IsDestroyed)
            return;
        Destroy();
        SettlementModel.RaiseClosed();
    }
}
