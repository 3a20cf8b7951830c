/*
 * Plays the slot machine through its page and checks what limits it: plays per round and per day,
 * the wait between visits, and the video before each spin. Most tests start a Play with pacing
 * numbers set through Paced.Freely, open the page, and read its texts, sounds and toast. The last
 * one asks Pacing directly for the number of plays.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class SlotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_spin_stops_on_three_of_a_kind_and_pays_until_the_allowance_is_used(int seed)
    {
        // The seed varies the outcome, while two plays per round keep the loop to two spins.
        using var play = new Play(Paced.Freely(("levelMaxPerRound", 2)) with { Seed = seed });
        play.Open(() => SlotModel.Instance.Show());
        for (var spin = 0; spin < 2; spin++)
        {
            Assert.Equal($"{Texts.Get("Freetimes")}:{spin}/2", play.TextOf("Spins"));
            play.Tap("QoSlotView/Spin");
            play.WatchAd();
            // Close and Spin are tapped while the reels turn and must do nothing: the page stays,
            // and the count of stops below shows no extra spin.
            play.Tap("QoSlotView/Close");
            play.Tap("QoSlotView/Spin");
            // Three reels stop per spin and the sounds add up, so the count is 3 after the first
            // spin and 6 after the second.
            play.Until(() => play.Sounds.Count(sound => sound.EndsWith("GameSlotStop")) == 3 * (spin + 1));

            // Items whose Y is within 0.1 of zero are those on the pay line.
            var onTheLine = play.Find("QoSlotView").GetInChildren<MachineItem>()
                .Where(item => Math.Abs(item.Node.Position.Y) < 0.1f);
            Assert.Equal(Enumerable.Repeat($"{SlotModel.Instance.awardId}", 3), onTheLine.Select(item => item.data.id));
            play.Wait(1.7);
            play.Tap("QoRewardView/Close");
        }

        Assert.False(play.Shows("QoSlotView"));
        Assert.Equal(2, play.Network.To("/api/ad_rebate/finished").Count);
        Assert.Equal(2, Store.GetInt("Slot_current_level"));
    }

    [Fact]
    public void A_skipped_video_spins_nothing_and_leaves_the_page_usable()
    {
        using var play = new Play();
        play.Open(() => SlotModel.Instance.Show());
        play.Tap("QoSlotView/Spin");
        play.SkipAd();
        // Long enough for a spin to have run and paid, had one started.
        play.Wait(6);
        play.Tap("QoSlotView/Close");

        Assert.False(play.Shows("QoSlotView"));
        Assert.Equal(0, play.Balance());
    }

    [Theory]
    [InlineData("levelMaxPerDay", 0, "LimitTips")]
    [InlineData("firstTimes", 2, "MiniGameNotReady")]
    public void An_entrance_whose_game_is_not_due_says_why(string number, int value, string text)
    {
        using var play = new Play(Paced.Freely((number, value)));
        play.Tap("Lobby/Slot");

        Assert.Equal(Texts.Get(text), play.Toast);
        Assert.False(play.Shows("QoSlotView"));
    }

    // The machine may come 30 s after it was left; the device's clock is set anew meanwhile.
    [Theory]
    [InlineData(-10, 31, true)]
    [InlineData(60, 2, false)]
    public void The_wait_between_two_visits_is_measured_whatever_the_device_clock_is_set_to(int moved, int waited, bool opens)
    {
        // Moving the clock back 10 minutes must not lengthen the 30 s wait, so 31 s is enough;
        // moving it on an hour must not shorten it, so 2 s is not.
        using var play = new Play(Paced.Freely(("lockInterval", 30)));
        play.Open(() => play.Tap("Lobby/Slot"));
        play.Open(() => play.Tap("QoSlotView/Close"));
        play.MoveDeviceClock(TimeSpan.FromMinutes(moved));
        play.Wait(waited);
        play.Open(() => play.Tap("Lobby/Slot"));

        Assert.Equal(opens, play.Shows("QoSlotView"));
        Assert.Equal(opens ? null : Texts.Get("MiniGameNotReady"), play.Toast);
    }

    /// <summary>
    /// The smaller of the round limit and what the day has left wins: 10 against 5 - 3 gives 2, and
    /// 1 against 2 gives 1. With 6 played of 5 the result is 0, not -1. Two limits of -1 set no
    /// bound and give 999.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 7, 999)]
    [InlineData(10, 5, 3, 2)]
    [InlineData(1, 5, 3, 1)]
    [InlineData(10, 5, 6, 0)]
    public void A_visit_allows_one_round_as_far_as_the_day_has_plays_left(int perRound, int perDay, int played, int allowed)
    {
        using var run = new Headless();
        var pacing = Pacing.Of(SceneType.Slot);
        pacing.SceneConfig = new QoGameSceneConfig { levelMaxPerRound = perRound, levelMaxPerDay = perDay };
        pacing.currentLevel = played;

        Assert.Equal(allowed, pacing.PlaysThisVisit());
    }
}
