namespace Quarlo.Sdk.Malls;

/// <summary>One app's poster, with a button that leads to its place on the offer wall.</summary>
public sealed partial class QoIntegralWallHomeView : QoExtendsView
{
    private readonly QoIntegralItem app = QoIntegralWallHomeModel.Instance.integralItem;

    protected override void OnStart()
    {
        LoadUtils.SetImage(app.homeImage, img);
        SDKExtendsReport.Report(SDKExtendsReportEvent.Integral_Wall_home_show, ("prdId", app.prdId));
    }

    private void OnOpenClick()
    {
        CloseView();
        SDKExtendsReport.Report(SDKExtendsReportEvent.Integral_Wall_home_click, ("prdId", app.prdId));
        QoIntegralWallModel.Instance.Show(app.prdId);
    }
}
