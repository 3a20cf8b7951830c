/*
 * Carries a draw from the tap to the reward. OnDraw takes a draw key or plays a video, RunTo fixes
 * the winning slot in drawn and starts the wheel, and the wheel calls DrawBtnPlayAction, which
 * grants the slot once the light has stopped. The result is thus settled before the animation,
 * which only shows it. The counters are kept in the model, and the labels are redrawn after they
 * change.
 */
namespace Quarlo.Sdk.Events;

/// <summary>
/// The lucky draw: a wheel whose slots give keys, paid for with draw keys or videos, and the two prizes that keys lead to.
/// </summary>
public sealed partial class QoLuckyDrawPhoneView : QoExtendsView
{
    // Long enough to see where the light has stopped.
    private const float TipsDelay = 0.6f;

    private readonly QoLuckyDrawPhoneModel model = QoLuckyDrawPhoneModel.Instance;
    private readonly LuckyDrawPhone luckyDrawPhone = QoLuckyDrawPhoneModel.Instance.commonData.Draw;
    /// <summary>
    /// True from the wheel's start to its stop; meanwhile it blocks taps on the draw button and
    /// closing the page.
    /// </summary>
    private bool lockView;
    private LotteryProbability? drawn;

    private int TotalChance => luckyDrawPhone.TotalChance(model.phonekey, model.lazadakey);

    public override void CloseView()
    {
        if (!lockView && !guide.IsRunning && TryClose())
            ReportEvent_pageQuitClick();
    }

    /// <summary>Makes one weighted draw and runs the wheel to it.</summary>
    public void DrawEvent() => RunTo(luckyDrawPhone.SlotAt(Dice.Range(0, TotalChance), model.phonekey, model.lazadakey));

    /// <summary>Follows the wheel, and grants the slot when it stops. A run that no draw began grants nothing.</summary>
    public void DrawBtnPlayAction(bool running)
    {
        lockView = running;
        if (running || drawn is not { } slot)
            return;
        // Cleared so that one draw is granted once, even if the wheel next runs without a draw.
        drawn = null;
        if (slot.RewardType == LotteryProbability.Nothing)
            AudioManager.Play(SoundName.GameCancel);
        else
            ShowTips(slot);
        // ShowTips has to come before this, because passing the step lets the guide go on to test
        // TipsView.Active; the other way round it would skip the step for the OK button.
        guide.Pass(drawBtn);
        switch (slot.RewardType)
        {
            case LotteryProbability.DrawKeys: AddKey(slot.RewardCount); break;
            case LotteryProbability.PhoneKeys: AddPhonekey(slot.RewardCount); break;
            case LotteryProbability.LazadaKeys: AddLazadakey(slot.RewardCount); break;
        }
    }

    public void AddKey(int count)
    {
        model.keyCount += count;
        RefreshKeys();
        keyTxt.Node.Punch(1.5f);
    }

    public void AddPhonekey(int count) => phoneGoal.Show(model.phonekey += count);

    public void AddLazadakey(int count) => lazadaGoal.Show(model.lazadakey += count);

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.lucky_draw_page_show);
        model.CatchUp(luckyDrawPhone.title);
        tablePanel.SetPlayingAction(DrawBtnPlayAction, DrawBtnPlayAction);
        RefreshKeys();
        phoneGoal.Show(model.phonekey);
        lazadaGoal.Show(model.lazadakey);
        ListTasks();
        GuideOnce();
    }

    private void OnDraw()
    {
        if (lockView)
            return;
        var mayDraw = model.EveryDayDrawCount > 0 && TotalChance > 0;
        // The guided draw skips the weights and runs to GuidedSlot, an index that Accept has
        // checked against the slot list. Without a draw key, a tap during the guide falls through
        // to an ordinary draw for a video.
        if (mayDraw && guide.IsRunning && model.keyCount > 0)
        {
            AddKey(-1);
            RunTo(LuckyDrawPhone.GuidedSlot);
            return;
        }
        SDKExtendsReport.Report(SDKExtendsReportEvent.lucky_draw_click);
        if (!mayDraw)
        {
            toast.Show(Texts.Get("PhoneToast"));
        }
        else if (model.keyCount > 0)
        {
            AddKey(-1);
            DrawEvent();
        }
        else
        {
            // DrawEvent is handed over as the callback, so this draw costs no draw key, only one
            // of the day's draws.
            AdModel.PlayRewarded($"{sceneType}", DrawEvent);
        }
    }

    private void RunTo(int slot)
    {
        drawn = luckyDrawPhone.lotteryProbabilities[slot];
        model.EveryDayDrawCount--;
        RefreshKeys();
        guide.HideHand();
        // Slots count from 0 and the wheel's cells from 1, so slot 0 runs to cell 1.
        tablePanel.OnClickDrawFun(slot + 1);
    }

    private void RefreshKeys()
    {
        keyTxt.Text = $"{model.keyCount}";
        drawsLeftTxt.Text = Texts.Format("PhoneDrawsLeft", model.EveryDayDrawCount);
        (drawBtnKey.Active, drawBtnAds.Active) = (model.keyCount > 0, model.keyCount <= 0);
    }

    private void ShowTips(LotteryProbability slot)
    {
        // The dialog is reused, so the key picture first replaces the last prize's, before this
        // slot's own icon is requested.
        TipsIcon.Sprite = Sprite.Load("key");
        LoadUtils.SetImage(slot.Icon, TipsIcon);
        tipsAmount.Text = $"+{slot.RewardCount}";
        // Active at once though still transparent, as the guide reads that flag when the wheel
        // stops; only the fade waits for TipsDelay.
        TipsView.Faded(0).Active = true;
        TipsView.FadeTo(1, 0.2f).Delay(TipsDelay).Then(tipsConfetti.Play);
        TipsIcon.Node.Scaled(0).ScaleTo(1, 0.6f).Delay(TipsDelay).Ease(Ease.OutBack);
        AudioManager.Play(SoundName.GameAward);
    }

    private void OnTipsOk()
    {
        TipsView.Active = false;
        guide.Pass(TipsOk);
    }

    private void OnRules()
    {
        guide.Pass(peraturanBtn);
        QoLuckyDrawPhoneRuleModel.Instance.Show();
    }
}
