/*
 * Drives the points mall from sign-in and ads through the choice of an item to cash, a gift card
 * or goods, and on to the records page. Some tests run against the test server's own items, while
 * others replace the page data or an answer to reach states that are hard to play into. Either way
 * the data must be in place before the mall opens. Gift cards and goods take two requests, Bind
 * for the address and then Apply, and a refusal of either must leave the claim repeatable. The
 * texts in Counts are the main evidence of which tasks an item still asks for.
 */
using System.Text.Json.Nodes;
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Malls;

public sealed class PointsMallTests : IDisposable
{
    private const string PageData = "/api/ad_rebate/V1", Apply = "/api/game/withdraw/apply", Bind = "/api/withdraw_account/bind";

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's balance or ads;
    /// Dispose ends the play after each.
    /// </summary>
    private readonly Play play = new();

    /// <summary>
    /// Reads the labels afresh on each use, in the order of the rows. A task that is not shown adds
    /// no entry, so the length matters as much as the texts.
    /// </summary>
    private List<string> Counts => [.. play.FindAll("Tasks/Count").Select(node => node.Get<Label>()!.PlainText)];

    public void Dispose() => play.Dispose();

    [Fact]
    public void Ten_videos_and_a_sign_in_earn_the_first_cash_out()
    {
        for (var video = 0; video < 10; video++)
        {
            QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
            play.WatchAd();
            play.Tap("QoRewardView/Claim");
        }

        // The first item costs 2000. The remainder is worked out before the sign-in, so the checks
        // below also show that signing in adds no coins.
        var left = play.Balance() - 2000;
        play.OpenPointsMall();
        Assert.Equal(["0/1"], Counts);
        play.SignInAtMall();
        // Signing in completes the first task and uncovers the next, which already counts the ten
        // videos against the five it needs.
        Assert.Equal(["1/1", "10/5"], Counts);
        play.Tap("QoPointsMallView/Claim");
        play.CompleteCashOut();

        Assert.Equal((left, (double)left), (play.Balance(), PlayerInfo.PlayerWithdrawInfo!.coin));
        Assert.Equal(($"x{left}", $"Rp{left}"), (play.TextOf("Coins"), play.TextOf("Cash")));
        Assert.False(play.Shows("Item1"));
        // With Item1 gone, the selection has moved on to another item, whose first task asks for
        // three sign-ins.
        Assert.Equal(["1/3"], Counts);
        Assert.Equal("Signed", play.TextOf("Task0/Go"));
        Assert.False(play.Find("Task0/Go").Get<Button>()!.Interactable);
        Assert.Contains("novice_task_withdraw_success", play.Host.EventNames);
        play.Open(() => play.Tap("Records"));
        Assert.Equal(("+Rp2.000", "Money"), (play.TextOf("Row/Count"), play.TextOf("Row/Type")));
    }

    /// <summary>
    /// Of 45,000 coins the card takes 10,000 and the goods 30,000, which leaves 5,000. The card
    /// also uses ten of the 22 ads, so the goods start at 12/10, while the sign-in still counts as
    /// 1/1.
    /// </summary>
    [Fact]
    public void A_gift_card_and_goods_are_claimed_under_one_address_and_use_up_their_ads()
    {
        play.Give(45_000);
        play.CountAds(22);
        play.OpenPointsMall();
        play.SignInAtMall();
        Claim("Tab1");
        play.Type("Mail", "nobody@nowhere");
        play.Tap("QoConfirmInformationView/OK");
        // A malformed address is turned down on the page itself, before a Bind request is sent.
        Assert.Equal(Texts.Get("EmailFail"), play.Toast);
        Assert.Empty(play.Network.To(Bind));
        play.Type("Mail", "sam@example.com");
        Confirm();

        Claim("Tab2");
        Assert.Equal(["1/1", "12/10"], Counts);
        // Nothing is typed this time: the address from the gift card is used again and is bound
        // once more under the type goods.
        Confirm();

        Assert.Equal(5_000, play.Balance());
        Assert.Equal(
            [
                """{"exts":{"payeeAccount":"sam@example.com","payeeName":""},"withdrawType":"giftcard"}""",
                """{"exts":{"payeeAccount":"sam@example.com","payeeName":""},"withdrawType":"goods"}""",
            ],
            play.Network.To(Bind).Select(request => request.Body));
        Assert.Equal(
            """{"amount":30000,"businessCode":"ad_rebate","id":21,"withdrawType":"goods"}""", play.Network.To(Apply)[1].Asked);
        Assert.DoesNotContain("novice_task_withdraw_success", play.Host.EventNames);
    }

