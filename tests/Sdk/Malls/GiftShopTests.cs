/*
 * Covers the online shop activity, in which the player chooses a gift, works through the stages of
 * four tasks and claims the gift with an address. The tests prepare progress with
 * FinishShopStages, CountAds or the game level, open the page and then work on its rows Item0 to
 * Item3. Much of the code deals with requests that fail, are held back or lose their answer, and
 * looks at request ids and the server's own books to see that a gift is given once. Answers are
 * edited before the step that asks for them, since the page draws what it received.
 */
using System.Text.Json.Nodes;
using Quarlo.Sdk.Malls;

namespace Quarlo.Tests.Sdk.Malls;

public sealed class GiftShopTests
{
    private const string Page = "QoOnlineShopGiftTaskView", Selection = "QoOnlineShopGiftSelectionView";
    private const string Button = "Lobby/OnlineShop";
    /// <summary>
    /// ActivityRequest finds the activity's request by a field it carries, while GiftClaim is the
    /// end of a path.
    /// </summary>
    private const string ActivityRequest = "gameLevel", GiftClaim = "/goods_take";

    [Fact]
    public void A_gift_is_chosen_earned_over_five_days_and_claimed_with_an_address()
    {
        using var play = new Play();
        PlayerInfo.GameLevel = 25;
        play.CountAds(46);
        for (var day = 0; day < 5; day++)
        {
            if (day > 0)
                play.NextDay();
            play.OpenGiftShop();
            Assert.False(play.Shows("Item0"));
            play.Tap("Item1/GoBtn");
            play.WatchAd();
            // Claiming a stage redraws the rows and can bring up the next claimable one, so this
            // goes on until no claim is left or the first row appears.
            play.RepeatWhile(() => play.Shows("ClaimBtn") && !play.Shows("Item0"), () => play.Open(() => play.Tap("ClaimBtn")));
        }

        Assert.Equal(("80%", 3), (play.TextOf("Percent"), play.FindAll("FinishedBtn").Count()));
        play.Open(() => play.Tap("Item0/ClaimBtn"));
        play.Open(() => play.Tap("Item0/ClaimBtn"));
        play.Tap("AddressView/OK");
        // Pressing OK with no address filled in must not send a claim.
        Assert.Empty(play.Network.To(GiftClaim));
        play.GiveAddress("Sam <b>Sample");
        // The name holds a piece of markup on purpose: it must be shown as typed and not be read
        // as formatting.
        Assert.Equal("Sam <b>Sample", play.TextOf("RewardView/Name"));

        // A device that has lost its store gets the choice and the receiver back.
        (QoOnlineShopEntrance.OnlineShopGiftSelection, QoOnlineShopEntrance.ReceiverAddress) = (0, "");
        play.Restart();
        play.OpenGiftShop();
        Assert.Equal("12 Sample Street, Sampletown", play.TextOf("RewardView/Address"));
        // The choice was wiped to 0 above, so 101 can only have come back from the server.
        Assert.Equal(101, QoOnlineShopEntrance.OnlineShopGiftSelection);
        Assert.Equal(1, play.OnServer(call => call.Claims.Count("shop_gift")));
    }

    [Fact]
    public void The_selection_opens_by_itself_once_and_then_on_every_tap_until_a_choice_is_accepted()
    {
        using var play = new Play(Setup.OpeningOnly("online_shop") with
        {
            Before = play => play.Network.Edit("/online_shop/goods", data => data["goodsList"]!.AsArray().RemoveRange(4, 2)),
        });
        play.Settle();
        Assert.Equal(("106 chose this", false), (play.TextOf("Gift3/Count"), play.Shows("Gift4")));
        using (play.Network.Refuse("/choose"))
            play.Open(() => play.Tap("Gift1"));
        // After a refused choice the stored value is 1, not a gift id. The selection then stays
        // closed on a refresh but still opens when the button is tapped.
        Assert.Equal(1, QoOnlineShopEntrance.OnlineShopGiftSelection);
        play.Open(() => play.Tap(Selection + "/Close"));
        play.Open(QoOnlineShopEntrance.instance!.FlushUI);
        play.Settle();
        Assert.False(play.Shows(Selection));

        play.Open(() => play.Tap(Button));
        play.Open(() => play.Tap("Gift1"));

        Assert.Equal(("Camera", false), (play.TextOf("GiftName"), play.Shows(Selection)));
        // The list of gifts is fetched once, although the selection has been opened twice.
        Assert.Single(play.Network.To("/online_shop/goods"));
        Assert.Contains(play.Host.Events, seen => seen.Name == "ebusiness_activity" && seen.Values["object_num"] == "102");
    }

