namespace Quarlo.Sdk.Malls;

/// <summary>What a banner does and reports, on the home screen or on the offer wall.</summary>
/// <param name="Type">The name of a <see cref="QoOtherItemType"/>.</param>
/// <param name="ShowIndex">Which of a carousel's pictures is visible, counting from 1.</param>
internal sealed record BannerPromotion(string Type, string ShowPos, int? ShowIndex = null)
{
    /// <summary>Leaves the node's image empty until the picture, still or animated, has come.</summary>
    public static void SetPicture(Node node, string url) => node.Configure<Image>(image =>
    {
        image.Sprite = null;
        LoadUtils.SetImage(url, image);
    });

    public void ReportShow() => Report(SDKExtendsReportEvent.Integral_Wall_Other_show);

    /// <summary>Opens the ad network's placement or the web page, whichever this kind of banner leads to.</summary>
    public void Open(OKSpinPlacement? placement, string url)
    {
        var isPlacement = Type == nameof(QoOtherItemType.OkSpin);
        if (!isPlacement)
            Links.Open(url);
        else if (placement is not null)
            PlatformUtil.GetInstance().OpenOKSpin(placement.Placement);
        Report(SDKExtendsReportEvent.Integral_Wall_Other_click, isPlacement ? null : AdvertIdOf(url));
    }

    private static string? AdvertIdOf(string url) =>
        url[(url.IndexOf('?') + 1)..].Split('&').FirstOrDefault(field => field.Contains("a="))?.Split('=')[1];

    private void Report(string eventName, string? advertId = null)
    {
        (string Key, string? Value)[] values =
            [("bannerType", Type), ("showIndex", ShowIndex?.ToString()), ("showPos", ShowPos), ("a_id", advertId)];
        SDKExtendsReport.Report(eventName,
            [.. values.Where(pair => pair.Value is not null).Select(pair => (pair.Key, pair.Value!))]);
    }
}
