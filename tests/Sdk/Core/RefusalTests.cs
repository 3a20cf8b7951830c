using Quarlo.Sdk.Events;
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Core;

public sealed class RefusalTests
{
    private const string Credit = "/api/ad_rebate/finished", Spin = "\"gameCode\":\"new_lucky_wheel\"";
    private const string Guess = "/api/guess_color/play", Task = "/daily_task/finished";
    private const string GuessPage = "/api/guess_color", Records = "/pointsWithdraw/withdrawRecord";

    private static readonly Dictionary<string, string> Refused = new()
    {
        ["credit"] = Credit,
        ["spin"] = Spin,
        ["guess"] = Guess,
        ["task"] = Task,
        ["page"] = GuessPage,
        ["records"] = Records,
    };

    [Theory]
    [InlineData("credit", """{"code":429,"msg":"Today's limit is reached."}""", "LimitTips")]
    [InlineData("credit", """{"code":408,"msg":"The time stamp is out of date."}""", "RefusedClock")]
    [InlineData("credit", """{"code":403,"msg":"The signature is wrong."}""", "RefusedSignature")]
    [InlineData("credit", """{"code":0,"data":{}}""", "NetworkError")]
    [InlineData("spin", """{"code":412,"msg":"The balance is too low."}""", "RefusedNotEarned")]
    [InlineData("spin", """{"code":401,"msg":"The access token is missing or wrong."}""", "RefusedLogin")]
    [InlineData("spin", "<html>", "NetworkError")]
    [InlineData("guess", """{"code":409,"msg":"This was already taken."}""", "RefusedTaken")]
    [InlineData("guess", """{"code":400,"msg":"There is no such card."}""", "RefusedRequest")]
    [InlineData("task", """{"code":404,"msg":"There is no such task."}""", "RefusedUnknown")]
    [InlineData("task", """{"code":7,"msg":"No."}""", "Refused")]
    [InlineData("task", "", "NetworkError")]
    [InlineData("page", """{"code":401,"msg":"The access token is missing or wrong."}""", "RefusedLogin")]
    [InlineData("records", """{"code":404,"msg":"There is no such coin kind."}""", "RefusedUnknown")]
    public void A_refusal_is_told_in_the_players_words_once_and_grants_nothing(string road, string answer, string text)
    {
        using var play = new Play(new Setup
        {
            Language = ECountryCode.BR,
            Before = play => play.PaceWheel(new() { levelMaxPerRound = 1, levelMaxPerDay = -1 }),
        });
        using (answer == "" ? play.Network.Fail(Refused[road]) : play.Network.AnswerRaw(Refused[road], answer))
            Take(play, road);
        play.Wait(3);

        Assert.Equal([Texts.Get(text)], play.Toasts);
        Assert.Equal(0, play.Balance());
        Assert.False(play.Shows("QoRewardView") || play.IsBlocked);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_device_clock_an_hour_off_still_signs_and_a_time_stamp_the_service_refuses_is_said_once(int hours)
    {
        using var play = new Play(new Setup { ClockSkew = TimeSpan.FromHours(hours) });
        QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
        play.WatchAd();
        Assert.True(play.Shows("QoRewardView"));
        Assert.Equal($"+{play.Balance()}", play.TextOf("QoRewardView/Points"));
        play.Open(() => play.Tap("QoRewardView/Claim"));
        var earned = play.Balance();

        TimeMgr.Instance.SyncTime(TimeMgr.Instance.NowTime.AddHours(hours));
        QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
        play.WatchAd();
        play.Wait(3);

        Assert.Equal([Texts.Get("RefusedClock")], play.Toasts);
        Assert.Equal(earned, play.Balance());
        Assert.False(play.Shows("QoRewardView") || play.IsBlocked);
    }

    // Each road ends where the player waits for the server's verdict on what was just asked for.
    private static void Take(Play play, string road)
    {
        switch (road)
        {
            case "credit":
                QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: true);
                play.WatchAd();
                break;
            case "spin":
                play.Open(() => QoNewWheelModel.Instance.Show());
                play.Tap("QoNewWheelView/Spin");
                play.Wait(1);
                break;
            case "guess":
                play.Open(() => QoGuessColorModel.Instance.Show());
                play.Open(() => play.Tap("QoGuessColorView/Card2"));
                break;
            case "task":
                play.Open(() => play.Tap("Lobby/DailyTask"));
                play.Open(() => play.Tap("Task0/Claim"));
                break;
            case "page":
                play.Open(() => play.Tap("Lobby/GuessColor"));
                break;
            case "records":
                play.Open(QoBonusPoolRecordModel.Instance.ShowDailyBonus);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(road), road, "There is no such road.");
        }
    }
}
