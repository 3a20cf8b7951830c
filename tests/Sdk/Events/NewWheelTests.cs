/*
 * Plays the prize wheel against the test server: guided and paid spins, doubling, lost or unusable
 * answers, cashing out, and the pacing that decides when the page may open. Start builds a game
 * whose server can choose just one sector, Opened adds the limits for a visit and shows the page,
 * and AwaitPrize follows a spin to its reward view. A spin is known by its request id, so the
 * tests tell a repeated spin from a new one by counting distinct ids next to the server's
 * wheel_spin claims.
 */
using Quarlo.Game;
using Quarlo.Sdk.Events;

namespace Quarlo.Tests.Sdk.Events;

public sealed class NewWheelTests
{
    /// <summary>
    /// SpinRequest is a fragment of the request's JSON, so it finds spins by what they ask for; a
    /// doubling is found by doublesRequestId instead.
    /// </summary>
    private const string Page = "QoNewWheelView", Spin = Page + "/Spin", SpinRequest = "\"gameCode\":\"new_lucky_wheel\"";
    private const int PointsSector = 4, CashSector = 6;

    [Fact]
    public void The_guided_spin_is_free_the_next_costs_a_video_and_both_stop_on_the_sector_that_the_server_chose()
    {
        using var play = Opened(winner: PointsSector, perVisit: 2);
        play.Tap(Spin);
        AwaitPrize(play, PointsSector);
        Assert.Equal($"+{play.Balance()}", play.TextOf("QoRewardView/Points"));
        Assert.Equal(0, play.OnServer(call => call.Activity.AdsToday));
        Assert.True(Store.GetFlag("had_show_GuideView_NewWheel"));
        play.Tap("QoRewardView/Close");
        Assert.Equal("Spins:1/2", play.TextOf(Page + "/Spins"));

        play.Tap(Spin);
        play.SkipAd();
        Assert.Single(play.Network.To(SpinRequest));
        play.Tap(Spin);
        play.WatchAd();
        // Close is tapped while the wheel turns, and the spin must still end in its reward. It was
        // the second of two for the visit, so the page goes without a quit event.
        play.Tap(Page + "/Close");
        AwaitPrize(play, PointsSector);

        Assert.False(play.Shows(Page));
        Assert.Equal((double)play.Balance(), PlayerInfo.PlayerWithdrawInfo!.coin);
        Assert.Equal(2, Store.GetInt("NewLuckyWheel_current_level"));
        Assert.Equal("300", play.Host.Events.Last(reported => reported.Name == "NewWheel_diamond_get").Values["rewardRate"]);
        Assert.DoesNotContain("NewWheel_page_quit", play.Host.EventNames);
    }

    [Fact]
    public void Double_adds_exactly_what_the_spin_won()
    {
        using var play = Opened(winner: PointsSector);
        play.Tap(Spin);
        AwaitPrize(play, PointsSector);
        var won = play.Balance();

        play.Tap("QoRewardView/Double");
        play.WatchAd();

        Assert.Equal((2 * won, "+" + ((double)(2 * won)).ToCurrencyString()), (play.Balance(), play.TextOf("QoRewardView/Points")));
        // The doubling names the spin that it doubles, so its request has to carry the id of that
        // spin.
        var spin = Assert.Single(play.Network.To(SpinRequest)).RequestId;
        Assert.Contains($"doublesRequestId={spin}", Assert.Single(play.Network.To("doublesRequestId")).Url.Query);
    }

    [Fact]
    public void A_spin_whose_answer_was_lost_is_tried_again_as_it_was_and_the_next_costs_a_video_and_is_booked_on_its_own()
    {
        using var play = Opened(winner: PointsSector, perVisit: 2);
        // Drop loses the answer after the server has booked the spin, which is why booked is above
        // zero while the page shows an error. The spin stays pending, so no video icon appears.
        using (play.Network.Drop(SpinRequest))
            play.Open(() => play.Tap(Spin));
        var booked = play.Balance();
        Assert.Equal((Texts.Get("NetworkError"), false, false), (play.Toast, play.IsBlocked, play.Shows(Spin + "/Icon")));

        play.Tap(Spin);
        AwaitPrize(play, PointsSector);

        Assert.True(booked > 0);
        Assert.Equal((booked, "+" + ((double)booked).ToCurrencyString()), (play.Balance(), play.TextOf("QoRewardView/Points")));
        // The second tap repeated the request id, and the server did not book it again: one claim,
        // no video, and a balance that did not grow.
        Assert.Equal((0, 1), (play.Host.AdsAsked, play.OnServer(call => call.Claims.Count("wheel_spin"))));
        Assert.Single(play.Network.To(SpinRequest).Select(request => request.RequestId).Distinct());

        play.Tap("QoRewardView/Close");
        Assert.True(play.Shows(Spin + "/Icon"));
        play.Tap(Spin);
        play.WatchAd();
        AwaitPrize(play, PointsSector);

        var won = play.Balance() - booked;
        Assert.True(won > 0);
        Assert.Equal("+" + ((double)won).ToCurrencyString(), play.TextOf("QoRewardView/Points"));
        Assert.Equal((1, 2), (play.Host.AdsAsked, play.OnServer(call => call.Claims.Count("wheel_spin"))));
        Assert.Equal(2, play.Network.To(SpinRequest).Select(request => request.RequestId).Distinct().Count());
    }

