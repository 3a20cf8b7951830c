namespace Quarlo.Sdk;

/// <summary>Says that today's ads are used up and counts down to the server's midnight.</summary>
public sealed partial class QoAdLimitView : QoView
{
    public void OnClose() => CloseView();

    protected override void OnStart()
    {
        var now = TimeMgr.Instance.NowTime;
        countdown.Begin(now.Date.AddDays(1) - now, OnClose);
        SDKReport.Report("ad_limit_show", ("dailyAdLimit", $"{EnterSDKConfigManager.Instance.GetDailyAdLimit()}"));
        CarryNativeAd();
    }
}
