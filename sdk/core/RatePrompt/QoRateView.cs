/*
 * Runs the rating dialog: ShowView opens it once RateGuideModel approves, star taps set the
 * rating, and OK acts on it.
 */
namespace Quarlo.Sdk;

/// <summary>Asks for a rating in stars, and sends a good one on to the app's store page.</summary>
public sealed partial class QoRateView : QoCommonView
{
    private const int Stars = 5;
    private const int GoodRating = 4;

    private QoRateModel rateModel = new();
    private int rateStar = Stars;

    /// <summary>
    /// The configuration is set after the page is built but before OnStart reads it.
    /// </summary>
    public static void ShowView() => RateGuideModel.Ask(config =>
        (SDKUIManager.Instance.ShowView(SceneCommonType.RateView) as QoRateView)?.rateModel = config);

    public void OnStartClick(int num)
    {
        if (num == rateStar)
            return;
        rateStar = num;
        // A tap on star 3 lights slots 0 to 2 and greys 3 and 4.
        foreach (var (index, star) in img_stars.Index())
            star.Sprite = Sprite.Load(index < num ? "star" : "star-grey");
        img_stars[num - 1].Node.Punch();
    }

    public void OnOKClick()
    {
        if (rateStar >= GoodRating)
            Links.Open(SDKConfig.Instance.storePage + Uri.EscapeDataString(rateModel.appleId));
        QoToastView.Show("We have received your feedback, thank you!");
        CloseView();
        // Any rating sent with OK ends the prompt for good; closing the page without OK does not.
        RateGuideModel.MarkRated();
    }

    protected override void OnStart()
    {
        RateGuideModel.CountShowing();
        (titleText.IsPlain, titleText.Text) = (true, rateModel.title);
        (contentText.IsPlain, contentText.Text) = (true, rateModel.content);
    }
}
