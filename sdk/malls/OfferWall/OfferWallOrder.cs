namespace Quarlo.Sdk.Malls;

/// <summary>Puts the apps, the ad network's placement and the server's banners into one list.</summary>
public static class OfferWallOrder
{
    /// <summary>Weights the apps' indexes in place, so a configuration is arranged only once.</summary>
    /// <param name="placement">Null unless the placement is switched on and ready.</param>
    public static QoIntegralItemInt[] Arrange(QoIntegralWallConfig config, OKSpinPlacement? placement)
    {
        foreach (var app in config.withdrawItems)
            app.index += Math.Max(config.weight, 0) * config.prdIdAdNumMap.GetValueOrDefault(app.prdId);
        List<QoIntegralItemInt> entries = [.. config.withdrawItems.OrderBy(app => app.index)];
        var appCount = entries.Count;

        var split = appCount;
        if (placement is { image: not "" })
        {
            split = placement.index;
            Place(new QoOtherItem { image = placement.image, type = nameof(QoOtherItemType.OkSpin), index = split }, split);
        }

        // The server may say where the placement goes only when it has no picture, and so no place, of its own.
        var banners = config.otherCoinWallItems.Where(banner => !banner.IsPlacement || placement is { image: "" });
        var inserted = 0L;
        foreach (var banner in banners.OrderBy(banner => banner.index))
        {
            if (Place(banner, banner.index + inserted + (banner.index >= split ? 1 : 0)))
                inserted++;
        }
        return [.. entries];

        bool Place(QoOtherItem banner, long position)
        {
            var isAmongApps = position < appCount;
            entries.Insert(isAmongApps ? (int)Math.Max(position, 0) : entries.Count, banner);
            return isAmongApps;
        }
    }
}
