/*
 * Shows the daily tasks as a guide, as a page with progress, and after a completed cash-out of the
 * first step.
 */
using Quarlo.Sdk.Invites;

namespace Quarlo.Harness;

internal sealed class DailyTaskScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("daily-task-guide", play => play.Open(() => SDKUIManager.Instance.ShowView(ExtendsSceneType.DailyTaskGuide))),
        new("daily-task-page", play => Open(play, score: 6200)),
        new("daily-task-card", play =>
        {
            Open(play, score: 1200);
            play.Tap("Step0/CashOut");
            play.CompleteCashOut();
            play.Wait(5);
        }, new Setup { Country = "US" }),
    ];

    /// <summary>
    /// Ads and score are booked before the page opens, and Task0 is then claimed, so the picture
    /// includes a claim already made.
    /// </summary>
    private static void Open(Play play, int score)
    {
        play.CountAds(5);
        play.Give(score, "daily_task_round_0");
        play.Open(() => DailyTaskModel.Instance.Show());
        play.Tap("Task0/Claim");
        play.Wait(3);
    }
}
