using System.Text.Json.Nodes;

namespace Quarlo.Desktop;

/// <summary>A data folder, held by this process alone, with the keys and the settings that it keeps.</summary>
public sealed class Profile : IDisposable
{
    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] Taken = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? hold;

    /// <exception cref="StartupException">The folder is in use or unusable, or one of its files is malformed.</exception>
    public Profile(string folder)
    {
        Folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            // The system lets go of it however the process ends, so a crash leaves no stale lock.
            hold = new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            Overrides = SettingsFile.Load(Path.Combine(folder, "settings.json"), new AssetLibrary(AssetLibrary.ShippedFolder));
            Secrets = SecretsFile.Load(Path.Combine(folder, "secrets.json"));
        }
        catch (Exception error)
        {
            Dispose();
            if (hold is null && Taken.Contains(error.HResult))
                throw new StartupException($"Another copy of the game is already running on {folder}.", error);
            if (Files.IsRefusal(error))
                throw new StartupException($"The data folder {folder} cannot be used: {error.Message}", error);
            throw;
        }
    }

    public string Folder { get; }
    public JsonObject Overrides { get; }
    public IReadOnlyDictionary<string, string> Secrets { get; }

    public void Dispose() => hold?.Dispose();
}
