/*
 * Checks when pages and guides may open without being asked: one at a time, the next after two
 * minutes of play or, at home, on another arrival. Counters of the player's data are set just
 * short of their thresholds, so that a single move triggers what is under test. Times are read
 * from the game's clock, with the closing of the last page as the start. Two helpers carry the
 * class, one building a board with chosen switches only and one naming the pages that cover the
 * game.
 */
using Quarlo.Game;
using Quarlo.Tests.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Core;

public sealed class SelfOpeningTests
{
    /// <summary>The play that a page which opened by itself leaves to the game before the next one.</summary>
    private const double TwoMinutes = 120;

    /// <summary>
    /// Links the name of an entrance on the top bar to the flag that says its guide was seen;
    /// clearing the flag is what lets the guide appear.
    /// </summary>
    private static readonly Dictionary<string, string> GuideKeys = new()
    {
        ["Invite"] = SaveKey.InviteGuide,
        ["Integral"] = SaveKey.IntegralGuide,
        ["BonusPool"] = SaveKey.BonusGuide,
    };

    [Fact]
    public void The_move_that_asks_for_the_box_and_the_wheel_opens_the_box_alone_and_the_wheel_after_two_minutes_of_play()
    {
        // Both counters stand one below their limits, so the next move reaches both at once and
        // the two pages compete for one turn.
        using var play = OnBoard(null, "Openbox__popup", "new_lucky_wheel");
        (DataCtrl.Instance.PopUpBox, DataCtrl.Instance.LuckWheel) = (Defines.POPUPBOX_NUM - 1, Defines.LUCKWHEEL_NUM - 1);
        play.PlayGreedyMove();
        play.Wait(3);

        Assert.Equal(["QoPopupBoxView"], Shown());
        play.Tap("QoPopupBoxView/NoThanks");
        // The first check falls at 118 seconds after the box closed and the second at 122, on
        // either side of the limit.
        play.Wait(TwoMinutes - 2);
        Assert.Empty(Shown());
        play.Wait(4);
        Assert.Contains("QoNewWheelView", Shown());
        Assert.DoesNotContain("QoPopupBoxView", Shown());
    }

    [Fact]
    public void A_guide_on_the_board_waits_its_turn_and_the_next_page_waits_two_minutes_after_what_the_guide_led_to()
    {
        using var play = OnBoard(SaveKey.InviteGuide, "Openbox__popup", "invitation", "new_lucky_wheel");
        // The first move brings the operations to 4 and the box; the second brings them to the 5
        // at which the invite's guide falls due.
        var player = DataCtrl.Instance;
        (player.Operate, player.PopUpBox) = (3, Defines.POPUPBOX_NUM - 1);
        play.PlayGreedyMove();
        play.Settle();
        play.Tap("QoPopupBoxView/NoThanks");
        var boxClosed = Clock.Time;

        // The move that makes the invite's guide due comes right after the box.
        play.PlayGreedyMove();
        Assert.InRange(SecondsUntil(() => GuideCtrl.Instance.Target is not null, since: boxClosed), TwoMinutes, TwoMinutes + 2);
        Assert.Equal(play.Find("Top/Invite"), GuideCtrl.Instance.Target);

        play.Open(() => play.Tap(GuideCtrl.Instance.Target!));
        play.Wait(3);
        play.Tap("QoInviteTaskView/Close");
        var inviteClosed = Clock.Time;
        // Set only after the invite page has closed, so the wheel is asked for within the new two
        // minutes, counted from that closing and not from the box's.
        player.LuckWheel = Defines.LUCKWHEEL_NUM - 1;
        play.PlayGreedyMove();

        Assert.InRange(SecondsUntil(() => play.Shows("QoNewWheelView"), since: inviteClosed), TwoMinutes, TwoMinutes + 2);

        double SecondsUntil(Func<bool> condition, double since)
        {
            // The wait may run ten seconds over the limit, so a page that is late by a little
            // still yields a number for the range check.
            play.Until(condition, seconds: TwoMinutes + 10);
            return Clock.Time - since;
        }
    }

