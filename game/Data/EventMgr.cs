namespace Quarlo.Game;

/// <summary>The game's bus of named events. Listeners are called at once, in the order in which they were added.</summary>
public sealed class EventMgr
{
    private readonly Dictionary<string, Action<object[]>?> _evtDic = [];

    public static EventMgr Instance => Run.Current.Single<EventMgr>();

    public void On(string eventName, Action<object[]> listener) =>
        _evtDic[eventName] = _evtDic.GetValueOrDefault(eventName) + listener;

    public void Off(string eventName, Action<object[]> listener)
    {
        if (_evtDic.ContainsKey(eventName))
            _evtDic[eventName] -= listener;
    }

    public void Emit(string eventName, params object[] param) => _evtDic.GetValueOrDefault(eventName)?.Invoke(param);
}
