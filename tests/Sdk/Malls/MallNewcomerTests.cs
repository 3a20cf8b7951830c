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
        Assert.False(play.CanReach(play.Find("QoPointsMallView/Close")));
        play.Tap("Envelope/Take");
        play.CompleteCashOut();
        play.Tap("QoGuideView_PointsMall/Next");
        Assert.Equal(("Rp1.000", "Under review"), (play.TextOf("Envelope/Amount"), play.TextOf("Envelope/Take")));
        play.Tap("Envelope/Play");
        Assert.False(play.Shows("QoPointsMallView") || play.Shows("Diamond/new"));

        play.NextDay();
        play.EnterBoard();
        Assert.True(play.Shows("Diamond/new"));
        play.Open(() => play.Tap("Top/Diamond"));
        play.Tap("QoAnnounceView/OK");
        Assert.False(play.Shows("Diamond/new") || play.Shows("Envelope"));
        var asked = play.Network.To(Records).Count;
        Assert.True(play.Shows("Records/Hint"));
        play.Open(() => play.Tap("Records"));
        Assert.Equal(("+Rp1.000", asked), (play.TextOf("Row/Count"), play.Network.To(Records).Count));

        play.Restart();
        EnterByBoard(play);
        Assert.False(play.Shows("Records/Hint"));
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

    // Where points and money differ, the guide must weigh the balance in money as the claim does.
    [Theory]
    [InlineData("ID")]
    [InlineData("US")]
    public void The_novice_guide_waits_until_the_item_can_be_afforded_and_ends_on_the_claim_button(string country)
    {
        const string guide = "QoGuideView_PointsMall_NewUser";
        using var play = new Play(new Setup { Country = country });
        Store.SetFlag("had_get_new_user_reward");
        play.Give(1999);
        Open(play);
        Assert.False(play.Shows(guide));
        play.Tap("QoPointsMallView/Close");

        play.Give(1);
        Open(play);
        play.Tap("QoAnnounceView/OK");
        Assert.False(play.CanReach(play.Find("Tab1")));
        play.Tap("QoPointsMallView/Claim");
        Assert.Equal(Texts.Get("WithdrawToast"), play.TextOf("Message"));
        play.Tap("QoPointsMallView/Close");

        Open(play);
        Assert.False(play.Shows(guide));
    }

    private static void Open(Play play) => play.Open(() => QoPointsMallModel.Instance.Show());

    private static void EnterByBoard(Play play)
    {
        play.EnterBoard();
        play.Open(() => play.Tap("Top/Diamond"));
    }
}
