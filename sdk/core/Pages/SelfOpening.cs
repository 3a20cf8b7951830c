namespace Quarlo.Sdk;

/// <summary>
/// The queue of pages that open without being asked for. They take turns, and wait while another page is up or the game holds
/// them back, so they never pile up or land on the tutorial.
/// </summary>
public sealed class SelfOpening
{
    private const double Breather = 0.4;

    private readonly Queue<Action> waiting = [];
    private readonly List<Func<bool>> holds = [];
    private double lastBusy = double.NegativeInfinity;

    private static SelfOpening Instance => Run.Current.Single<SelfOpening>();

    /// <summary>
    /// Runs <paramref name="open"/> at its turn. What may be stale by then, such as a once-a-day flag, belongs inside it.
    /// </summary>
    public static void Ask(Action open) => Instance.waiting.Enqueue(open);

    /// <summary>Keeps the queue waiting whenever the condition holds.</summary>
    public static void HoldWhile(Func<bool> condition) => Instance.holds.Add(condition);

    internal static void Step() => Instance.OpenNext();

    private void OpenNext()
    {
        if (waiting.Count == 0 || holds.Exists(static hold => hold()) || Clock.Time - lastBusy < Breather)
            return;
        lastBusy = Clock.Time;
        if (!SDKUIManager.Instance.IsCovering)
            waiting.Dequeue()();
    }
}
