/*
 * Fills a picture node with a banner's image and click action; Show may run again on a node that
 * is kept, since it replaces both.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>A banner in the offer wall's list.</summary>
internal sealed class OfferWallBanner : Component
{
    public static OfferWallBanner Create() => Picture(672, 168).Named("OKSpinItem").Tappable(null).Add<OfferWallBanner>();

    public void Show(QoOtherItem item)
    {
        var settings = ConfigManager.Instance;
        var promotion = new BannerPromotion(item.type, "offerwall");
        promotion.ReportShow();
        // An empty answer from the settings falls back to the entry's own image.
        var material = item.IsPlacement ? settings.GetOkSpinOfferWallUrl() : "";
        BannerPromotion.SetPicture(Node, material == "" ? item.image : material);
        Node.Get<Button>()!.OnClick = () => promotion.Open(settings.offerWallItem, item.url);
    }
}
