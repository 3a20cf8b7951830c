using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Events;

/// <summary>The gift that fell from the tree; a video opens it.</summary>
public sealed partial class QoChristmasBoxView : QoExtendsView
{
    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_buttomClickCancel();
    }

    protected override void OnStart()
    {
        content.Scaled(0).ScaleTo(1, 0.5f).Ease(Ease.OutBack);
        mask.Faded(0).FadeTo(1, 0.5f);
        noThanksBtn.Scaled(0).ScaleTo(1, 0.2f).Delay(3.5f);
        AudioManager.Play(SoundName.GameSettle);
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_reward_pageshow);
    }

    private void OpenBox()
    {
        if (!TryLock())
            return;
        boxAni.Stop();
        boxBtn.Sequence()
            .Append(boxBtn.ScaleTo(1.05f, 0.2f)).Append(boxBtn.ScaleTo(0.7f, 0.3f)).Append(boxBtn.ScaleTo(1.2f, 0.3f))
            .Call(() =>
            {
                Unlock();
                QoRewardView.ShowChristmasReward(Destroy);
            });
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_reward_click);
    }
}
