namespace Quarlo.Sdk.Events;

/// <summary>The prize wheel whose sectors and outcome come from the server: when it may open, and its two requests.</summary>
public sealed class QoNewWheelModel() : ExtendsViewModel<QoNewWheelModel, QoNewWheelConfigs>(ExtendsSceneType.NewLuckyWheel)
{
    private bool isTapped;

    public QoNewWheelConfigs ItemConfig => commonData;
    public Pacing Pacing => Pacing.Of(sceneType);

    /// <summary>The next opening spins at once, without a video.</summary>
    public bool isPlay { get; set; }

    public override void Show(SDKViewLifeListener? listener = null) => Open(listener, tapped: false);

    /// <summary>Opens the wheel for a player who has asked for it, and who is therefore told when it does not come.</summary>
    public void ShowOnTap() => Open(null, tapped: true);

    /// <summary>Opens the wheel with one free spin already running.</summary>
    public void Play(SDKViewLifeListener? listener = null)
    {
        isPlay = true;
        Show(listener);
    }

    // Unlike the boxes, the wheel does not wait for its first turn: that turn only lets it skip the other rules.
    public bool IsTimeToShow() => Pacing.IsTimeToShow(waitsForFirstTimes: false, capReached: "已达到单日可以上限");

    public bool IsShowInterstitialAd() => Pacing.IsShowInterstitialAd();

    /// <summary>Has the server spin the wheel and credit the prize, as a spin of its own.</summary>
    public void ReqFinished(Action<QoNewWheelReward> success, Action<RequestFailure> fail) =>
        ReqFinished(new RequestId(), success, fail);

    /// <summary>The same request, as a try of the given action.</summary>
    /// <param name="spin">The spin of the page that asks, which its tries after a failure carry again.</param>
    public void ReqFinished(RequestId spin, Action<QoNewWheelReward> success, Action<RequestFailure> fail)
    {
        var sent = Clock.RealTime;
        Request.PostData(FrameConst.ServerHost + "/api/ad_rebate/finished", new { gameCode = "new_lucky_wheel" })
            .Signed().Once(spin).WithOverlay().Send<QoNewWheelReward>(
                reward =>
                {
                    reward.requestId = spin.Value;
                    if (reward.addCoin > 0)
                        PlayerInfo.UpdateScore(reward.coin, reward.bonus);
                    success(reward);
                },
                failure =>
                {
                    if (failure.IsRefusal)
                        SDKReport.TrackAdRebate(Clock.RealTime - sent, false);
                    fail(failure);
                });
    }

    protected override Request Query() =>
        Request.Get(FrameConst.ServerHost + "/api/ad_rebate/wheel_info").LogFailure("查询新转盘配置失败");

    protected override bool Accept(QoNewWheelConfigs data) => data.wheelRewards.Count > 0;

    // The board asks for the wheel by itself, so a failure is only worth a word after a tap.
    protected override void OnOpenFailed(RequestFailure failure)
    {
        if (isTapped)
            base.OnOpenFailed(failure);
    }

    private void Open(SDKViewLifeListener? caller, bool tapped)
    {
        if (!Admit(caller))
            return;
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            Pacing.SceneConfig = EnterSDKConfigManager.Instance.GetGameSceneConfig(nameof(GameCode.LuckyWheel));
            // An earlier call that waited for the same configuration may be opening the page by now.
            if (config is not null && CanOpen && IsTimeToShow())
            {
                isTapped = tapped;
                ReqStar(null, () => caller?.OnFail(""));
                return;
            }
            caller?.OnFail("");
            if (tapped && CanOpen)
                QoToastView.ShowKey(config is null ? "NetworkError" : "WheelNotReady");
        });
    }
}
