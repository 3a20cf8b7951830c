using System.Runtime.Versioning;

namespace Quarlo.Desktop;

/// <summary>
/// Keeps a data folder, and the game's files and folders in it, from everybody but their owner, as an earlier version or a
/// folder that the player made first may have left them open. It only ever takes rights away.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal static class PrivateFolder
{
    private const string Cache = "WebCache";

    // A file's journals, drafts, damaged and older copies are named after it. The settings are the player's to keep as he likes.
    private static readonly string[] OwnFiles =
        ["secrets.json", "store.db", "service.db", "service.port", "lock", "analytics", "LvlCfgs.json"];

    /// <summary>Whether the player has taken the right to write in the folder from himself.</summary>
    public static bool IsReadOnly(string folder) => (File.GetUnixFileMode(folder) & UnixFileMode.UserWrite) == 0;

    public static void Tighten(string folder)
    {
        Files.TakeFromOthers(folder);
        foreach (var file in Directory.GetFiles(folder).Where(IsOwn))
            Tidy(file);
        if (Directory.Exists(Path.Combine(folder, Cache)))
            Tidy(Path.Combine(folder, Cache));
    }

    private static void Tidy(string path)
    {
        // A link leads out of the folder, to something that is not the game's to change.
        if (!IsNoLink(path))
            return;
        // A draft was never finished: the file that it was to replace holds what counts.
        if (path.EndsWith(Files.DraftEnding, StringComparison.Ordinal) && File.Exists(path))
        {
            File.Delete(path);
            return;
        }
        Files.TakeFromOthers(path);
        if (Directory.Exists(path))
            foreach (var entry in Directory.GetFileSystemEntries(path))
                Tidy(entry);
    }

    private static bool IsOwn(string file) =>
        OwnFiles.Any(name => Path.GetFileName(file).StartsWith(name, StringComparison.Ordinal));

    private static bool IsNoLink(string path) => new FileInfo(path).LinkTarget is null;
}
