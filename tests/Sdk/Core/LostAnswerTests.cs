using Quarlo.Sdk.Rewards;
using Quarlo.Tests.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Core;

/// <summary>
/// Bookings whose answer is lost after the servers booked them: the player must see what was booked without tapping again
/// and without a restart, and no video is spent twice.
/// </summary>
public sealed class LostAnswerTests
{
    private const string Credit = "/api/ad_rebate/finished";

    public static TheoryData<string> Bookings => [.. Cases.Keys];

    private static readonly Dictionary<string, Case> Cases = new()
    {
        // The box is gone before its credit is asked for, so the answer has no page to go back to.
        ["drifting box"] = new(
            Credit,
            Paced.Freely() with { Start = StartAt.Board },
            play =>
            {
                play.Open(SDKUtil.showFloatBox);
                play.Tap("QoFloatBoxView/Box");
                play.WatchAd();
            },
            play => (play.TextOf("QoRewardView/Points"), play.TextOf("Top/Diamond/Num")),
            play => ($"+{play.Balance()}", $"{play.Balance()}")),
        ["offer-wall video claim"] = new(
            "/coin_wall/take",
            new Setup(),
            play =>
            {
                play.OpenWall();
                for (var visit = 0; visit < 4; visit++)
                    play.VisitApp("Task13");
                play.Tap("Task13/btn");
                play.WatchAd();
            },
            play => (play.TextOf("QoRewardView/Points"), $"{PlayerInfo.PlayerWithdrawInfo!.coin}"),
            play => ("+900", $"{play.Balance()}")),
        ["points-mall sign-in"] = new(
            "/api/ad_rebate/sign",
            new Setup(),
            play =>
            {
                play.OpenPointsMall();
                play.SignInAtMall();
            },
            play => (play.TextOf("Tasks/Count"), $"{play.Shows("Tasks/Task0/Done")}"),
            _ => ("1/1", $"{true}")),
    };

    [Theory]
    [MemberData(nameof(Bookings))]
    public void A_booking_whose_answer_is_lost_once_is_asked_again_by_itself_and_shows_what_was_booked(string name)
    {
        var booking = Cases[name];
        using var play = new Play(booking.Setup);
        play.Network.DropOnce(booking.Route);

        booking.Take(play);
        play.Wait(LostAnswers.Spacing[0] + 1);

        Assert.Equal(booking.Expected(play), booking.Shown(play));
        Assert.Empty(play.Toasts);
        Assert.False(play.IsBlocked);
        Assert.Equal(1, play.Host.AdsAsked);
        var tries = play.Network.To(booking.Route);
        Assert.Equal(2, tries.Count);
        Assert.Single(tries.Select(request => request.RequestId).Distinct());
    }

    // A credit of a video is a GET, which waits 10 s for its answer: no try begins after that.
    [Theory]
    [InlineData(false, new double[] { 0, 1, 3 }, 3)]
    [InlineData(true, new double[] { 0 }, 10)]
    public void A_booking_that_gets_no_answer_at_all_is_told_after_a_few_tries_and_its_credit_shows_once_the_servers_answer(
        bool silent, double[] tried, double told)
    {
        using var play = new Play(Paced.Freely() with { Start = StartAt.Board });
        play.Open(SDKUtil.showFloatBox);
        var before = play.TextOf("Top/Diamond/Num");
        var tries = new List<DateTimeOffset>();
        using (play.Network.On(Credit, forward =>
        {
            lock (tries)
                tries.Add(play.Time.GetUtcNow());
            forward().Dispose();
            return silent ? new TaskCompletionSource<HttpResponseMessage>().Task : throw new HttpRequestException("Connection reset");
        }))
        {
            play.Tap("QoFloatBoxView/Box");
            play.Until(() => play.Shows("SampleAd"));
            play.Wait(3.3);
            play.Tap("SampleAd/CloseAd");
            play.Until(() => play.Toasts.Count > 0, seconds: 30);
        }

        var first = tries[0];
        Assert.Equal(tried, tries.Select(at => Math.Round((at - first).TotalSeconds)));
        Assert.Equal(told, Math.Round((play.Time.GetUtcNow() - first).TotalSeconds));
        Assert.Equal([Texts.Get("NetworkError")], play.Toasts);
        Assert.False(play.IsBlocked || play.Shows("QoRewardView"));
        Assert.Single(play.Network.To(Credit).Select(request => request.RequestId).Distinct());
        Assert.Equal(before, play.TextOf("Top/Diamond/Num"));

        // Whatever the player does next that the servers answer brings the booked balance to the screen.
        play.Open(() => QoAdRebateCoinInfo.Query().Send<QoAdRebateCoinInfo>(_ => { }));
        Assert.True(play.Balance() > 0);
        Assert.Equal($"{play.Balance()}", play.TextOf("Top/Diamond/Num"));
    }

    /// <param name="Route">What the booking's requests hold in their address or body.</param>
    /// <param name="Take">Takes the booking as a player does; its first answer is lost.</param>
    /// <param name="Shown">What the player reads of the booking.</param>
    /// <param name="Expected">What the player should read, given what the servers booked.</param>
    private sealed record Case(
        string Route, Setup Setup, Action<Play> Take, Func<Play, (string, string)> Shown, Func<Play, (string, string)> Expected);
}
