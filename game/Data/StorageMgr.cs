/*
 * Passes typed values to Store and raises OnStorageChangeEvent after each write, so a listener
 * that reads the key gets the new value. Bools travel as the ints 1 and 0.
 */
namespace Quarlo.Game;

public delegate void OnStorageChange(string key);

/// <summary>The game's gateway to the store. It announces every key that it writes.</summary>
public sealed class StorageMgr
{
    public event OnStorageChange? OnStorageChangeEvent;

    public static StorageMgr Instance => Run.Current.Single<StorageMgr>();

    public int Get(string key, int value) => Store.GetInt(key, value);

    public string Get(string key, string value) => Store.GetString(key, value);

    /// <summary>
    /// A stored value other than 1 reads as false.
    /// </summary>
    public bool Get(string key, bool value) => Get(key, value ? 1 : 0) == 1;

    public void Set(string key, int value)
    {
        Store.SetInt(key, value);
        SendEvent(key);
    }

    public void Set(string key, string value)
    {
        Store.SetString(key, value);
        SendEvent(key);
    }

    /// <summary>
    /// Goes through the int overload, which raises the event, so one write is announced once.
    /// </summary>
    public void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public void SendEvent(string key) => OnStorageChangeEvent?.Invoke(key);

    /// <summary>Wipes the whole store, the SDK's keys included.</summary>
    public void DeleteAll()
    {
        Store.DeleteAll();
        SendEvent(SaveKey.BombProp);
        SendEvent(SaveKey.ChangeProp);
        SendEvent(SaveKey.CleanProp);
    }
}
