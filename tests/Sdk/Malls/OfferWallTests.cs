/*
 * Plays the offer wall from the player's side: visiting apps, claiming their tasks, cashing out,
 * tapping banners and meeting the page that advertises an app. Each test starts its own Play,
 * drives it by node names, and then compares what the page shows with the balance, the reported
 * events or the requests sent. Server trouble is staged through play.Network, keyed by the two
 * constants, and a using block limits it to the steps inside. Coming back from a visited app
 * refreshes the wall, so many tests use a visit merely to trigger that refresh.
 */
using Quarlo.Sdk.Malls;

namespace Quarlo.Tests.Sdk.Malls;

public sealed class OfferWallTests
{
    /// <summary>
    /// Picks out the request that fetches the wall; it is a quoted name, not a path like Take, so
    /// the quotes belong to it.
    /// </summary>
    private const string Fetch = "\"gaid\"";
    private const string Take = "/coin_wall/take";

    /// <summary>
    /// Task11 pays 400 and the three tasks together 1900, so Task12 and Task13 add 1500. Task13
    /// counts visits and needs three, which is why it is visited once before Task12 is claimed and
    /// twice after.
    /// </summary>
    [Fact]
    public void An_app_is_installed_played_and_claimed_from_the_board_until_it_leaves_the_wall()
    {
        using var play = new Play(new Setup { Start = StartAt.Board });
        Store.SetFlag(PlayerInfo.NewcomerWelfareGuideKey);
        play.Tap("Top/Integral");
        play.Settle();
        // The guide's hand must lie exactly on the button, because the next tap is aimed at that
        // position.
        Assert.Equal(play.Find("Task11/btn").CanvasPosition, play.Find("QoGuideView_IntegralWall/Hand").CanvasPosition);
        Assert.Equal(["+400", "Install the app", "0/1", "Install"], play.TextsIn("Task11"));

        // The first tap on the button under the hand is the visit.
        play.TapAt(play.Find("Task11/btn").CanvasPosition);
        play.Tap("SampleApp/BackToGame");
        play.Settle();
        Claim(play, "Task11");
        Assert.Equal(("Received", 400), (play.TextOf("Task11/btn"), play.Balance()));
        Assert.Equal(400, PlayerInfo.PlayerWithdrawInfo!.coin);

        play.VisitApp("Task13");
        Assert.Equal(("1/3", "GO"), (play.TextOf("Task13/progress"), play.TextOf("Task13/btn")));
        Claim(play, "Task12");
        play.VisitApp("Task13");
        play.VisitApp("Task13");
        // This claim plays a video first, so the Claim helper does not fit. The balance is already
        // complete when the video ends, before the reward page is tapped.
        play.Tap("Task13/btn");
        play.WatchAd();

        Assert.Equal(1900, play.Balance());
        Assert.False(play.Shows("Task11"));
        Assert.Equal(1, PlayerInfo.GetNewcomerWelfareData(NewcomerWelfareTaskType.install));
        // Later taps report the same event, so the first is taken: the one on Install, before the
        // app was opened.
        Assert.Equal(
            new() { ["gamePrdId"] = "sunnysprig", ["isOpenGame"] = "0", ["gameCode"] = "install", ["taskId"] = "11" },
            play.Host.Events.First(reported => reported.Name == "Integral_Wall_item_click").Values);
    }

    /// <summary>
    /// Task41 leaves 1500 in the box, which is below the minimum: the tap changes nothing and
    /// reports no withdrawal. Task42 brings it to 3000, which goes out whole. The points balance
    /// stays at 0 because cash mode fills the box instead.
    /// </summary>
    [Fact]
    public void In_cash_mode_claims_fill_the_box_which_is_cashed_out_from_its_minimum()
    {
        using var play = new Play(WallPlay.CashMode);
        play.OpenWall();
        play.ClaimCash("Task41");
        play.Tap("CashBox/CashOut");
        Assert.Equal("Ready:Rp1.500", play.TextOf("CashBox/Ready"));
        Assert.DoesNotContain(play.Host.EventNames, name => name.StartsWith("Integral_Wall_withdraw"));

        play.ClaimCash("Task42");
        play.Tap("CashBox/CashOut");
        play.CompleteCashOut();

        Assert.Equal(("Ready:Rp0", "Cashed out Rp3.000"), (play.TextOf("CashBox/Ready"), play.TextOf("CashBox/Total")));
        play.Open(() => QoIntegralWallModel.Instance.ReqStar(null, null));
        Assert.True(QoIntegralWallModel.Instance.integralWallConfig is { amount: 0, totalAmount: 3000 });
        Assert.Equal(0, play.Balance());
    }

    /// <summary>
    /// Four visits are one more than Task13 needs, so its button is ready to claim. The visit to
    /// Task21 then shows that the abandoned claim has not stopped the refresh on return, since its
    /// button has changed to Claim.
    /// </summary>
    [Fact]
    public void A_skipped_video_claims_nothing_and_the_next_return_still_refreshes()
    {
        using var play = new Play();
        play.OpenWall();
        for (var visit = 0; visit < 4; visit++)
            play.VisitApp("Task13");

        play.Tap("Task13/btn");
        play.SkipAd();
        play.VisitApp("Task21");

        Assert.Empty(play.Network.To(Take));
        Assert.Equal("Claim", play.TextOf("Task21/btn"));
    }

