/*
 * Follows the daily tasks over several days of the service's clock, which NextDay moves on, and
 * checks the codes for finishing tasks and cashing out their steps.
 */
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class DailyTaskServiceTests
{
    private const string Tasks = Services.Game + "/api/game/daily_task";

    [Fact]
    public void A_task_pays_once_a_day_and_a_step_once_a_round()
    {
        using var client = new ServiceClient();
        int Finish(string gameCode) => client.Post(Tasks + "/finished", new { gameCode }).Code;
        Assert.Equal([0, Refusal.AlreadyTaken, Refusal.NotEarned], new[] { "login", "login", "LuckyWheel" }.Select(Finish));
        Assert.Equal(Refusal.NotEarned, client.CashOut("daily_task", 0.1).Code);

        client.NextDay();
        Assert.Equal(Refusal.NotEarned, Finish("invitation"));
        // Three finished spins earn the LuckyWheel task and the share below earns the invitation;
        // both were refused before.
        for (var spin = 0; spin < 3; spin++)
            client.Signed().Post(Services.Game + "/api/ad_rebate/finished", new { gameCode = "new_lucky_wheel" });
        client.Post(Services.Game + "/api/invitation/share");
        Assert.Equal([0, 0, 0], new[] { "login", "LuckyWheel", "invitation" }.Select(Finish));
        // The tuple is evaluated from left to right, so the first application is paid and the
        // second refused.
        Assert.Equal((0, 105), (client.CashOut("daily_task", 0.1).Code, client.CashOut("daily_task", 0.1).Code));
        Assert.Single(client.CashOuts("daily_task"));

        // Six more days reach the eighth, where a new round begins: the score is 0, seven days
        // remain and the step already cashed out is open again.
        client.NextDay(6);
        var round = client.Post(Tasks + "/start");
        Assert.Equal((0m, 7), ((decimal)round["totalScore"], (int)round["remainDays"]));
        Assert.Equal(0, (int)round["withdrawAmounts"][0]!["status"]!);
    }
}
