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
    private readonly LogStream log;
    private readonly StoreFile file;
    private bool failing;

    public KeyValueStore(string path, LogStream log)
    {
        this.log = log;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            file = new StoreFile(path, values);
        }
        catch (Exception error)
            when (error is InvalidDataException or SqliteException { SqliteErrorCode: Corrupt or NotADatabase })
        {
            SetAsideAs = StoreFile.SetAside(path);
            values.Clear();
            file = new StoreFile(path, values);
        }
    }

    /// <summary>Where a damaged store was moved to when this one was opened; null if it was sound.</summary>
    public string? SetAsideAs { get; }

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
            failing = false;
        }
        catch (SqliteException error)
        {
            if (!failing)
                log.Write(new LogLine(LogType.Error, $"Progress could not be saved and will be tried again: {error.Message}"));
            failing = true;
        }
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
