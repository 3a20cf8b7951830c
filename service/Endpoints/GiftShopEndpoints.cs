/*
 * Runs a timed activity in which an account chooses a gift, collects percentages by taking task
 * stages, and claims the gift at 100. The choice, the stage claims and the sign-ins are stored per
 * account, and progress is summed from the claims on each call rather than kept. Taking a stage,
 * signing in and taking the gift need a running activity and a chosen gift, which RequireRunning
 * checks. Activity gives the client the whole state at once.
 */
namespace Quarlo.Service;

/// <summary>
/// The gift shop: an activity that runs from the account's first day, in which the stages of four tasks add up to one gift.
/// The claim is recorded with its address; nothing is sent.
/// </summary>
internal sealed class GiftShopEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Path = Services.Game + "/api/online_shop";
    private const string Choice = "shop_choice", Receiver = "shop_receiver";
    private const string SignIn = "shop_sign", StageClaim = "shop_stage", GiftClaim = "shop_gift";
    private const int Whole = 100, Grades = 5;

    private readonly Section section = catalogue.Read<Section>("gift-shop");

    public void Map(Routes routes)
    {
        routes.Post(Path, Activity, new(numbers: "gameLevel"));
        routes.Get(Path + "/goods", _ => new { goodsList = section.Gifts });
        routes.Post(Path + "/choose", Choose, new(numbers: "goodsId"));
        routes.Post(Path + "/task_take", TakeStage, new(numbers: "taskId"));
        routes.Post(Path + "/sign", Sign);
        routes.Post(Path + "/goods_take", TakeGift, new(texts: "address, name, phone"));
        routes.Get(Path + "/address_info", call =>
            call.Documents.Get<Delivery>(Receiver) ?? throw new Refusal(Refusal.Unknown, "No address has been given."));
    }

    /// <summary>
    /// 0 means that today's sign-in is still open; otherwise these are the seconds until the next
    /// day.
    /// </summary>
    private static int SignLeftTime(Call call) =>
        call.Claims.Has(SignIn, call.Today) ? call.SecondsUntil(call.Today.AddDays(1)) : 0;

    /// <summary>
    /// Integer division makes the steps: 0 to 24 percent is grade 1, 25 is grade 2, 99 is grade 4
    /// and 100 is grade 5. Multiplying first matters, as percent / Whole alone would be 0 below
    /// 100.
    /// </summary>
    private static int Grade(int percent) => 1 + percent * (Grades - 1) / Whole;

    private static bool IsTaken(Call call, Stage stage) => call.Claims.Has(StageClaim, stage.Id);

    /// <summary>
    /// The first stage not yet taken in catalogue order, or the last one when all are taken. A task
    /// therefore needs at least one stage.
    /// </summary>
    private static Stage Current(Call call, ShopTask task) => task.Stages.Find(stage => !IsTaken(call, stage)) ?? task.Stages[^1];

    /// <summary>
    /// The count is never reduced by taking a stage, so the Levels of a task's stages are totals,
    /// not further steps.
    /// </summary>
    private static int Count(Call call, ShopTask task) => task.GameCode switch
    {
        "invite" => call.Activity.Friends,
        "sign_in" => call.Claims.Count(SignIn),
        "game_level" => call.Activity.Level,
        "ad_num" => call.Activity.Ads(),
        _ => throw new InvalidOperationException($"The catalogue names a task \"{task.GameCode}\" that the shop does not know."),
    };

    private static object Describe(Call call, ShopTask task)
    {
        // When all stages are taken this is the last one, so the answer has taked 1 and next -1.
        // Otherwise taked is 0.
        var stage = Current(call, task);
        var index = task.Stages.IndexOf(stage);
        return new
        {
            addProgress = (decimal)stage.Percent / Whole,
            currentLevel = Count(call, task),
            task.GameCode,
            stage.Id,
            stage.Levels,
            next = task.Stages.ElementAtOrDefault(index + 1)?.Id ?? -1,
            series = index + 1,
            taked = IsTaken(call, stage) ? 1 : 0,
            task.Title,
        };
    }

    private object Activity(Call call)
    {
        // The reported level is stored before the tasks are described, so that a "game_level" task
        // shows it in this same answer.
        call.Activity.ReportLevel(call.Input.Int("gameLevel"));
        var percent = Percent(call);
        return new
        {
            curProgress = (decimal)percent / Whole,
            goods = Chosen(call),
            leftTime = LeftTime(call),
            progressGrade = Grade(percent),
            signLeftTime = SignLeftTime(call),
            taked = call.Claims.Has(GiftClaim) ? 1 : 0,
            taskList = section.Tasks.ConvertAll(task => Describe(call, task)),
        };
    }

    // A client that lost the answer chooses again, so the choice stays open until the gift is taken.
    private Gift Choose(Call call)
    {
        var gift = section.Gifts.Find(gift => gift.Id == call.Input.Int("goodsId")) ?? throw Refusal.NoSuch("gift");
        // Gifts are records and compare by value, so after the claim the same gift may be chosen
        // again but not another.
        if (call.Claims.Has(GiftClaim) && gift != Chosen(call))
            throw new Refusal(Refusal.AlreadyTaken, "Another gift was taken.");
        // Stored before RequireRunning, which refuses when no gift is chosen; the other way round,
        // a first choice could never succeed.
        call.Documents.Set(Choice, gift.Id);
        RequireRunning(call);
        return gift;
    }

    private object TakeStage(Call call)
    {
        var id = call.Input.Int("taskId");
        RequireRunning(call);
        // A stage is found and claimed by its id alone, so ids must be unique across all tasks.
        var task = section.Tasks.Find(task => task.Stages.Exists(stage => stage.Id == id)) ?? throw Refusal.NoSuch("task");
        // Read before the claim: afterwards Current would move on to the next stage, and the
        // comparison of ids below would refuse a rightful claim.
        var stage = Current(call, task);
        call.Claims.Once(StageClaim, id);
        if (stage.Id != id || Count(call, task) < stage.Levels) throw new Refusal(Refusal.NotEarned, "The task is not done.");
        // Summed after the claim, so the stage just taken is included.
        var percent = Percent(call);
        return new
        {
            curProgress = (decimal)percent / Whole,
            onlineShopTask = Describe(call, task),
            progressGrade = Grade(percent),
        };
    }

    private object Sign(Call call)
    {
        RequireRunning(call);
        call.Claims.Once(SignIn, call.Today);
        call.Activity.WatchAd();
        return new { signDays = call.Claims.Count(SignIn), signLeftTime = SignLeftTime(call) };
    }

    // Clients repeat the claim whenever they show the gift; a repeat can only correct the address.
    private Delivery TakeGift(Call call)
    {
        var delivery = new Delivery(call.Input.Text("address"), call.Input.Text("name"), call.Input.Text("phone"));
        RequireRunning(call);
        if (Percent(call) < Whole) throw new Refusal(Refusal.NotEarned, "The gift has not been earned.");
        // TryOnce lets a repeat pass where Once would refuse it, so the new address below is still
        // stored.
        call.Claims.TryOnce(GiftClaim);
        call.Documents.Set(Receiver, delivery);
        return delivery;
    }

    private void RequireRunning(Call call)
    {
        if (LeftTime(call) == 0) throw new Refusal(Refusal.LimitReached, "The activity is over.");
        if (Chosen(call) is null) throw new Refusal(Refusal.NotEarned, "No gift has been chosen.");
    }

    private int LeftTime(Call call) => call.SecondsUntil(call.Account.FirstDay.AddDays(section.Days));

    /// <summary>
    /// Null when the stored id matches no gift, which RequireRunning treats as nothing chosen.
    /// </summary>
    private Gift? Chosen(Call call) => section.Gifts.Find(gift => gift.Id == call.Documents.Get<int>(Choice));

    /// <summary>
    /// The cap keeps stages of 60 and 50 at 100 rather than 110, and so keeps Grade within its
    /// range.
    /// </summary>
    private int Percent(Call call) =>
        Math.Min(section.Tasks.SelectMany(task => task.Stages).Sum(stage => IsTaken(call, stage) ? stage.Percent : 0), Whole);

    private sealed record Section(int Days, List<Gift> Gifts, List<ShopTask> Tasks);

    /// <param name="Id">Above 1: clients store 0 and 1 for "nothing chosen".</param>
    private sealed record Gift(int Id, string Title, string Image);

    private sealed record ShopTask(string GameCode, string Title, List<Stage> Stages);

    private sealed record Stage(int Id, int Levels, int Percent);

    private sealed record Delivery(string Address, string Name, string Phone);
}
