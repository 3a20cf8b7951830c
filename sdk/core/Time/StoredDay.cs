namespace Quarlo.Sdk;

/// <summary>A calendar day, kept in the store as three integers under the prefix and "Year", "Month" and "Day".</summary>
public sealed class StoredDay(string prefix)
{
    /// <summary>The day on the device's clock.</summary>
    public static DateOnly Today => DateOnly.FromDateTime(Clock.Now);

    /// <summary>Null while the store holds no valid day.</summary>
    public DateOnly? Value
    {
        get
        {
            var (year, month, day) =
                (Store.GetInt($"{prefix}Year"), Store.GetInt($"{prefix}Month"), Store.GetInt($"{prefix}Day"));
            return year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
                ? new DateOnly(year, month, day)
                : null;
        }
        set
        {
            Store.SetInt($"{prefix}Year", value?.Year ?? 0);
            Store.SetInt($"{prefix}Month", value?.Month ?? 0);
            Store.SetInt($"{prefix}Day", value?.Day ?? 0);
        }
    }
}
