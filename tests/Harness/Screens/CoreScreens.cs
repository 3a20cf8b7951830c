/*
 * Lists the toasts, loading and ad notices, rating guide, log view and reward views that can be
 * shown without a special Setup. Most open a single view through play.Open, while the rating and
 * log screens tap on inside it.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Harness;

internal sealed class CoreScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("core-toast", play => play.Open(QoToastView.ShowWithdrawLimit)),
        new("core-refusal", play => play.Open(() => QoToastView.ShowFailure(new RequestFailure(Refusals.OutOfDate, "", "")))),
        new("core-loading", play => play.Open(QoSDKCommon.ShowLoading)),
        new("core-ad-loading", play => play.Open(() => SDKUIManager.Instance.ShowView(SceneType.AdLoad))),
        new("core-ad-limit", play => play.Open(() => SDKUIManager.Instance.ShowView(SceneType.AdLimit))),
        new("core-rate", play =>
        {
            play.Open(RateGuideModel.OpenRateGuide);
            play.Tap("Star4");
            play.Settle();
        }),
        new("core-log", play =>
        {
            // The warning and the error are logged while the view is already open, and Switch is
            // tapped last, so the picture comes after both entries.
            play.Open(SDKGaming.instance.ShowLogView);
            play.Open(() => AdRebateModel.ReqFinished(null));
            Log.Warning("A warning");
            Log.Error("An error");
            play.Tap("LogView/Switch");
        }),
        new("reward-double", play => play.Open(() => QoRewardView.ShowView(250, 40, doubles: true, "PopupBox"))),
        new("reward-claim", play => play.Open(() => QoRewardView.ShowView(12400, 0, doubles: false, "PopupBox"))),
    ];
}
