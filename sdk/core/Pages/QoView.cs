/*
 * Ties pages to the core family, through which the inherited Hide and Destroy act, and reports
 * quit and cancel clicks under the name mapped to the scene type.
 */
namespace Quarlo.Sdk;

/// <summary>The base of the core pages.</summary>
public abstract class QoView : PageView<SceneType>
{
    private protected override PageFamily<SceneType> Family => SDKUIManager.Instance.Core;

    public void ReportEvent_pageQuitClick() => PageEvents.Report(PageEvents.Quit, FrameConst.gameStaticMap[sceneType]);

    public void ReportEvent_buttomClickCancel() => PageEvents.Report(PageEvents.Cancel, FrameConst.gameStaticMap[sceneType]);
}
