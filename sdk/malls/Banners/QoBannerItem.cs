namespace Quarlo.Sdk.Malls;

/// <summary>The home screen's banner: a still picture or a carousel. It hides until the configuration has one to show.</summary>
public sealed class QoBannerItem : Component
{
    private const float Width = 640, Height = 160;
    private const float SlideTime = 0.5f;

    private readonly ConfigManager settings = ConfigManager.Instance;
    private readonly Node[] items = [Slide(), Slide()];
    private List<string> pictures = [];
    private int showCount;

    /// <summary>The banner of the scene; null while there is none.</summary>
    public static QoBannerItem? Instance => Run.Current.Stage.Root.GetInChildren<QoBannerItem>().FirstOrDefault();

    public static Node Create()
    {
        var banner = new QoBannerItem();
        return Layers(banner.items).Named("Banner").Sized(Width, Height).Clipped().Tappable(null).Carrying(banner);
    }

    public void UpdateItem(BannerItem item)
    {
        Node.StopAll();
        pictures = item.images;
        if (pictures is [])
            return;
        SetImage(items[showCount % 2].At(0, 0), pictures[showCount % pictures.Count]);
        PrepareNextSlide();
        if (pictures.Count > 1 && item.time > 0)
            Node.Every(item.time, Play);
        Promotion(item.type).ReportShow();
        Node.Get<Button>()!.OnClick = () => Promotion(item.type).Open((item as OKSpin)?.home, (item as Harrowfin)?.url ?? "");
    }

    public void Play()
    {
        if (pictures is [])
            return;
        var (leaving, coming) = (items[showCount % 2], items[(showCount + 1) % 2]);
        Node.StopTweens();
        Node.Tween(SlideTime, t => (leaving.Position, coming.Position) = (new(-Width * t, 0), new(Width * (1 - t), 0))).Then(() =>
        {
            showCount++;
            PrepareNextSlide();
            Promotion(QoOtherItemType.Harrowfin).ReportShow();
        });
    }

    public static void SetImage(Node slide, string url) => BannerPromotion.SetPicture(slide, url);

    protected override void OnCreate() => settings.BannerReady += Activate;

    protected override void OnEnable() => ShowOrHide();

    protected override void OnDisable() => Node.StopAll();

    protected override void OnDestroy() => settings.BannerReady -= Activate;

    private static Node Slide() => Picture(Width, Height).Named("banner");

    private static bool CanShow(BannerItem item) => item.type == QoOtherItemType.Harrowfin
        || (item is OKSpin { home: { } home } && PlatformUtil.GetInstance().IsOKSpinReady(home.Placement));

    private void Activate()
    {
        // The ad network's pictures may come after the banner has begun with the configured ones.
        if (IsLive && settings.bannerItem?.images.SequenceEqual(pictures) == false)
            ShowOrHide();
        else
            Node.Active = true;
    }

    private void ShowOrHide()
    {
        if (settings.bannerItem is { } bannerItem && CanShow(bannerItem))
            UpdateItem(bannerItem);
        else
            Node.Active = false;
    }

    private void PrepareNextSlide() =>
        SetImage(items[(showCount + 1) % 2].At(Width, 0), pictures[(showCount + 1) % pictures.Count]);

    private BannerPromotion Promotion(QoOtherItemType type) =>
        new($"{type}", "home", showCount % Math.Max(pictures.Count, 1) + 1);
}
