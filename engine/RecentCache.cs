namespace Quarlo.Engine;

/// <summary>
/// Values kept by key up to a number of them, forgetting the one used longest ago to make room. A cache that is emptied
/// whole when full would make again, all at once, what is in use, and its size would rise and fall with play.
/// </summary>
public sealed class RecentCache<TKey, TValue>(int room) where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> byKey = new(room);
    private readonly LinkedList<(TKey Key, TValue Value)> byUse = [];

    public int Count => byKey.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (!byKey.TryGetValue(key, out var node))
        {
            value = default!;
            return false;
        }
        byUse.Remove(node);
        byUse.AddFirst(node);
        value = node.Value.Value;
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        if (byKey.Remove(key, out var known))
            byUse.Remove(known);
        LinkedListNode<(TKey Key, TValue Value)> node;
        if (byKey.Count >= room && byUse.Last is { } oldest)
        {
            // The oldest entry's node carries the new one, so a full cache allocates no more of them.
            byUse.RemoveLast();
            byKey.Remove(oldest.Value.Key);
            (node = oldest).Value = (key, value);
        }
        else
            node = new LinkedListNode<(TKey Key, TValue Value)>((key, value));
        byUse.AddFirst(node);
        byKey[key] = node;
        return value;
    }
}
