using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk.Rewards;

/// <summary>What the pages that offer the new-user envelope have in common.</summary>
public static class EnvelopeCashOut
{
    /// <summary>
    /// Cashes the envelope out. A success is reported, to analytics as <paramref name="successEvent"/>; then
    /// <paramref name="success"/> runs, and the envelope's video if it has one.
    /// </summary>
    public static void Start(
        double amount, int video, Action? success = null,
        string successEvent = SDKExtendsReportEvent.novice_task_withdraw_success) =>
        QoWithdrawView.ShowView(new QoWithdrawInfo { amount = amount, type = QoWithdrawType.new_user_envelope, id = 1 }, () =>
        {
            SDKExtendsReport.Report(successEvent);
            SDKExtendsAFReport.Report(SDKExtendsReportAFEvent.novice_task_withdraw_success);
            QoPointsMallModel.Instance.newUserAmount = null;
            success?.Invoke();
            PlayVideo(video);
        });

    /// <summary>Plays the video that follows the take, if <paramref name="video"/> is 1. It earns nothing.</summary>
    public static void PlayVideo(int video)
    {
        if (video == 1)
            AdModel.Play(nameof(ExtendsSceneType.NoviceTask), AdType.reward, BannerType.size_smart, null);
    }
}
