/*
 * Follows a new player from the first launch through the cash-out to the welcome page, and
 * separately tries the entrances of the home view. The first test is one unbroken path, where each
 * step needs the screen that the step before left. The second taps the entrances in turn and
 * clears the pages between them.
 */
using Quarlo.Game;
using Quarlo.Sdk.Invites;

namespace Quarlo.Tests.Journeys;

public sealed class NewPlayerTests
{
    [Fact]
    public void A_first_launch_leads_from_the_tutorial_to_a_recorded_cash_out_and_then_to_the_welcome_page_at_home()
    {
        using var play = new Play(new Setup { Start = StartAt.FirstLaunch, SelfOpeningPages = true });
        play.AwaitBoard();
        // Each round taps whatever the guide points at, until the mall page shows. A round without
        // a target fails.
        play.RepeatWhile(() => !play.Shows("QoPointsMallView"), () =>
        {
            Assert.False(SDKUIManager.Instance.IsCovering);
            play.Tap(GuideCtrl.Instance.Target!);
            play.AwaitBoard();
            play.Settle();
        });

        play.Tap("Envelope/Take");
        play.CompleteCashOut();
        play.Wait(5);
        play.Tap("QoGuideView_PointsMall/Next");
        play.Open(() => play.Tap("QoPointsMallView/Records"));
        Assert.Contains("+Rp1.000", play.TextsIn("QoPointsMallRecordView"));

        play.Tap("QoPointsMallRecordView/Close");
        play.Tap("QoPointsMallView/Close");
        play.Settle();
        Assert.Null(GuideCtrl.Instance.Target);
        Assert.False(play.Shows("QoNewcomerWelfareView"));
        play.GoHome();
        play.Until(() => play.Shows("QoNewcomerWelfareView"));
        Assert.Equal("Rewards are a demonstration. No money is paid.", play.TextOf("Lobby/Demonstration"));
    }

    [Fact]
    public void Every_entrance_on_the_home_view_opens_a_page_of_its_own()
    {
        using var play = new Play(new Setup
        {
            Country = "US",
            Before = play =>
            {
                // Set in Before because the wheel's pacing must be in place before the login.
                QoNewcomerWelfareEntrance.NewcomerWelfareGuide = QoNewcomerWelfareEntrance.Running;
                play.PaceWheel(new() { levelMaxPerDay = -1, levelMaxPerRound = 1 });
            },
        });
        var opened = new List<string>();
        foreach (var entrance in play.Find("Lobby").GetInChildren<Entrance>().Where(entrance => entrance.IsLive).ToList())
        {
            play.Open(() => play.Tap(entrance.Node));
            // When one tap brings up several pages, the one with the lowest sorting order gives
            // the name.
            var pages = SDKUIManager.Instance.Pages.Where(page => page.IsLive).OrderBy(page => page.Canvas.SortingOrder).ToList();
            // An entrance that opens nothing leaves a text that fails the "Qo" check below and
            // says which entrance it was.
            opened.Add(pages.FirstOrDefault()?.Node.Name ?? $"nothing from {entrance.Node}");
            // Takes away the whole stack, so that no page lies over the next entrance.
            play.Open(() => pages.ForEach(page => page.Destroy()));
        }

        Assert.All(opened, name => Assert.StartsWith("Qo", name));
        Assert.Distinct(opened);
        Assert.Equal(19, opened.Count);
    }
}