    [Fact]
    public void A_spin_on_the_next_visit_after_a_lost_answer_is_booked_on_its_own()
    {
        using var play = Opened(winner: PointsSector, perVisit: 2);
        using (play.Network.Drop(SpinRequest))
            play.Open(() => play.Tap(Spin));
        var booked = play.Balance();
        play.Wait(3);
        play.Tap(Page + "/Close");
        // Leaving gives up the pending spin. The tap on the new visit costs a video and sends a
        // new id, so the server holds two claims and the prize shown is the second alone.
        play.Open(() => QoNewWheelModel.Instance.Show());

        play.Tap(Spin);
        play.WatchAd();
        AwaitPrize(play, PointsSector);

        var won = play.Balance() - booked;
        Assert.True(booked > 0 && won > 0);
        Assert.Equal("+" + ((double)won).ToCurrencyString(), play.TextOf("QoRewardView/Points"));
        Assert.Equal(2, play.Network.To(SpinRequest).Select(request => request.RequestId).Distinct().Count());
        Assert.Equal(2, play.OnServer(call => call.Claims.Count("wheel_spin")));
    }

    [Fact]
    public void Won_cash_is_cashed_out_and_a_hand_points_at_its_record_once()
    {
        using var play = Opened(winner: CashSector, perVisit: 2);
        play.Tap(Spin);
        AwaitPrize(play, CashSector);
        play.Tap("QoRewardView/Claim");
        play.CompleteCashOut();
        Assert.Equal((0, 0), (play.Balance(), play.Balance("prize_cash")));
        play.Open(() => play.Tap(Page + "/Records"));
        Assert.Equal("Under review", play.TextOf("Row/State"));

        play.NextDay(3);
        play.Open(() => QoNewWheelModel.Instance.Show());
        Assert.True(play.Shows(Page + "/RecordsHand"));
        play.Open(() => play.Tap(Page + "/Records"));
        Assert.Contains(play.TextsIn(), text => text.Contains(Account.Money(2000)));
        Assert.False(play.Shows(Page + "/RecordsHand"));
        Assert.True(Store.Has("NewWheel_ShowRecordGuide"));
    }

    // A refusal booked nothing, so a free spin stays free; an answer that is not the server's is no answer, so the spin is tried
    // again as it was, without a video; any other answer may have booked it.
    [Theory]
    [InlineData("""{"code":429,"msg":"no"}""", false)]
    [InlineData("""{"code":0,"data":{"wheelId":99}}""", true)]
    [InlineData("<html>", false)]
    public void A_spin_without_a_usable_answer_is_not_counted_and_leaves_the_page_free(string answer, bool costsAVideoNext)
    {
        using var play = Opened();
        play.Network.AnswerRaw(SpinRequest, answer);
        play.Tap(Spin);
        play.Wait(4);

        // Spins are counted when they have a result, so none of these answers may move the
        // counter.
        Assert.Equal(0, Store.GetInt("NewLuckyWheel_current_level"));
        Assert.Equal(costsAVideoNext, play.Shows(Spin + "/Icon"));
        play.Tap(Page + "/Close");
        Assert.False(play.Shows(Page) || play.Shows("QoRewardView") || play.IsBlocked);
    }

