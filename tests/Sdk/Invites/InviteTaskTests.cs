/*
 * Plays through the invite task page in a simulated session and checks what the player can read
 * and reach and what goes to the server. A test creates its own Play, opens the page from the
 * board or the lobby, taps nodes by path, and compares label texts with the requests the test
 * network recorded. A test that needs other server figures replaces the answer before it opens the
 * page, because opening sends the first query. NextDay and Restart move the same player on, so
 * later checks in a test depend on the earlier steps.
 */
using Quarlo.Sdk.Invites;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class InviteTaskTests
{
    /// <summary>
    /// Query is a field name with its JSON quotes, so it picks out the paged friend requests by
    /// what they carry and not by a path.
    /// </summary>
    private const string Page = "QoInviteTaskView", Query = "\"pageNo\"";

    [Fact]
    public void A_cycle_is_cashed_out_once_enough_friends_have_played()
    {
        using var play = new Play(new Setup { Start = StartAt.Board });
        play.Open(() => play.Tap("Top/Invite"));
        Assert.Equal(("0/5", "Rp5.000"), (play.TextOf($"{Page}/Progress"), play.TextOf($"{Page}/Reward")));
        // Close is out of reach straight after opening, which is why the end of this test waits
        // three seconds before tapping it.
        Assert.False(play.CanReach(play.Find($"{Page}/Close")));
        play.Tap($"{Page}/Withdraw");
        Assert.Empty(play.Network.To("/withdraw/"));

        play.NextDay();
        play.Open(() => play.Tap("Lobby/InviteTask"));
        Assert.Equal("5/5", play.TextOf($"{Page}/Progress"));
        play.Tap($"{Page}/Withdraw");
        play.CompleteCashOut();
        // The new cycle starts at 2/5 and not at 0/5, so friends beyond the target are carried
        // over and not lost with the cash-out.
        Assert.Equal("2/5", play.TextOf($"{Page}/Progress"));
        Assert.False(play.Shows($"{Page}/Card"));

        play.Restart();
        play.Open(() => play.Tap("Lobby/InviteTask"));
        Assert.Equal("2/5", play.TextOf($"{Page}/Progress"));
        play.Wait(3);
        play.Tap($"{Page}/Close");
        Assert.False(play.Shows(Page));
    }

    [Fact]
    public void A_dollar_account_is_led_to_its_card_after_its_first_cycle_only()
    {
        using var play = new Play(new Setup { Country = "US" });
        play.NextDay(10);
        play.Open(() => play.Tap("Lobby/InviteTask"));
        Assert.False(play.Shows($"{Page}/Card"));

        play.Tap($"{Page}/Withdraw");
        play.CompleteCashOut();
        // With Invite out of reach, the player has to follow the lead to the card before anything
        // else on the page works.
        Assert.False(play.CanReach(play.Find($"{Page}/Invite")));
        play.Open(() => play.Tap($"{Page}/Card"));
        play.Tap("QoCreditCardView/Close");

        play.Tap($"{Page}/Withdraw");
        play.CompleteCashOut();
        Assert.Equal(2, play.Network.To("/withdraw/apply").Count);
        // The second cash-out has gone through as well, but the guide must not come back.
        Assert.False(play.Shows("QoGuideView_ButtonClick"));
    }

    [Fact]
    public void Friends_come_page_by_page_and_a_failed_page_is_asked_for_again()
    {
        using var play = new Play();
        play.Open(() => play.Tap("Lobby/InviteTask"));
        // The failure lasts for this one scroll. The three scrolls after it must ask for page 2
        // again, and once that has arrived they must ask for nothing more.
        using (play.Network.Fail(Query))
            play.Wheel($"{Page}/Friends", -100);
        for (var i = 0; i < 3; i++)
            play.Wheel($"{Page}/Friends", -100);

        Assert.Equal([1, 2, 2], play.Network.To(Query).Select(request => (int)request.Fields!["data"]!["pageNo"]!));
        // The smallest Y is the lowest avatar on the canvas, so this is the last friend of the
        // page that arrived late.
        var last = play.FindAll($"{Page}/Avatar").MinBy(avatar => avatar.CanvasPosition.Y)!;
        Assert.Equal(["Watch ads", "4/10", "Clear stages", "2/5", "Days played", "1/2"],
            last.Parent!.GetInChildren<Label>().Select(label => label.PlainText));
        play.Open(() => play.Tap(last));
        Assert.Equal("Sample Nia", play.TextOf($"{Page}/UserId"));
    }

    [Fact]
    public void A_cycle_past_its_target_reads_the_target_reached_while_a_friends_game_reads_its_own_count()
    {
        using var play = new Play();
        var friend = new { userId = "7", games = new[] { new { title = "Clear stages", levels = 5, currentLevel = 8 } } };
        play.Network.Answer(Query, new { inviteTarget = 5, inviteCompleted = 7, friendInviteds = new[] { friend } });
        play.Open(() => play.Tap("Lobby/InviteTask"));

        Assert.Equal("5/5", play.TextOf($"{Page}/Progress"));
        // The friend's row is not cut off at its target: 8 of 5 stays 8/5, while the page's own 7
        // of 5 reads 5/5.
        Assert.Equal(
            ["Clear stages", "8/5"], play.Find($"{Page}/Avatar").Parent!.GetInChildren<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void A_target_of_zero_shows_no_progress_and_offers_nothing()
    {
        using var play = new Play();
        play.Network.Answer(Query, new { inviteTarget = 0, inviteCompleted = 7 });
        play.Open(() => play.Tap("Lobby/InviteTask"));
        play.Tap($"{Page}/Withdraw");

        // With 7 of 0 there is no ratio to form, so the bar has to stand at 0 and the cash-out
        // must send no request.
        Assert.Equal(0, play.Find(Page).GetInChildren<ProgressBar>().Single().Value);
        Assert.True(play.Shows($"{Page}/Empty"));
        Assert.Empty(play.Network.To("/withdraw/"));
    }

    [Fact]
    public void The_hand_guide_ends_with_the_shared_invitation()
    {
        using var play = new Play();
        play.Open(() => play.Tap("Lobby/InviteTask"));
        play.Open(play.Find(Page).Get<QoInviteTaskView>()!.StartGuide);
        // The running guide covers everything but Invite; Withdraw comes back within reach once
        // the share sheet is closed.
        Assert.False(play.CanReach(play.Find($"{Page}/Withdraw")));

        play.Open(() => play.Tap($"{Page}/Invite"));
        play.Tap("ShareSheet/Close");

        Assert.Contains(Account.Current.inviteCode, play.Device.Clipboard);
        Assert.Single(play.Host.EventNames, "invite_click");
        Assert.True(play.CanReach(play.Find($"{Page}/Withdraw")));
    }
}
