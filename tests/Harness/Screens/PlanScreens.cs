/*
 * Brings the app to chosen states of three bonus features, mostly by editing balances, flags and
 * task data and by moving the clock instead of playing through the days. Screen.All reads the
 * list, and each delegate runs on a Play newly started from its screen's Setup. The private
 * helpers hold the steps that several screens share, and a screen adds its own taps and waits
 * around them.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Service;

namespace Quarlo.Harness;

/// <summary>The newcomer plan, the bonus pool and the daily bonus.</summary>
internal sealed class PlanScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("newcomer-welcome", play => play.Open(() => QoNewcomerWelfareModel.Instance.Show())),
        new("newcomer-first-day", play => OpenPlan(play, days: 0, ads: 2)),
        new("newcomer-last-day", play => OpenPlan(play, days: 6, ads: 28), new Setup { Country = "BR" }),
        new("game-home-full", play =>
        {
            OpenPlan(play, days: 4, ads: 9);
            play.Tap("QoNewcomerWelfareTaskView/Close");
            play.Wait(4);
        }, new Setup { Country = "US" }),
        new("bonus-pool-top-bar", play => play.Give(340, Asset.Bonus), new Setup { Start = StartAt.Board }),
        new("bonus-pool-waiting", OpenPool),
        new("bonus-pool-ready", play =>
        {
            // This amount is given before the day changes and OpenPool gives 340 after it, so the
            // pool is opened with 1590 given in all, 1250 of it from the day before.
            play.Give(1250, Asset.Bonus);
            play.NextDay();
            OpenPool(play);
        }),
        new("bonus-pool-rules", play =>
        {
            OpenPool(play);
            play.Open(() => play.Tap("QoBonusPoolView/Help"));
        }),
        new("daily-bonus-envelope", play => play.Open(() => QoDailyBonusModel.Instance.Show())),
        new("daily-bonus-guide", play => TakeFromDailyBonus(play, "Envelope")),
        new("daily-bonus-after-envelope", play =>
        {
            // Only the guide is skipped here. SkipDailyBonusIntroduction would also use up the
            // envelope's claim, and the envelope is what this screen takes.
            Store.SetFlag("had_show_GuideView_DailyBonus");
            TakeFromDailyBonus(play, "Envelope");
            play.Wait(6);
        }),
        new("daily-bonus-offer", play =>
        {
            SkipDailyBonusIntroduction(play);
            play.Open(() => QoDailyBonusModel.Instance.Show());
        }),
        new("daily-bonus-taken", play =>
        {
            SkipDailyBonusIntroduction(play);
            TakeFromDailyBonus(play, "Bonus");
            play.Wait(6);
        }),
    ];

    private static void OpenPlan(Play play, int days, int ads)
    {
        play.Open(() => QoNewcomerWelfareModel.Instance.Show());
        PlayerInfo.AddNewcomerWelfareData(NewcomerWelfareTaskType.ad_num, ads);
        play.NextDay(days);
        // The task page is shown from a callback of the take, not straight after the call, so
        // Settle has to follow before the screen counts as reached.
        QoNewcomerWelfareTaskModel.Instance.TakeNewcomerTask(11, () => QoNewcomerWelfareTaskModel.Instance.Show(), Log.Error);
        play.Settle();
    }

    private static void OpenPool(Play play)
    {
        play.Give(340, Asset.Bonus);
        play.Open(() => QoBonusPoolModel.Instance.Show());
    }

    private static void SkipDailyBonusIntroduction(Play play)
    {
        Store.SetFlag("had_show_GuideView_DailyBonus");
        // The flag above is the client's; this uses up the one-time claim on the service.
        play.OnServer(call => call.Claims.TryOnce("new_user_envelope"));
    }

    private static void TakeFromDailyBonus(Play play, string panel)
    {
        play.Open(() => QoDailyBonusModel.Instance.Show());
        play.TapAt(play.Find($"QoDailyBonusView/{panel}/Take").CanvasPosition);
        play.CompleteCashOut();
    }
}
