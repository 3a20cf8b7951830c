namespace Quarlo.Service;

/// <summary>Draws by weight.</summary>
internal static class Lottery
{
    /// <summary>One of the entries, each as likely as its weight; one of weight 0 never comes.</summary>
    public static T Draw<T>(this IReadOnlyList<T> entries, Func<T, int> weight, Random random)
    {
        var left = random.Next(entries.Sum(weight));
        foreach (var entry in entries)
        {
            if ((left -= weight(entry)) < 0) return entry;
        }

        throw new Refusal(Refusal.Unknown, "There is nothing to win.");
    }
}