    [Fact]
    public void A_claim_whose_answer_is_lost_shows_as_received_after_the_refresh()
    {
        using var play = new Play();
        play.OpenWall();
        play.VisitApp("Task11");
        // Calling forward lets the server book the claim before its answer is replaced by a 502.
        // Without that call the refresh would have nothing to show as received.
        play.Network.On(Take, forward => Task.FromResult(TestNetwork.Response($"{forward().StatusCode}", 502)));

        play.Tap("Task11/btn");
        play.Settle();

        Assert.Equal("Received", play.TextOf("Task11/btn"));
        Assert.False(play.IsBlocked || play.Shows("QoRewardView"));
    }

    [Fact]
    public void A_refresh_drops_entries_that_are_gone_and_a_failed_one_changes_nothing()
    {
        using var play = new Play();
        play.OpenWall();
        var before = play.TextsIn("QoIntegralWallView");
        // The failure lasts for this one visit; the texts must then equal those read before it,
        // including the state of Task11.
        using (play.Network.Fail(Fetch))
            play.VisitApp("Task11");
        Assert.Equal(before, play.TextsIn("QoIntegralWallView"));

        // Removing two entries from position 1 leaves the first app alone. The banner list becomes
        // null rather than empty, so the single OKSpinItem still expected below cannot come from
        // that list.
        play.Network.Edit(Fetch, wall =>
        {
            wall["withdrawItems"]!.AsArray().RemoveRange(1, 2);
            wall["withdrawItems"]![0]!["invitedType"] = 2;
            wall["otherCoinWallItems"] = null;
        });
        play.VisitApp("Task11");

        Assert.Single(play.FindAll("IntegralWallItem"));
        Assert.Single(play.FindAll("OKSpinItem"));
        Assert.Equal((false, true), (play.Shows("Task11"), play.Shows("Task12")));
    }

    [Fact]
    public void A_wall_that_cannot_be_fetched_does_not_open_and_says_why()
    {
        using var play = new Play();
        play.Network.Refuse(Fetch);

        play.OpenWall();

        Assert.False(play.IsBlocked || play.Shows("QoIntegralWallView"));
        Assert.Equal(Texts.Get("Refused"), play.Toast);
    }

    [Fact]
    public void Banners_open_their_page_or_the_placement()
    {
        using var play = new Play();
        play.OpenWall();
        // Both banners are looked up before the first tap, because that tap opens a page and the
        // second must still hit the node found here.
        var banners = play.FindAll("OKSpinItem").ToList();

        play.Tap(banners[0]);
        play.Tap(banners[1]);

        Assert.EndsWith("/sample/banner?a=gifts", Assert.Single(play.Device.OpenedUrls));
        Assert.True(play.Shows("SampleOffer"));
        Assert.Equal(
            ["Harrowfin offerwall gifts", "OkSpin offerwall"],
            play.Host.Events.Where(click => click.Name == "Integral_Wall_Other_click")
                .Select(click => string.Join(' ', click.Values.Values)));
    }

    /// <summary>
    /// The mark goes out once the wall has been opened and comes back when the set of tasks
    /// changes, here by taking one away. FlushUI has to run after each change for the entrance to
    /// show it.
    /// </summary>
    [Fact]
    public void The_entrance_is_marked_until_the_present_tasks_have_been_seen()
    {
        using var play = new Play(new Setup { Start = StartAt.Board });
        var entrance = play.Find("Top/Integral").Get<Entrance>()!;
        Assert.True(play.Shows("Top/Integral/new"));

        play.Tap("Top/Integral");
        play.Open(entrance.FlushUI);
        Assert.False(play.Shows("Top/Integral/new"));

        play.Network.Edit(Fetch, wall => wall["withdrawItems"]![1]!["tasks"]!.AsArray().RemoveAt(0));
        play.Open(entrance.FlushUI);
        Assert.True(play.Shows("Top/Integral/new"));
    }

    /// <summary>
    /// Three apps take turns and the fourth day starts over with zorblift. The app flagged as
    /// installed comes last in the round, though it is the first on the wall.
    /// </summary>
    [Fact]
    public void From_the_second_day_each_run_advertises_the_next_app_and_leads_to_it()
    {
        using var play = new Play(new Setup { SelfOpeningPages = true });
        var advertised = new List<string>();
        Store.SetFlag("host_installed_sample.sunnysprig");
        Assert.False(QoIntegralWallHomeModel.Instance.isShow);

        for (var day = 0; day < 4; day++)
        {
            play.NextDay();
            Assert.True(play.OpensByItself("QoIntegralWallHomeView"));
            // Read inside the loop, since the model holds only the current day's app.
            advertised.Add(QoIntegralWallHomeModel.Instance.integralItem.prdId);
        }
        play.Tap("QoIntegralWallHomeView/Open");
        play.Wait(1);

        Assert.Equal(["zorblift", "fizzlefin", "sunnysprig", "zorblift"], advertised);
        var entry = play.Find("Task21").GetInParents<QoIntegralWallItem>()!.Node;
        // The wall must open scrolled so that the advertised app's upper edge meets the top of the
        // scroll view, within one unit. Task21 belongs to zorblift, the app of the last day.
        Assert.Equal(entry.GetInParents<ScrollView>()!.Node.CanvasBounds.Max.Y, entry.CanvasBounds.Max.Y, 1f);
        Assert.Equal(play.Find("Task21/btn").CanvasPosition, play.Find("QoGuideView_IntegralWall/Hand").CanvasPosition);
    }

    /// <summary>
    /// Suits tasks that pay without a video; the reward page has to settle before its button can be
    /// tapped.
    /// </summary>
    private static void Claim(Play play, string task)
    {
        play.Tap($"{task}/btn");
        play.Settle();
        play.Tap("QoRewardView/Claim");
    }
}
