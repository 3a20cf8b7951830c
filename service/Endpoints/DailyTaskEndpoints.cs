/*
 * Measures today's activity against each task, pays a finished task into the pot of the current
 * round and offers cash-out steps on that pot. Start shows the state, Finish claims a task for
 * today and books its points, and CashOut claims a step. The round's name changes with the
 * account's age, so a new round begins with a fresh pot and unclaimed steps without any reset.
 */
namespace Quarlo.Service;

/// <summary>
/// The daily tasks. They start over every day; their rewards add up over a round of some days, in which each cash-out step
/// can be taken once.
/// </summary>
internal sealed class DailyTaskEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    private const string Path = Services.Game + "/api/game/daily_task";

    private readonly Section section = catalogue.Read<Section>("daily-task");

    public string BusinessCode => "daily_task";

    public void Map(Routes routes)
    {
        routes.Post(Path + "/start", Start);
        routes.Post(Path + "/finished", Finish, new(texts: "gameCode"));
    }

    /// <summary>
    /// The claim is tested before the balance, so a taken step stays taken although its points are
    /// still in the pot. Steps are thresholds on one total: with 120 points, steps of 50 and 100
    /// are both ready.
    /// </summary>
    public IEnumerable<CashOutTier> Tiers(Call call) => section.Steps.ConvertAll(step => new CashOutTier(
        step.Id,
        call.Currency.Money(step.Points),
        call.Claims.Has(Round(call), step.Id) ? CashOutTier.Taken
        : call.Ledger.Balance(Round(call)) >= step.Points ? CashOutTier.Ready : CashOutTier.Locked));

    public decimal CashOut(Call call, CashOutApplication application)
    {
        var tier = Tiers(call).FirstOrDefault(tier => tier.Id == application.Id) ?? throw Refusal.NoSuch("step");
        // The tier was read before this claim, so its status below still tells whether the step
        // was ready; a step that is not asks for a grant of 0.
        if (!call.Claims.TryOnce(Round(call), tier.Id)) throw new Refusal(CashOutApplication.TierLimit, "This step was taken.");
        return application.Grant(tier.Status == CashOutTier.Ready ? tier.Amount : 0);
    }

    /// <summary>
    /// Fractions of points are cut off, so 99.9 does not reach a level of 100. An unknown name is
    /// an error in the catalogue, hence an exception and not a refusal.
    /// </summary>
    private int Count(Call call, DailyTask task) => task.Counts switch
    {
        "logins" => call.Activity.LoginDays.Count(day => day == call.Today),
        "ads" => call.Activity.AdsToday,
        "points" => (int)call.Ledger.Earned(Asset.Points, day: call.Today),
        "spins" => call.Claims.Count(WheelEndpoints.Spins, call.Today),
        "shares" => call.Activity.SharesToday,
        _ => throw new InvalidOperationException($"The catalogue names a count \"{task.Counts}\" that is not kept."),
    };

    /// <summary>
    /// The days left include today: in a round of 7, age 0 gives 7, age 6 gives 1, and age 7 starts
    /// the next round with 7.
    /// </summary>
    private object Start(Call call) => new
    {
        section.Days,
        remainDays = section.Days - call.Activity.Age % section.Days,
        totalScore = call.Currency.Money(call.Ledger.Balance(Round(call))),
        section.WithdrawType,
        section.WithdrawTypeIcon,
        tasks = section.Tasks.ConvertAll(task => new
        {
            task.GameCode,
            task.Title,
            task.Levels,
            currentLevel = Math.Min(Count(call, task), task.Levels),
            amount = call.Currency.Money(task.Points),
            taked = call.Claims.Has(ClaimOf(task), call.Today) ? 1 : 0,
        }),
        withdrawAmounts = Tiers(call),
    };

    private object Finish(Call call)
    {
        var task = section.Tasks.Find(task => task.GameCode == call.Input.Text("gameCode")) ?? throw Refusal.NoSuch("task");
        // Checked before the claim, so asking too early does not use up the day's reward.
        if (Count(call, task) < task.Levels) throw new Refusal(Refusal.NotEarned, "The task is not done.");
        call.Claims.Once(ClaimOf(task), call.Today);
        // The pot is kept in points and turned into money only for the reply.
        return new { totalScore = call.Currency.Money(call.Ledger.Book(Round(call), task.Points, task.GameCode)) };
    }

    /// <summary>The name of the current round's pot in the ledger, and of its steps among the claims.</summary>
    private string Round(Call call) => $"{BusinessCode}_round_{call.Activity.Age / section.Days}";

    private string ClaimOf(DailyTask task) => $"{BusinessCode}_{task.GameCode}";

    private sealed record Section(
        int Days, string WithdrawType, string WithdrawTypeIcon, List<DailyTask> Tasks, List<Step> Steps);

    /// <param name="GameCode">Tells the client which icon to show and where the task's button leads.</param>
    /// <param name="Counts">What of today's activity the task measures.</param>
    private sealed record DailyTask(string GameCode, string Title, string Counts, int Levels, int Points);

    private sealed record Step(int Id, int Points);
}
