using System.Security.Cryptography;

namespace Quarlo.Service;

/// <summary>The accounts and their access tokens, of which only digests are stored.</summary>
public sealed class Accounts
{
    private const long FirstId = 100001;
    private const string InviteCodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private readonly Database database;
    private readonly DateTimeOffset now;

    internal Accounts(Database database, DateTimeOffset now)
    {
        this.database = database;
        this.now = now;
    }

    public Account? Find(long id) => Where("id = @id", new { id });

    /// <summary>Stores a changed country or e-mail address.</summary>
    public void Save(Account account) =>
        database.Execute("UPDATE accounts SET country = @Country, email = @Email WHERE id = @Id", account);

    internal Account? FindByDevice(string deviceId, string prdId) =>
        Where("deviceId = @deviceId AND prdId = @prdId", new { deviceId, prdId });

    internal Account? FindByToken(string token) =>
        Where("id = (SELECT account FROM tokens WHERE digest = @digest)", new { digest = Secrets.Digest(token) });

    internal Account Create(string deviceId, string prdId, string country, Random random)
    {
        var id = database.Number("SELECT coalesce(max(id) + 1, @FirstId) FROM accounts", new { FirstId });
        var code = random.GetString(InviteCodeLetters, 6);
        database.Execute(
            "INSERT INTO accounts VALUES(@id, @deviceId, @prdId, @country, '', @code, @at)",
            new { id, deviceId, prdId, country, code, at = now.ToUnixTimeMilliseconds() });
        return Find(id)!;
    }

    // Earlier tokens stay valid: a client that logs in again only to read its account keeps sending the first one.
    internal string IssueToken(Account account)
    {
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        database.Execute("INSERT INTO tokens VALUES(@digest, @Id)", new { digest = Secrets.Digest(token), account.Id });
        return token;
    }

    private Account? Where(string condition, object values) =>
        database
            .Query<(long Id, string Device, string Product, string Country, string Email, string Code, long At)>(
                $"SELECT id, deviceId, prdId, country, email, inviteCode, createdAt FROM accounts WHERE {condition}", values)
            .Select(row => new Account(
                row.Id, row.Device, row.Product, row.Country, row.Email, row.Code,
                DateTimeOffset.FromUnixTimeMilliseconds(row.At)))
            .SingleOrDefault();
}
