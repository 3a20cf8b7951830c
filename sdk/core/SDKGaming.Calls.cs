namespace Quarlo.Sdk;

// The table of calls to the host whose answers are awaited. A call's entry goes with its last answer, or once the host has
// been silent about it for too long, so that the table holds only what may still be answered.
public sealed partial class SDKGaming
{
    /// <summary>How long a call waits for its next answer before it is given up.</summary>
    public static readonly TimeSpan AnswerTimeout = TimeSpan.FromMinutes(10);

    private const int MostPayloadFields = 3;

    private readonly Dictionary<string, PendingCall> callbackDic = [];
    private int callIdentifier;

    /// <summary>The calls whose answers are still awaited.</summary>
    public int OpenCalls => callbackDic.Count;

    /// <summary>
    /// Keeps a callback for the host's answers and returns its call id. The entry goes with the first answer, or with the one
    /// for which <paramref name="isLast"/> holds when the call is answered many times.
    /// </summary>
    public string bindCallBack(Action<string>? callback, Func<string, bool>? isLast = null)
    {
        var id = $"{++callIdentifier}";
        callbackDic[id] = new PendingCall(callback, isLast) { Heard = Clock.RealTime };
        return id;
    }

    public void SDKCallBack(string msgName)
    {
        Log.Info("Sdk回调=" + Secrets.Mask(msgName));
        var fields = msgName.Split('|');
        if (!callbackDic.TryGetValue(fields[0], out var call))
        {
            Log.Error("not find call-> " + fields[0]);
            return;
        }
        var payload = string.Join('|', fields.Skip(1).Take(MostPayloadFields));
        if (call.IsLast?.Invoke(payload) ?? true)
            callbackDic.Remove(fields[0]);
        else
            call.Heard = Clock.RealTime;
        call.Callback?.Invoke(payload);
    }

    private void ForgetSilentCalls()
    {
        var silentSince = Clock.RealTime - AnswerTimeout.TotalSeconds;
        foreach (var (id, call) in callbackDic)
        {
            if (call.Heard > silentSince)
                continue;
            callbackDic.Remove(id);
            Log.Warning($"The host has not answered call {id} for {AnswerTimeout.TotalMinutes:0} minutes; it is given up");
        }
    }

    private sealed record PendingCall(Action<string>? Callback, Func<string, bool>? IsLast)
    {
        /// <summary>When the call was made or last answered, in seconds of the run's real time.</summary>
        public double Heard { get; set; }
    }
}
