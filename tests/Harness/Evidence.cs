using SkiaSharp;

namespace Quarlo.Harness;

/// <summary>What a failing test keeps of what it saw, in a folder of its own for each failure, beside the tests.</summary>
public static class Evidence
{
    private static int failures;

    public static string FailuresFolder => Path.Combine(AppContext.BaseDirectory, "failures");

    /// <summary>Makes the folder of a new failure and gives its path.</summary>
    public static string NewFolder(string name)
    {
        var folder = Path.Combine(FailuresFolder, $"{name}-{DateTime.Now:yyyyMMdd-HHmmss}-{Interlocked.Increment(ref failures)}");
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Keeps a picture as NAME.png or, where it cannot be had, says why in NAME.txt; gives the file's path.</summary>
    public static string KeepPicture(string folder, string name, Func<SKBitmap> take)
    {
        var path = Path.Combine(folder, $"{name}.png");
        try
        {
            using var picture = take();
            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
            return path;
        }
        catch (Exception error) when (
            error is IOException or InvalidOperationException or System.ComponentModel.Win32Exception or PlayException)
        {
            // A screen that is gone says so in the place of its picture.
            File.Delete(path);
            path = Path.Combine(folder, $"{name}.txt");
            File.WriteAllText(path, $"No picture: {error.Message}");
            return path;
        }
    }
}
