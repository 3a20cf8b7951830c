namespace Quarlo.Sdk;

/// <summary>The pages of one family that have been created and not yet destroyed: at most one for each scene type.</summary>
/// <param name="tableName">Where the log sends a developer whose page has no template.</param>
internal sealed class PageFamily<TScene>(SDKUIManager manager, Func<PageTable<TScene>> table, string tableName)
    where TScene : struct, Enum
{
    private readonly Dictionary<TScene, PageView<TScene>> pages = [];
    private readonly Dictionary<TScene, double> openedAt = [];

    public IReadOnlyCollection<PageView<TScene>> Pages => pages.Values;

    // The core pages leave the banner to their manager; the others look after it themselves.
    private static bool IsCore => typeof(TScene) == typeof(SceneType);

    public PageView<TScene>? Get(TScene type) => pages.GetValueOrDefault(type);

    public PageView<TScene>? Show(TScene type, SDKViewLifeListener? listener, int sortingOrder = -1)
    {
        if (table().Find(type) is not { } template)
        {
            listener?.OnFail("config is null");
            Log.Info($"<color=#FF0000>{type} 打开失败，请检查 QoSDK->{tableName} </color>");
            return null;
        }
        var order = sortingOrder >= 1 ? sortingOrder : SDKUIManager.BaseOrder(template.showType) + manager.GetViewCount();
        var shown = Get(type);
        // A page that is opened once more begins a new visit, in which nothing of the last one is tried again.
        shown?.EndActions();
        var page = shown ?? Create(template, listener);
        page.listener = listener;
        if (page.Canvas.SortingOrder is not 0 and var former)
        {
            // What a page has lifted onto canvases of its own moves with it, or it would end up behind the page.
            foreach (var canvas in page.Node.GetInChildren<Canvas>())
                canvas.SortingOrder += order - former;
        }
        page.Canvas.SortingOrder = order;
        page.Node.Active = true;
        openedAt[type] = Clock.RealTime;
        Tell(page, nameof(listener.OnOpen), heard => heard.OnOpen());
        return page;
    }

    public void Hide(TScene type)
    {
        if (Get(type) is not { } page)
            return;
        page.Node.Active = false;
        Tell(page, nameof(SDKViewLifeListener.OnHide), heard => heard.OnHide(), closing: true);
        if (IsCore)
            AdModel.ShowBanner($"{type}");
    }

    public void Destroy(TScene type)
    {
        if (!pages.Remove(type, out var page))
            return;
        openedAt.Remove(type, out var opened);
        Tell(page, nameof(SDKViewLifeListener.OnDestroy), heard => heard.OnDestroy(), closing: true);
        page.EndActions();
        page.Node.Destroy();
        page.ReleaseNativeAd();
        if (IsCore)
            AdModel.ShowBanner($"{type}");
        SDKReport.Report(
            SDKReportEvent.page_take, ("interval", $"{(Clock.RealTime - opened) * 1000:#}"), ("pageName", $"{type}"));
    }

    private static void Tell(PageView<TScene> page, string step, Action<SDKViewLifeListener> call, bool closing = false)
    {
        if (page.listener is null)
            return;
        call(page.listener);
        Log.Info($"<color={(closing && !IsCore ? "#0000FFFF" : "#0000FF")}>{page.sceneType} {step}</color>");
    }

    private PageView<TScene> Create(PageTemplate<TScene> template, SDKViewLifeListener? listener)
    {
        if (IsCore)
            AdModel.HideBanner($"{template.type}");
        var page = pages[template.type] = template.view();
        (page.sceneType, page.listener) = (template.type, listener);
        manager.UIRoot.With(
            new Node(template.name).Fill().Hidden().Carrying(new Canvas { SortingLayer = template.sortingLayer }).Carrying(page));
        Tell(page, nameof(listener.OnShow), heard => heard.OnShow());
        return page;
    }
}
