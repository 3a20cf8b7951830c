/*
 * Exercises the daily bonus page, where an envelope comes before the day's bonus and a new bonus
 * follows the next day. Tests play against the simulated server or replace its Config answer to
 * reach a state directly. The lobby button's new mark and its countdown tell whether something is
 * left to take. Guides lie over the page on a first visit, so buttons under them are tapped by
 * position.
 */
using Quarlo.Sdk.Invites;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class DailyBonusTests
{
    private const string Page = "QoDailyBonusView", Config = "/api/daily_bonus", Guide = "QoGuideView_DailyBonus";

    [Fact]
    public void The_envelope_comes_first_then_today_s_bonus_and_tomorrow_there_is_another()
    {
        using var play = new Play();
        OpenFromEntrance(play);
        Assert.True(play.Shows("DailyBonus/new"));
        Assert.Equal("Rp1.000", play.TextOf($"{Page}/Envelope/Amount"));
        Take(play, "Envelope");
        Assert.True(play.Shows(Guide));
        // This tap moves past the guide's text, after which the hand points at the button that
        // Take presses.
        play.TapAt(Vector2.Zero);
        Assert.Equal("To cash out today: Rp300", play.TextOf($"{Page}/Today"));

        Take(play, "Standing");

        Assert.Equal("Rp300", play.TextOf($"{Page}/Total"));
        Assert.True(play.Shows("DailyBonus/Time") && !play.Shows("DailyBonus/new") && !play.Shows(Guide));
        // The bonus is spent for the day, so the same button now answers with a toast and starts
        // no cash-out.
        play.Tap($"{Page}/Standing/Take");
        Assert.Equal(Texts.Get("daily_bonus_toast"), play.Toast);
        play.Open(() => play.Tap($"{Page}/Records"));
        Assert.Equal(2, play.FindAll("QoBonusPoolRecordView/Row").Count());

        play.NextDay();
        OpenFromEntrance(play);
        Take(play, "Bonus");
        Assert.Equal("Rp600", play.TextOf($"{Page}/Total"));
        Assert.False(play.Shows($"{Page}/Take"));
        play.Tap($"{Page}/Close");
        Assert.Equal("0", play.Host.Events.Single(seen => seen.Name == "Dailybonus_pagequit").Values["isCanWithdraw"]);
    }

    [Fact]
    public void From_the_second_day_on_the_page_opens_by_itself_once_a_day()
    {
        using var play = new Play(Setup.OpeningOnly("daily_bonus"));
        play.Wait(2);
        Assert.False(play.Shows(Page));

        play.NextDay();
        play.Until(() => play.Shows($"{Page}/Bonus"));
        play.Restart();
        play.Wait(2);

        Assert.False(play.Shows(Page));
        Assert.Single(play.Host.EventNames, "Dailybonus_auto_pageshow");
    }

    [Fact]
    public void An_untaken_bonus_is_asked_for_again_at_midnight()
    {
        using var play = new Play();
        Assert.True(play.Shows("DailyBonus/new") && !play.Shows("DailyBonus/Time"));
        // The answer is set after the game has loaded its state, so the button can turn to the
        // countdown only by asking again at midnight.
        play.Network.Answer(Config, new { isTakeEnvelope = 1, isTakeBonus = 1 });

        play.Time.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(5));
        play.Wait(7);

        Assert.True(!play.Shows("DailyBonus/new") && play.Shows("DailyBonus/Time"));
    }

    [Fact]
    public void The_listener_hears_of_an_answer_after_the_one_who_asked()
    {
        using var play = new Play();
        List<string> heard = [];
        QoDailyBonusModel.infoSyncListener += _ => heard.Add("listener");

        play.Open(() => QoDailyBonusModel.Instance.ReqConfig(_ => heard.Add("asker")));

        Assert.Equal(["asker", "listener"], heard);
    }

    [Fact]
    public void An_envelope_of_points_is_credited_and_followed_by_its_video()
    {
        using var play = new Play(
            new Setup { Catalogue = all => (all["envelope"]!["rewardType"], all["envelope"]!["video"]) = (2, 1) });
        OpenFromEntrance(play);
        Assert.Equal("1.000", play.TextOf($"{Page}/Envelope/Amount"));

        // No cash-out follows for points: the amount has no currency, the tap leads to the video,
        // and both balances hold the 1000.
        play.TapAt(play.Find($"{Page}/Envelope/Take").CanvasPosition);
        play.WatchAd();

        Assert.Equal((1000, 1000), (play.Balance(), PlayerInfo.PlayerWithdrawInfo!.coin));
        Assert.True(play.Shows($"{Page}/Standing"));
    }

    /// <summary>
    /// Earnings of 7.5 fall in a band that starts at 5, where a maximum of -1 sets no upper limit.
    /// When the band is closed, its two copies are both reported, hence 2; when it is open there is
    /// no report, and the page still goes to the bonus.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 2)]
    public void An_envelope_that_is_not_offered_or_withheld_gives_way_to_the_bonus(
        int envelopeRewardType, int canTake, int reports)
    {
        using var play = new Play();
        var band = new { minECPM = 5, maxECPM = -1, canTake };
        play.Host.Overrides["getFirstAdEcpm"] = _ => 7.5f;
        play.Network.Answer(Config, new { envelopeRewardType, dailyBonusAmount = 300, ecpmItems = new[] { band, band } });

        play.Open(() => QoDailyBonusModel.Instance.Show());

        Assert.True(play.Shows($"{Page}/Bonus") && !play.Shows($"{Page}/Envelope"));
        Assert.Equal(reports, play.Host.EventNames.Count(name => name == "novice_task_page_hide"));
    }

    // The page's guide says what the bonus is, then the hand points at its button: one at a time, and neither eats the tap.
    [Theory]
    [InlineData("Close", false)]
    [InlineData("Bonus/Take", true)]
    public void On_the_first_opening_one_tap_under_the_guides_works(string button, bool cashesOut)
    {
        using var play = new Play();
        play.Network.Answer(Config, new { isTakeEnvelope = 1, dailyBonusAmount = 300 });
        OpenFromEntrance(play);
        Assert.True(play.Shows($"{Guide}/Tip") && !play.Shows("QoGuideView_ButtonClick/Hand"));

        play.TapAt(play.Find($"{Page}/{button}").CanvasPosition);
        play.Settle();

        // Closing removes the page, while taking puts the cash-out over it and leaves it open, so
        // one flag answers both checks.
        Assert.Equal(cashesOut, play.Shows("CashOut"));
        Assert.Equal(cashesOut, play.Shows(Page));
    }

    [Fact]
    public void The_ranking_is_sorted_and_masked_and_the_standing_is_never_rounded_up()
    {
        using var play = new Play();
        // The bonus of 100 is below the minimum of 200, so the button keeps its new mark but the
        // page offers nothing to take. The ranks arrive as 2, 1 and must be shown as 1, 2, with
        // the missing third place left empty.
        play.Network.Answer(Config, new
        {
            isTakeEnvelope = 1,
            dailyBonusAmount = 100,
            minWithdrawAmount = 200,
            myRank = 0.99999,
            rankList = new[]
            {
                new { rank = 2, name = "x", dailyBonusTotalAmount = 50 },
                new { rank = 1, name = "u1234567", dailyBonusTotalAmount = 9000 },
            },
        });

        OpenFromEntrance(play);

        Assert.Equal(
            ["IDu1**67:Rp9.000", "ID**:Rp50", ""], Enumerable.Range(0, 3).Select(place => play.TextOf($"{Page}/Leader{place}")));
        // 0.99999 is cut to 99.9%, since rounding to one decimal would give 100%.
        Assert.Contains(" 99.9% ", play.TextOf($"{Page}/Rank"));
        Assert.True(play.Shows("DailyBonus/new") && !play.Shows($"{Page}/Take"));
    }

    private static void OpenFromEntrance(Play play) => play.Open(() => play.Tap("Lobby/DailyBonus"));

    // The tap goes through the hand that points at the button.
    private static void Take(Play play, string panel)
    {
        play.TapAt(play.Find($"{Page}/{panel}/Take").CanvasPosition);
        play.CompleteCashOut();
    }
}
