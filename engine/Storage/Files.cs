namespace Quarlo.Engine;

/// <summary>Careful file access.</summary>
public static class Files
{
    /// <summary>Read and write for the owner, nothing for anyone else.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Read, write and enter for the owner, nothing for anyone else.</summary>
    public const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    /// <summary>A path inside the current run's data folder.</summary>
    public static string InData(string name) => Path.Combine(Run.Current.Options.DataFolder, name);

    /// <summary>The ending of the draft that <see cref="WriteAtomically"/> writes beside a file.</summary>
    public const string DraftEnding = ".tmp";

    /// <summary>
    /// Replaces a file in one step, for its owner alone: a crash leaves either the old content or the new, and a failure no
    /// draft.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + DraftEnding;
        // A draft left by an older version keeps its own mode when it is opened, so it must not be written into.
        File.Delete(draft);
        try
        {
            using (var stream = new FileStream(draft, OwnerOnlyWriting(FileMode.CreateNew)))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, under the first free name of the form "file.damaged-1", which it
    /// returns; the files beside it whose names add one of the endings move along under the same new name.
    /// </summary>
    public static string SetAside(string path, params string[] companions)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var ending in companions.Prepend(""))
        {
            if (File.Exists(path + ending))
                File.Move(path + ending, aside + ending);
        }
        return aside;
    }

    /// <summary>Creates a folder, and the folders above it that are missing, for its owner alone.</summary>
    public static void CreateOwnerOnlyFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        // The mode that the framework is given reaches the last folder alone, so the missing ones above come first.
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full))
            return;
        if (Path.GetDirectoryName(full) is { } parent)
            CreateOwnerOnlyFolder(parent);
        Directory.CreateDirectory(full, OwnerOnlyFolder);
    }

    /// <summary>Creates an empty file that only its owner may read, unless it is there already.</summary>
    public static void CreateOwnerOnly(string path)
    {
        if (!OperatingSystem.IsWindows())
            new FileStream(path, OwnerOnlyWriting(FileMode.OpenOrCreate)).Dispose();
    }

    /// <summary>
    /// Takes from everybody but the owner whatever rights they have on a file or folder; the owner's own rights stay as they
    /// are, so a file that its owner made read-only stays so.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public static void TakeFromOthers(string path)
    {
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~OwnersRights) != 0)
            File.SetUnixFileMode(path, mode & OwnersRights);
    }

    /// <summary>How to open a file for writing so that, if it is created, only its owner may read it.</summary>
    public static FileStreamOptions OwnerOnlyWriting(FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a fault of ours.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether an exception, met in writing the file at this path, says that its disk has no room left.</summary>
    public static bool IsDiskFull(Exception error, string path) => error switch
    {
        Microsoft.Data.Sqlite.SqliteException { SqliteErrorCode: SqliteFull } => true,
        // SQLite calls a full disk an I/O error when its shared memory cannot grow.
        Microsoft.Data.Sqlite.SqliteException { SqliteErrorCode: SqliteIoError } => FreeBytes(path) < NearlyFull,
        IOException => error.HResult is NoSpace or DiskFull or HandleDiskFull,
        _ => false,
    };

    private const UnixFileMode OwnersRights = OwnerOnlyFolder;

    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;
    private const long NearlyFull = 256 << 10;

    // How Linux and macOS, and then Windows, say it.
    private const int NoSpace = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    private static long FreeBytes(string path)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return long.MaxValue;
        }
    }
}
