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
            // A folder that holds nothing of the game's yet is the player's to set; one that holds the game's files is tightened.
            var isOwn = !Directory.Exists(folder) || OwnFiles.Any(name => File.Exists(Path.Combine(folder, name)));
            Files.CreateOwnerOnlyFolder(folder);
            // The system lets go of it however the process ends, so a crash leaves no stale lock.
            hold = new FileStream(Path.Combine(folder, "lock"), Files.OwnerOnlyWriting(FileMode.OpenOrCreate, FileShare.None));
            if (isOwn && !OperatingSystem.IsWindows())
                KeepPrivate(folder);
            Overrides = SettingsFile.Load(Path.Combine(folder, "settings.json"), new AssetLibrary(AssetLibrary.ShippedFolder));
            Secrets = SecretsFile.Load(Path.Combine(folder, "secrets.json"));
        }
        catch (Exception error)
        {
            Dispose();
            if (hold is null && Taken.Contains(error.HResult))
                throw new StartupException($"Another copy of the game is already running on {folder}.", error);
            if (Files.IsDiskFull(error, Path.Combine(folder, "secrets.json")))
                throw new StartupException(NoRoom(folder), error);
            if (Files.IsRefusal(error))
                throw new StartupException($"The data folder {folder} cannot be used: {error.Message}", error);
            throw;
        }
    }

    public string Folder { get; }
    public JsonObject Overrides { get; }
    public IReadOnlyDictionary<string, string> Secrets { get; }

    public void Dispose() => hold?.Dispose();

    /// <summary>What the game says when it cannot start for want of room.</summary>
    public static string NoRoom(string folder) =>
        $"The disk that holds {folder} is full, so the game cannot start. Free some space and start it again.";

    /// <summary>
    /// Takes the folder and the game's files in it from everybody but the owner, as an earlier version may have left them open.
    /// Other files of the player's keep their modes.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void KeepPrivate(string folder)
    {
        File.SetUnixFileMode(folder, Files.OwnerOnlyFolder);
        // A file's journals, drafts and damaged copies are named after it.
        foreach (var file in Directory.EnumerateFiles(folder)
                     .Where(file => AllOwnFiles.Any(name => Path.GetFileName(file).StartsWith(name, StringComparison.Ordinal))))
            File.SetUnixFileMode(file, Files.OwnerOnly);
    }

    private static readonly string[] OwnFiles = ["secrets.json", "store.db", "service.db", "lock"];

    private static readonly string[] AllOwnFiles = [.. OwnFiles, "service.port", "settings.json", "analytics"];
}
