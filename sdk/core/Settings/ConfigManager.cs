namespace Quarlo.Sdk;

/// <summary>Fetches and keeps the client configuration: the home banner, the ad network's placements and the scene ads.</summary>
public sealed class ConfigManager
{
    private readonly CachedRequest<List<OKSpinMaterials>> materials = new();
    private readonly Dictionary<string, (int InAll, int SinceShown)> sceneTaps = [];
    private ConfigModel? _configModel;

    public static ConfigManager Instance => Run.Current.Single<ConfigManager>();

    /// <summary>Raised when the home banner should show <see cref="bannerItem"/>.</summary>
    public event Action? BannerReady;

    public BannerItem? bannerItem { get; private set; }
    public OKSpinPlacement? homeItem { get; private set; }
    public OKSpinPlacement? offerWallItem { get; private set; }

    /// <summary>
    /// Tells <paramref name="finish"/> the pictures of the ad network's placements; null when they cannot be had.
    /// </summary>
    public static void GetOkSpinMaterials(string appKey, Action<List<OKSpinMaterials>?>? finish)
    {
        var request = Request.GetOutside(SDKConfig.Instance.origins.materials + "/v1/materials/get", ("app_key", appKey));
        Instance.materials.Get(request.LogFailure("请求OKSpin配置失败"), finish);
    }

    public void GetConfig(Action<ConfigModel>? success = null, Action<string>? fail = null) => SDKTool.GetConfig(
        config =>
        {
            _configModel = config;
            success?.Invoke(config);
            var hasBanner = config.OKSpin is { } network && SetUpPlacements(network, config.Drovel);
            if (hasBanner || config.Harrowfin is not { } own)
                return;
            own.type = QoOtherItemType.Harrowfin;
            bannerItem = own;
            BannerReady?.Invoke();
        },
        fail);

    /// <summary>The host has loaded a placement; if it is the home banner's, the banner shows.</summary>
    internal void PlacementReady(string placement)
    {
        if (homeItem?.Placement == placement)
            BannerReady?.Invoke();
    }

    /// <summary>The pictures of a placement for the account's country, or null.</summary>
    public List<string>? GetOkSpinUrls(string placement)
    {
        var country = FrameConst.loginInfo?.accountDto.countryCode ?? "";
        return materials.Value?.Find(entry => entry.placement_id == placement
            && (entry.country_code == "" || entry.country_code.Contains(country, StringComparison.OrdinalIgnoreCase)))?.urls;
    }

    public string GetOkSpinOfferWallUrl() =>
        offerWallItem is { isApi: 1 } && GetOkSpinUrls(offerWallItem.Placement) is [var first, ..] ? first : "";

    /// <summary>Counts a tap on a reward box and, when a scene ad is due, shows it in the box's place.</summary>
    public bool IsTimeToShowDrovel(string sceneType)
    {
        if (_configModel?.Drovel is not { } ads || ads is { OKSpinPlacement: "", ClickURL: "" })
            return false;
        var (first, repeat) = sceneType switch
        {
            nameof(SceneType.FloatBox) => (ads.FloatBoxFirstInterstitial, ads.FloatBoxInterstitial),
            nameof(SceneType.BubbleBox) => (ads.BubbleBoxFirstInterstitial, ads.BubbleBoxInterstitial),
            _ => (0, 0),
        };
        var before = sceneTaps.GetValueOrDefault(sceneType);
        var (inAll, sinceShown) = (before.InAll + 1, before.SinceShown + 1);
        var isDue = inAll == first || (inAll > first && repeat > 0 && sinceShown >= repeat);
        var isShown = isDue && ShowDrovel(sceneType, ads.OKSpinPlacement, ads.ClickURL);
        sceneTaps[sceneType] = (inAll, isShown ? 0 : sinceShown);
        return isShown;
    }

    /// <summary>Opens the placement if it is ready, or else the link; false when neither can be shown.</summary>
    public bool ShowDrovel(string sceneType, string placement, string clickURL)
    {
        var host = PlatformUtil.GetInstance();
        if (placement != "" && host.IsOKSpinReady(placement))
        {
            host.OpenOKSpin(placement);
            SDKExtendsReport.Report("DrovelShow", ("sceneType", sceneType), ("showType", "0"), ("placement", placement));
            return true;
        }
        if (!Links.IsWeb(clickURL))
            return false;
        SDKExtendsReport.Report("DrovelShow", ("sceneType", sceneType), ("showType", "1"), ("clickURL", clickURL));
        return Links.Open(clickURL);
    }

    /// <summary>Registers the placements in use with the host; true when the home banner is one of them.</summary>
    private bool SetUpPlacements(OKSpin network, Drovel? sceneAds)
    {
        (homeItem, offerWallItem) = (network.home, network.offerwall);
        var placements = new List<string>();
        if (homeItem is { isShow: 1 })
        {
            placements.Add(homeItem.Placement);
            SetUpBanner(network, homeItem);
        }
        if (offerWallItem is { isShow: 1 })
        {
            placements.Add(offerWallItem.Placement);
            if (offerWallItem.isApi == 1)
                GetOkSpinMaterials(network.AppKey, null);
        }
        if (sceneAds is { OKSpinPlacement: not "" })
            placements.Add(sceneAds.OKSpinPlacement);
        if (placements.Count > 0)
            PlatformUtil.GetInstance().InitOKSpin(network.AppKey, [.. placements.Distinct()]);
        return homeItem is { isShow: 1 };
    }

    private void SetUpBanner(OKSpin network, OKSpinPlacement home)
    {
        (network.type, network.images, network.time) = (QoOtherItemType.OkSpin, home.images, home.time);
        bannerItem = network;
        if (home.isApi != 1)
        {
            BannerReady?.Invoke();
            return;
        }
        GetOkSpinMaterials(network.AppKey, _ =>
        {
            if (GetOkSpinUrls(home.Placement) is { Count: > 0 } urls)
                network.images = urls;
            BannerReady?.Invoke();
        });
    }
}
