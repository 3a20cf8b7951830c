namespace Quarlo.Service;

public sealed record Booking(decimal Amount, string Reason, DateTimeOffset At);

/// <summary>An account's append-only bookings, exact to six decimals. A balance is their sum and never goes below zero.</summary>
public sealed class Ledger
{
    private const decimal Million = 1_000_000;

    private const string Matching = """
        FROM ledger
        WHERE account = @Account AND asset = @asset AND reason = coalesce(@reason, reason) AND day = coalesce(@day, day)
        """;

    private readonly AccountTables tables;

    internal Ledger(AccountTables tables) => this.tables = tables;

    public decimal Balance(string asset) => Sum("millionths", asset, null, null);

    /// <summary>All that was credited, whatever was spent since.</summary>
    public decimal Earned(string asset, string? reason = null, DateOnly? day = null) =>
        Sum("max(millionths, 0)", asset, reason, day);

    public decimal Spent(string asset) => Sum("max(-millionths, 0)", asset, null, null);

    /// <summary>Credits an amount, or debits a negative one, and gives the new balance. An overdraft refuses the call.</summary>
    public decimal Book(string asset, decimal amount, string reason)
    {
        var millionths = (long)Math.Round(amount * Million);
        var balance = Balance(asset) + millionths / Million;
        if (balance < 0) throw new Refusal(Refusal.NotEarned, "The balance is too low.");
        if (millionths != 0)
        {
            tables.Database.Execute(
                "INSERT INTO ledger VALUES(NULL, @Account, @asset, @millionths, @reason, @Day, @At)",
                new { tables.Account, asset, millionths, reason, tables.Day, tables.At });
        }

        return balance;
    }

    /// <summary>Newest first.</summary>
    public IReadOnlyList<Booking> Bookings(string asset) =>
    [
        .. tables.Database
            .Query<(long Millionths, string Reason, long At)>(
                $"SELECT millionths, reason, at {Matching} ORDER BY id DESC", Filter(asset, null, null))
            .Select(row => new Booking(row.Millionths / Million, row.Reason, DateTimeOffset.FromUnixTimeMilliseconds(row.At))),
    ];

    private decimal Sum(string term, string asset, string? reason, DateOnly? day) =>
        tables.Database.Number($"SELECT coalesce(sum({term}), 0) {Matching}", Filter(asset, reason, day)) / Million;

    private object Filter(string asset, string? reason, DateOnly? day) =>
        new { tables.Account, asset, reason, day = day?.DayNumber };
}
