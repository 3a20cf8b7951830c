namespace Quarlo.Sdk;

/// <summary>
/// Timers on game time and on real time. Each table keeps the time of its last step, and new timers count from that.
/// </summary>
public sealed class TimerManager
{
    private readonly Table realTime = new();
    private readonly Table gameTime = new();
    private int timerid;

    public static TimerManager Instance => Run.Current.Single<TimerManager>();

    private List<Tick> All => [.. realTime.Ticks.Values, .. gameTime.Ticks.Values];

    public bool Init()
    {
        timerid = 0;
        UpdateTimeStamp();
        return true;
    }

    public void UpdateTimeStamp() => (gameTime.Now, realTime.Now) = (Clock.Time, Clock.RealTime);

    /// <summary>Adds a game-time timer and gives its id, or 0 for bad arguments.</summary>
    /// <param name="count">How often it fires; 0 for without end.</param>
    /// <param name="start">Seconds to the first firing; 0 for one interval.</param>
    public int CallActionDelta(Action func, float interval, int count, float start = 0)
    {
        start = start == 0 ? interval : start;
        return interval < 0 || count < 0 ? Refuse($"{interval},{count},{start}") : Add(gameTime, func, interval, count, start);
    }

    /// <summary>As <see cref="CallActionDelta"/>, on real time.</summary>
    public int CallActionDelay(Action func, float interval, int count, float start = 0)
    {
        start = start == 0 ? interval : start;
        return interval < 0 || count < 0 || start < 0
            ? Refuse($"{interval}{count}{start}")
            : Add(realTime, func, interval, count, start);
    }

    public void DoUpdate() => gameTime.Step(Clock.Time);

    public void DoFixUpdate() => realTime.Step(Clock.RealTime);

    public bool ContainTimer(int tid) => Find(tid) is not null;

    public void DeleteTimer(int tid)
    {
        realTime.Ticks.Remove(tid);
        gameTime.Ticks.Remove(tid);
    }

    public void PauseTimer(int tid) => Require(tid, "pause")?.pause = true;

    public void RecoverTimer(int tid) => Require(tid, "recover")?.pause = false;

    public void SetFixTimerStatus(int tid, bool value) => Require(tid, "pause")?.fix = value;

    public void PauseAllTimer() => All.ForEach(tick => tick.pause = true);

    public void RecoverAllTimer() => All.ForEach(tick => tick.pause = false);

    public void CancelAllTime() => All.FindAll(tick => !tick.fix).ForEach(tick => DeleteTimer(tick.tid));

    private static int Refuse(string arguments)
    {
        Log.Error("error add timer args:" + arguments);
        return 0;
    }

    private int Add(Table table, Action func, float interval, int count, float start)
    {
        timerid++;
        table.Ticks[timerid] = new Tick(timerid, interval, func) { count = count, start = table.Now + start };
        return timerid;
    }

    private Tick? Find(int tid) => realTime.Ticks.GetValueOrDefault(tid) ?? gameTime.Ticks.GetValueOrDefault(tid);

    private Tick? Require(int tid, string operation)
    {
        var tick = Find(tid);
        if (tick is null)
            Log.Error($"{operation} timer no id:{tid}");
        return tick;
    }

    private sealed class Table
    {
        private readonly List<int> walk = [];

        public OrderedDictionary<int, Tick> Ticks { get; } = [];
        public double Now { get; set; }

        public void Step(double now)
        {
            Now = now;

            // The ids are copied, because an action may add or delete timers.
            walk.Clear();
            walk.AddRange(Ticks.Keys);
            foreach (var tid in walk)
            {
                if (Ticks.TryGetValue(tid, out var tick) && tick.Step(now))
                    Ticks.Remove(tid);
            }
        }
    }
}
