namespace Quarlo.Sdk.Malls;

/// <summary>The offer wall's page. It fetches its list anew whenever the player comes back from another app.</summary>
public sealed partial class QoIntegralWallView : QoExtendsView
{
    // The list begins with the page's own introduction.
    private const int FirstEntry = 1;

    private readonly QoIntegralWallModel model = QoIntegralWallModel.Instance;
    private float normalizedPosition = 1;
    private Node? targetItem;
    private bool isLeave;

    public Node GameItemContent => ScrollRect.Content;

    /// <summary>A claim's video is under way, so the game's return to the front is no reason to refresh.</summary>
    internal bool watchAd { get; set; }

    internal QoIntegralWallConfig Config => model.integralWallConfig ?? new QoIntegralWallConfig();

    /// <param name="rebuild">Keeps the entries that are still of the right kind for their place.</param>
    public void UpdateGames(bool rebuild)
    {
        if (IsDestroyed)
            return;
        DropEntriesFrom(FirstEntry + (rebuild ? model.commonData.Length : 0));
        foreach (var (index, entry) in model.commonData.Index())
        {
            if (entry is QoOtherItem banner)
            {
                EntryAt(FirstEntry + index, OfferWallBanner.Create).Show(banner);
            }
            else if (entry is QoIntegralItem app)
            {
                var item = EntryAt(FirstEntry + index, QoIntegralWallItem.Create);
                item.ShowContent(this, app);
                if (app.prdId == model.targetPrdid)
                    targetItem = item;
            }
        }
        CheckAllDone();
        Node.After(0.15f, RefreshTaskItemContent);
        UpdateWithdrawInfo();
    }

    public void RefreshTaskItemContent()
    {
        ScrollRect.NormalizedPosition = normalizedPosition;
        QoGuideView_IntegralWall.ShowView(this);
        if (targetItem is null)
            return;
        if (targetItem.IsLive)
            SnapTo(targetItem);
        (targetItem, model.targetPrdid) = (null, "");
    }

    /// <summary>Scrolls an entry to the top.</summary>
    public void SnapTo(Node target) => ScrollRect.Node.Count(
        ScrollRect.Offset,
        Math.Min(GameItemContent.CanvasBounds.Max.Y - target.CanvasBounds.Max.Y, ScrollRect.Range),
        0.5f,
        offset => ScrollRect.Offset = (float)offset);

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    /// <summary>The first task of the app that the page is about to scroll to, or else of the whole list.</summary>
    internal OfferTaskRow? FirstTask() => (targetItem is { IsLive: true } ? targetItem : GameItemContent)
        .GetInChildren<OfferTaskRow>().FirstOrDefault(row => row.IsLive);

    internal void Reload() => model.ReqStar(() => UpdateGames(rebuild: true), null);

    internal void CheckAllDone() =>
        allDone.Active = !GameItemContent.GetInChildren<QoIntegralWallItem>().Any(item => item.Node.Active);

    protected override void OnStart() => UpdateGames(rebuild: false);

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            normalizedPosition = ScrollRect.NormalizedPosition;
        else if (isLeave && !watchAd)
            Reload();
        isLeave = !focused;
    }

    private T EntryAt<T>(int position, Func<T> create) where T : Component
    {
        if (GameItemContent.Children.ElementAtOrDefault(position)?.Get<T>() is { } kept)
            return kept;
        DropEntriesFrom(position);
        var entry = create();
        GameItemContent.With(entry);
        return entry;
    }

    private void DropEntriesFrom(int position)
    {
        foreach (var entry in GameItemContent.Children.Skip(position).ToList())
            entry.Destroy();
    }
}
