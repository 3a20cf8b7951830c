namespace Quarlo.Sdk;

/// <summary>The base of the common pages. The banner is hidden while one shows.</summary>
public abstract class QoCommonView : PageView<SceneCommonType>
{
    private protected override PageFamily<SceneCommonType> Family => SDKUIManager.Instance.Common;

    protected override void OnEnable() => AdModel.HideBanner($"{sceneType}");

    protected override void OnDisable() => AdModel.ShowBanner($"{sceneType}");
}
