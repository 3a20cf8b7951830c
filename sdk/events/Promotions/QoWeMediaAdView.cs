/*
 * Shows the picture held by the model, with the megaphone as placeholder, and on a tap closes
 * itself before opening the link.
 */
namespace Quarlo.Sdk.Events;

/// <summary>The operators' picture, which opens its link when tapped.</summary>
public sealed class QoWeMediaAdView : QoExtendsView
{
    private readonly WeMedia weMedia = QoWeMediaAdModel.Instance.weMedia;
    private Image img = null!;

    protected override Node Build() =>
        Overlay(PosterFrame.Around(PosterFrame.Poster("megaphone").As(out img).Tappable(OnOpenClick), CloseButton(CloseView)));

    protected override void OnStart()
    {
        // Records the day of the year on which the pop-up was last shown, without the year.
        Store.SetInt("WeMedia_ad_show_day_of_year", Clock.Now.DayOfYear);
        // With no address the placeholder stays.
        if (weMedia.ShowURL != "")
            LoadUtils.SetImage(weMedia.ShowURL, img);
        SDKExtendsReport.Report(SDKExtendsReportEvent.WeMedia_show);
    }

    private void OnOpenClick()
    {
        CloseView();
        SDKExtendsReport.Report(SDKExtendsReportEvent.WeMedia_click);
        Links.Open(weMedia.ClickURL);
    }
}
