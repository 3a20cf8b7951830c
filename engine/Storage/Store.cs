/*
 * Forwards to the store of whichever run is current at the call; changes stay in memory until that
 * store's next Commit.
 */
namespace Quarlo.Engine;

/// <summary>The current run's persistent key-value store.</summary>
public static class Store
{
    public static bool Has(string key) => Run.Current.Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Run.Current.Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Run.Current.Store.Set(key, value);

    public static string GetString(string key, string fallback = "") => Run.Current.Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Run.Current.Store.Set(key, value);

    /// <summary>Flags are kept as the integers 1 and 0.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>
    /// Clearing a flag writes 0 and keeps the key, so Has still returns true; only Delete or
    /// DeleteAll removes it.
    /// </summary>
    public static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => Run.Current.Store.Delete(key);

    public static void DeleteAll() => Run.Current.Store.DeleteAll();
}