    [Theory]
    [InlineData(Bind)]
    [InlineData(Apply)]
    public void A_refused_claim_changes_nothing_and_can_be_sent_again(string refused)
    {
        play.Give(10_000);
        play.CountAds(10);
        play.OpenPointsMall();
        play.SignInAtMall();
        Claim("Tab1");
        play.Type("Mail", "sam@example.com");
        // The refusal covers just this first attempt; the second Confirm sends the same form with
        // nothing typed again.
        using (play.Network.Refuse(refused))
            Confirm();

        Assert.Equal("x10.000", play.TextOf("Coins"));
        // The address is stored once Bind has succeeded. It is therefore kept when Apply is
        // refused and absent when Bind itself is.
        Assert.Equal(refused == Apply, Store.Has("qo_user_email"));
        Confirm();
        Assert.Equal("x0", play.TextOf("Coins"));
        Assert.False(play.Shows("QoConfirmInformationView"));
    }

    /// <summary>
    /// The item costs 100. A level of 25 is shown as 20/20, while ads are not capped and read
    /// 12/10. Seven ads of ten give the 3 in the message. In the last row both are met, so the
    /// third task appears and holds the claim back at 0/1.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 20, 10, "20/20", "Your balance is too low. Keep playing!")]
    [InlineData(99, 1, 19, 10, "19/20", "Finish this item's tasks first.")]
    [InlineData(100, 0, 25, 7, "20/20 7/10", "Ads still to watch today: 3")]
    [InlineData(100, 0, 20, 12, "20/20 12/10 0/1", "Finish this item's tasks first.")]
    public void The_tasks_show_up_to_the_first_open_one_and_a_claim_says_what_is_missing(
        int amount, int unCheck, int level, int ads, string counts, string message)
    {
        // The level task carries no progress of its own and takes it from here, so this is set
        // before the page opens. The ad task brings its count in currentLevel.
        PlayerInfo.GameLevel = level;
        OpenWith(amount, new WithdrawItems
        {
            type = 1,
            amount = 100,
            maxWithdrawTimes = 1,
            unCheck = unCheck,
            tasks =
            [
                new() { gameCode = "level", levels = 20 },
                new() { gameCode = "adNumDaily", levels = 10, currentLevel = ads },
                new() { gameCode = "other", levels = 1 },
            ],
        });
        play.Tap("QoPointsMallView/Claim");

        Assert.Equal((counts, message), (string.Join(' ', Counts), play.TextOf("Message")));
        // The message goes away by itself, and the tap must not have led to a cash-out.
        play.Wait(5);
        Assert.False(play.Shows("Message") || play.Shows("CashOut"));
    }

    [Fact]
    public void The_task_panel_follows_the_selection_and_a_second_tap_takes_it_away()
    {
        // Looks the node up on each call, because the panel moves as the selection changes. Y
        // grows upwards, so a smaller value means further down.
        float Height(string name) => play.Find(name).CanvasPosition.Y;

        play.OpenPointsMall();
        play.Tap("Item5");
        Assert.True(Height("Tasks") < Height("Item5"));
        play.Tap("Item2");
        Assert.InRange(Height("Tasks"), Height("Item5"), Height("Item2"));

        // The second tap clears the selection; Claim then has no item to act on and shows neither
        // tasks nor a message.
        play.Tap("Item2");
        play.Tap("QoPointsMallView/Claim");
        Assert.False(play.Shows("Tasks") || play.Shows("Message"));

        play.Tap("Item4");
        play.Tap("Task0/Go");
        Assert.False(play.Shows("QoPointsMallView"));
        Assert.Contains("Points_Mall_other_click", play.Host.EventNames);
    }

