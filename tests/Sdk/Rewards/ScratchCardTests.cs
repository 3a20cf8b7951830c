/*
 * Checks a visit to the scratch cards and, on its own, the brush that rubs them clear. Visit sets
 * how many cards a visit has and enters from the lobby; a card then goes from unlocking by video
 * through scratching to its reward, and the next one follows. The brush test runs an EraseMask
 * without the rest of the game and reads its pixels.
 */
using System.Numerics;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class ScratchCardTests
{
    [Fact]
    public void Each_card_of_a_visit_is_unlocked_by_a_video_rubbed_clear_and_paid()
    {
        using var play = Visit(cards: 2);
        // Rubbing a locked card must do nothing, so no start is reported yet.
        play.Scratch(6);
        Assert.DoesNotContain("scratch_start", play.Host.EventNames);

        foreach (var isFirst in (bool[])[true, false])
        {
            Assert.Equal(isFirst ? "2" : "1", play.TextOf("CardsLeft"));
            play.Tap("QoScratcherView/Unlock");
            play.WatchAd();
            Assert.Equal(isFirst, play.Shows("QoScratcherView/Guide"));
            Assert.False(play.Shows("QoScratcherView/Close"));
            var before = play.Balance();
            // Half the strokes are not enough to clear the card, so after the wait the balance
            // must be unchanged.
            play.Scratch(3);
            play.Wait(2);
            Assert.Equal(before, play.Balance());

            play.Scratch(6);
            play.Wait(2);
            Assert.Equal($"+{play.Balance() - before}", play.TextOf("QoRewardView/Points"));
            play.Tap("QoRewardView/Close");
        }

        Assert.False(play.Shows("QoScratcherView"));
        Assert.Equal(2, Store.GetInt("ScratchCard_current_level"));
        Assert.Equal(
            ["scratch_buttom_click", "scratch_start", "scartch_finished"],
            play.Host.EventNames.Where(name => name.StartsWith("sc")).Take(3));
    }

    /// <summary>
    /// A video that fails to load is reported with "0"; for the other two endings no click event is
    /// sent, so the lookup gives null.
    /// </summary>
    [Theory]
    [InlineData("loadFail", "0")]
    [InlineData("willShowFail", null)]
    [InlineData("close", null)]
    public void Without_the_video_the_card_stays_locked_and_the_page_can_be_left(string adEvent, string? reported)
    {
        using var play = Visit(cards: 1);
        play.Host.Script("playAd", adEvent);
        play.Tap("QoScratcherView/Unlock");

        Assert.True(play.Shows("QoScratcherView/Unlock"));
        Assert.Equal(reported, play.Host.Events.SingleOrDefault(e => e.Name == "scratch_buttom_click")?.Values["is_sucessful"]);
        play.Tap("QoScratcherView/Close");
        Assert.False(play.Shows("QoScratcherView"));
    }

    [Fact]
    public void Settlements_turn_the_stack_over_and_every_card_shows_its_icon_three_times_among_six_others()
    {
        using var play = Visit(cards: 12);
        // Nine cards go once round the eight icons and start again: card 8 shows icon 0 and card 9
        // icon 1.
        for (var card = 1; card <= 9; card++)
        {
            play.Open(() => SettlementModel.Show(new RyDataCommon(), SceneType.ScratchCard));
            play.Tap("QoSettlementView/Claim");
            play.Wait(1.2);

            // The last layout among the children is drawn on top, so it is the front card.
            var front = play.Find("QoScratcherView").GetInChildren<CardLayout>().Last();
            Assert.Equal(3, front.GetSameIdCount(card % 8));
            Assert.Equal(7, front.Node.GetInChildren<CardItem>().DistinctBy(item => item.cardId).Count());
            Assert.True(play.CanReach(play.Find("QoScratcherView/Unlock")));
        }
    }

    [Fact]
    public void The_brush_takes_a_disc_counts_each_pixel_once_and_never_strays_from_the_stroke()
    {
        using var run = new Headless();
        var (mask, share) = (new EraseMask(500), 0.0);
        var cover = (BitmapSprite)run.Show(new Node().Carrying(mask)).Get<Image>()!.Sprite!;
        mask.EraseInit(Shapes.Flat(Color.White, 0));
        mask.eraserProgressEvent += value => share = value;

        run.TapAt(new Vector2(-200, 200));
        run.TapAt(new Vector2(-200, 200));
        run.Wait(0.3);
        // The share is a percentage. A disc of radius 50 covers about 7,854 of 250,000 pixels,
        // which is 3.14; counting the second tap again would give 6.28.
        Assert.Equal(3.14, share, 0.02);

        // Slowly along the top edge, then quickly down the right one.
        run.Drag([.. Enumerable.Range(0, 11).Select(i => new Vector2(-200 + 40 * i, 200)), new Vector2(200, -200)]);
        // Pixels take four bytes with alpha last. Rows count from the top left, so the point
        // (-200, 200) is pixel (50, 50).
        byte AlphaAt(int x, int y) => cover.Pixels[(y * 500 + x) * 4 + 3];
        Assert.All(Enumerable.Range(50, 400), i => Assert.Equal(0, AlphaAt(i, 50) + AlphaAt(450, i)));
        // Row 103 lies 53 below the middle of the stroke, just outside the radius of 50. Columns
        // stop at 379 because the downward stroke begins near 400.
        Assert.All(Enumerable.Range(0, 380), x => Assert.Equal(255, AlphaAt(x, 103)));
    }

    private static Play Visit(int cards)
    {
        var play = new Play(Paced.Freely(("levelMaxPerRound", cards)));
        play.Tap("Lobby/ScratchCard");
        play.Settle();
        return play;
    }
}
