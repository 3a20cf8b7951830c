namespace Quarlo.Sdk.Malls;

/// <summary>The offer wall: other apps to install and play for rewards, with banners between them.</summary>
public sealed class QoIntegralWallModel() : ExtendsViewModel<QoIntegralWallModel>(ExtendsSceneType.IntegralWall)
{
    /// <summary>The app to scroll to when the page is next built.</summary>
    public string targetPrdid { get; set; } = "";

    /// <summary>The latest answer, whoever asked for it; null before the first.</summary>
    public QoIntegralWallConfig? integralWallConfig { get; private set; }

    /// <summary>The entries that the page draws.</summary>
    public QoIntegralItemInt[] commonData { get; private set; } = [];

    internal static string Url => FrameConst.ServerHost + "/api/coin_wall";

    public override void Show(SDKViewLifeListener? listener = null)
    {
        if (!Admit(listener))
            return;
        Load(ShowView, failure =>
        {
            QoToastView.ShowFailure(failure);
            listener?.OnFail("");
        });
    }

    /// <summary>Opens the wall scrolled to an app.</summary>
    public void Show(string prdId)
    {
        targetPrdid = prdId;
        Show();
    }

    /// <summary>Fetches the entries under the loading overlay. It opens nothing: the page refreshes through it too.</summary>
    public override void ReqStar(Action? success, Action? fail) => Load(success, _ => fail?.Invoke());

    public void ReqConfig(Action<QoIntegralItemInt[]> success, Action<string>? fail = null) =>
        Query(success, failure => fail?.Invoke(failure.Message));

    private void Load(Action? success, Action<RequestFailure> fail)
    {
        ShowLoading();
        Query(
            entries =>
            {
                HideLoading();
                commonData = entries;
                success?.Invoke();
            },
            failure =>
            {
                HideLoading();
                fail(failure);
            });
    }

    private void Query(Action<QoIntegralItemInt[]> success, Action<RequestFailure> fail) =>
        Request.PostData(Url, new { gaid = PlatformUtil.GetInstance().GetAdId() ?? "" }).Send<QoIntegralWallConfig>(
            config =>
            {
                integralWallConfig = config;
                PlayerInfo.CheckInstalledCount();
                success(OfferWallOrder.Arrange(config, LivePlacement()));
            },
            fail);

    private static OKSpinPlacement? LivePlacement() =>
        ConfigManager.Instance.offerWallItem is { isShow: 1 } placement
        && PlatformUtil.GetInstance().IsOKSpinReady(placement.Placement)
            ? placement
            : null;
}
