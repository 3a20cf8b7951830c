using Microsoft.Data.Sqlite;

namespace Quarlo.Engine;

/// <summary>
/// Integers and texts by key. Reads come from memory; the changes of a frame reach the disk in one transaction, so the
/// file always holds the state of some whole frame.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> changed = [];
    private readonly string path;
    private readonly LogStream log;
    private readonly StoreFile file;

    public KeyValueStore(string path, LogStream log)
    {
        this.path = path;
        this.log = log;
        Files.CreateOwnerOnlyFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Its journals are made with the mode of the file itself.
        Files.CreateOwnerOnly(path);
        try
        {
            file = new StoreFile(path, values);
        }
        catch (Exception error)
            when (error is InvalidDataException or SqliteException { SqliteErrorCode: Corrupt or NotADatabase })
        {
            SetAsideAs = StoreFile.SetAside(path);
            values.Clear();
            Files.CreateOwnerOnly(path);
            file = new StoreFile(path, values);
        }
    }

    /// <summary>Where a damaged store was moved to when this one was opened; null if it was sound.</summary>
    public string? SetAsideAs { get; }

    /// <summary>Why the last commit did not reach the disk, in words for the player; null while commits succeed.</summary>
    public string? Failure { get; private set; }

    /// <summary>Whether the last commit failed for want of room.</summary>
    public bool IsDiskFull { get; private set; }

    /// <summary>Raised when commits begin to fail, and again when one succeeds after that.</summary>
    public event Action? FailureChanged;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Writes what has changed. After a failure the changes stay pending for the next commit.</summary>
    public void Commit()
    {
        if (changed.Count == 0)
            return;
        try
        {
            file.Write(changed, values);
            changed.Clear();
            if (Failure is null)
                return;
            (Failure, IsDiskFull) = (null, false);
            log.Write(new LogLine(LogType.Log, $"Progress is saved again in {path}"));
        }
        catch (SqliteException error)
        {
            if (Failure is not null)
                return;
            IsDiskFull = Files.IsDiskFull(error, path);
            Failure = IsDiskFull
                ? $"The disk that holds {path} is full, so progress is not saved until there is room."
                : $"Progress could not be saved in {path} and will be tried again: {error.Message}";
            log.Write(new LogLine(LogType.Error, Failure));
        }
        FailureChanged?.Invoke();
    }

    public void Dispose()
    {
        Commit();
        file.Dispose();
    }

    private void Put(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changed.Add(key);
    }
}
