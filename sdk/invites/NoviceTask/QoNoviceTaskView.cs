using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The closed envelope, which a tap opens on the way to its reward page.</summary>
public sealed partial class QoNoviceTaskView : QoExtendsView
{
    public void OpenBox()
    {
        if (!TryLock())
            return;
        AudioManager.Play(SoundName.GameEnsure);
        boxAni.Stop();
        boxBtn.Squeeze()
            .Append(boxBtn.ScaleTo(0, 0.3f))
            .Append(openBox.ScaleTo(1, 0.3f))
            .Pause(1)
            .Call(() =>
            {
                Destroy();
                QoNoviceTaskRewardView.Show(NoviceTaskModel.Instance.commonData);
            });
    }

    /// <summary>The player's own way out.</summary>
    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_buttomClickCancel();
    }

    protected override void OnStart() => SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_show);
}
