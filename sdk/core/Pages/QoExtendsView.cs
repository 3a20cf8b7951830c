namespace Quarlo.Sdk;

/// <summary>The base of the extension pages. The banner is hidden while one shows.</summary>
public abstract class QoExtendsView : PageView<ExtendsSceneType>
{
    private protected override PageFamily<ExtendsSceneType> Family => SDKUIManager.Instance.Extends;

    public void ReportEvent_pageQuitClick() => PageEvents.Report(PageEvents.Quit, $"{sceneType}");

    public void ReportEvent_buttomClickCancel() => PageEvents.Report(PageEvents.Cancel, $"{sceneType}");

    protected override void OnEnable() => AdModel.HideBanner($"{sceneType}");

    protected override void OnDisable() => AdModel.ShowBanner($"{sceneType}");
}
