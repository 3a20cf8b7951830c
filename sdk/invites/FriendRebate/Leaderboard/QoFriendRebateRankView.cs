/*
 * Shows the page of players that the model has fetched, then lengthens the list while the player
 * stays at its bottom. OnFrame checks on each frame whether another page is due and asks for it;
 * OnNextPage hands the answer to Page, which appends the rows.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>The leaderboard. At its bottom it asks for one more page a second, until it is long enough.</summary>
public sealed partial class QoFriendRebateRankView : QoExtendsView
{
    private const int EnoughRows = 50;
    private const double PageInterval = 1;

    private double lastTimer;
    private int pageIndex = 1;

    private int RowCount => scroll.Content.Children.Count;

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    protected override void OnStart()
    {
        SDKExtendsReport.TrackInvitePageShow();
        SDKExtendsReport.Report(SDKExtendsReportEvent.ad_leaderboard_page_show);
        lastTimer = Clock.Time;
        Page(QoFriendRebateRankModel.Instance.commonData);
    }

    protected override void OnFrame(float seconds)
    {
        // Fewer than 20 rows mean that the first page was already the whole list. With full pages
        // the list grows from 20 to 40 to 60 and then stops.
        if (RowCount is >= EnoughRows or < QoFriendRebateRankModel.pageSize
            || scroll.NormalizedPosition > 0 || Clock.Time - lastTimer <= PageInterval)
            return;
        lastTimer = Clock.Time;
        // Raised before use, so the first request here is for page 2.
        QoFriendRebateRankModel.Query(++pageIndex).Send<List<InvitedTotalAds>>(OnNextPage);
    }

    private void OnNextPage(List<InvitedTotalAds> players)
    {
        if (players.Count == 0)
            Log.Error("没有下一页");
        Page(players);
    }

    private void Page(List<InvitedTotalAds> players)
    {
        // RowCount is read anew for each player, so places run on across pages: the second full
        // page starts at 21.
        players.ForEach(player => scroll.Content.AddChild(Item(RowCount + 1, player)));
        empty.Active = RowCount == 0;
    }
}
