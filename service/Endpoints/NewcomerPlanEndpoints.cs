namespace Quarlo.Service;

/// <summary>
/// The newcomer plan, which begins on the day it is first asked for. Only the device can count a task's progress, so a claim is
/// checked against the task's day alone. The cash-out needs every task.
/// </summary>
internal sealed class NewcomerPlanEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    private const string PlanPath = Services.Game + "/api/newcomer_task";
    private const string Begun = "newcomer-begun", Taken = "newcomer-task";
    private const int PlanOver = 100;

    private readonly Plan plan = catalogue.Read<Plan>("newcomer-plan");

    public string BusinessCode => "newcomer_task";

    public void Map(Routes routes)
    {
        routes.Get(PlanPath, Describe);
        routes.Post(PlanPath + "/take", Take, new(numbers: "id"));
    }

    public decimal CashOut(Call call, CashOutApplication application)
    {
        DayOfPlan(call);
        call.Claims.Once(BusinessCode);
        return application.Grant(plan.Tasks.All(task => IsTaken(call, task)) ? Worth(call, plan.Tasks) : 0);
    }

    private static bool IsTaken(Call call, PlanTask task) => call.Claims.Has(Taken, task.Id);

    // The sum of the rounded rewards, so that they add up exactly in every currency.
    private static decimal Worth(Call call, IEnumerable<PlanTask> tasks) => tasks.Sum(task => call.Currency.Price(task.Points));

    /// <summary>Counted from 1; after the last day it refuses the call.</summary>
    private int DayOfPlan(Call call)
    {
        call.Claims.TryOnce(Begun);
        var day = call.Today.DayNumber - call.Claims.Days(Begun)[0].DayNumber + 1;
        return day <= plan.Days ? day : throw new Refusal(PlanOver, "The plan is over.");
    }

    private object Describe(Call call)
    {
        // Up to the last second before the end, since the client takes the plan's day from the whole days that are left.
        var secondsLeft = call.SecondsUntil(call.Today.AddDays(plan.Days - DayOfPlan(call) + 1)) - 1;
        return new
        {
            amount = Worth(call, plan.Tasks.Where(task => IsTaken(call, task))),
            initAmount = Worth(call, plan.Tasks),
            leftTime = $"{secondsLeft}",
            duration = plan.Days,
            taskList = plan.Tasks.Select(task => new
            {
                amount = call.Currency.Price(task.Points),
                currentLevel = 0,
                task.Day,
                task.GameCode,
                task.Id,
                task.Levels,
                taked = IsTaken(call, task) ? 1 : 0,
                task.Title,
                video = 0,
            }).ToList(),
            withdraw = call.Claims.Has(BusinessCode) ? 1 : 0,
            withdrawAmount = Worth(call, plan.Tasks),
        };
    }

    private object Take(Call call)
    {
        var id = call.Input.Int("id");
        var task = plan.Tasks.FirstOrDefault(task => task.Id == id) ?? throw Refusal.NoSuch("task");
        if (task.Day > DayOfPlan(call)) throw new Refusal(Refusal.NotEarned, "The task's day has not begun.");

        call.Claims.Once(Taken, id);
        return new { amount = call.Currency.Price(task.Points) };
    }

    private sealed record PlanTask(int Id, int Day, string GameCode, int Levels, int Points, string Title);

    private sealed record Plan(int Days, IReadOnlyList<PlanTask> Tasks);
}
