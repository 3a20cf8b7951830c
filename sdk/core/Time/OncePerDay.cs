namespace Quarlo.Sdk;

/// <summary>
/// Something that happens at most once a day, remembered in the store as the day of the year on which it last did.
/// </summary>
public sealed class OncePerDay(string key)
{
    public bool IsDue(DateTime now) => Store.GetInt(key) != now.DayOfYear;

    /// <summary>Uses up the day's turn; false if it was used already.</summary>
    public bool TryTake(DateTime now)
    {
        var due = IsDue(now);
        Store.SetInt(key, now.DayOfYear);
        return due;
    }
}
