/*
 * Checks the page that pays out cash earned through friends, and the lobby entrance that leads to
 * it. Both tests skip the invite guides before the session starts, so that no guide covers the
 * taps, and use NextDay to let the friends earn something. The second lets just this page open by
 * itself and follows when the entrance does so and when it shows a badge.
 */
using Quarlo.Sdk.Invites;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class OldInvitedTests
{
    private const string Page = "QoOldInvitedView", Entrance = "Lobby/QoOldInvitedEntrance";

    [Theory]
    [InlineData("ID", "Rp7.000", "Rp0", "QoBonusPoolRecordView")]
    [InlineData("US", "$0.7", "$0", "QoCreditCardView")]
    public void The_friends_cash_is_cashed_out_and_recorded(string country, string earned, string nothing, string records)
    {
        using var play = new Play(new Setup { Country = country, Before = play => play.SkipInviteGuides() });
        play.Open(() => play.Tap(Entrance));
        play.Tap($"{Page}/Withdraw");
        Assert.DoesNotContain(play.Host.EventNames, name => name.StartsWith("OldInvited_Claim"));

        play.NextDay();
        play.Open(() => play.Tap(Entrance));
        Assert.Equal(earned, play.TextOf($"{Page}/Amount"));
        play.Tap($"{Page}/Withdraw");
        play.CompleteCashOut();
        Assert.Equal(nothing, play.TextOf($"{Page}/Amount"));
        Assert.False(play.Find($"{Page}/Withdraw").Get<Button>()!.Interactable);

        play.Open(() => play.Tap($"{Page}/Records"));
        // The dollar sign is trimmed because the US records are searched for the bare figure 0.7;
        // the rupiah text has no such sign and stays whole.
        Assert.Contains(play.TextsIn(records), text => text.Contains(earned.TrimStart('$')));
    }

    [Fact]
    public void The_entrance_opens_the_page_once_in_each_run_after_the_first_visit_and_otherwise_shows_its_badge()
    {
        using var play = new Play(Setup.OpeningOnly("old_invited") with { Before = play => play.SkipInviteGuides() });
        play.Wait(2);
        Assert.False(play.Shows(Page) || play.Shows($"{Entrance}/new"));
        play.Open(() => play.Tap(Entrance));
        Assert.True(play.Shows(Page));

        play.NextDay();
        play.Wait(2);
        // Close can be tapped only if the page has opened by itself in the new run. The refresh
        // that follows must then bring the badge instead of the page.
        play.Tap($"{Page}/Close");
        play.Open(play.Find(Entrance).Get<QoOldInvitedEntrance>()!.FlushUI);
        play.Wait(2);

        Assert.Equal((false, true), (play.Shows(Page), play.Shows($"{Entrance}/new")));
    }
}
