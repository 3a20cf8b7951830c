namespace Quarlo.Sdk;

/// <summary>One timer.</summary>
internal sealed class Tick(int tid, float interval, Action cbfunc)
{
    public int tid { get; } = tid;

    /// <summary>The time on its table's clock from which it is due.</summary>
    public double start { get; set; }

    /// <summary>Firings left; one that begins at 0 never ends.</summary>
    public int count { get; set; }

    public bool pause { get; set; }

    /// <summary>Whether it survives when all timers are cancelled.</summary>
    public bool fix { get; set; }

    /// <summary>Fires if it is due; true when that was its last time. Lateness is not made up.</summary>
    public bool Step(double now)
    {
        if (pause || start > now)
            return false;
        Run.Current.Guard(cbfunc);
        start = now + interval;
        return --count == 0;
    }
}