    [Fact]
    public void Claiming_the_last_item_leaves_no_selection_and_a_rate_of_zero_divides_nothing()
    {
        // The answer has no fields, and the page data would still say 500 with Item2 unclaimed.
        // The 300 left and the sold-out state must therefore come from the page's own sums.
        play.Network.Answer(Apply, new { });
        OpenWith(
            500,
            new WithdrawItems { id = 1, type = 1, maxWithdrawTimes = 1, withdrawTimes = 1 },
            new WithdrawItems { id = 2, type = 1, amount = 200, maxWithdrawTimes = 1 },
            new WithdrawItems { id = 3, type = 9, maxWithdrawTimes = 1 });
        // Item1 has used its one withdrawal and Item3 has a type without a tab, so both stay
        // hidden. Tab1 and Tab2 have no items and are hidden too.
        Assert.False(play.Shows("Item1") || play.Shows("Item3") || play.Shows("Tab1") || play.Shows("Tab2"));
        play.Tap("QoPointsMallView/Claim");
        play.CompleteCashOut();

        Assert.Equal("Rp300", play.TextOf("Cash"));
        Assert.True(play.Shows("SoldOut"));
        Assert.False(play.Find("QoPointsMallView/Claim").Get<Button>()!.Interactable);
    }

    [Fact]
    public void A_sign_in_that_is_skipped_or_fails_leaves_its_row_ready()
    {
        play.OpenPointsMall();
        play.Tap("Task0/Go");
        play.SkipAd();
        // A skipped video must not reach the server, as the sign-in is what the video pays for.
        Assert.Empty(play.Network.To("/api/ad_rebate/sign"));
        using (play.Network.Fail("/api/ad_rebate/sign"))
            play.SignInAtMall();
        Assert.Equal(["0/1"], Counts);

        // The video of the sign-in that had no answer has paid for its next try.
        play.Open(() => play.Tap("Tasks/Task0/Go"));
        Assert.Equal(["1/1"], Counts);
        // One video was skipped and one watched; the last try asked for none.
        Assert.Equal(2, play.Host.AdsAsked);
    }

    /// <summary>
    /// The same status reads differently for each kind: 2 is "Already sent" for a gift card but
    /// "arrived" for goods, and 1 is "sending" for a card but "under review" for money.
    /// </summary>
    [Theory]
    [InlineData("giftcard", 1, "Gift card", "sending")]
    [InlineData("giftcard", 2, "Gift card", "Already sent")]
    [InlineData("goods", 5, "Goods", "Shipped")]
    [InlineData("goods", 2, "Goods", "arrived")]
    [InlineData("DANA", 1, "Money", "under review")]
    [InlineData("DANA", 4, "Money", "failed")]
    public void A_record_is_worded_for_its_kind(string withdrawType, int transferStatus, string kind, string state)
    {
        play.Network.Answer("withdrawRecord", new { beanList = new[] { new { withdrawType, transferStatus } } });
        play.Open(() => QoPointsMallRecordModel.Instance.Show());

        Assert.Equal((Texts.Get(kind), Texts.Get(state)), (play.TextOf("Row/Type"), play.TextOf("Row/State")));
    }

    [Fact]
    public void Page_data_full_of_holes_still_opens_the_mall()
    {
        // The null entry stands before the real item, so a loop that stopped at it would leave
        // Item1 out.
        play.Network.Answer(PageData, JsonNode.Parse("""
            {"coin":null,"withdrawItems":[null,{"id":1,"type":1,"maxWithdrawTimes":1,"image":null,"tasks":[null,{"title":null}]}]}
            """));
        play.OpenPointsMall();

        Assert.True(play.Shows("Item1"));
    }

    private void OpenWith(double amount, params WithdrawItems[] items)
    {
        play.Network.Answer(PageData, new QoWithdrawPage { amount = amount, withdrawItems = [.. items] });
        play.OpenPointsMall();
    }

    private void Claim(string tab)
    {
        play.Tap(tab);
        play.Open(() => play.Tap("QoPointsMallView/Claim"));
    }

    /// <summary>
    /// Waits until the page takes input again, which happens after a refusal as well as after a
    /// success.
    /// </summary>
    private void Confirm()
    {
        play.Tap("QoConfirmInformationView/OK");
        play.Until(() => !play.IsBlocked);
    }
}
