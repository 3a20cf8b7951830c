/*
 * Lists apps with tasks to install or play them, and pays for finished tasks in points or, in cash
 * mode, into a cash box. Opened records installs and plays as claims, Progress reads them back,
 * and Take checks and claims a task for both ways of paying. The mode is not stored: IsCashMode
 * derives it from the task claims on each call. CashOut empties the box, which is a ledger balance
 * of its own.
 */
namespace Quarlo.Service;

/// <summary>
/// The offer wall. It lists the apps that pay points until all their tasks are taken, and then turns to cash mode with the
/// others. The host tells it whenever one is opened: the first time installs the app, and each later time plays it.
/// </summary>
internal sealed class OfferWallEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    private const string WallPath = Services.Game + "/api/coin_wall";
    private const string Installed = "wall-install";
    private const string Taken = "wall-task";
    private const string CashBox = "wall-cash";

    private static readonly Fields TaskFields = new(texts: "prdId", numbers: "taskId");

    private readonly OfferWall wall = catalogue.Read<OfferWall>("offer-wall");

    public string BusinessCode => "coin_wall";

    public void Map(Routes routes)
    {
        routes.Post(WallPath, Describe, new(texts: "gaid"));
        routes.Post(WallPath + "/take", TakePoints, TaskFields);
        routes.Post(WallPath + "/take_withdraw_coin", TakeCash, TaskFields);
        routes.Post(Services.Attribution + "/api/app/opened", Opened, new(texts: "pkgName"));
    }

    public decimal CashOut(Call call, CashOutApplication application)
    {
        var points = call.Ledger.Balance(CashBox);
        // Both sides are compared as money, so the rounding is that of the minAmount shown to the
        // client.
        if (call.Currency.Money(points) < call.Currency.Price(wall.MinPoints))
            throw new Refusal(Refusal.NotEarned, "The cash box holds less than the smallest cash-out.");
        // The whole box is emptied and granted, even when the application asks for less.
        call.Ledger.Book(CashBox, -points, BusinessCode);
        return application.Grant(call.Currency.Money(points));
    }

    private static string Played(OfferApp app) => $"wall-play:{app.PrdId}";

    /// <summary>
    /// The app's id is part of the key, so two apps may use the same task id.
    /// </summary>
    private static string KeyOf(OfferApp app, OfferTask task) => $"{app.PrdId}:{task.Id}";

    private static bool IsTaken(Call call, OfferApp app, OfferTask task) => call.Claims.Has(Taken, KeyOf(app, task));

    /// <summary>
    /// An app without tasks counts as finished and does not hold back cash mode.
    /// </summary>
    private static bool IsFinished(Call call, OfferApp app) => app.Tasks.All(task => IsTaken(call, app, task));

    /// <summary>
    /// A task with Plays 0 is an install task, whose goal is 1.
    /// </summary>
    private static int Goal(OfferTask task) => Math.Max(task.Plays, 1);

    /// <summary>
    /// Plays are capped at the goal, so 5 plays of a task for 3 show 3; an install task shows 1 or
    /// 0.
    /// </summary>
    private static int Progress(Call call, OfferApp app, OfferTask task) =>
        task.Plays > 0 ? Math.Min(call.Claims.Count(Played(app)), task.Plays) : call.Claims.Has(Installed, app.PrdId) ? 1 : 0;

    private static object Describe(Call call, OfferApp app, int index) => new
    {
        index,
        app.Id,
        app.PrdId,
        app.Image,
        app.HomeImage,
        tasks = app.Tasks.Select(task => new
        {
            task.Id,
            gameCode = task.Plays > 0 ? "play" : "install",
            task.Title,
            levels = Goal(task),
            currentLevel = Progress(call, app, task),
            video = task.Video ? 1 : 0,
            amount = app.Cash ? call.Currency.Price(task.Points) : task.Points,
            taked = IsTaken(call, app, task) ? 1 : 0,
        }).ToList(),
        mediaSource = "offer_wall",
        app.PkgName,
        clsName = app.PkgName + ".Main",
        oneLinkUrl = app.Link,
        invitedType = call.Claims.Has(Installed, app.PrdId) ? 1 : 0,
    };

    private object Describe(Call call)
    {
        var isCash = IsCashMode(call);
        // One mode is listed at a time, and the index given to the client is the position within
        // this filtered list.
        var apps = wall.Apps.Where(app => app.Cash == isCash).ToList();
        return new
        {
            withdrawItems = apps.Select((app, index) => Describe(call, app, index)).ToList(),
            wall.Weight,
            // Only finished apps make way, so that the list stands still under a player who is working through it.
            prdIdAdNumMap = apps.Where(app => IsFinished(call, app)).ToDictionary(app => app.PrdId, _ => 1),
            otherCoinWallItems = wall.Banners,
            rewardType = isCash ? 1 : 0,
            amount = call.Currency.Money(call.Ledger.Balance(CashBox)),
            // The client adds to this figure when it cashes out, not when it claims.
            totalAmount = call.Currency.Money(call.Ledger.Spent(CashBox)),
            minAmount = call.Currency.Price(wall.MinPoints),
        };
    }

    /// <summary>
    /// True once each app is either a cash app or finished, so a wall with cash apps alone starts
    /// in cash mode.
    /// </summary>
    private bool IsCashMode(Call call) => wall.Apps.All(app => app.Cash || IsFinished(call, app));

    private object TakePoints(Call call)
    {
        var addCoin = Take(call, cash: false).Points;
        return new { addCoin, coin = call.Ledger.Book(Asset.Points, addCoin, Taken) };
    }

    private object TakeCash(Call call)
    {
        var takeAmount = call.Currency.Price(Take(call, cash: true).Points);
        // The rounded money is turned back into points for the box, rather than booking the task's
        // own points, so that the box matches the amount the client was told.
        var inBox = call.Ledger.Book(CashBox, call.Currency.Points(takeAmount), Taken);
        return new { takeAmount, amount = call.Currency.Money(inBox) };
    }

    private OfferTask Take(Call call, bool cash)
    {
        var (prdId, taskId) = (call.Input.Text("prdId"), call.Input.Int("taskId"));
        var app = Array.Find(wall.Apps, app => app.PrdId == prdId && app.Cash == cash);
        // The mode is checked before the claim, because claiming the last points task itself
        // switches the wall to cash. An unknown app, an unknown task and the wrong mode give the
        // same refusal.
        if (app?.Tasks.FirstOrDefault(task => task.Id == taskId) is not { } task || cash != IsCashMode(call))
            throw new Refusal(Refusal.Unknown, "The wall has no such task.");
        if (Progress(call, app, task) < Goal(task))
            throw new Refusal(Refusal.NotEarned, "The task is not done yet.");
        // Claimed after the progress check and before the callers book anything, so a repeat pays
        // nothing.
        call.Claims.Once(Taken, KeyOf(app, task));
        if (task.Video)
            call.Activity.WatchAd();
        return task;
    }

    private object Opened(Call call)
    {
        var package = call.Input.Text("pkgName");
        var app = Array.Find(wall.Apps, app => app.PkgName == package) ?? throw Refusal.NoSuch("app");
        // TryOnce succeeds at the first opening, which counts as the install and not as a play;
        // three openings therefore give plays 2.
        if (!call.Claims.TryOnce(Installed, app.PrdId))
            call.Claims.Add(Played(app));
        return new { plays = call.Claims.Count(Played(app)) };
    }
}
