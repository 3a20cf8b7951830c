/*
 * Covers what a newcomer meets in the points mall: the cash envelope, the novice guide for the
 * first item, and the badge and hint that follow an approval. These compete for the same page, so
 * several tests are about their order and about which of them holds back another. Tests enter
 * through the board or open the mall directly through its model, and prepare points, ads and
 * sign-ins before that, because what appears is decided on opening. NextDay brings the approval of
 * a cash-out made the day before.
 */
using Quarlo.Sdk.Malls;

namespace Quarlo.Tests.Sdk.Malls;

public sealed class MallNewcomerTests
{
    private const string Records = "withdrawRecord", Envelope = "/api/new_user_envelope";

    [Fact]
    public void The_board_leads_to_the_envelope_whose_approval_raises_the_badge_and_the_hint_once()
    {
        using var play = new Play();
        EnterByBoard(play);
        // While the envelope is open the page can't be closed.
        Assert.False(play.CanReach(play.Find("QoPointsMallView/Close")));
        play.Tap("Envelope/Take");
        play.CompleteCashOut();
        play.Tap("QoGuideView_PointsMall/Next");
        Assert.Equal(("Rp1.000", "Under review"), (play.TextOf("Envelope/Amount"), play.TextOf("Envelope/Take")));
        play.Tap("Envelope/Play");
        // The cash-out is still waiting for approval, so there must be no badge yet.
        Assert.False(play.Shows("QoPointsMallView") || play.Shows("Diamond/new"));

        play.NextDay();
        play.EnterBoard();
        Assert.True(play.Shows("Diamond/new"));
        play.Open(() => play.Tap("Top/Diamond"));
        play.Tap("QoAnnounceView/OK");
        Assert.False(play.Shows("Diamond/new") || play.Shows("Envelope"));
        // Noted before the records are opened, to show that their page uses what the mall has
        // already loaded and asks for nothing more.
        var asked = play.Network.To(Records).Count;
        Assert.True(play.Shows("Records/Hint"));
        play.Open(() => play.Tap("Records"));
        Assert.Equal(("+Rp1.000", asked), (play.TextOf("Row/Count"), play.Network.To(Records).Count));

        play.Restart();
        EnterByBoard(play);
        Assert.False(play.Shows("Records/Hint"));
        // After a restart the mall doesn't ask for the records again, as the approval has already
        // been announced.
        Assert.Equal(asked, play.Network.To(Records).Count);
    }

    [Theory]
    [InlineData(Envelope, -1, null)]
    [InlineData(Envelope, 7, "Refused")]
    [InlineData(Records, 401, "RefusedLogin")]
    [InlineData("/api/ad_rebate/V1", 404, "RefusedUnknown")]
    public void A_refused_step_of_the_opening_is_told_and_can_be_tried_again(string refused, int code, string? toast)
    {
        using var play = new Play();
        using (play.Network.Refuse(refused, code))
            Open(play);
        Assert.Equal((toast is null, toast is null ? null : Texts.Get(toast)), (play.Shows("QoPointsMallView"), play.Toast));
        Assert.False(play.IsBlocked || play.Shows("Envelope"));

        // The refusal ended with the block above, so this attempt must find nothing left over from
        // the failed one.
        Open(play);
        Assert.True(play.Shows("QoPointsMallView"));
    }

    [Fact]
    public void Without_a_snapshot_the_envelope_is_priced_at_the_malls_own_rate()
    {
        using var play = new Play(new Setup { Country = "US" });
        PlayerInfo.PlayerWithdrawInfo = null;
        Open(play);

        Assert.Equal("$0.1", play.TextOf("Envelope/Amount"));
    }

    // The novice item costs 2000 points and asks for a sign-in and 5 ads; where points and money differ, the guide weighs
    // the balance in money, as the claim does.
    [Theory]
    [InlineData("ID", 1999, 5, true, false)]
    [InlineData("US", 1999, 5, true, false)]
    [InlineData("ID", 2000, 4, true, false)]
    [InlineData("ID", 2000, 5, false, false)]
    [InlineData("ID", 2000, 5, true, true)]
    [InlineData("US", 2000, 5, true, true)]
    public void The_novice_guide_opens_only_for_a_claim_that_will_pass_and_ends_on_the_claim_button(
        string country, int points, int ads, bool signed, bool guided)
    {
        using var play = new Play(new Setup { Country = country });
        // Marks the envelope as already received, so that it doesn't come before the guide.
        Store.SetFlag("had_get_new_user_reward");
        ReadyForTheNoviceItem(play, points, ads, signed);
        Open(play);
        Assert.Equal(guided, play.Shows(NoviceGuide));
        if (!guided)
            return;

        // The guide leaves the claim button free and covers the rest, here tested on the second
        // tab.
        Assert.False(play.CanReach(play.Find("Tab1")));
        play.Tap("QoPointsMallView/Claim");
        Assert.False(play.Shows("Message") || play.Shows(NoviceGuide));
        play.CompleteCashOut();
        Assert.Contains("novice_task_withdraw_success", play.Host.EventNames);
        play.Tap("QoPointsMallView/Close");

        play.Give(2000);
        Open(play);
        // The 2000 points would pay for the item again, but after the first claim the guide has
        // done its work.
        Assert.False(play.Shows(NoviceGuide));
    }

    [Fact]
    public void The_hints_at_the_records_wait_until_the_novice_guide_has_closed()
    {
        using var play = new Play();
        EnterByBoard(play);
        play.Tap("Envelope/Take");
        play.CompleteCashOut();
        play.Tap("QoGuideView_PointsMall/Next");
        play.Tap("QoPointsMallView/Close");
        play.NextDay();
        ReadyForTheNoviceItem(play, 2000, 5, signed: true);

        Open(play);
        play.Tap("QoAnnounceView/OK");
        // Two things are due at the same time here, the approval from the day before and the
        // guide. The hint gives way because the guide covers the records it points to, and it
        // follows once the claim is through.
        Assert.True(play.Shows(NoviceGuide));
        Assert.False(play.Shows("Records/Hint"));
        play.Tap("QoPointsMallView/Claim");
        play.CompleteCashOut();

        Assert.False(play.Shows(NoviceGuide));
        Assert.True(play.Shows("Records/Hint"));
    }

    private const string NoviceGuide = "QoGuideView_PointsMall_NewUser";

    private static void Open(Play play) => play.Open(() => QoPointsMallModel.Instance.Show());

    /// <summary>
    /// Has to run before the mall is opened, since the guide appears, or fails to, at that moment.
    /// </summary>
    private static void ReadyForTheNoviceItem(Play play, int points, int ads, bool signed)
    {
        play.Give(points);
        play.CountAds(ads);
        if (signed)
            play.CountMallSignIn();
    }

    /// <summary>
    /// Goes the player's way through the diamond button on the board, while Open calls the model
    /// and needs no board.
    /// </summary>
    private static void EnterByBoard(Play play)
    {
        play.EnterBoard();
        play.Open(() => play.Tap("Top/Diamond"));
    }
}
