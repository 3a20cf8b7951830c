/*
 * Follows a bonus through its two days in a simulated game: credited on one day it stands under
 * Tomorrow, and after midnight under Today, where it is cashed out or lost at the next midnight.
 * Tests build their own Play, move its clock or set a server answer, then read texts and
 * visibility from scene paths. Button and page are checked together, because the button's
 * countdown gives way while there is something to take. The last two tests cover the switch that
 * governs the button and the guide that points at it.
 */
using Quarlo.Game;
using Quarlo.Sdk.Invites;
using Quarlo.Service;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class BonusPoolTests
{
    private const string Page = "QoBonusPoolView", Button = "Top/BonusPool", Info = "/api/ad_rebate/coin_info";

    private static readonly Setup PoolAlone = Setup.OpeningOnly("Balance", "bonus_pool", "ad_rebate");

    [Fact]
    public void A_bonus_earned_today_is_cashed_out_tomorrow_when_the_page_opens_by_itself_once()
    {
        using var play = new Play(PoolAlone with { Start = StartAt.Board });
        play.Give(450, Asset.Bonus);
        Assert.Equal("450", play.TextOf($"{Button}/Caption"));
        // The clock starts at noon, so twelve hours are left less the moments already played; the
        // seconds are not compared.
        Assert.StartsWith("11:59:", play.TextOf($"{Button}/Time"));
        play.Open(() => play.Tap(Button));
        Assert.Equal("Rp450", play.TextOf($"{Page}/Tomorrow/Amount"));
        play.Tap($"{Page}/Tip");
        Assert.Contains("Rp200", play.Toast);

        play.NextDay();
        play.Until(() => play.Shows(Page));
        play.Settle();
        Assert.Equal("Rp450", play.TextOf($"{Page}/Today/Amount"));
        Assert.False(play.Shows($"{Button}/Time"));
        play.Tap($"{Page}/CashOut");
        play.CompleteCashOut();

        Assert.Equal(("0", "0"), (play.TextOf($"{Page}/Today/Amount"), play.TextOf($"{Button}/Caption")));
        Assert.True(play.Shows($"{Button}/Time") && !play.Shows($"{Page}/CashOut"));
        play.Open(() => play.Tap($"{Page}/Records"));
        Assert.Equal("+Rp450", play.TextOf("QoBonusPoolRecordView/Count"));
        play.Restart();
        play.Wait(2);
        Assert.False(play.Shows(Page));
        // The tap on the first day does not count as an automatic opening and the restart adds
        // none, so one event remains.
        Assert.Single(play.Host.EventNames, "bonus_pool_auto_pageshow");
    }

    [Fact]
    public void Midnight_opens_the_page_with_the_new_day_s_figures()
    {
        using var play = new Play(PoolAlone);
        // Twelve hours less nine seconds after noon is 23:59:51, so the wait of nine seconds below
        // reaches midnight while the game runs.
        play.Restart(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(9));
        play.Give(450, Asset.Bonus);
        Assert.False(play.Shows(Page));

        play.Wait(9);

        Assert.Equal(("450", "0"), (play.TextOf($"{Page}/Today/Coin"), play.TextOf($"{Page}/Tomorrow/Coin")));
    }

    [Fact]
    public void A_bonus_left_untaken_expires_at_midnight_and_the_button_stops_offering_it()
    {
        using var play = new Play(PoolAlone);
        play.Give(450, Asset.Bonus);
        play.NextDay();
        play.Until(() => play.Shows(Page));
        play.Tap($"{Page}/Close");
        Assert.True(play.Shows("Lobby/BonusPool/new") && !play.Shows("Lobby/BonusPool/Time"));

        // The clock jumps to about five seconds before midnight and the game then plays seven, so
        // the change of day happens in play.
        play.Time.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(5));
        play.Wait(7);

        Assert.True(!play.Shows("Lobby/BonusPool/new") && play.Shows("Lobby/BonusPool/Time"));
    }

    /// <summary>
    /// The 500 points are worth 500 / 1000 = 0.5, which meets a minimum of 0.5 but not 0.6. A bonus
    /// already taken is not offered, nor is one with a rate of 0, even where the minimum is 0 too.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.5, 0, true)]
    [InlineData(1000, 0.6, 0, false)]
    [InlineData(1000, 0.5, 1, false)]
    [InlineData(0, 0, 0, false)]
    public void Yesterday_s_bonus_is_offered_only_when_it_can_be_cashed_out(int rate, double minAmount, int take, bool offered)
    {
        using var play = new Play();
        play.Network.Answer(Info, new { yesterdayBonus = 500, rate, minAmount, take });

        play.Open(() => QoBonusPoolModel.Instance.Show());

        Assert.Equal((offered, !offered), (play.Shows($"{Page}/CashOut"), play.Shows($"{Button}/Time")));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(7, false, false)]
    public void The_balance_switch_decides_whether_the_button_shows_and_answers(int balance, bool shows, bool opens)
    {
        using var play = new Play(
            new Setup { Start = StartAt.Board, Catalogue = all => all["login"]!["switches"]!["Balance"] = balance });
        DataCtrl.Instance.bonusGuide = 0;
        PlayerInfo.UpdateScore(1);
        PlayerInfo.UpdateScore(2);

        // Tapping by position works for a hidden button too, so the rows that hide it also prove
        // that nothing answers there.
        play.Open(() => play.TapAt(play.Find("Canvas/Top").Find("BonusPool")!.CanvasPosition));

        Assert.Equal((shows, opens), (play.Shows(Button), play.Shows(Page)));
        Assert.Null(GuideCtrl.Instance.Target);
    }

    [Fact]
    public void The_first_credit_points_at_the_button_once_and_its_tap_ends_the_guide()
    {
        using var play = new Play(
            PoolAlone with { Start = StartAt.Board, Before = _ => Store.SetFlag(SaveKey.BonusGuide, false) });
        Assert.Null(GuideCtrl.Instance.Target);

        play.Give(40, Asset.Bonus);
        Assert.Equal(play.Find(Button), GuideCtrl.Instance.Target);
        play.Tap(Button);
        play.Give(40, Asset.Bonus);

        Assert.Null(GuideCtrl.Instance.Target);
        Assert.True(play.Shows(Page));
    }
}