    [Fact]
    public void The_selection_that_opens_under_the_finger_takes_no_choice_from_a_tap_meant_for_the_home_view()
    {
        using var play = new Play(Setup.OpeningOnly("online_shop"));
        play.Settle();
        // The spot is noted while the selection is open, because the press further down happens
        // before the gift is there.
        var gift = play.Find("Gift0").CanvasPosition;
        play.Open(() => play.Tap(Selection + "/Close"));
        // Puts back the state in which the selection opens by itself, as the first opening has
        // used that up.
        QoOnlineShopEntrance.OnlineShopGiftSelection = QoOnlineShopEntrance.NeverAsked;
        QoOnlineShopEntrance.instance!.FlushUI();
        SelfOpening.Arrive();

        // The finger goes down on the home view and comes up on the selection that appeared in
        // between. Neither this release nor the quick tap right after it may choose a gift.
        play.Run.Input.PointerDown(gift);
        play.Until(() => play.Shows("Gift0"));
        play.Run.Input.PointerUp(gift);
        play.Step();
        play.TapAt(gift);
        Assert.Equal((true, 0), (play.Shows(Selection), play.Network.To("/choose").Count));

        // A later tap on the same gift does count, so the selection ignores taps for a short time
        // and not for good.
        play.Open(() => play.Tap("Gift0"));
        Assert.Equal((false, 1), (play.Shows(Selection), play.Network.To("/choose").Count));
    }

    // A try on the same visit is the same claim; once the page has been opened again it is a claim of its own.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_failed_claim_shows_no_reward_and_can_be_tried_again(bool openedAgain, int ids)
    {
        using var play = new Play();
        play.FinishShopStages();
        play.OpenGiftShop();
        using (play.Network.Fail(GiftClaim))
            play.GiveAddress();
        // The failure has to show its message and also free the input, or no second try would be
        // possible.
        Assert.Equal((Texts.Get("NetworkError"), false, false), (play.Toast, play.Shows("RewardView"), play.IsBlocked));
        if (openedAgain)
            play.Open(() => SDKUIManager.Instance.ShowView(ExtendsSceneType.OnlineShopGiftTaskView));

        play.Open(() => play.Tap(Page + "/Info"));
        // While the answer is held back the reward must not show, so the page can't be taking
        // success for granted. The answer arrives once the block ends.
        using (play.Network.Hold(GiftClaim))
        {
            play.Open(() => play.Tap("AddressView/OK"));
            Assert.False(play.Shows("RewardView"));
        }
        play.Settle();

        Assert.True(play.Shows("RewardView"));
        // Only OK was tapped for this try, so the address must have been kept from the failed one.
        Assert.Equal(
            """{"data":{"address":"12 Sample Street, Sampletown","name":"Sam Sample","phone":"0812345678"}}""",
            play.Network.To(GiftClaim)[^1].Asked);
        // Two claims were sent in either case. One distinct id means the second repeats the first,
        // and two mean it stands for itself.
        Assert.Equal(ids, play.Network.To(GiftClaim).Select(request => request.RequestId).Distinct().Count());
    }

    // The server refuses an id that comes again with another request, so a claim to another address is a claim of its own.
    [Theory]
    [InlineData("Sam Sample", 1)]
    [InlineData("Kim Sample", 2)]
    public void A_claim_whose_answer_was_lost_goes_to_the_address_given_next_and_books_the_gift_once(string name, int ids)
    {
        using var play = new Play();
        play.FinishShopStages();
        play.OpenGiftShop();
        // Unlike a failed request, this one reaches the server and is booked there; only its
        // answer is lost.
        using (play.Network.Drop(GiftClaim))
            play.GiveAddress();
        Assert.False(play.Shows("RewardView"));

        play.Open(() => play.Tap(Page + "/Info"));
        play.GiveAddress(name);

        Assert.True(play.Shows("RewardView"), $"The claim was refused: {play.Toast}");
        Assert.Equal(name, play.TextOf("RewardView/Name"));
        Assert.Equal(ids, play.Network.To(GiftClaim).Select(request => request.RequestId).Distinct().Count());
        Assert.Equal(1, play.OnServer(call => call.Claims.Count("shop_gift")));
        // The server must hold the address given last, even though it booked the gift with the
        // first claim.
        Assert.Contains(name, play.OnServer(call => call.Documents.Get<JsonObject>("shop_receiver")!.ToJsonString()));
    }

    [Fact]
    public void A_sign_in_needs_the_whole_video_and_then_waits_for_its_countdown()
    {
        using var play = new Play();
        play.FinishShopStages(22, 23, 33);
        play.OpenGiftShop();
        play.Tap("Item1/GoBtn");
        play.SkipAd();
        // A skipped video must not reach the server as a sign-in.
        Assert.Empty(play.Network.To("/online_shop/sign"));

        play.Network.Edit("/online_shop/sign", data => data["signLeftTime"] = 5);
        play.Tap("Item1/GoBtn");
        play.WatchAd();
        // The answer gave 5 seconds and one has already begun to run, hence 00:00:04.
        Assert.Equal(("1/3", "00:00:04"), (play.TextOf("Item1/Value"), play.TextOf("Item1/CountDown")));
        Assert.False(play.CanReach(play.Find("Item1/GoBtn")));
        play.Wait(5);
        Assert.True(play.CanReach(play.Find("Item1/GoBtn")));

        play.Open(() => play.Tap("Item2/GoBtn"));
        Assert.False(play.Shows(Page));
    }

