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
        using var play = new Play(new Setup { SelfOpeningPages = true, Seed = seed });
        var random = new Random(seed);
        var openings = new List<double>();
        var wasUp = false;
        while (Clock.Time < 25 * 60)
        {
            var pages = SDKUIManager.Instance.Pages
                .Where(page => page.IsLive && SDKUIManager.Covers(page) && page is not QoView { sceneType: SceneType.AdLoad })
                .ToList();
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

        var gaps = openings.Zip(openings.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.True(gaps.Count >= 5, $"Only {openings.Count} pages opened");
        Assert.All(gaps, gap => Assert.True(gap >= TwoMinutes, $"Pages opened at {string.Join(", ", openings)}"));
    }

    // A player who leaves the drifting boxes be, and taps one group of a board every so often.
    private static void Move(Play play, Random random)
    {
        FloatModel.Instance.Remove();
        BubbleModel.Instance.Remove();
        var began = Clock.Time;
        var board = GameCtrl.Instance.Board;
        var grouped = board.Blocks.Where(board.GetSameBlockList).ToList();
        var block = grouped[random.Next(grouped.Count)];
        play.TapBlock(block.row, block.col);
        play.Wait(Math.Max(0, SecondsPerMove - (Clock.Time - began)));
    }
}
