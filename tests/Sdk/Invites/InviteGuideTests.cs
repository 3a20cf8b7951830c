/*
 * Tests the guides of the friend rebate and old invited pages: the order of the tips, the sample
 * rows shown during the rebate guide, and the stored flag that marks a guide as done. The flag is
 * set by tapping the button the guide ends at; reading the rebate tips or closing that guide early
 * leaves it unset. When both pages are open, the lower one's guide waits at its place.
 */
using System.Text.Json.Nodes;
using Quarlo.Sdk.Invites;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class InviteGuideTests
{
    private const string Page = "QoFriendRebateView", Guide = "QoGuideView_FriendRebate", Key = "had_show_GuideView_FriendRebate";

    [Theory]
    [InlineData("ID", "300.000")]
    [InlineData("PH", "200")]
    public void The_rebate_guide_takes_away_only_its_own_rows_and_ends_at_the_invite_button(string country, string demoCoin)
    {
        using var play = new Play(new Setup { Country = country });
        play.Open(() => QoFriendRebateModel.Instance.Show());
        // The page has 10 friends of its own and the guide adds 3 for show, which must be gone
        // once its last tip is reached.
        Assert.Equal((13, demoCoin), (Rows(play), play.TextOf("Friend/Count")));

        // The tips begin with Guide2, and Next on Guide6 leaves it in place, so it is read twice.
        foreach (var tip in new[] { "Guide2", "Guide1", "Guide3", "Guide4", "Guide5", "Guide6", "Guide6" })
        {
            Assert.Equal(Texts.Get(tip), play.TextOf($"{Guide}/Tip"));
            play.Tap($"{Guide}/Next");
        }
        Assert.Equal((10, false), (Rows(play), Store.GetFlag(Key)));

        play.Tap($"{Page}/Invite");
        Assert.True(play.Shows("ShareSheet") && Store.GetFlag(Key) && !play.Shows(Guide));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void The_rebate_guide_closed_early_leaves_the_page_as_it_was(int taps, bool taken)
    {
        using var play = new Play();
        play.Network.Edit("/coin_start", rebate => rebate["adCoinTake"] = taken);
        play.Open(() => QoFriendRebateModel.Instance.Show());
        for (var i = 0; i < taps; i++)
            play.Tap($"{Guide}/Next");
        // Closed at any of these points, the guide must take its rows away and leave the ads card
        // as the server answered it.
        play.Open(play.Find(Guide).Get<QoGuideView_FriendRebate>()!.CloseView);

        Assert.Equal((10, false), (Rows(play), Store.GetFlag(Key)));
        Assert.Equal((taken, !taken), (play.Shows("Ads/CountDown"), play.Shows("Ads/Today")));
    }

    [Fact]
    public void An_invite_row_of_a_mall_opens_both_pages_and_their_guides_can_be_gone_through_in_turn()
    {
        const string cashGuide = "QoGuideView_OldInvited";
        using var play = new Play(new Setup
        {
            Catalogue = catalogue => catalogue["points-mall"]!["items"]![0]!["gates"] = new JsonObject { ["invite"] = 1 },
        });
        // The amount equals the minimum, so the cash-out at the end of the guide can be opened.
        play.Network.Edit("/withdraw_start", cash => (cash["amount"], cash["minAmount"]) = (1000, 1000));
        play.OpenPointsMall();
        play.Open(() => play.Tap("Task0/Go"));
        Assert.False(play.Shows("QoPointsMallView"));
        Assert.Contains("Rp1.000", play.TextOf($"{cashGuide}/Tip"));
        play.Open(() => play.Tap("QoOldInvitedView/Invite"));
        play.Tap("ShareSheet/Close");
        Assert.Contains("10", play.TextOf($"{cashGuide}/Tip"));
        // The tap under the hand is the cash-out's.
        play.TapAt(play.Find("QoOldInvitedView/Withdraw").CanvasPosition);
        play.Settle();
        Assert.True(Store.GetFlag("had_show_GuideView_OldInvited") && play.Shows("CashOut") && !play.Shows(cashGuide));

        // The pages lie on top of one another, so the cash-out and the invited page are closed in
        // turn to reach the rebate guide, which is still at its first tip.
        play.Open(SDKUIManager.Instance.Pages.OfType<Quarlo.Sdk.Rewards.CashOutPage>().Single().CloseView);
        play.Tap("QoOldInvitedView/Close");
        play.Tap($"{Guide}/Next");
        Assert.Equal(Texts.Get("Guide1"), play.TextOf($"{Guide}/Tip"));
    }

    private static int Rows(Play play) => play.FindAll($"{Page}/Friend").Count();
}
