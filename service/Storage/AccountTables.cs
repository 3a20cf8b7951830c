namespace Quarlo.Service;

/// <summary>The database as one call of one account sees it.</summary>
internal sealed record AccountTables(Database Database, long Account, DateTimeOffset Now)
{
    public long At => Now.ToUnixTimeMilliseconds();

    public int Day => DateOnly.FromDateTime(Now.UtcDateTime).DayNumber;
}
