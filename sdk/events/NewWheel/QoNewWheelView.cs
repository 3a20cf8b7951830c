/*
 * Runs one visit to the wheel, from the first layout to the closing report. A tap takes the page
 * lock, plays a video unless the spin is free, and asks the model for the outcome; the disc then
 * turns to the winning sector and GameEnd shows the prize after a pause. The lock is held across
 * all of that and released by GameEnd, by GiveUpSpin or by the video's failure callback. UpdateBtn
 * follows each outcome and either offers the next spin or closes the page.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Events;

/// <summary>
/// The wheel's page. A spin costs a video, and the page closes itself when the visit's spins are used up. A spin whose answer
/// was lost is tried again as it was, with no video and the same id, until an answer comes.
/// </summary>
public sealed partial class QoNewWheelView : QoExtendsView
{
    private const string Placement = nameof(ExtendsSceneType.NewLuckyWheel);
    private const string RecordGuideKey = "NewWheel_ShowRecordGuide";
    private const float PrizeDelay = 1.1f;

    private readonly QoNewWheelModel model = QoNewWheelModel.Instance;
    /// <summary>
    /// The button, the video and the request are all given this one object, which ties them to the
    /// same spin.
    /// </summary>
    private readonly RequestId spin = new();
    private QoInvitationAdWithdrawRecord? _withdrawRecord;
    /// <summary>
    /// True while the coming spin is free. An answer clears it, and so does a failure that is not a
    /// refusal.
    /// </summary>
    private bool isHideAds;
    private int playTimes, levelMaxPerRound;

    public override void CloseView() => CloseView(isClick: true);

    protected override void OnStart()
    {
        backBtn.Scaled(0).ScaleTo(1, 0.5f).Delay(3);
        levelMaxPerRound = model.Pacing.PlaysThisVisit();
        // Has to read isPlay before it is cleared below. When it is set, the guide is not shown at
        // all.
        isHideAds = model.isPlay || QoGuideView_NewWheel.ShowView(this);
        playBtn.Node.PaysFor(spin, () => !isHideAds);
        UpdateBtn();
        Report(SDKExtendsReportEvent.NewWheel_page_show);
        if (model.isPlay)
        {
            // Cleared so that the next opening does not spin by itself. The button is hidden after
            // UpdateBtn, which would show it again, and comes back when the spin has ended.
            model.isPlay = playBtn.Node.Active = false;
            PlayClick();
        }
        CheckShowRecordGuide();
    }

    private void UpdateBtn()
    {
        // With a limit of 3 the page closes after the third prize. The test for playTimes > 0
        // keeps a limit of 0 from closing the page at the start, where 0 >= 0 already holds, so
        // one spin is still possible.
        if (playTimes > 0 && playTimes >= levelMaxPerRound)
        {
            CloseView(isClick: false);
            return;
        }
        currentText.Text = $"{Texts.Get("Freetimes")}:{playTimes}/{levelMaxPerRound}";
        currentText.Node.Active = levelMaxPerRound >= 2;
        playBtn.Node.Active = true;
    }

    private void PlayClick()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (!TryLock())
            return;
        Report(SDKExtendsReportEvent.NewWheel_spin_click);
        var hasSecondUnit = SDKConfig.Instance.loginConfig.topOnConfig.rewardUnitId2.Length > 0;
        if (isHideAds)
            GameStart();
        else
            AdModel.PlayRewardedFor(spin, Placement, GameStart, Unlock, hasSecondUnit ? AdType.reward2 : AdType.reward);
    }

    private void GameStart()
    {
        disc.ResetColors();
        model.ReqFinished(spin, Play, GiveUpSpin);
    }

    private void Play(QoNewWheelReward reward)
    {
        isHideAds = false;
        SDKReport.Report(SDKReportEvent.lucky_wheel_play);
        // The server has already chosen the winner; the disc only looks up its sector. An unknown
        // id ends as a failure without a request refusal, and the spin is not counted.
        if (disc.Find(reward.wheelId) is not { } won)
        {
            Log.Error($"not find awardid->{reward.wheelId}");
            GiveUpSpin(new RequestFailure(null, "The answer names no sector of the wheel", ""));
            return;
        }
        // The prize has been credited, so it is shown even if the page goes away in between.
        disc.SpinTo(won, () => SDKGaming.instance.Node.After(PrizeDelay, () => GameEnd(won.data, reward)));
    }

    private void GiveUpSpin(RequestFailure failure)
    {
        // A refusal booked nothing, so a free spin is still free; after a lost answer the spin may have been booked.
        isHideAds &= failure.IsRefusal;
        Unlock();
        UpdateBtn();
        QoToastView.ShowFailure(failure);
    }

    /// <summary>
    /// Coins take precedence over cash. A prize with neither shows no pop-up but still uses up a
    /// spin, while a failed spin never gets here and costs nothing of the visit's limit.
    /// </summary>
    private void GameEnd(QoNewWheelInfo sector, QoNewWheelReward reward)
    {
        Unlock();
        (string, string)[] prize =
            [("rewardId", $"{sector.id}"), ("rewardType", $"{sector.type}"), ("rewardRate", sector.Percent())];
        if (reward.addCoin > 0)
        {
            QoRewardView.ShowView(reward.addCoin, 0, model.Pacing.CanDouble, Placement, credit: reward.requestId);
            SDKExtendsReport.Report(SDKExtendsReportEvent.NewWheel_diamond_get, prize);
        }
        else if (reward.withdrawAmount > 0)
        {
            // The records fetched at the opening will lack this cash-out.
            _withdrawRecord = null;
            reward.ShowCash();
            SDKExtendsReport.Report(SDKExtendsReportEvent.NewWheel_money_get, prize);
        }
        model.Pacing.currentLevel++;
        playTimes++;
        UpdateBtn();
    }

    private void CheckShowRecordGuide()
    {
        if (Store.Has(RecordGuideKey))
            return;
        // Fetched at each opening until the guide has been followed. The answer serves twice: it
        // decides whether the hand shows, and it is kept for the first tap on the records button.
        QoWithdrawUtils.GetWithdrawRecord(QoWithdrawType.new_lucky_wheel, records =>
        {
            _withdrawRecord = records;
            withdrawRecordGuideHand.Active = records.beanList.Any(record => record.transferStatus == 2);
        });
    }

    private void OnRecordClick()
    {
        if (isLockView)
            return;
        // Only a tap made while the hand is showing ends the guide for good; any other leaves it
        // to be checked at the next opening.
        if (withdrawRecordGuideHand.Active)
            Store.SetFlag(RecordGuideKey);
        withdrawRecordGuideHand.Active = false;
        if (QoWithdrawView.UsesCard)
            QoCreditCardView.ShowView();
        else if (_withdrawRecord is { } records)
            QoBonusPoolRecordModel.Instance.Show(records);
        else
            QoBonusPoolRecordModel.Instance.Show(QoWithdrawType.new_lucky_wheel);
        // The fetched records serve one tap only; the next one asks by type and gets current ones.
        _withdrawRecord = null;
    }

    /// <summary>
    /// Both ways of closing stamp the time for the pacing. Only a close by the player sends the
    /// quit event and may bring an interstitial.
    /// </summary>
    private void CloseView(bool isClick)
    {
        if (!TryClose())
            return;
        ReportEvent_pageQuitClick();
        model.Pacing.lastShowTime = Clock.RealTime;
        if (!isClick)
            return;
        Report(SDKExtendsReportEvent.NewWheel_page_quit);
        if (model.IsShowInterstitialAd())
            AdModel.PlayInterstitial(Placement);
    }

    private void Report(string eventName) => SDKExtendsReport.Report(eventName, ("configId", $"{model.ItemConfig.id}"));
}