    [Fact]
    public void A_spin_offered_by_the_host_runs_at_once_and_the_last_of_the_day_ends_the_visit_and_the_day()
    {
        using var play = Start(new() { levelMaxPerRound = -1, levelMaxPerDay = 3 }, PointsSector);
        // Two of the day's three spins are taken, so this one is the third. Play starts it without
        // a tap on Spin, and afterwards the lobby entrance answers with a toast.
        QoNewWheelModel.Instance.Pacing.currentLevel = 2;
        play.Open(() => QoNewWheelModel.Instance.Play());
        AwaitPrize(play, PointsSector);
        play.Tap("QoRewardView/Claim");

        play.Open(() => play.Tap("Lobby/NewLuckyWheel"));
        Assert.False(play.Shows(Page));
        Assert.Equal(Texts.Get("WheelNotReady"), play.Toast);
    }

    [Fact]
    public void Leaving_by_hand_may_bring_an_interstitial_and_starts_the_interval()
    {
        using var play = Start(new() { levelMaxPerDay = -1, firstInterstitial = 1, lockInterval = 60 }, PointsSector);
        play.Give(500);
        QoNewWheelModel.Instance.Show();
        play.Wait(4);
        play.Open(() => play.Tap(Page + "/Close"));
        Assert.True(play.Shows("SampleAd"));

        // The page was left a moment ago, so the 60 of lockInterval have not passed and Show opens
        // nothing.
        play.Open(() => QoNewWheelModel.Instance.Show());
        Assert.False(play.Shows(Page));
    }

    [Theory]
    [InlineData(3, 0, "++++")]
    [InlineData(2, 3, "-+--+")]
    public void The_first_turn_skips_the_rules_but_is_not_waited_for(int firstTimes, int lockTimes, string expected)
    {
        using var play = new Play();
        var model = QoNewWheelModel.Instance;
        model.Pacing.SceneConfig = new() { firstTimes = firstTimes, lockTimes = lockTimes, levelMaxPerDay = -1 };

        // Each character is one call, and the calls change the count they go by. With 2 and 3, the
        // second call is the first turn and the fifth, three later, the next. With a lock of 0 the
        // first call passes, though firstTimes is 3.
        Assert.Equal(expected, string.Concat(expected.Select(_ => model.IsTimeToShow() ? '+' : '-')));
    }

    [Fact]
    public void The_tenth_move_on_the_board_asks_for_the_wheel()
    {
        using var play = Start(new() { levelMaxPerDay = -1 }, PointsSector, StartAt.Board, selfOpening: true);
        // One short of the threshold, so a single move is enough to bring the wheel.
        DataCtrl.Instance.LuckWheel = Defines.LUCKWHEEL_NUM - 1;
        play.PlayGreedyMove();
        play.Settle();

        Assert.True(play.Shows(Page));
    }

    private static Play Start(QoGameSceneConfig pacing, int winner, StartAt at = default, bool selfOpening = false)
    {
        var setup = selfOpening ? Setup.OpeningOnly("new_lucky_wheel") : new Setup();
        // Adding the delegates keeps the changes that the setup brings and runs them first; an
        // assignment alone would drop them. Weight 1 for the winner and 0 for the rest makes the
        // server's choice certain.
        return new(setup with
        {
            Start = at,
            Before = play => play.PaceWheel(pacing),
            Catalogue = setup.Catalogue + (catalogue =>
            {
                foreach (var sector in catalogue["wheel"]!["sectors"]!.AsArray())
                    sector!["weight"] = (int)sector["id"]! == winner ? 1 : 0;
            }),
        });
    }

    private static Play Opened(int winner = PointsSector, int perVisit = 1)
    {
        var play = Start(new() { levelMaxPerRound = perVisit, levelMaxPerDay = -1, doubles = 1 }, winner);
        play.Open(() => QoNewWheelModel.Instance.Show());
        return play;
    }

    /// <summary>
    /// Call it right after the spin starts: it counts the award sounds so far and waits for one
    /// more, so after the sound it would wait in vain. The sector is judged by position: the item
    /// whose face has its first child nearest the pointer must carry the expected id. That is read
    /// before the reward view is awaited.
    /// </summary>
    private static void AwaitPrize(Play play, int sector)
    {
        var awards = play.Sounds.Count(sound => sound.Contains("GameAward"));
        play.Until(() => play.Sounds.Count(sound => sound.Contains("GameAward")) > awards);
        var pointer = play.Find(Page + "/Pointer").CanvasPosition;
        var below = play.Find(Page).GetInChildren<QoNewWheelItem>()
            .MinBy(item => Vector2.Distance(item.Face.Children[0].CanvasPosition, pointer))!;
        Assert.Equal(sector, below.data.id);
        play.Until(() => play.Shows("QoRewardView"));
        play.Settle();
    }
}