    [Fact]
    public void Drawing_another_row_sets_the_sign_in_countdown_back_to_the_activitys_own()
    {
        using var play = new Play();
        play.FinishShopStages(22, 23, 43);
        play.CountAds(50);
        play.Network.Edit(ActivityRequest, data => data["signLeftTime"] = 100);
        play.OpenGiftShop();
        play.Wait(30);
        // A little more than 30 of the 100 seconds have passed, which leaves between 60 and 69.
        Assert.StartsWith("00:01:0", play.TextOf("Item1/CountDown"));

        play.Open(() => play.Tap("Item3/ClaimBtn"));

        // Between 90 and 99 seconds are left again: the redraw starts from the activity's 100 and
        // not from where the count stood.
        Assert.StartsWith("00:01:3", play.TextOf("Item1/CountDown"));
        Assert.False(play.CanReach(play.Find("Item1/GoBtn")));
    }

    [Fact]
    public void After_a_sign_in_on_the_page_its_own_wait_keeps_the_button_covered_when_another_row_is_drawn()
    {
        using var play = new Play();
        play.FinishShopStages(22, 23, 33);
        PlayerInfo.GameLevel = 25;
        // The two waits differ so that the countdown tells which one is in use: 5 seconds from the
        // activity, 100 from the sign-in.
        play.Network.Edit(ActivityRequest, data => data["signLeftTime"] = 5);
        play.Network.Edit("/online_shop/sign", data => data["signLeftTime"] = 100);
        play.OpenGiftShop();
        // Lets the activity's 5 seconds run out, as the sign-in button is covered until then.
        play.Wait(6);
        play.Tap("Item1/GoBtn");
        play.WatchAd();

        play.Open(() => play.Tap("Item2/ClaimBtn"));
        play.Wait(6);

        // 100 - 6 leaves about 94 seconds. Had the redraw gone back to the activity's 5, the count
        // would be over by now and the button free.
        Assert.StartsWith("00:01:3", play.TextOf("Item1/CountDown"));
        Assert.False(play.CanReach(play.Find("Item1/GoBtn")));
    }

    [Theory]
    [InlineData("""{"id":99,"gameCode":"other","title":"Bonus round","levels":4,"currentLevel":1}""", "Bonus round", "1/4")]
    [InlineData(null, "Invite friends", "7/2")]
    public void A_claimed_stage_of_no_known_task_takes_the_first_row_and_no_stage_draws_nothing(
        string? stage, string title, string count)
    {
        using var play = new Play();
        play.FinishShopStages(12);
        play.NextDay();
        play.OpenGiftShop();
        Assert.Equal(("Invite friends", "7/2"), (play.TextOf("Item0/Des"), play.TextOf("Item0/Value")));
        var percent = play.TextOf("Percent");

        // The next stage is taken out of the answer and put back only if the case has one, which
        // gives an unknown task in one case and no stage at all in the other.
        using (play.Network.Edit("/task_take", data =>
               {
                   data.AsObject().Remove("onlineShopTask");
                   if (stage is not null)
                       data["onlineShopTask"] = JsonNode.Parse(stage);
               }))
            play.Open(() => play.Tap("Item0/ClaimBtn"));

        Assert.Equal((title, count), (play.TextOf("Item0/Des"), play.TextOf("Item0/Value")));
        // The claim itself succeeded in both cases, so the percentage must move even when there is
        // no next stage to draw.
        Assert.NotEqual(percent, play.TextOf("Percent"));
        Assert.Null(play.Toast);
    }

    [Fact]
    public void The_invite_task_leads_to_the_invitations()
    {
        using var play = new Play();
        play.FinishShopStages(11, 12);
        play.OpenGiftShop();
        play.Open(() => play.Tap("Item0/GoBtn"));
        Assert.True(SDKUIManager.Instance.IsShow(ExtendsSceneType.FriendRebate));
    }

    [Fact]
    public void The_button_marks_a_met_target_and_goes_when_the_activity_ends()
    {
        using var play = new Play();
        play.CountAds(5);
        var ending = play.Network.Edit(ActivityRequest, data => data["leftTime"] = 2);
        Assert.False(play.Shows(Button + "/new"));
        // The ads were counted after the session had started, so the badge needs a refresh. The
        // same refresh fetches the shortened time that ends the activity two seconds later.
        play.Open(QoOnlineShopEntrance.instance!.FlushUI);
        Assert.True(play.Shows(Button + "/new"));
        play.Wait(2);
        Assert.False(play.Shows(Button));

        // With the edit lifted the server's own time decides, and after 30 days that must keep the
        // button away as well.
        ending.Dispose();
        play.NextDay(30);
        Assert.False(play.Shows(Button));
    }

    [Theory]
    [InlineData("goods", "null")]
    [InlineData("taskList", """[{"gameCode":"invite"},{"gameCode":"sign_in"},{"gameCode":"ad_num"},{"gameCode":"other"}]""")]
    public void An_activity_without_its_gift_or_its_four_tasks_does_not_open(string member, string value)
    {
        using var play = new Play();
        play.Network.Edit(ActivityRequest, data => data[member] = JsonNode.Parse(value));
        play.OpenGiftShop();
        Assert.Equal((false, Texts.Get("NetworkError")), (play.Shows(Page), play.Toast));
    }
}
