using System.Text.Json.Nodes;

namespace Quarlo.Desktop;

/// <summary>A data folder, held by this process alone, with the keys and the settings that it keeps.</summary>
public sealed class Profile : IDisposable
{
    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] Taken = [11, 35, unchecked((int)0x80070020)];

    // How Linux says that a disk is mounted read-only.
    private const int ReadOnlyDisk = 30;

    private readonly FileStream? hold;

    /// <exception cref="StartupException">The folder is in use or unusable, or one of its files is malformed.</exception>
    public Profile(string folder)
    {
        Folder = folder;
        try
        {
            Files.CreateOwnerOnlyFolder(folder);
            // A folder that the player made read-only stays so, even for a user whom the system would let write in it.
            if (!OperatingSystem.IsWindows() && PrivateFolder.IsReadOnly(folder))
                throw new StartupException(CannotWrite(folder));
            // The system lets go of it however the process ends, so a crash leaves no stale lock.
            hold = new FileStream(Path.Combine(folder, "lock"), Files.OwnerOnlyWriting(FileMode.OpenOrCreate, FileShare.None));
            if (!OperatingSystem.IsWindows())
                PrivateFolder.Tighten(folder);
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
            if (hold is null && (error is UnauthorizedAccessException || error.HResult == ReadOnlyDisk))
                throw new StartupException(CannotWrite(folder), error);
            if (Files.IsRefusal(error))
                throw new StartupException($"The data folder {folder} cannot be used: {error.Message}", error);
            throw;
        }
    }

    public string Folder { get; }
    public JsonObject Overrides { get; }
    public IReadOnlyDictionary<string, string> Secrets { get; }

    public void Dispose() => hold?.Dispose();

    /// <summary>What the game says when the data folder takes no writing, and what the player can do about it.</summary>
    public static string CannotWrite(string folder) =>
        $"The game cannot write in {folder}, so it cannot start there. Make the folder writable again, "
        + "or start the game with --data and another folder.";

    /// <summary>What the game says when it cannot start for want of room.</summary>
    public static string NoRoom(string folder) =>
        $"The disk that holds {folder} is full, so the game cannot start. Free some space and start it again.";
}
