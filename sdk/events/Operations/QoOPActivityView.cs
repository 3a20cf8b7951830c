/*
 * Create builds the tab around a new view and then fills it through RestConfig, which needs the
 * image that the layout has just captured. The picture and the button both lead to Open, which
 * uses the link last configured.
 */
namespace Quarlo.Sdk.Events;

/// <summary>The centre's tab with the promotional picture and its link.</summary>
public sealed class QoOPActivityView : Component
{
    private Image img = null!;
    private string _clickUrl = "";

    public static Node Create(WeMedia config)
    {
        var view = new QoOPActivityView();
        var tab = Column(
            Picture(Length.Fill, Length.Fill, "megaphone").Named("Picture").As(out view.img).Tappable(view.Open),
            BigButton(Texts.Get("Go"), Tone.Blue, view.Open).Named("Go").Pulsing(1.04f)).Carrying(view);
        view.RestConfig(config);
        return tab;
    }

    /// <summary>
    /// An empty picture address leaves the present picture, at first the placeholder. Each call
    /// reports a show.
    /// </summary>
    public void RestConfig(WeMedia config)
    {
        _clickUrl = config.ClickURL;
        if (config.ShowURL.Length > 0)
            LoadUtils.SetImage(config.ShowURL, img);
        SDKExtendsReport.Report(SDKExtendsReportEvent.WeMedia_show);
    }

    private void Open()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.WeMedia_click);
        Links.Open(_clickUrl);
    }
}
