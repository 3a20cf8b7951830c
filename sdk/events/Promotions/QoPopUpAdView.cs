/*
 * Shows the app that the model has picked, reports the showing, and on a tap closes itself and
 * opens the app's attribution link.
 */
namespace Quarlo.Sdk.Events;

/// <summary>Another app's poster with an install button. The way out appears after a moment.</summary>
public sealed partial class QoPopUpAdView : QoExtendsView
{
    private const float CloseDelay = 3;

    /// <summary>
    /// Kept from construction on, so the poster, the reports and the link concern the same app even
    /// if the model picks another.
    /// </summary>
    private readonly QoPopUpAdConfig app = QoPopUpAdModel.Instance.popUpAdConfig;

    protected override void OnStart()
    {
        close.Scaled(0).ScaleTo(1, 0.5f).Delay(CloseDelay);
        LoadUtils.SetImage(app.image, img);
        Report(SDKExtendsReportEvent.PopupAd_show);
    }

    private void OnOpenClick()
    {
        CloseView();
        Report(SDKExtendsReportEvent.PopupAd_install_click);
        Links.Open(AttributionLink.To(app.oneLinkUrl, app.mediaSource));
    }

    private void Report(string eventName) => SDKExtendsReport.Report(eventName, ("prdId", app.prdId), ("sort", $"{app.sort}"));
}
