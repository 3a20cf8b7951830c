using System.Globalization;

namespace Quarlo.Service;

/// <summary>What an account has taken or done, by kind. A key (an id, a code, a day) tells the claims of a kind apart.</summary>
public sealed class Claims
{
    private const string OfKind = "WHERE account = @Account AND kind = @kind";

    private readonly AccountTables tables;

    internal Claims(AccountTables tables) => this.tables = tables;

    /// <summary>Records the claim, or refuses the call when it was made before.</summary>
    public void Once(string kind, object? key = null)
    {
        if (!TryOnce(kind, key)) throw new Refusal(Refusal.AlreadyTaken, "This was already taken.");
    }

    public bool TryOnce(string kind, object? key = null) => Insert(kind, Text(key));

    public bool Has(string kind, object? key = null) =>
        tables.Database.Number(
            $"SELECT count(*) FROM claims {OfKind} AND key = @key", new { tables.Account, kind, key = Text(key) }) > 0;

    /// <summary>Records something that may happen again, or refuses the call when today's limit is used up.</summary>
    public void Add(string kind, int perDay = int.MaxValue)
    {
        if (Count(kind, DateOnly.FromDayNumber(tables.Day)) >= perDay)
            throw new Refusal(Refusal.LimitReached, "Today's limit is reached.");
        Insert(kind, null);
    }

    /// <summary>How many were recorded on a day, or ever.</summary>
    /// <remarks>Either reads one row of counts, so that a count costs the same after any number of claims.</remarks>
    public int Count(string kind, DateOnly? day = null) =>
        (int)tables.Database.Number(
            day is null
                ? $"SELECT coalesce(sum(count), 0) FROM claim_counts {OfKind}"
                : $"SELECT coalesce(sum(count), 0) FROM claim_day_counts {OfKind} AND day = @day",
            new { tables.Account, kind, day = day?.DayNumber });

    /// <summary>The days that have a record, oldest first.</summary>
    public IReadOnlyList<DateOnly> Days(string kind) =>
        tables.Database.Query<int>($"SELECT day FROM claim_day_counts {OfKind} ORDER BY day", new { tables.Account, kind })
            .ConvertAll(DateOnly.FromDayNumber);

    private bool Insert(string kind, string? key)
    {
        var values = new { tables.Account, kind, key, tables.Day, tables.At };
        if (tables.Database.Execute("INSERT OR IGNORE INTO claims VALUES(@Account, @kind, @key, @Day, @At)", values) == 0)
            return false;
        tables.Database.Execute(
            """
            INSERT INTO claim_counts VALUES(@Account, @kind, 1)
            ON CONFLICT(account, kind) DO UPDATE SET count = count + 1;
            INSERT INTO claim_day_counts VALUES(@Account, @kind, @Day, 1)
            ON CONFLICT(account, kind, day) DO UPDATE SET count = count + 1;
            """, values);
        return true;
    }

    private static string Text(object? key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";
}
