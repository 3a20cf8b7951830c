using Quarlo.Sdk.Events;
using Quarlo.Sdk.Rewards;
using Quarlo.Service;

namespace Quarlo.Tests.Sdk.Core;

/// <summary>
/// Actions that book, each taken as a player takes it: on a page that is opened for it and closed after it. Whatever a test
/// does, the harness fails it when a request books something without a request id.
/// </summary>
public sealed class ActionIdTests
{
    private const string ChestCoin = "host:coin", WheelCash = "prize_cash";
    private const int PointsSector = 4;

    public static TheoryData<string> Actions => [.. Kinds.Where(kind => kind.Value.Again).Select(kind => kind.Key)];

    public static TheoryData<string> RetriedOnTheirPage => [.. Kinds.Where(kind => kind.Value.Retries).Select(kind => kind.Key)];

    public static TheoryData<string> TakenTwiceOnOneVisit => [.. Visits.Keys];

    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["settlement double"] = new(
            "/api/game/doubles",
            play => play.Open(() => AchievementModel.Instance.ReachReward(
                true, chest => SettlementModel.Show(chest, SceneType.Achievement), Assert.Fail)),
            play =>
            {
                play.Tap("QoSettlementView/Double");
                play.WatchAd();
            },
            play =>
            {
                if (play.Shows("QoSettlementView/Close"))
                    play.Tap("QoSettlementView/Close");
                else
                    play.Tap("QoSettlementView/Claim");
                play.WatchAd();
            },
            (play, before) => (
                $"{play.TextOf("QoSettlementView/Award")} {play.TextOf("QoSettlementView/Balance")}",
                $"{Points(play.Balance(ChestCoin) - before)} {Points(play.Balance(ChestCoin))}"),
            ChestCoin,
            Retry: play => play.Open(() => play.Tap("QoSettlementView/Double"))),
        ["reward pop-up double"] = new(
            "doublesRequestId",
            play =>
            {
                QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: true);
                play.WatchAd();
            },
            play =>
            {
                play.Tap("QoRewardView/Double");
                play.WatchAd();
            },
            play => play.Tap(play.Shows("QoRewardView/Close") ? "QoRewardView/Close" : "QoRewardView/Claim"),
            (play, before) => (play.TextOf("QoRewardView/Points"), $"+{Points(play.Balance() - before)}"),
            Retry: play => play.Open(() => play.Tap("QoRewardView/Double"))),
        ["card game"] = new(
            "/api/guess_color/play",
            play => play.Open(() => QoGuessColorModel.Instance.Show()),
            play =>
            {
                play.Tap("QoGuessColorView/Card2");
                play.Wait(1);
            },
            play =>
            {
                play.Tap("QoGuessColorView/Close");
                play.Until(() => play.Shows("QoRewardView") || !play.Shows("QoGuessColorView"));
                play.Settle();
            },
            (play, before) =>
            {
                play.Until(() => play.Shows("QoRewardView"));
                return (play.TextOf("QoRewardView/Points"), $"+{Points(play.Balance() - before)}");
            }),
        ["game-coin handout"] = new(
            "/api/custom_coin/take",
            _ => { },
            play => play.Open(() => CustomCoinModel.ReqAddCoin(null)),
            _ => { },
            (play, _) => ($"{GameCoins.GameCoin}", $"{play.Balance(Asset.GameCoin)}"),
            Retries: false),
        // A task is claimed once: the next claim is another task's, whose request reads otherwise.
        ["daily task claim"] = new(
            "/daily_task/finished",
            play =>
            {
                play.CountAds(5);
                play.Open(() => play.Tap("Lobby/DailyTask"));
            },
            play => play.Open(() => play.Tap("Task0/Claim")),
            _ => { },
            (play, _) => (play.TextOf("Task0/Claim"), "Finished"),
            Again: false),
        // A sign-in is once a day, and a video pays for it.
        ["points-mall sign-in"] = new(
            "/api/ad_rebate/sign",
            play => play.OpenPointsMall(),
            play => play.SignInAtMall(),
            _ => { },
            (play, _) => (play.TextOf("Tasks/Count"), "1/1"),
            Again: false,
            Retry: play => play.Open(() => play.Tap("Tasks/Task0/Go"))),
        // Until an answer comes, an application for the same cash is the same cash-out, from whichever page it is sent.
        ["cash-out application"] = new(
            "/api/game/withdraw/apply",
            play => play.Give(10_000, WheelCash),
            play =>
            {
                QoWithdrawUtils.Withdraw(
                    new QoWithdrawInfo { amount = 0.5, type = QoWithdrawType.new_lucky_wheel, id = 1, withdrawType = "Paypal" });
                play.Wait(1.5);
            },
            _ => { },
            (play, _) => (play.Toasts.LastOrDefault() ?? "", Texts.Get("WithdrawSuccessTips")),
            Again: false),
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_after_one_whose_answer_was_lost_is_booked_on_its_own_and_shows_its_own_figures(string name)
    {
        var kind = Kinds[name];
        using var play = Opened();
        kind.Open(play);
        var before = play.Bookings();
        using (play.Network.Drop(kind.Route))
            kind.Act(play);
        var lost = play.Bookings();
        kind.Close(play);

        var balance = play.Balance(kind.Asset);
        kind.Open(play);
        var opened = play.Bookings();
        kind.Act(play);

        Assert.True(lost > before, $"The {name} whose answer was lost booked nothing");
        Assert.True(play.Bookings() > opened, $"The second {name} was not booked");
        Assert.All(play.Network.To(kind.Route), request => Assert.NotNull(request.RequestId));
        Assert.Equal(2, play.Network.To(kind.Route).Select(request => request.RequestId).Distinct().Count());
        var (shown, expected) = kind.Figures(play, balance);
        Assert.Equal(expected, shown);
    }

    [Theory]
    [MemberData(nameof(RetriedOnTheirPage))]
    public void A_second_try_on_the_same_page_after_a_lost_answer_books_nothing_more(string name)
    {
        var kind = Kinds[name];
        using var play = Opened();
        var balance = play.Balance(kind.Asset);
        kind.Open(play);
        var before = play.Bookings();
        using (play.Network.Drop(kind.Route))
            kind.Act(play);
        var (lost, ads) = (play.Bookings(), play.Host.AdsAsked);

        (kind.Retry ?? kind.Act)(play);

        Assert.True(lost > before, $"The {name} whose answer was lost booked nothing");
        Assert.Equal(lost, play.Bookings());
        Assert.True(ads == play.Host.AdsAsked, $"The second try of the {name} played a video for an answer that was paid for");
        Assert.Single(play.Network.To(kind.Route).Select(request => request.RequestId).Distinct());
        var (shown, expected) = kind.Figures(play, balance);
        Assert.Equal(expected, shown);
    }

    [Theory]
    [MemberData(nameof(TakenTwiceOnOneVisit))]
    public void Two_actions_on_one_visit_of_a_page_are_each_booked_under_an_id_of_its_own(string name)
    {
        var visit = Visits[name];
        using var play = new Play(visit.Setup);
        visit.Open(play);

        foreach (var (take, nth) in visit.Takes.Select((take, i) => (take, i + 1)))
        {
            var before = play.Bookings();
            take(play);
            Assert.True(play.Bookings() > before, $"The {name} number {nth} of the visit was not booked");
        }
        Assert.Equal(2, play.Network.To(visit.Route).Select(request => request.RequestId).Distinct().Count());
    }

    // The first spin is the guided one, which is free; the wheel lands on the points.
    private static readonly Dictionary<string, Visit> Visits = new()
    {
        ["wheel spin"] = new(
            "\"gameCode\":\"new_lucky_wheel\"",
            new Setup
            {
                Before = play => play.PaceWheel(new() { levelMaxPerRound = 2, levelMaxPerDay = -1 }),
                Catalogue = catalogue =>
                {
                    foreach (var sector in catalogue["wheel"]!["sectors"]!.AsArray())
                        sector!["weight"] = (int)sector["id"]! == PointsSector ? 1 : 0;
                },
            },
            play => play.Open(() => QoNewWheelModel.Instance.Show()),
            [
                play =>
                {
                    play.Tap("QoNewWheelView/Spin");
                    AwaitPopUp(play);
                    play.Tap("QoRewardView/Claim");
                },
                play =>
                {
                    play.Tap("QoNewWheelView/Spin");
                    play.WatchAd();
                    AwaitPopUp(play);
                },
            ]),
        ["gift-shop claim"] = new(
            "/task_take",
            new Setup(),
            play =>
            {
                PlayerInfo.GameLevel = 25;
                play.FinishShopStages(31, 32);
                play.OpenGiftShop();
            },
            [play => play.Open(() => play.Tap("Item2/ClaimBtn")), play => play.Open(() => play.Tap("Item2/ClaimBtn"))]),
        ["points-mall claim"] = new(
            "/api/game/withdraw/apply",
            new Setup(),
            play =>
            {
                play.Give(45_000);
                play.CountAds(22);
                play.OpenPointsMall();
                play.SignInAtMall();
            },
            [
                play =>
                {
                    ClaimAtMall(play, "Tab1");
                    play.Type("Mail", "sam@example.com");
                    ConfirmAtMall(play);
                },
                play =>
                {
                    ClaimAtMall(play, "Tab2");
                    ConfirmAtMall(play);
                },
            ]),
    };

    private static void ClaimAtMall(Play play, string tab)
    {
        play.Tap(tab);
        play.Open(() => play.Tap("QoPointsMallView/Claim"));
    }

    private static void ConfirmAtMall(Play play)
    {
        play.Tap("QoConfirmInformationView/OK");
        play.Until(() => !play.IsBlocked);
    }

    private static void AwaitPopUp(Play play)
    {
        play.Until(() => play.Shows("QoRewardView"));
        play.Settle();
    }

    // Every card of the card game wins the same points, so that what a play shows follows from the balance.
    private static Play Opened() => new(new Setup
    {
        Catalogue = catalogue =>
        {
            catalogue["guess-color"]!["freeTimes"] = 3;
            catalogue["guess-color"]!["cardWeights"] = Json.Parse("[0, 1, 0, 0]");
            catalogue["guess-color"]!["prizes"] =
                Json.Parse(Json.Write(new[] { new { rewardType = QoGuessColorReward.Points, amount = 700, weight = 1 } }));
        },
    });

    private static string Points(decimal amount) => ((double)amount).ToCurrencyString();

    /// <param name="Open">Opens the page of the action, or the flow that asks for it.</param>
    /// <param name="Act">Takes the action as a player does, on the page.</param>
    /// <param name="Close">Leaves the page as a player does.</param>
    /// <param name="Figures">What the player sees of the latest action, and what it should be, given the balance of
    /// <paramref name="Asset"/> before its page opened.</param>
    /// <param name="Asset">What the action books, whose balance the figures are given.</param>
    /// <param name="Again">Whether the action may be taken again, on the page opened anew, and booked again.</param>
    /// <param name="Retries">Whether a second try on one page is the same action, as a second tap of its button is.</param>
    /// <param name="Retry">The second try, where it is not <paramref name="Act"/> again: the first paid the video.</param>
    private sealed record Kind(
        string Route, Action<Play> Open, Action<Play> Act, Action<Play> Close, Func<Play, decimal, (string, string)> Figures,
        string Asset = Asset.Points, bool Again = true, bool Retries = true, Action<Play>? Retry = null);

    /// <param name="Takes">Two actions of the same kind, taken in turn on one visit of the page.</param>
    private sealed record Visit(string Route, Setup Setup, Action<Play> Open, Action<Play>[] Takes);
}
