namespace Quarlo.Sdk.Malls;

/// <summary>The home screen's banner: a still picture or a carousel. It hides until the configuration has one to show.</summary>
public sealed class QoBannerItem : Component
{
    private const float Width = 640, Height = 160;
    private const float SlideTime = 0.5f;

    private readonly ConfigManager settings = ConfigManager.Instance;
    private readonly Node[] items = [Slide(), Slide()];

    // Kept by the run, since the home view and its banner are built anew each time the view shows.
    private readonly Place place = Run.Current.Single<Place>();
    private List<string> pictures = [];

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
        SetImage(items[place.ShowCount % 2].At(0, 0), pictures[place.ShowCount % pictures.Count]);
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
        var (leaving, coming) = (items[place.ShowCount % 2], items[(place.ShowCount + 1) % 2]);
        Node.StopTweens();
        Node.Tween(SlideTime, t => (leaving.Position, coming.Position) = (new(-Width * t, 0), new(Width * (1 - t), 0))).Then(() =>
        {
            place.ShowCount++;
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
        SetImage(items[(place.ShowCount + 1) % 2].At(Width, 0), pictures[(place.ShowCount + 1) % pictures.Count]);

    private BannerPromotion Promotion(QoOtherItemType type) =>
        new($"{type}", "home", place.ShowCount % Math.Max(pictures.Count, 1) + 1);

    /// <summary>How many times the carousel has turned; the turn count modulo the pictures is the one in sight.</summary>
    private sealed class Place
    {
        public int ShowCount;
    }
}
