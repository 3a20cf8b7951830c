/*
 * Plays long stretches of the game without a window and checks what comes up by itself: the
 * spacing of self-opening pages in one test, a new player's guides and drifting boxes in the
 * other. Both loops run on the game's clock and do at most one thing a round, the first that
 * applies of closing an ad, closing the front page, going on to a board and making a move. They
 * settle after it, so the next round judges a quiet screen. Move is their shared step on the
 * board.
 */
using Quarlo.Game;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Journeys;

public sealed class LongPlayTests
{
    private const double SecondsPerMove = 2;

    /// <summary>The play that a page which opened by itself leaves to the game before the next one.</summary>
    private const double TwoMinutes = 120;

    [Theory]
    [InlineData(3)]
    public void At_the_shipped_pace_every_page_that_opens_by_itself_comes_two_minutes_of_play_after_the_last(int seed)
    {
        // One seed goes to the game's setup and to the choice of blocks below.
        using var play = new Play(new Setup { SelfOpeningPages = true, Seed = seed });
        var random = new Random(seed);
        var openings = new List<double>();
        var wasUp = false;
        while (Clock.Time < 25 * 60)
        {
            // A page whose scene type is AdLoad is left out, so it neither counts as an opening
            // nor gets closed by the loop.
            var pages = SDKUIManager.Instance.Pages
                .Where(page => page.IsLive && SDKUIManager.Covers(page) && page is not QoView { sceneType: SceneType.AdLoad })
                .ToList();
            // Only the step from no page to some page counts. A page seen in two rounds running
            // gives one opening, at the time of the first.
            if (pages.Count > 0 && !wasUp)
                openings.Add(Clock.Time);
            wasUp = pages.Count > 0;
            if (play.Shows("SampleAd/CloseAd"))
                play.Tap("SampleAd/CloseAd");
            else if (pages.MaxBy(page => page.Canvas.SortingOrder) is { } top)
                top.CloseView();
            else if (play.Shows("Home/play"))
                play.EnterBoard();
            else if (play.Shows("Pop/Result"))
                play.NextLevel();
            else
                Move(play, random);
            play.Settle();
        }

        // Each opening is paired with the next: openings at 130, 260 and 400 give gaps of 130 and
        // 140. Five gaps therefore need six openings, and a run with too few fails rather than
        // passing for want of pages.
        var gaps = openings.Zip(openings.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.True(gaps.Count >= 5, $"Only {openings.Count} pages opened");
        Assert.All(gaps, gap => Assert.True(gap >= TwoMinutes, $"Pages opened at {string.Join(", ", openings)}"));
    }

    [Fact]
    public void A_new_player_who_plays_for_ten_minutes_is_shown_the_guides_and_the_drifting_boxes_while_a_guide_waits()
    {
        using var play = new Play(new Setup { Start = StartAt.FirstLaunch, SelfOpeningPages = true });
        var player = DataCtrl.Instance;
        var random = new Random(3);
        var (boxesWhileWaiting, guides, wasFlying) = (0, new List<Node>(), false);
        play.AwaitBoard();
        while (Clock.Time < 10 * 60)
        {
            // A guide waits when its flag is still 0, its number of operations is reached (5 for
            // the invite, 50 for the integral) and no guide has a target at the moment.
            var isWaiting = (player.inviteGuide == 0 && player.Operate >= 5 || player.integralGuide == 0 && player.Operate >= 50) &&
                GuideCtrl.Instance.Target is null;
            var isFlying = play.Shows("QoFloatBoxView");
            // Counts a box once, in the round where it appears, and only if a guide is waiting in
            // that same round.
            boxesWhileWaiting += isWaiting && isFlying && !wasFlying ? 1 : 0;
            wasFlying = isFlying;
            var top = SDKUIManager.Instance.Pages.Where(page => page.IsLive && SDKUIManager.Covers(page))
                .MaxBy(page => page.Canvas.SortingOrder);
            if (play.Shows("SampleAd/CloseAd"))
                play.Tap("SampleAd/CloseAd");
            else if (top is not null)
                top.CloseView();
            else if (GuideCtrl.Instance.Target is { } target)
            {
                // Noted before the tap, which may move the guide on to another target.
                guides.Add(target);
                play.Tap(target);
            }
            else if (play.Shows("Home/play"))
                play.EnterBoard();
            else if (play.Shows("Pop/Result"))
                play.NextLevel();
            else if (GameCtrl.Instance.IsWaiting)
                Move(play, random, leaveBoxes: true);
            play.Settle();
        }

        Assert.True(boxesWhileWaiting > 0, "No drifting box came while a guide waited for its turn");
        Assert.Contains(play.Find("Top/Invite"), guides);
        Assert.Contains(play.Find("Top/Integral"), guides);
    }

    // A player who leaves the drifting boxes be, and taps one group of a board every so often. Unless the boxes are to stay on
    // the screen, they are taken away first, so that a bubble left standing does not refuse the next one.
    private static void Move(Play play, Random random, bool leaveBoxes = false)
    {
        if (!leaveBoxes)
        {
            FloatModel.Instance.Remove();
            BubbleModel.Instance.Remove();
        }

        var began = Clock.Time;
        var board = GameCtrl.Instance.Board;
        // Only blocks that the board finds a group for can be picked. With none left, the index
        // below would throw and end the test.
        var grouped = board.Blocks.Where(board.GetSameBlockList).ToList();
        var block = grouped[random.Next(grouped.Count)];
        play.TapBlock(block.row, block.col);
        // Fills the move up to two seconds: a tap that took 0.5 is followed by 1.5 of waiting, one
        // that took 2.3 by none.
        play.Wait(Math.Max(0, SecondsPerMove - (Clock.Time - began)));
    }
}
