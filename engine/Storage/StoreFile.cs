/*
 * Keeps keys with int or string values in one SQLite table. The constructor opens the file, checks
 * it, fills the caller's dictionary from it and then prepares four statements; Write later runs
 * these in a single transaction, so a set of changes is stored whole or not at all. The statements
 * belong to the connection and are released before it.
 */
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quarlo.Engine;

/// <summary>The SQLite file behind the store. It writes through kept statements, so a commit allocates next to nothing.</summary>
internal sealed class StoreFile : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly sqlite3_stmt begin, put, delete, commit;

    public StoreFile(string path, Dictionary<string, object> readInto)
    {
        // Without pooling, disposing the connection closes the file itself instead of leaving it
        // open in a pool.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Read(readInto);
        }
        catch
        {
            // A constructor that throws hands its caller no object to dispose, so the connection
            // is closed here.
            connection.Dispose();
            throw;
        }
        // The statements are prepared only after Read, because put and delete cannot be compiled
        // until the entries table exists.
        begin = Prepare("BEGIN IMMEDIATE");
        put = Prepare("INSERT OR REPLACE INTO entries(key, value) VALUES (?1, ?2)");
        delete = Prepare("DELETE FROM entries WHERE key = ?1");
        commit = Prepare("COMMIT");
    }

    /// <summary>Moves a damaged file and its journal to a free name, which it returns.</summary>
    public static string SetAside(string path) => Files.SetAside(path, "-wal", "-shm");

    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        try
        {
            Execute(begin);
            foreach (var key in keys)
            {
                // A key without a value is deleted: with keys a and b and only a = 5 in values, a
                // is put and b is removed.
                var value = values.GetValueOrDefault(key);
                var statement = value is null ? delete : put;
                raw.sqlite3_bind_text(statement, 1, key);
                if (value is int number)
                    raw.sqlite3_bind_int(statement, 2, number);
                else if (value is string text)
                    raw.sqlite3_bind_text(statement, 2, text);
                Execute(statement);
            }
            Execute(commit);
        }
        catch (SqliteException)
        {
            // The connection lives on after a failure, and an open transaction would make the next
            // BEGIN fail. If BEGIN itself failed, there is nothing to roll back and the returned
            // error code is ignored.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var statement in (sqlite3_stmt[])[begin, put, delete, commit])
            statement.Dispose();
        connection.Dispose();
    }

    private void Read(Dictionary<string, object> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        // A sound file gives the single row "ok"; otherwise the row describes the first problem
        // found.
        if (command.ExecuteScalar() is not "ok")
            throw new InvalidDataException("The store is damaged.");
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, value);
            """;
        command.ExecuteNonQuery();
        // SQLite allows null in a text primary key, so both columns are filtered.
        command.CommandText = "SELECT key, value FROM entries WHERE key IS NOT NULL AND value IS NOT NULL";
        using var rows = command.ExecuteReader();
        // SQLite returns integers as long; one beyond int's range is clamped, so 3000000000
        // becomes 2147483647.
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1) is long number ? int.CreateSaturating(number) : rows.GetString(1);
    }

    private sqlite3_stmt Prepare(string sql)
    {
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement), connection.Handle);
        return statement;
    }

    private void Execute(sqlite3_stmt statement)
    {
        // The result is kept while the statement is reset, so that the statement can run again
        // even when the step failed and the next line throws.
        var result = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }
}
