namespace Quarlo.Service;

public sealed record Booking(decimal Amount, string Reason, DateTimeOffset At);

/// <summary>
/// An account's append-only bookings, exact to six decimals. A balance is their sum, which is kept up to date beside them, and
/// never goes below zero.
/// </summary>
public sealed class Ledger
{
    private const decimal Million = 1_000_000;

    private const string OfAsset = "FROM ledger WHERE account = @Account AND asset = @asset";

    private readonly AccountTables tables;

    internal Ledger(AccountTables tables) => this.tables = tables;

    public decimal Balance(string asset) => Total("credited - debited", asset);

    /// <summary>All that was credited, whatever was spent since.</summary>
    public decimal Earned(string asset, string? reason = null, DateOnly? day = null) =>
        reason is null && day is null ? Total("credited", asset) : Sum("max(millionths, 0)", asset, reason, day);

    public decimal Spent(string asset) => Total("debited", asset);

    /// <summary>Credits an amount, or debits a negative one, and gives the new balance. An overdraft refuses the call.</summary>
    public decimal Book(string asset, decimal amount, string reason)
    {
        var millionths = (long)Math.Round(amount * Million);
        var balance = Balance(asset) + millionths / Million;
        if (balance < 0) throw new Refusal(Refusal.NotEarned, "The balance is too low.");
        if (millionths != 0)
        {
            var values = new { tables.Account, asset, millionths, reason, tables.Day, tables.At };
            tables.Database.Execute("INSERT INTO ledger VALUES(NULL, @Account, @asset, @millionths, @reason, @Day, @At)", values);
            tables.Database.Execute(
                """
                INSERT INTO ledger_totals VALUES(@Account, @asset, max(@millionths, 0), max(-@millionths, 0))
                ON CONFLICT(account, asset) DO UPDATE
                SET credited = credited + excluded.credited, debited = debited + excluded.debited
                """, values);
        }

        return balance;
    }

    /// <summary>Newest first.</summary>
    public IReadOnlyList<Booking> Bookings(string asset) =>
    [
        .. tables.Database
            .Query<(long Millionths, string Reason, long At)>(
                $"SELECT millionths, reason, at {OfAsset} ORDER BY id DESC", new { tables.Account, asset })
            .Select(row => new Booking(row.Millionths / Million, row.Reason, DateTimeOffset.FromUnixTimeMilliseconds(row.At))),
    ];

    /// <summary>A sum over all bookings of an asset, kept with each booking so that it costs the same after years.</summary>
    private decimal Total(string term, string asset) =>
        tables.Database.Number(
            $"SELECT coalesce(sum({term}), 0) FROM ledger_totals WHERE account = @Account AND asset = @asset",
            new { tables.Account, asset }) / Million;

    /// <summary>A sum over the bookings of a reason or a day, which reads no other day's by the index.</summary>
    private decimal Sum(string term, string asset, string? reason, DateOnly? day) =>
        tables.Database.Number(
            $"SELECT coalesce(sum({term}), 0) {OfAsset}" + (day is null ? "" : " AND day = @day")
            + (reason is null ? "" : " AND reason = @reason"),
            new { tables.Account, asset, reason, day = day?.DayNumber }) / Million;
}
