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
        foreach (var file in Directory.EnumerateFiles(folder).Where(IsOwn).Where(IsNoLink))
        {
            // A draft was never finished: the file that it was to replace holds what counts.
            if (file.EndsWith(Files.DraftEnding, StringComparison.Ordinal))
                File.Delete(file);
            else
                Files.TakeFromOthers(file);
        }
        var cache = Path.Combine(folder, Cache);
        if (!Directory.Exists(cache) || !IsNoLink(cache))
            return;
        Files.TakeFromOthers(cache);
        foreach (var entry in Directory.EnumerateFileSystemEntries(cache, "*", SearchOption.AllDirectories).Where(IsNoLink))
            Files.TakeFromOthers(entry);
    }

    private static bool IsOwn(string file) =>
        OwnFiles.Any(name => Path.GetFileName(file).StartsWith(name, StringComparison.Ordinal));

    // A link leads out of the folder, to something that is not the game's to change.
    private static bool IsNoLink(string path) => new FileInfo(path).LinkTarget is null;
}
