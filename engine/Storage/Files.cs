namespace Quarlo.Engine;

/// <summary>Careful file access.</summary>
public static class Files
{
    /// <summary>A path inside the current run's data folder.</summary>
    public static string InData(string name) => Path.Combine(Run.Current.Options.DataFolder, name);

    /// <summary>Replaces a file in one step: a crash leaves either the old content or the new.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a fault of ours.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
