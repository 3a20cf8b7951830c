namespace Quarlo.Sdk;

/// <summary>
/// The queue of pages that open without being asked for, and of the game's guides, which lead the player as such a page does.
/// They take turns, and wait while another page is up or the game holds them back, so they never pile up or land on the
/// tutorial. A turn lasts until what it opened has closed, however long its answers take, and a guide's turn until the page it
/// led to has closed too; after a turn that opened something the next one waits for two minutes of play, or for the player's
/// next arrival at the home view.
/// </summary>
public sealed class SelfOpening
{
    /// <summary>The play time that a page that opened by itself leaves to the game before the next one.</summary>
    private const double Gap = 120;

    private const double Breather = 0.4;

    private readonly Queue<(Action Open, bool IsPaced)> waiting = [];
    private readonly List<Func<bool>> holds = [];
    private readonly List<Func<bool>> guides = [];
    private double lastBusy = double.NegativeInfinity;
    private double lastOpening = double.NegativeInfinity;
    private bool hasArrived;
    private Turn? turn;

    private static SelfOpening Instance => Run.Current.Single<SelfOpening>();

    /// <summary>
    /// Runs <paramref name="open"/> at its turn. What may be stale by then, such as a once-a-day flag, belongs inside it. An ask
    /// that is waiting already is not queued twice.
    /// </summary>
    /// <param name="paced">False for what a developer asks for on the test panel, which need not wait for play.</param>
    public static void Ask(Action open, bool paced = true)
    {
        if (!Instance.waiting.Any(ask => ask.Open.Equals(open)))
            Instance.waiting.Enqueue((open, paced));
    }

    /// <summary>
    /// Asks as <see cref="Ask"/> does, and runs <paramref name="open"/> at once when its turn is now: nothing waits ahead of it,
    /// nothing is up or held back, and the two minutes of play since the last page have run. Answers whether it ran, so that a
    /// caller can tell what comes up on its call from what waits for a later one.
    /// </summary>
    public static bool AskNow(Action open)
    {
        Ask(open);
        return Instance.OpenNext(open);
    }

    /// <summary>Keeps the queue waiting whenever the condition holds.</summary>
    public static void HoldWhile(Func<bool> condition) => Instance.holds.Add(condition);

    /// <summary>
    /// Counts what the condition shows, such as a guide over the board, as a page that opened by itself: nothing opens while it
    /// shows, and the two minutes of play run from when it, and the page it led to, have closed. One that shows outside a turn
    /// takes the turn that it finds free.
    /// </summary>
    public static void CountWhile(Func<bool> isShowing) => Instance.guides.Add(isShowing);

    /// <summary>The player has come to the home view, where one more page may greet them.</summary>
    public static void Arrive() => Instance.hasArrived = true;

    internal static void Step() => Instance.OpenNext(null);

    // A page of its own, not an overlay that a fetch or an ad puts up on the way to one.
    private static bool IsPageUp => SDKUIManager.Instance.Pages.Any(page =>
        page.IsLive && SDKUIManager.Covers(page) && page is not QoView { sceneType: SceneType.Loading or SceneType.AdLoad });

    private bool IsGuideUp => guides.Exists(static isShowing => isShowing());

    // Opens the first ask when its turn has come, and only that of `only` when it is given. Answers whether it opened.
    private bool OpenNext(Action? only)
    {
        if (turn is null && IsGuideUp)
            turn = new Turn(Clock.Time);
        if (turn is not null)
        {
            // A turn is followed once a frame, not on a caller's ask.
            if (only is null)
                Follow(turn);
            return false;
        }
        if (!waiting.TryPeek(out var next) || only is not null && !next.Open.Equals(only) ||
            next.IsPaced && !hasArrived && Clock.Time - lastOpening < Gap)
            return false;
        if (holds.Exists(static hold => hold()) || SDKUIManager.Instance.IsCovering || AdModel.IsPlaying)
            lastBusy = Clock.Time;
        if (Clock.Time - lastBusy < Breather)
            return false;
        turn = new Turn(Clock.Time);
        waiting.Dequeue().Open();
        return true;
    }

    // The turn goes on while its answers are under way and while what it opened is up.
    private void Follow(Turn current)
    {
        var isGuideUp = IsGuideUp;
        if ((isGuideUp || IsPageUp) && !current.HasOpened)
        {
            current.HasOpened = true;
            hasArrived = false;
        }
        if (isGuideUp || SDKUIManager.Instance.IsCovering || AdModel.IsPlaying || Run.Current.Http.InFlight > 0)
            lastBusy = Clock.Time;
        if (Clock.Time - lastBusy < Breather || Clock.Time - current.Began < Breather)
            return;
        turn = null;
        if (current.HasOpened)
            lastOpening = Clock.Time;
    }

    private sealed class Turn(double began)
    {
        public double Began => began;

        public bool HasOpened { get; set; }
    }
}
