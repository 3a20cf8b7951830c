namespace Quarlo.Sdk.TestPanel;

// The test calls to the host and to the servers. Their outcome is only logged.
public sealed partial class ADController
{
    private const string CountryFailed = "修改国家失败";

    public void RequireATT() => QoSDK.RequestIDFA(_ => { });

    public void AdPlay() => AdModel.PlayInterstitial("qoxx");

    public void ShowApplovinAdConfig()
    {
        PlatformUtil.GetInstance().ShowMediationDebugger();
        var now = TimeMgr.Instance.NowTime;
        Log.Info($"Server time: {now:s}");
        Log.Info($"In local time: {Clock.ToLocal(now):s}");
    }

    public void ReportEvent() => TrackModel.ReportEvent(
        "test", TrackModel.Values(("test", "0000")), () => Log.Info("ReportEvent success"), () => Log.Info("ReportEvent fail"));

    public void ReportUserProfile() => TrackModel.ReportUserProfile(
        TrackModel.Values(("name", "Test player")),
        () => Log.Info("ReportUserProfile success"), () => Log.Info("ReportUserProfile fail"));

    public void withdrawAccountTest() =>
        Request.Post(FrameConst.PayServerHost + "/api/withdraw_account")
            .LogFailure("绑定提现信息失败").SendForReply(_ => { });

    /// <summary>Tells the attribution service that this installation came from an invitation.</summary>
    public void UploadTransformInfo()
    {
        var clickLabel = Json.Write(new { TestPanelSettings.Load().inviteCode, inviteType = "2" });
        var fields = new { clickLabel, network = "invite", trackerName = "invite" };
        Request.PostData(FrameConst.AttributionServerHost + "/internal/adjust/clientAttribution", fields)
            .LogFailure("上报归因信息失败")
            .SendForReply(_ => Log.Info(
                $"<color=#0000FF>上报归因信息成功</color>deviceId={Secrets.MaskAll(Account.Current.deviceId)} userId={Account.Current.userId}"));
    }

    /// <summary>Moves the account to the country that was typed, and logs in again.</summary>
    public void ChangeCountryCode()
    {
        var (account, country) = (Account.Current, countryCode);
        if (account.userId < 1 || country.Length == 0)
        {
            Log.Info($"<color=#FF0000>{CountryFailed}</color> {(account.userId < 1 ? "userId 为空" : "国家为空")}");
            return;
        }
        Request.Get(
                FrameConst.AccountServerHost + "/api/assist/update_country",
                ("pw", TestPanelSettings.AssistCode), ("userId", account.userId), ("country", country))
            .LogFailure(CountryFailed)
            .SendForReply(_ =>
            {
                account.countryCode = country;
                Log.Info("<color=#FF0000>修改国家成功</color> =" + country);
                SDKInit();
            });
    }

    private static void WithdrawPageTest(CoinCodes kind) =>
        Request.PostData(FrameConst.PayServerHost + "/api/pointsWithdraw/page", new { kind.sysCode })
            .LogFailure("查询提现首页失败").SendForReply(_ => { });
}
