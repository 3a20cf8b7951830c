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
        PlayScaleAni();
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_reward_click);
    }

    private void PlayScaleAni()
    {
        boxAni.Stop();
        // The gift stays until it is credited, so that a video that failed or a credit that was refused leaves it to open
        // again.
        boxBtn.Squeeze().Call(() =>
        {
            Unlock();
            QoRewardView.ShowChristmasReward(Destroy, Shut);
        });
    }

    private void Shut()
    {
        boxBtn.Scale = Vector2.One;
        boxAni.Play(boxAni.Idle!, loop: true);
    }
}
