using System.Text.Json.Nodes;
using Quarlo.Sdk.Invites;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class OldInvitedTests
{
    private const string Page = "QoOldInvitedView";

    [Theory]
    [InlineData("ID", "Rp7.000", "Rp0", "QoBonusPoolRecordView")]
    [InlineData("US", "$0.7", "$0", "QoCreditCardView")]
    public void The_friends_cash_is_cashed_out_and_recorded(string country, string earned, string nothing, string records)
    {
        using var play = new Play(new Setup { Country = country, Before = play => play.SkipInviteGuides() });
        play.Open(() => QoOldInvitedModel.Instance.Show());
        play.Tap($"{Page}/Withdraw");
        Assert.DoesNotContain(play.Host.EventNames, name => name.StartsWith("OldInvited_Claim"));

        play.NextDay();
        play.Open(() => QoOldInvitedModel.Instance.Show());
        Assert.Equal(earned, play.TextOf($"{Page}/Amount"));
        play.Tap($"{Page}/Withdraw");
        play.CompleteCashOut();
        Assert.Equal(nothing, play.TextOf($"{Page}/Amount"));
        Assert.False(play.Find($"{Page}/Withdraw").Get<Button>()!.Interactable);

        play.Open(() => play.Tap($"{Page}/Records"));
        Assert.Contains(play.TextsIn(records), text => text.Contains(earned.TrimStart('$')));
    }

    [Fact]
    public void The_entrance_opens_the_page_once_in_each_run_after_the_first_visit_and_otherwise_shows_its_badge()
    {
        using var play = new Play(new Setup
        {
            SelfOpeningPages = true,
            Catalogue = catalogue => catalogue["login"]!["switches"] = new JsonObject { ["old_invited"] = 1 },
            Before = play => play.SkipInviteGuides(),
        });
        var entrance = ShowEntrance(play);
        Assert.False(play.Shows(Page) || entrance.Node.Find("new")!.Active);
        play.Open(() => play.Tap(entrance.Node));
        Assert.True(play.Shows(Page));

        play.NextDay();
        entrance = ShowEntrance(play);
        play.Tap($"{Page}/Close");
        play.Open(entrance.FlushUI);
        Assert.False(play.Shows(Page));
        Assert.True(entrance.Node.Find("new")!.Active);
    }

    private static QoOldInvitedEntrance ShowEntrance(Play play)
    {
        var node = QoOldInvitedEntrance.Create();
        play.Show(node, sortingOrder: 1500);
        play.Wait(2);
        return node.Get<QoOldInvitedEntrance>()!;
    }
}
