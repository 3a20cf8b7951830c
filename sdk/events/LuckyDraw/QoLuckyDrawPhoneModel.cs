using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk.Events;

/// <summary>The seven-day lucky draw. The server only configures it; its keys, counts and dates never leave the device.</summary>
public sealed partial class QoLuckyDrawPhoneModel()
    : ExtendsViewModel<QoLuckyDrawPhoneModel, LuckyDrawData>(ExtendsSceneType.LuckyDrawPhone)
{
    private bool isOpening;

    public string title1 => MallTitles.Of(commonData.Draw.phoneTitle);

    public string title2 => MallTitles.Of(commonData.Draw.lazadaTitle);

    protected override bool CanOpen => base.CanOpen && !isOpening;

    public override void ReqStar(Action? success, Action? fail)
    {
        isOpening = true;
        ShowLoading();
        Fetch(
            () =>
            {
                // Whether today's visit is still to be made is a question for today's counters.
                CatchUp(commonData.Draw.title);
                Lazada(commonData.Draw.showLazada, offer =>
                {
                    commonData.lazadaBean = offer;
                    ShowView();
                    End(success);
                });
            },
            failure =>
            {
                OnOpenFailed(failure);
                End(fail);
            },
            overlay: false);

        void End(Action? outcome)
        {
            isOpening = false;
            HideLoading();
            outcome?.Invoke();
        }
    }

    /// <summary>Fetches the shop's offer if the flag is 1 and today's visit is still to be made, and counts it as seen.</summary>
    public void Lazada(int flag, Action<LazadaBean> finish)
    {
        var bridge = PlatformUtil.GetInstance();
        if (flag != 1 || lazadaCount >= 1 || bridge.GetAdId() is not { Length: > 0 } adId)
        {
            finish(new LazadaBean());
            return;
        }
        LazadaUtils.RatRequest(adId, Account.Current.countryCode, offer =>
        {
            if (offer.show)
            {
                offer = offer.WithMacro(bridge.GetLazadaMacro(offer.token, offer.eventId));
                SDKTool.PingUrl(offer.impressionTrackingUrl);
            }
            finish(offer);
        });
    }

    protected override Request Query() =>
        Request.PostData(FrameConst.ServerHost + "/api/game/config", new { gameCode = "lucky_draw" }).LogFailure("获取抽手机界面失败");

    protected override bool Accept(LuckyDrawData data) =>
        data.Draw is { lotteryProbabilities.Count: > LuckyDrawPhone.GuidedSlot } draw
        && (IsRestartDue(draw.title) ? draw.TotalChance(0, 0) : draw.TotalChance(phonekey, lazadakey)) > 0;
}
