/*
 * Opens the service's SQLite file and runs work on it through one shared connection. Open prepares
 * the file in a fixed order: create, check for damage, apply the schema, migrate, drop old
 * replies; a SQLite, file or access error on the way becomes a ServiceStartException. After that,
 * Transact takes the lock, begins a transaction and calls the given work. Execute, Number and
 * Query join that transaction through a field, so they belong inside such work, which is committed
 * as a whole or not at all.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quarlo.Service;

/// <summary>The service's SQLite file: one connection, one transaction at a time, each on disk before it is answered.</summary>
internal sealed class Database(SqliteConnection connection, string file) : IDisposable
{
    /// <summary>
    /// Runs at each opening, so its statements must tolerate tables that exist already. The journal
    /// mode stands before BEGIN because SQLite cannot switch to WAL inside a transaction. A claim's
    /// key may be NULL: UNIQUE treats NULLs as distinct, so claims without a key can repeat, while
    /// a text key is taken once per account and kind.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS accounts(
            id INTEGER PRIMARY KEY, deviceId TEXT NOT NULL, prdId TEXT NOT NULL, country TEXT NOT NULL, email TEXT NOT NULL,
            inviteCode TEXT NOT NULL, createdAt INTEGER NOT NULL, UNIQUE(deviceId, prdId));
        CREATE TABLE IF NOT EXISTS tokens(digest BLOB PRIMARY KEY, account INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS ledger(
            id INTEGER PRIMARY KEY, account INTEGER NOT NULL, asset TEXT NOT NULL, millionths INTEGER NOT NULL,
            reason TEXT NOT NULL, day INTEGER NOT NULL, at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS ledger_by_asset ON ledger(account, asset, day, reason, millionths);
        CREATE TABLE IF NOT EXISTS ledger_totals(
            account INTEGER NOT NULL, asset TEXT NOT NULL, credited INTEGER NOT NULL, debited INTEGER NOT NULL,
            PRIMARY KEY(account, asset)) WITHOUT ROWID;
        CREATE TRIGGER IF NOT EXISTS ledger_no_update BEFORE UPDATE ON ledger BEGIN SELECT RAISE(ABORT, 'append only'); END;
        CREATE TRIGGER IF NOT EXISTS ledger_no_delete BEFORE DELETE ON ledger BEGIN SELECT RAISE(ABORT, 'append only'); END;
        CREATE TABLE IF NOT EXISTS claims(
            account INTEGER NOT NULL, kind TEXT NOT NULL, key TEXT, day INTEGER NOT NULL, at INTEGER NOT NULL,
            UNIQUE(account, kind, key));
        CREATE INDEX IF NOT EXISTS claims_by_day ON claims(account, kind, day);
        CREATE TABLE IF NOT EXISTS claim_counts(
            account INTEGER NOT NULL, kind TEXT NOT NULL, count INTEGER NOT NULL, PRIMARY KEY(account, kind)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS claim_day_counts(
            account INTEGER NOT NULL, kind TEXT NOT NULL, day INTEGER NOT NULL, count INTEGER NOT NULL,
            PRIMARY KEY(account, kind, day)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS documents(
            id INTEGER PRIMARY KEY, account INTEGER NOT NULL, kind TEXT NOT NULL, key TEXT, json TEXT NOT NULL,
            UNIQUE(account, kind, key));
        CREATE TABLE IF NOT EXISTS replies(
            account INTEGER NOT NULL, requestId TEXT NOT NULL, request TEXT NOT NULL, contentType TEXT NOT NULL,
            content BLOB NOT NULL, at INTEGER NOT NULL, PRIMARY KEY(account, requestId)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS replies_by_age ON replies(at);
        COMMIT;
        """;

    /// <summary>Brings a file of an earlier version up to this one; its version counts the steps that it has taken.</summary>
    private static readonly string[] Migrations =
    [
        // Counts by kind were added to files that already held claims, and totals by asset to those that held bookings.
        """
        INSERT OR REPLACE INTO claim_counts SELECT account, kind, count(*) FROM claims GROUP BY account, kind;
        INSERT OR REPLACE INTO ledger_totals
            SELECT account, asset, sum(max(millionths, 0)), sum(max(-millionths, 0)) FROM ledger GROUP BY account, asset;
        """,
        // Counts by day were added later, so that a day's count no longer read that day's claims.
        "INSERT OR REPLACE INTO claim_day_counts SELECT account, kind, day, count(*) FROM claims GROUP BY account, kind, day;",
    ];

    private readonly Lock gate = new();
    /// <summary>
    /// The SQLite provider refuses a command that omits its connection's pending transaction, so
    /// the helpers below pass this one along.
    /// </summary>
    private SqliteTransaction? transaction;

    /// <summary>Opens the file, brings its tables up to date and forgets the answers that are older than they are kept.</summary>
    public static Database Open(string file, DateTimeOffset now)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(address.ConnectionString);
        try
        {
            // Its journals are made with the mode of the file itself.
            DiskTrouble.CreateOwnerOnly(file);
            connection.Open();
            // Checked before the schema and the migrations write to the file. The answer is "ok"
            // or the first finding, which DiskTrouble.Describe then reports as damage.
            if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is not "ok" and var finding)
                throw new InvalidDataException(finding);
            connection.Execute(Schema);
            Migrate(connection);
            // The comparison is strict, so a reply exactly seven days old stays.
            connection.Execute("DELETE FROM replies WHERE at < @before", new { before = Replies.KeptSince(now) });
            return new Database(connection, file);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // No Database has taken the connection over yet, so it must be closed here.
            connection.Dispose();
            throw new ServiceStartException(DiskTrouble.Describe(file, error, starting: true), error);
        }
    }

    private static void Migrate(SqliteConnection connection)
    {
        // The stored version is the index of the next step: 0 runs both, 1 runs only the counts by
        // day, 2 runs none. A new file starts at 0 and passes through them with empty tables.
        for (var version = connection.ExecuteScalar<int>("PRAGMA user_version"); version < Migrations.Length; version++)
        {
            using var step = connection.BeginTransaction();
            connection.Execute(Migrations[version], transaction: step);
            connection.Execute($"PRAGMA user_version = {version + 1}", transaction: step);
            step.Commit();
        }
    }

    public T Transact<T>(Func<T> work)
    {
        // The lock lets its own thread in again, so work that calls Transact gets past it, but
        // then BeginTransaction throws, since these transactions do not nest.
        lock (gate)
        {
            try
            {
                // When work throws, a Refusal for instance, leaving this block disposes the
                // uncommitted transaction, which rolls back what was written.
                using (transaction = connection.BeginTransaction())
                {
                    var result = work();
                    // Comes before the return, so a caller gets a result only once it is stored; a
                    // disk error here reaches the catch below.
                    transaction.Commit();
                    return result;
                }
            }
            catch (Exception error) when (DiskTrouble.IsDisk(error))
            {
                throw DiskTrouble.Refusal(file, error);
            }
        }
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string sql, object values) => connection.Execute(sql, values, transaction);

    public long Number(string sql, object values) => connection.ExecuteScalar<long>(sql, values, transaction);

    public List<T> Query<T>(string sql, object values) => connection.Query<T>(sql, values, transaction).AsList();

    /// <summary>
    /// Waits for a transaction under way on another thread to end before closing the connection.
    /// </summary>
    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }
}
