namespace Quarlo.Sdk;

/// <summary>The model of a core reward scene, which opens when the enter-SDK configuration's pacing says so.</summary>
public abstract class ViewModel<T>(SceneType scene) : FeatureModel<T> where T : ViewModel<T>, new()
{
    public SceneType sceneType => scene;
    public Pacing Pacing => Pacing.Of(scene);
    public QoGameSceneConfig? SceneConfig => Pacing.SceneConfig;

    protected override bool CanOpen => QoSDK.SceneEntrance(scene) && !ViewIsShow(scene);

    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            if (config is null)
            {
                ReqFailCallback();
                return;
            }
            Pacing.SceneConfig = EnterSDKConfigManager.Instance.GetGameSceneConfig($"{FrameConst.gameCodeMap[scene]}");
            OnConfigured();
        });
    }

    /// <summary>
    /// Settles a play with the server. Most scenes are credited through the reward pop-up and have nothing to settle.
    /// </summary>
    public virtual void ReqFinished(Action? success, Action? fail) => SetReqCallBack(success, fail);

    public virtual bool IsUpLimit() => Pacing.IsUpLimit();

    public virtual string GetSignCheckDay() => "";

    /// <summary>Opens the page. The four boxes stay away once the day's cap is reached.</summary>
    public virtual void ShowView()
    {
        if (IsUpLimit() && scene is SceneType.FloatBox or SceneType.BubbleBox or SceneType.PopupBox or SceneType.OfflineBox)
            return;
        ReportEvent_pageShow(scene);
        SDKUIManager.Instance.ShowView(scene, listener);
    }

    public void DestroyView() => SDKUIManager.Instance.DestroyView(scene);

    public bool ViewIsShow(SceneType type) => SDKUIManager.Instance.IsShow(type);

    public bool IsTimeToShow() => Pacing.IsTimeToShow();

    public bool IsShowInterstitialAd() => Pacing.IsShowInterstitialAd();

    public bool IsAdPlay() => true;

    public void ShowSettlement()
    {
        // A scene that has a settlement page opens it with its own answer.
    }

    public void SyncCoin()
    {
        // Balances follow from the answers that change them.
    }

    public int GetSpinStatus() => IsUpLimit() ? 3 : 2;

    public string GetReqParam() => Request.SpacedData(("gameCode", $"{FrameConst.gameCodeMap[scene]}"));

    public void ReportEvent_pageShow(SceneType type) => PageEvents.Report(PageEvents.Show, FrameConst.gameStaticMap[type]);

    public void ReportEvent_spinClick() => PageEvents.Report(
        PageEvents.Click, FrameConst.gameStaticMap[scene],
        ("buttom_stutas", $"{GetSpinStatus()}"), ("check-day", GetSignCheckDay()));

    /// <summary>The pacing numbers have arrived: opens the page if it is due, and ends the request either way.</summary>
    protected virtual void OnConfigured()
    {
        if (!IsTimeToShow())
        {
            ReqFailCallback();
            return;
        }
        ShowView();
        ReqSuccessCallback();
    }
}
