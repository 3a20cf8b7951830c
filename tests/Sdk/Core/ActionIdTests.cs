/*
 * Runs booking actions through a play and checks the request ids that their bookings carry. Kinds
 * describes an action per row, as delegates that open, act, close and read figures; Visits holds
 * pairs of actions taken without leaving a page. The theories receive row names and look the row
 * up by name. One loses an answer and opens the page anew, expecting a second id and booking; one
 * tries again on the same page, expecting the same id and no further booking; one expects two ids
 * from one visit. A fact holds the Sends of Kinds against the bookings listed in docs/protocol.md.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Rewards;
using Quarlo.Service;

namespace Quarlo.Tests.Sdk.Core;

/// <summary>
/// Actions that book, each taken as a player takes it: on a page that is opened for it and closed after it. There is a row for
/// every booking that the protocol lists for the game to send. Whatever a test does, the harness fails it when a request books
/// something without a request id.
/// </summary>
public sealed class ActionIdTests
{
    private const string ChestCoin = "host:coin", WheelCash = "prize_cash";
    /// <summary>
    /// The sector id that WheelOfPoints looks for. If no sector of the catalogue had it, every
    /// weight would become 0.
    /// </summary>
    private const int PointsSector = 4;

    /// <summary>
    /// Worked out when read, after the static dictionaries are filled, so it may stand above Kinds.
    /// A row belongs here unless it sets Again to false.
    /// </summary>
    public static TheoryData<string> Actions => [.. Kinds.Where(kind => kind.Value.Again).Select(kind => kind.Key)];

    /// <summary>
    /// Chosen apart from Actions: the wheel spin is only here, the game-coin handout only there,
    /// and the card game in both. No row sets both Again and Retries to false, since neither theory
    /// would then run it.
    /// </summary>
    public static TheoryData<string> RetriedOnTheirPage => [.. Kinds.Where(kind => kind.Value.Retries).Select(kind => kind.Key)];

    public static TheoryData<string> TakenTwiceOnOneVisit => [.. Visits.Keys];

    /// <summary>
    /// Sends must read exactly as GameBookings and Booking build it, method, space and path,
    /// because they are compared as strings. Two rows may share it: the wheel spin and the tree's
    /// video both post to /api/ad_rebate/finished, and only the game code in their Route tells
    /// their requests apart.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["settlement double"] = new(
            "POST /api/game/doubles",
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
                // This runs after a double whose answer was lost, when the page may show either
                // way out. A video is watched after either tap.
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
            "GET /api/ad_rebate/finished",
            "doublesRequestId",
            play =>
            {
                // This row takes two videos: one here to bring up the pop-up, and one in the act
                // to pay for the double. The watched video row books at the same address, so Route
                // looks for doublesRequestId instead of the path.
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
            "POST /api/guess_color/play",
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
                // Closing may lead to the reward pop-up or simply off the page. Waiting for just
                // one of them would never end well in the other case.
                play.Until(() => play.Shows("QoRewardView") || !play.Shows("QoGuessColorView"));
                play.Settle();
            },
            (play, before) =>
            {
                // The points stand on the reward pop-up and not on the card page, so the figures
                // can be read only once it shows.
                play.Until(() => play.Shows("QoRewardView"));
                return (play.TextOf("QoRewardView/Points"), $"+{Points(play.Balance() - before)}");
            }),
        ["game-coin handout"] = new(
            "POST /api/custom_coin/take",
            "/api/custom_coin/take",
            _ => { },
            play => play.Open(() => CustomCoinModel.ReqAddCoin(null)),
            _ => { },
            (play, _) => ($"{GameCoins.GameCoin}", $"{play.Balance(Asset.GameCoin)}"),
            Retries: false),
        // A task is claimed once: the next claim is another task's, whose request reads otherwise.
        ["daily task claim"] = new(
            "POST /api/game/daily_task/finished",
            "/daily_task/finished",
            play =>
            {
                // The ads are counted before the page is opened, which has to offer Task0/Claim by
                // the time the act taps it.
                play.CountAds(5);
                play.Open(() => play.Tap("Lobby/DailyTask"));
            },
            play => play.Open(() => play.Tap("Task0/Claim")),
            _ => { },
            (play, _) => (play.TextOf("Task0/Claim"), "Finished"),
            Again: false),
        // A sign-in is once a day, and a video pays for it.
        ["points-mall sign-in"] = new(
            "GET /api/ad_rebate/sign",
            "/api/ad_rebate/sign",
            play => play.OpenPointsMall(),
            play => play.SignInAtMall(),
            _ => { },
            (play, _) => (play.TextOf("Tasks/Count"), "1/1"),
            Again: false,
            Retry: play => play.Open(() => play.Tap("Tasks/Task0/Go"))),
        // Until an answer comes, an application for the same cash is the same cash-out, from whichever page it is sent.
        ["cash-out application"] = new(
            "POST /api/game/withdraw/apply",
            "/api/game/withdraw/apply",
            play => play.Give(10_000, WheelCash),
            play =>
            {
                // No page is opened for this row: its first step only gives the wheel cash, and
                // the application goes straight through the utility.
                QoWithdrawUtils.Withdraw(
                    new QoWithdrawInfo { amount = 0.5, type = QoWithdrawType.new_lucky_wheel, id = 1, withdrawType = "Paypal" });
                // The figures read the latest toast, so the answer needs time to arrive and be
                // shown.
                play.Wait(1.5);
            },
            _ => { },
            (play, _) => (play.Toasts.LastOrDefault() ?? "", Texts.Get("WithdrawSuccessTips")),
            Again: false),
        ["watched video"] = new(
            "GET /api/ad_rebate/finished",
            "/api/ad_rebate/finished",
            _ => { },
            play =>
            {
                // With isCanDouble false this row is about the video's own booking, and not the
                // double's, which goes to the same path.
                QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
                play.WatchAd();
            },
            ClaimAnyReward,
            RewardFigures,
            Retries: false),
        ["wheel spin"] = new(
            "POST /api/ad_rebate/finished",
            "\"gameCode\":\"new_lucky_wheel\"",
            play => play.Open(() => QoNewWheelModel.Instance.Show()),
            play =>
            {
                play.Tap("QoNewWheelView/Spin");
                // A fixed wait, and not one for the pop-up, because this act runs while answers
                // are being lost. The retry, whose answer does arrive, can await the pop-up that
                // the figures are read from.
                play.Wait(1);
            },
            _ => { },
            RewardFigures,
            Again: false,
            Retry: play =>
            {
                play.Tap("QoNewWheelView/Spin");
                AwaitPopUp(play);
            },
            Setup: WheelOfPoints),
        ["tree's video"] = new(
            "POST /api/ad_rebate/finished",
            "\"gameCode\":\"christmas\"",
            _ => { },
            play =>
            {
                QoRewardView.ShowChristmasReward(() => { }, () => { });
                play.WatchAd();
            },
            ClaimAnyReward,
            RewardFigures,
            Retries: false),
        ["chest"] = new(
            "POST /api/game/achievement/finished",
            "/api/game/achievement/finished",
            _ => { },
            play => play.Open(() => AchievementModel.Instance.ReachReward(
                true, chest => SettlementModel.Show(chest, SceneType.Achievement), _ => { })),
            play =>
            {
                // When the chest's own answer is lost, the last callback of ReachReward does
                // nothing and no settlement need appear, so the button is tapped only if it is
                // there.
                if (play.Shows("QoSettlementView/Close"))
                    play.Tap("QoSettlementView/Close");
            },
            (play, before) => (
                $"{play.TextOf("QoSettlementView/Award")} {play.TextOf("QoSettlementView/Balance")}",
                $"{Points(play.Balance(ChestCoin) - before)} {Points(play.Balance(ChestCoin))}"),
            ChestCoin,
            Retries: false),
        ["points envelope"] = new(
            "POST /api/new_user_envelope/take_coin",
            "/api/new_user_envelope/take_coin",
            _ => { },
            play => play.Open(() => NoviceTaskModel.Instance.Show()),
            _ => { },
            (play, _) => (play.TextOf("QoPointsMallView/Coins"), $"x{Points(play.Balance())}"),
            Again: false,
            // The envelope does not come again once the servers have it taken; the mall shows its points.
            Retry: play =>
            {
                play.Open(() => NoviceTaskModel.Instance.Show());
                play.OpenPointsMall();
            },
            Setup: new Setup
            {
                Catalogue = catalogue => (catalogue["envelope"]!["rewardType"], catalogue["envelope"]!["video"]) = (2, 0),
            }),
        ["redeem code"] = new(
            "POST /api/activity/redeem",
            "/api/activity/redeem",
            play => play.Open(() => QoOperationalModel.Instance.Show(QoOperationalModel.OPType.Redeem)),
            play =>
            {
                // Typed in the act alone. The retry only taps Submit and relies on the field still
                // holding this code, so that both tries ask for the same thing.
                play.Type("Redeem/Code", "QUARLO");
                play.Open(() => play.Tap("Redeem/Submit"));
            },
            _ => { },
            RewardFigures,
            Again: false,
            Retry: play => play.Open(() => play.Tap("Redeem/Submit"))),
        ["game-coin mall sign-in"] = new(
            "GET /api/custom_withdraw/sign",
            "/api/custom_withdraw/sign",
            play =>
            {
                PlayerInfo.GameLevel = 5;
                play.Give(6000, Asset.GameCoin);
                play.TapEach("Lobby/CurrencyMall", "Item2");
            },
            play =>
            {
                // The act taps and watches a video, while the retry only taps: asking for another
                // video would fail the theory's check of AdsAsked.
                play.Tap("Tasks/Task1/Go");
                play.WatchAd();
            },
            _ => { },
            (play, _) => (play.TextOf("Task1/Count"), "1/1"),
            Again: false,
            Retry: play => play.Open(() => play.Tap("Tasks/Task1/Go"))),
        ["offer-wall claim"] = new(
            "POST /api/coin_wall/take",
            "/api/coin_wall/take",
            play =>
            {
                // Visiting the app belongs to the opening, which leaves the claim alone to the
                // act. The figures join the button's text and the growth of the balance, so
                // "Received 400" needs both the page and the balance to be right.
                play.OpenWall();
                play.VisitApp("Task11");
            },
            play => play.Open(() => play.Tap("Task11/btn")),
            _ => { },
            (play, before) => ($"{play.TextOf("Task11/btn")} {play.Balance() - before}", "Received 400"),
            Again: false),
        ["offer-wall cash claim"] = new(
            "POST /api/coin_wall/take_withdraw_coin",
            "/api/coin_wall/take_withdraw_coin",
            play =>
            {
                play.OpenWall();
                play.VisitApp("Task41");
            },
            play =>
            {
                // The button is tapped without play.Open, and the wait gives the cash box time to
                // show the new sum.
                play.Tap("Task41/btn");
                play.Wait(1.5);
            },
            _ => { },
            (play, _) => (play.TextOf("CashBox/Ready"), "Ready:Rp1.500"),
            Again: false,
            Setup: WallPlay.CashMode),
        ["gift-shop sign-in"] = new(
            "POST /api/online_shop/sign",
            "/api/online_shop/sign",
            play =>
            {
                play.FinishShopStages(22, 23, 33);
                play.OpenGiftShop();
            },
            play =>
            {
                play.Tap("Item1/GoBtn");
                play.WatchAd();
            },
            _ => { },
            (play, _) => (play.TextOf("Item1/Value"), "1/3"),
            Again: false,
            Retry: play => play.Open(() => play.Tap("Item1/GoBtn"))),
        ["gift-shop stage"] = new(
            "POST /api/online_shop/task_take",
            "/task_take",
            play =>
            {
                PlayerInfo.GameLevel = 25;
                play.FinishShopStages(31, 32);
                play.OpenGiftShop();
            },
            play => play.Open(() => play.Tap("Item2/ClaimBtn")),
            _ => { },
            (play, _) => (play.TextOf("QoOnlineShopGiftTaskView/Percent"), "90%"),
            Again: false),
        ["gift claim"] = new(
            "POST /api/online_shop/goods_take",
            "/goods_take",
            play =>
            {
                play.FinishShopStages();
                play.OpenGiftShop();
            },
            play => play.GiveAddress(),
            _ => { },
            (play, _) => (play.TextOf("RewardView/Name"), "Sam Sample"),
            Again: false,
            Retry: play =>
            {
                // The act begins at the address, but the retry has to come back to it through Info
                // before GiveAddress can send the claim again.
                play.Open(() => play.Tap("QoOnlineShopGiftTaskView/Info"));
                play.GiveAddress();
            }),
        ["newcomer task"] = new(
            "POST /api/newcomer_task/take",
            "/api/newcomer_task/take",
            play =>
            {
                play.Open(() => QoNewcomerWelfareModel.Instance.Show());
                play.Tap("QoNewcomerWelfareView/Start");
                // The order counts: the plan is started, then a video is watched, and only then is
                // the task list opened, where Task11 has to be ready to claim.
                SDKUtil.playRewardAd(null, "Test");
                play.WatchAd();
                play.Open(() => play.Tap("NewcomerPlan"));
            },
            play => play.Open(() => play.Tap("QoNewcomerWelfareTaskView/Task11/Get")),
            _ => { },
            (play, _) => (play.TextOf("QoNewcomerWelfareTaskView/Earned"), "Rp300"),
            Again: false,
            Retry: play => TapIfOffered(play, "QoNewcomerWelfareTaskView/Task11/Get")),
        ["friends' ads"] = new(
            "POST /api/invitation_ad/take_coin",
            "/api/invitation_ad/take_coin",
            play =>
            {
                play.NextDay();
                play.Open(() => play.Tap("Lobby/FriendRebate"));
            },
            play => play.Open(() => play.Tap("Ads/Claim")),
            _ => { },
            RewardFigures,
            Again: false,
            Setup: new Setup { Before = play => play.SkipInviteGuides() }),
        ["invitation shared"] = new(
            "POST /api/invitation/share",
            "/api/invitation/share",
            play => play.Open(() => play.Tap("Lobby/InviteTask")),
            play =>
            {
                // The figure is the server's own count. It is 2 because the share whose answer was
                // lost is counted there along with the second one.
                play.Open(() => play.Tap("QoInviteTaskView/Invite"));
                play.Open(() => play.Tap("ShareSheet/Close"));
            },
            play =>
            {
                play.Wait(3);
                play.Tap("QoInviteTaskView/Close");
            },
            (play, _) => ($"{play.OnServer(call => call.Activity.SharesToday)}", "2"),
            Retries: false),
    };

    [Fact]
    public void Every_booking_that_the_protocol_lists_for_the_game_has_a_row_here()
    {
        // As a set, since two pairs of rows share a booking: the reward pop-up double with the
        // watched video, and the wheel spin with the tree's video.
        var rows = Kinds.Values.Select(kind => kind.Sends).ToHashSet();

        // The two checks look in opposite directions. The first names a listed booking that has no
        // row here, the second a row whose method and path the protocol does not list as the
        // game's booking.
        Assert.Empty(GameBookings().Except(rows));
        Assert.Empty(rows.Except(GameBookings()));
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_after_one_whose_answer_was_lost_is_booked_on_its_own_and_shows_its_own_figures(string name)
    {
        var kind = Kinds[name];
        using var play = Opened(kind);
        kind.Open(play);
        var before = play.Bookings();
        // The booking itself still takes place, which the check of lost confirms; just the answer
        // goes missing. The using ends before the page is closed, so the second action is
        // answered.
        using (play.Network.Drop(kind.Route))
            kind.Act(play);
        var lost = play.Bookings();
        kind.Close(play);

        // Taken before the page opens again, because opening may itself add to the balance. The
        // reward pop-up double shows its opening video's points and the double as one sum, so the
        // growth has to cover both.
        var balance = play.Balance(kind.Asset);
        kind.Open(play);
        // Counted after opening, as an opening may book too, such as the video of the reward
        // pop-up. A rise from here on is the act's own.
        var opened = play.Bookings();
        kind.Act(play);

        Assert.True(lost > before, $"The {name} whose answer was lost booked nothing");
        Assert.True(play.Bookings() > opened, $"The second {name} was not booked");
        // Needed beside the count below: one request without an id and one with an id would also
        // make two distinct values.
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
        using var play = Opened(kind);
        // Read before the first try, so the figures cover the one booking made by the try whose
        // answer was lost. The retry has to show that booking's gain, though it books nothing
        // itself.
        var balance = play.Balance(kind.Asset);
        kind.Open(play);
        var before = play.Bookings();
        play.LoseAnswers(kind.Route, () => kind.Act(play));
        // Both counts are taken between the tries, so that any booking or video after this point
        // belongs to the retry.
        var (lost, ads) = (play.Bookings(), play.Host.AdsAsked);

        (kind.Retry ?? kind.Act)(play);

        Assert.True(lost > before, $"The {name} whose answer was lost booked nothing");
        Assert.Equal(lost, play.Bookings());
        Assert.True(ads == play.Host.AdsAsked, $"The second try of the {name} played a video for an answer that was paid for");
        // The requests may be many, as each try may send more than one, but they have to share one
        // id. That is how the server can tell a repeat from a new action.
        Assert.Single(play.Network.To(kind.Route).Select(request => request.RequestId).Distinct());
        // Guards the row as well as the game: Route is only a piece of text, and this fails if it
        // also picked up a request to another address.
        Assert.All(play.Network.To(kind.Route), request => Assert.Equal(kind.Sends, Booking(request)));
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
            // Counted anew for each take, so that the second cannot pass on the strength of the
            // first one's booking.
            var before = play.Bookings();
            take(play);
            Assert.True(play.Bookings() > before, $"The {name} number {nth} of the visit was not booked");
        }
        // One id for each take: 1 would mean that the second take reused the first one's id, and 3
        // that a take had changed its id between sends.
        Assert.Equal(2, play.Network.To(visit.Route).Select(request => request.RequestId).Distinct().Count());
    }

    // The first spin is the guided one, which is free; the wheel lands on the points.
    private static Setup WheelOfPoints => new()
    {
        Before = play => play.PaceWheel(new() { levelMaxPerRound = 2, levelMaxPerDay = -1 }),
        Catalogue = catalogue =>
        {
            // Weight 1 for the points sector and 0 for the rest leaves the draw a single outcome.
            // The figures need this, as they set the pop-up's text against the points balance.
            foreach (var sector in catalogue["wheel"]!["sectors"]!.AsArray())
                sector!["weight"] = (int)sector["id"]! == PointsSector ? 1 : 0;
        },
    };

    /// <summary>
    /// Kept apart from Kinds because the second take often differs from the first: the wheel asks
    /// for a video, and the mall for another tab. A name may stand in both tables, as the wheel
    /// spin does, with its own steps in each.
    /// </summary>
    private static readonly Dictionary<string, Visit> Visits = new()
    {
        ["wheel spin"] = new(
            "\"gameCode\":\"new_lucky_wheel\"",
            WheelOfPoints,
            play => play.Open(() => QoNewWheelModel.Instance.Show()),
            [
                play =>
                {
                    play.Tap("QoNewWheelView/Spin");
                    AwaitPopUp(play);
                    // The pop-up is claimed to get back to the wheel for the second spin. The
                    // second take leaves its pop-up open, since the visit ends there.
                    play.Tap("QoRewardView/Claim");
                },
                play =>
                {
                    play.Tap("QoNewWheelView/Spin");
                    // The guided spin was free, so this one is paid for with a video before its
                    // pop-up can come.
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
                // Two stages are finished, so Item2 has something to claim for both takes, which
                // tap the same button.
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
                // The sign-in books too, but before the first count is taken and at an address
                // that Route does not match, so it cannot pass for one of the claims.
                play.SignInAtMall();
            },
            [
                play =>
                {
                    ClaimAtMall(play, "Tab1");
                    // Typed for the first claim only; the second is confirmed without typing it
                    // again.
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

    // A page that learnt from the servers that the claim was taken offers it no more.
    private static void TapIfOffered(Play play, string button)
    {
        if (play.Shows(button))
            play.Open(() => play.Tap(button));
    }

    private static void ClaimAnyReward(Play play)
    {
        // After a lost answer the pop-up may not be there, and then nothing is tapped.
        if (play.Shows("QoRewardView/Claim"))
            play.Tap("QoRewardView/Claim");
    }

    /// <summary>
    /// Sets the pop-up's text against a plus sign and the growth of the balance. The growth is
    /// measured by Balance() with no asset named, so the rows that use this leave Asset at its
    /// default.
    /// </summary>
    private static (string, string) RewardFigures(Play play, decimal before) =>
        (play.TextOf("QoRewardView/Points"), $"+{Points(play.Balance() - before)}");

    private static void ClaimAtMall(Play play, string tab)
    {
        play.Tap(tab);
        play.Open(() => play.Tap("QoPointsMallView/Claim"));
    }

    private static void ConfirmAtMall(Play play)
    {
        play.Tap("QoConfirmInformationView/OK");
        // Waits until nothing blocks the page, so that the next tap and the count of bookings do
        // not run ahead of the claim's answer.
        play.Until(() => !play.IsBlocked);
    }

    private static void AwaitPopUp(Play play)
    {
        play.Until(() => play.Shows("QoRewardView"));
        // Settling after the pop-up appears lets it come to rest before its text is read or its
        // button tapped.
        play.Settle();
    }

    /// <summary>
    /// The requests that the protocol marks as bookings, by method and path, but for those of the host, which the desktop host
    /// sends itself with an id of its own for each call.
    /// </summary>
    private static IEnumerable<string> GameBookings([CallerFilePath] string thisFile = "")
    {
        var section = "";
        // The compiler fills thisFile with the path of this source, and three steps up from
        // tests/Sdk/Core is the folder that holds docs. The tests therefore need the source tree
        // at the path where they were built.
        foreach (var line in File.ReadLines(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..", "docs", "protocol.md")))
        {
            // The heading is remembered because a table row does not tell which section it is in,
            // and the section of the host's coins is left out as a whole.
            if (line.StartsWith("## ", StringComparison.Ordinal))
                section = line;
            // A table row begins with a bar, so splitting "| POST `/a` *books* | text |" gives an
            // empty part and then the cell with the request. A line without a bar has a single
            // part, does not match, and is passed over as empty.
            var request = line.Split('|') is [_, var cell, ..] ? cell : "";
            if (!request.Contains("*books*") || request.Contains("*host*") || section == "## The host's coins")
                continue;
            // One method holds for the whole cell, and a cell that does not say GET counts as
            // POST.
            var method = request.Contains("GET ") ? "GET" : "POST";
            // A cell may name several paths, each between backticks and starting with a slash:
            // "POST `/a`, `/b` *books*" yields "POST /a" and "POST /b".
            foreach (Match path in Regex.Matches(request, "`(/[^`]*)`"))
                yield return $"{method} {path.Groups[1].Value}";
        }
    }

    /// <summary>
    /// Drops the query and whatever stands before /api/, to match the protocol's way of writing: a
    /// GET of /overseas_game_service/api/ad_rebate/sign becomes "GET /api/ad_rebate/sign".
    /// </summary>
    private static string Booking(SeenRequest request) =>
        $"{request.Method} {Regex.Match(request.Url.AbsolutePath, "/api/.*").Value}";

    /// <summary>
    /// A row's own Setup replaces the card game's and is not merged with it, so such a row cannot
    /// count on the sure prize.
    /// </summary>
    private static Play Opened(Kind kind) => kind.Setup is { } setup ? new Play(setup) : Opened();

    // Every card of the card game wins the same points, so that what a play shows follows from the balance.
    private static Play Opened() => new(new Setup
    {
        Catalogue = catalogue =>
        {
            // The card game's act watches no video, so each game that a theory plays has to be a
            // free one.
            catalogue["guess-color"]!["freeTimes"] = 3;
            catalogue["guess-color"]!["cardWeights"] = Json.Parse("[0, 1, 0, 0]");
            catalogue["guess-color"]!["prizes"] =
                Json.Parse(Json.Write(new[] { new { rewardType = QoGuessColorReward.Points, amount = 700, weight = 1 } }));
        },
    });

    /// <summary>
    /// Uses the game's own formatting, so that expected figures are written as the pages write
    /// them.
    /// </summary>
    private static string Points(decimal amount) => ((double)amount).ToCurrencyString();

    /// <param name="Sends">The booking that the action sends, as the protocol lists it: its method and path.</param>
    /// <param name="Route">What the booking's address or body contains, and no other request's.</param>
    /// <param name="Open">Opens the page of the action, or the flow that asks for it.</param>
    /// <param name="Act">Takes the action as a player does, on the page.</param>
    /// <param name="Close">Leaves the page as a player does.</param>
    /// <param name="Figures">What the player sees of the latest action, and what it should be, given the balance of
    /// <paramref name="Asset"/> before its page opened.</param>
    /// <param name="Asset">What the action books, whose balance the figures are given.</param>
    /// <param name="Again">Whether the action may be taken again, on the page opened anew, and booked again.</param>
    /// <param name="Retries">Whether a second try on one page is the same action, as a second tap of its button is.</param>
    /// <param name="Retry">The second try, where it is not <paramref name="Act"/> again: the first paid the video.</param>
    /// <param name="Setup">Where the play begins, when the action needs more than the card game's sure prize.</param>
    private sealed record Kind(
        string Sends, string Route, Action<Play> Open, Action<Play> Act, Action<Play> Close,
        Func<Play, decimal, (string, string)> Figures, string Asset = Asset.Points, bool Again = true, bool Retries = true,
        Action<Play>? Retry = null, Setup? Setup = null);

    /// <param name="Takes">Two actions of the same kind, taken in turn on one visit of the page.</param>
    private sealed record Visit(string Route, Setup Setup, Action<Play> Open, Action<Play>[] Takes);
}
