/*
 * Checks cash that is earned over days: the newcomer plan, whose tasks add up to one cash-out, and
 * the bonus that can be cashed out a day later. The tests move the service's clock with NextDay,
 * because both depend on the day.
 */
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class CashPlanTests
{
    private const string Plan = Services.Game + "/api/newcomer_task";

    [Theory]
    [InlineData("US")]
    [InlineData("BR")]
    [InlineData("KR")]
    public void Each_task_of_the_plan_is_taken_once_from_its_day_on_and_together_they_make_the_cash_out(string country)
    {
        using var client = new ServiceClient(country);
        var plan = client.Get(Plan);
        var goal = (decimal)plan["withdrawAmount"];
        var ids = plan["taskList"].AsArray().Select(task => (int)task!["id"]!).ToList();
        int Take(int id) => client.Post(Plan + "/take", new { id }).Code;

        // Select runs the calls in order, and the second relies on the first having taken the
        // task. The last task is not yet due, and 999 is no task of the plan.
        Assert.Equal(
            [0, Refusal.AlreadyTaken, Refusal.NotEarned, Refusal.Unknown], new[] { ids[0], ids[0], ids[^1], 999 }.Select(Take));
        Assert.Equal(Refusal.NotEarned, client.CashOut("newcomer_task", goal).Code);
        // Six days on, even the last task is due; the first was taken above and is skipped.
        client.NextDay(6);
        Assert.All(ids.Skip(1), id => Assert.Equal(0, Take(id)));

        Assert.Equal(goal, (decimal)client.Get(Plan)["amount"]);
        Assert.Equal(0, client.CashOut("newcomer_task", goal).Code);
        Assert.Equal(Refusal.AlreadyTaken, client.CashOut("newcomer_task", goal).Code);
    }

    [Theory]
    [InlineData("bonus_pool", 0.045)]
    [InlineData("daily_bonus", 0.03)]
    public void A_day_s_cash_is_given_once_and_never_more_than_is_due(string code, decimal due)
    {
        using var client = new ServiceClient();
        client.Give(450, Asset.Bonus);
        client.NextDay();

        // The excessive amount is asked for first, so the success after it shows that a refusal
        // uses nothing up. From 450 bonus the pool pays 450 / 10000 = 0.045.
        int[] answers = [.. new[] { due + 0.01m, due, due }.Select(amount => client.CashOut(code, amount).Code)];

        Assert.Equal([Refusal.NotEarned, 0, Refusal.AlreadyTaken], answers);
        Assert.Single(client.CashOuts(code));
    }

    /// <summary>
    /// In turn: given the same day, given two days ago, and given yesterday but only 150, which
    /// would be 0.015.
    /// </summary>
    [Theory]
    [InlineData(450, 0)]
    [InlineData(450, 2)]
    [InlineData(150, 1)]
    public void A_bonus_that_is_too_new_too_old_or_too_small_is_not_cashed_out(int bonus, int daysLater)
    {
        using var client = new ServiceClient();
        client.Give(bonus, Asset.Bonus);
        client.NextDay(daysLater);

        Assert.Equal(Refusal.NotEarned, client.CashOut("bonus_pool", bonus / 10000m).Code);
    }
}
