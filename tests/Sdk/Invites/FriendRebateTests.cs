/*
 * Tests the friend rebate page: its two daily offers, one for friends' ads and one for
 * invitations, its paged friend list, its records and its leaderboard. The constructor makes the
 * play with the invite guides skipped, and xUnit builds a new instance per case, so nothing
 * carries over. Claim goes through the reward view and checks the amount there. Several tests also
 * count the requests sent, to prove that a finished list or a running countdown asks for nothing
 * more.
 */
using Quarlo.Sdk.Invites;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class FriendRebateTests : IDisposable
{
    private const string Page = "QoFriendRebateView", Start = "/coin_start", Ranks = "QoFriendRebateRankView/Ranks";

    private readonly Play play;

    // The ads after which a sample friend counts; lowering it makes friends qualify within the day.
    private int needAds = 10;

    /// <summary>
    /// The lambda reads needAds when the catalogue is prepared, not when the lambda is created, so
    /// a test can change the field and restart to put the new value in force. The field initialiser
    /// has already run, so the first start sees 10.
    /// </summary>
    public FriendRebateTests() => play = new(new Setup
    {
        Before = play => play.SkipInviteGuides(),
        Catalogue = all => all["friends"]!["needAds"] = needAds,
    });

    private int Rows => play.FindAll($"{Page}/Friend").Count();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Both_rebates_are_claimed_once_a_day_and_recorded()
    {
        Open();
        Assert.Equal((true, false), Claimable());

        play.NextDay();
        Open();
        // A claim that fails must leave the offer in place, so that the next one can still pay.
        using (play.Network.Fail("/take_coin"))
            play.Open(() => play.Tap("Ads/Claim"));
        Assert.NotNull(play.Toast);
        Claim("Ads", "+360");
        Assert.Equal((false, true), Claimable());
        Assert.Equal((true, false), (play.Shows("Ads/CountDown"), play.Shows("Ads/Today")));
        Claim("Invites", "+1.400");
        Assert.Equal((1760, "1.760"), (play.Balance(), play.TextOf($"{Page}/Balance")));

        play.Restart();
        Open();
        Assert.Equal((false, false), Claimable());
        play.Open(() => play.Tap($"{Page}/Records"));
        Assert.Equal(["friend invited", "friends ads"], TextsOf("QoFriendRebateRecordView/Type"));
        Assert.Equal(["+1.400", "+360"], TextsOf("QoFriendRebateRecordView/Count"));
    }

    [Fact]
    public void The_invitation_card_offers_what_is_left_to_take_also_for_friends_who_count_later_in_the_day()
    {
        needAds = 8;
        play.Restart();
        Open();
        Assert.Equal(("400", true), Invitations());
        Claim("Invites", "+400");
        Assert.Equal(("0", false), Invitations());

        play.Restart(away: TimeSpan.FromHours(1));
        Open();
        Assert.Equal(("0", false), Invitations());

        needAds = 6;
        play.Restart(away: TimeSpan.FromHours(1));
        Open();
        // 400 have been taken already, so the card shows the 600 that the newly counted friends
        // add, not the total of 1000.
        Assert.Equal(("600", true), Invitations());
        Claim("Invites", "+600");
        Assert.Equal(1000, play.Balance());
    }

    [Fact]
    public void At_midnight_the_page_starts_over_and_drops_a_page_of_the_old_list()
    {
        // This is the time left in the day less 15 seconds: from noon 11:59:45, which puts the
        // restart at 23:59:45.
        play.Restart(away: TimeSpan.FromDays(1) - play.Time.GetUtcNow().TimeOfDay - TimeSpan.FromSeconds(15));
        Open();
        Claim("Ads", "+325");
        Assert.StartsWith("00:00:", play.TextOf("Ads/CountDown"));
        // The second page of the old list is held back across midnight and released when the block
        // ends. Adding it to the new list would give more than 10 rows.
        using (play.Network.Hold("pageNum=2"))
        {
            ScrollDown($"{Page}/Friends");
            play.Wait(15);
        }
        play.Settle();
        Assert.Equal((10, (true, true)), (Rows, Claimable()));

        // The first scroll brings the list to its full 15 and the second asks for nothing, hence
        // two pages before midnight and two after.
        ScrollDown($"{Page}/Friends");
        ScrollDown($"{Page}/Friends");
        Assert.Equal(15, Rows);
        Assert.Equal(["1", "2", "1", "2"], PagesAsked(Start));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. 216005 are 60 hours and 5 seconds, and the
    /// hours then read 00; a negative time reads zero.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(216005, "00:00:05")]
    [InlineData(-7, "00:00:00")]
    public void The_countdown_shows_the_time_left_without_asking_again(int timeLeft, string shown)
    {
        play.Network.Answer(Start, new { adCoinTake = true, timeLeft });
        Open();

        Assert.Equal(shown, play.TextOf("Ads/CountDown"));
        play.Wait(2);
        Assert.Single(play.Network.To(Start));
    }

    [Fact]
    public void The_records_are_paged_until_a_page_is_short()
    {
        for (var i = 1; i <= 32; i++)
            play.OnServer(call => call.Ledger.Book(Quarlo.Service.Asset.Points, i, "friend_ad"));
        play.Open(() => QoFriendRebateRecordModel.Instance.Show());
        // Three pages hold the 32 records and the last is short, so the scrolls after it must not
        // ask again.
        for (var i = 0; i < 4; i++)
            ScrollDown("QoFriendRebateRecordView/List");

        Assert.Equal(Enumerable.Range(1, 32).Reverse().Select(i => $"+{i}"), TextsOf("QoFriendRebateRecordView/Count"));
        Assert.Equal(["1", "2", "3"], PagesAsked("/coin_record"));
    }

    /// <summary>
    /// A full first page of 20 lets the list grow to 60 rows in three requests and stop there. Cut
    /// to 19, the page counts as short and nothing more is asked.
    /// </summary>
    [Theory]
    [InlineData(20, 60, 3)]
    [InlineData(19, 19, 1)]
    public void The_leaderboard_grows_at_its_bottom_until_it_is_long_enough(int firstPage, int rows, int requests)
    {
        Open();
        using (play.Network.Edit("/rank", ranks => ranks.AsArray().RemoveRange(firstPage, 20 - firstPage)))
            play.Open(() => play.Tap($"{Page}/Rank"));
        play.Wait(2);
        Assert.Single(play.Network.To("/rank"));
        Assert.True(play.Shows("item3/Trophy3") && !play.Shows("item3/Index"));
        Assert.Equal("4", play.TextOf("item4/Index"));

        for (var i = 0; i < 4; i++)
        {
            ScrollDown(Ranks);
            play.Wait(1.1);
        }
        Assert.Equal((rows, requests), (TextsOf($"{Ranks}/UseId").Distinct().Count(), play.Network.To("/rank").Count));
    }

    private void Open() => play.Open(() => play.Tap("Lobby/FriendRebate"));

    private void ScrollDown(string list) => play.Wheel(list, -100);

    private IEnumerable<string> TextsOf(string path) => play.FindAll(path).Select(node => node.Get<Label>()!.PlainText);

    private IEnumerable<string?> PagesAsked(string path) =>
        play.Network.To(path).Select(request => System.Web.HttpUtility.ParseQueryString(request.Url.Query)["pageNum"]);

    /// <summary>
    /// The buttons stay on the page after a claim, so being claimable is read from Interactable and
    /// not from whether they show.
    /// </summary>
    private (bool Ads, bool Invites) Claimable() =>
        (play.Find("Ads/Claim").Get<Button>()!.Interactable, play.Find("Invites/Claim").Get<Button>()!.Interactable);

    private (string Amount, bool Claimable) Invitations() =>
        (play.TextOf("Invites/Amount"), play.Find("Invites/Claim").Get<Button>()!.Interactable);

    private void Claim(string offer, string reward)
    {
        play.Open(() => play.Tap($"{offer}/Claim"));
        Assert.Equal(reward, play.TextOf("QoRewardView/Points"));
        play.Tap("QoRewardView/Claim");
    }
}
