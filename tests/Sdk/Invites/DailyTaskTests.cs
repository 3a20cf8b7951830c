/*
 * Tests the daily task page, where claimed tasks add to a score and a score that reaches a step
 * can be cashed out. Some tests earn their progress on the simulated server, while others set the
 * Start answer to put the page straight into a state. Start is asked when the page opens, so
 * returning from the invite page also refreshes the tasks.
 */
using Quarlo.Sdk.Invites;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class DailyTaskTests
{
    private const string Page = "QoDailyTaskView", Start = "/daily_task/start";

    [Fact]
    public void Claimed_tasks_reach_a_step_that_is_cashed_out_once_and_the_tasks_start_over_next_day()
    {
        using var play = new Play(new Setup { Country = "US" });
        // The ads and points fulfil the three tasks claimed below, and they must be in place
        // before the page asks for its tasks.
        play.CountAds(5);
        play.Give(3000);
        Open(play);
        Assert.False(play.Shows("CashOut"));
        foreach (var row in new[] { "Task0", "Task1", "Task2" })
            play.Open(() => play.Tap($"{Page}/{row}/Claim"));
        play.Tap("Step0/CashOut");
        play.CompleteCashOut();
        Assert.True(play.Shows(Page + "/Card") && play.Shows("QoGuideView_ButtonClick"));

        play.NextDay();
        Open(play);

        Assert.Equal((Account.Money(0.1), "6"), (play.TextOf(Page + "/Score"), play.TextOf(Page + "/Days")));
        Assert.Equal(["Claim", "GO", "GO", "GO", "GO"], Enumerable.Range(0, 5).Select(i => play.TextOf($"Task{i}/Claim")));
        Assert.False(play.Shows("Step0/CashOut") || play.Shows("QoGuideView_ButtonClick"));
        play.Open(() => play.Tap("Task1/Claim"));
        Assert.False(play.Shows(Page));
    }

    /// <summary>
    /// The steps 1, 5 and 10 own a third of the bar each. A score of 3 fills the first third and (3
    /// - 1) / (5 - 1) = half of the second, so 1/3 + 1/6 = 0.5; 11 is past the last step and stops
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData("0", 0f, 0)]
    [InlineData("3", 0.5f, 1)]
    [InlineData("11", 1f, 3)]
    public void Every_step_owns_an_equal_part_of_the_bar(string totalScore, float fill, int buttons)
    {
        using var play = new Play();
        play.Network.Answer(Start, new { totalScore, withdrawAmounts = new[] { 1, 5, 10 }.Select(amount => new { amount }) });
        Open(play);
        Assert.Equal(fill, play.Find(Page + "/Progress").Get<ProgressBar>()!.Value);
        Assert.Equal(buttons, play.FindAll(Page + "/CashOut").Count());
    }

    [Fact]
    public void A_task_past_its_target_reads_its_own_count()
    {
        using var play = new Play();
        play.Network.Answer(
            Start, new { tasks = new[] { new { gameCode = "ad", title = "Watch ads", levels = 5, currentLevel = 7 } } });
        Open(play);

        Assert.Equal(("Watch ads 7/5", "Claim"), (play.TextOf("Task0/Title"), play.TextOf("Task0/Claim")));
    }

    [Fact]
    public void A_failed_claim_can_be_repeated_and_its_code_is_escaped()
    {
        using var play = new Play();
        // The sum 0.7 + 0.1 falls just short of 0.8 in double arithmetic, yet the step must open
        // once the claim succeeds. The task's code holds one backslash, which has to be doubled in
        // the request's JSON.
        play.Network.Answer(Start, new
        {
            totalScore = 0.7,
            tasks = new[] { new { gameCode = "a\\b", amount = 0.1 } },
            withdrawAmounts = new[] { new { amount = 0.8 } },
        });
        Open(play);
        play.Open(() => play.Tap("Task0/Claim"));
        Assert.Equal((Texts.Get("RefusedUnknown"), false), (play.Toast, play.IsBlocked));
        Assert.Equal("""{"data": {"gameCode": "a\\b"}}""", play.Network.To("/daily_task/finished").Single().Asked);

        // The simulated server refuses this unknown task; from here the set answer lets the
        // repeated claim through.
        play.Network.Answer("/daily_task/finished", null);
        play.Open(() => play.Tap("Task0/Claim"));

        Assert.Equal(("Finished", true), (play.TextOf("Task0/Claim"), play.Shows("Step0/CashOut")));
    }

    [Fact]
    public void The_invite_page_takes_the_place_of_the_tasks_until_it_is_closed_and_a_share_there_does_the_task()
    {
        using var play = new Play();
        play.NextDay(3);
        Open(play);
        Assert.Equal(("Invite friends 0/1", "GO"), (play.TextOf("Task4/Title"), play.TextOf("Task4/Claim")));
        play.Open(() => play.Tap("Task4/Claim"));
        Assert.False(play.Shows(Page));

        play.Open(() => play.Tap("QoInviteTaskView/Invite"));
        play.Open(() => play.Tap("ShareSheet/Close"));
        play.Wait(3.5);
        play.Open(() => play.Tap("QoInviteTaskView/Close"));

        // The second Start request comes from the return to the tasks, and it is what brings in
        // 1/1 after the share.
        Assert.Equal((true, 2), (play.Shows(Page), play.Network.To(Start).Count));
        Assert.Equal(("Invite friends 1/1", "Claim"), (play.TextOf("Task4/Title"), play.TextOf("Task4/Claim")));
        Assert.NotNull(Assert.Single(play.Network.To("/invitation/share")).RequestId);
        play.Open(() => play.Tap("Task4/Claim"));
        Assert.Equal("Finished", play.TextOf("Task4/Claim"));

        play.NextDay();
        Open(play);
        Assert.Equal("Invite friends 0/1", play.TextOf("Task4/Title"));
    }

    private static void Open(Play play) => play.Open(() => play.Tap("Lobby/DailyTask"));
}
