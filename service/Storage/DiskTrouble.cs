using Microsoft.Data.Sqlite;

namespace Quarlo.Service;

/// <summary>Tells a full or failing disk from a damaged file, and says which it is in words fit for the player.</summary>
internal static class DiskTrouble
{
    private const int IoError = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;
    private const long NearlyFull = 256 << 10;

    /// <summary>Read and write for the owner, nothing for anyone else.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static bool IsDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    /// <summary>Whether the disk, not the file, is at fault.</summary>
    public static bool IsDisk(Exception error) => error is SqliteException { SqliteErrorCode: Full or IoError };

    /// <summary>The refusal of a call whose transaction the disk did not take.</summary>
    public static Refusal Refusal(string file, Exception error) =>
        new(IsFull(file, error) ? Quarlo.Service.Refusal.DiskFull : Quarlo.Service.Refusal.Unavailable, Describe(file, error));

    /// <param name="starting">Whether the file is being opened, rather than written by a call.</param>
    public static string Describe(string file, Exception error, bool starting = false) =>
        IsFull(file, error) ? $"The disk that holds {file} is full, so "
            + (starting ? "the service cannot start. Free some space and start the game again." : "nothing was booked.")
        : IsDamage(error) ? $"{file} is damaged, so it is left as it is. Restore it from a copy. ({error.Message})"
        : $"{file} cannot be used just now; nothing was lost. ({error.Message})";

    /// <summary>Creates a folder that only its owner may enter, unless it is there already.</summary>
    public static void CreateOwnerOnlyFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
    }

    /// <summary>Creates an empty file that only its owner may read, unless it is there already.</summary>
    public static void CreateOwnerOnly(string file)
    {
        if (!OperatingSystem.IsWindows())
            new FileStream(file, new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.Write,
                UnixCreateMode = OwnerOnly,
            }).Dispose();
    }

    // SQLite calls a full disk an I/O error when its shared memory cannot grow.
    private static bool IsFull(string file, Exception error) =>
        error is SqliteException { SqliteErrorCode: Full }
        || (error is IOException or SqliteException { SqliteErrorCode: IoError } && FreeBytes(file) < NearlyFull);

    private static long FreeBytes(string file)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(file))!).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return long.MaxValue;
        }
    }
}