    [Theory]
    [InlineData("Invite")]
    [InlineData("Integral")]
    [InlineData("BonusPool")]
    public void Moves_ask_for_their_boxes_while_a_guide_waits_for_its_turn_and_the_guide_shows_at_it(string entrance)
    {
        using var play = OnBoard(
            GuideKeys[entrance],
            "Openbox__popup", "Openbox__float", "Openbox__bubble", "invitation", "coin_wall", "Balance", "bonus_pool", "ad_rebate");
        var player = DataCtrl.Instance;
        player.PopUpBox = Defines.POPUPBOX_NUM - 1;
        play.PlayGreedyMove();
        play.Settle();
        play.Tap("QoPopupBoxView/NoThanks");
        var boxClosed = Clock.Time;

        // Due while the box's two minutes run.
        player.Operate = entrance == "Invite" ? 5 : 50;
        // For the bonus pool the operations alone do not suffice here; the score is raised twice
        // as well.
        if (entrance == "BonusPool")
        {
            PlayerInfo.UpdateScore(1);
            PlayerInfo.UpdateScore(2);
        }
        var asked = new List<(int, int)>();
        for (var move = 0; move < 4; move++)
        {
            play.PlayGreedyMove();
            asked.Add((player.FloatBox, player.BubbleBox));
            Assert.Null(GuideCtrl.Instance.Target);
        }

        // A counter back at 0 after a move means that this move asked for its box. Had the waiting
        // guide swallowed the moves, the counters would have gone up instead.
        Assert.All(asked, counters => Assert.Equal((0, 0), counters));
        play.Until(() => GuideCtrl.Instance.Target is not null, seconds: TwoMinutes);
        Assert.InRange(Clock.Time - boxClosed, TwoMinutes, TwoMinutes + 2);
        Assert.Equal(play.Find($"Top/{entrance}"), GuideCtrl.Instance.Target);
    }

    [Fact]
    public void A_guide_whose_turn_is_free_shows_on_the_move_that_makes_it_due_and_that_move_asks_for_no_box()
    {
        using var play = OnBoard(SaveKey.InviteGuide, "Openbox__float", "Openbox__bubble", "invitation");
        var player = DataCtrl.Instance;
        // One move short of the 5 that the invite's guide needs, and as no page has opened yet,
        // its turn is free at once.
        player.Operate = 4;
        play.PlayGreedyMove();

        Assert.Equal(play.Find("Top/Invite"), GuideCtrl.Instance.Target);
        // Both counters were raised but not spent, as the guide took this move. The next move,
        // after the invite page has closed, brings them back to 0.
        Assert.Equal((1, 1), (player.FloatBox, player.BubbleBox));
        play.Settle();
        Assert.False(play.Shows("QoFloatBoxView") || play.Shows("QoBubbleBoxView"));

        play.Open(() => play.Tap(GuideCtrl.Instance.Target!));
        play.Wait(3);
        play.Tap("QoInviteTaskView/Close");
        play.PlayGreedyMove();
        Assert.Equal((0, 0), (player.FloatBox, player.BubbleBox));
    }

    [Fact]
    public void An_arrival_at_home_brings_one_page_and_the_next_waits_for_another_arrival_or_two_minutes()
    {
        using var play = new Play(new Setup { SelfOpeningPages = true });
        play.NextDay();
        var greeted = new List<string>();

        // Waits, notes the page that opened and closes it, which starts the next two minutes. The
        // closing line also fails if more than one page is live, covering or not.
        void Greeted(double within)
        {
            play.Wait(within);
            greeted.AddRange(Shown());
            Assert.Single(Shown());
            SDKUIManager.Instance.Pages.Single(page => page.IsLive).CloseView();
        }

        Greeted(within: 10);
        // After 105 seconds nothing may be open; the 20 that follow pass the two-minute mark.
        // Going to the board and home again brings the next page within 3 seconds instead.
        play.Wait(TwoMinutes - 15);
        Assert.Empty(Shown());
        Greeted(within: 20);
        play.EnterBoard();
        play.GoHome();
        Greeted(within: 3);

        Assert.Distinct(greeted);
    }

    /// <summary>The board, with only these switches on and no pacing, of a player who has yet to see the guide under the key.</summary>
    private static Play OnBoard(string? unseenGuide, params string[] switches)
    {
        // The two catalogue delegates are added, so both run, switches first and free pacing
        // second. Naming a guide replaces the setup's own Before step with one that clears the
        // guide's flag.
        var setup = Setup.OpeningOnly(switches);
        return new Play(setup with
        {
            Start = StartAt.Board,
            Catalogue = setup.Catalogue + Paced.Freely().Catalogue,
            Before = unseenGuide is null ? setup.Before : _ => Store.SetFlag(unseenGuide, false),
        });
    }

    /// <summary>
    /// Pages that are live but do not cover the game are left out, so they do not count as having
    /// taken a turn.
    /// </summary>
    private static List<string> Shown() =>
        [.. SDKUIManager.Instance.Pages.Where(page => page.IsLive && SDKUIManager.Covers(page)).Select(page => page.Node.Name)];
}
