using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quarlo.Sdk;

/// <summary>Names the cache file of an address: WebCache/suffix/hash.suffix in the data folder.</summary>
public static class PathTools
{
    private const int LongestSuffix = 32;

    private static readonly string[] KnownSuffixes = ["png", "jpg", "apk", "mp3", "ogg", "txt", "json"];

    /// <summary>The cache file of an address; its folder is made if it is missing.</summary>
    public static string GetSavePath(string url)
    {
        var suffix = GetSuffix(url);
        var folder = Files.InData(Path.Combine("WebCache", suffix));
        CreatePath(folder);
        var hash = BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(url)));
        return Path.Combine(folder, $"{hash}.{suffix}");
    }

    public static string GetLoadPath(string url) => "file:///" + GetSavePath(url);

    /// <summary>
    /// What follows the last point. It comes from a server and names a folder, so it is cut down to a plain name.
    /// </summary>
    public static string GetSuffix(string url)
    {
        var last = url[(url.LastIndexOf('.') + 1)..];
        var forbidden = Path.GetInvalidFileNameChars();
        return KnownSuffixes.FirstOrDefault(last.Contains)
            ?? string.Concat(last.Take(LongestSuffix).Select(unit => unit == '\\' || forbidden.Contains(unit) ? '_' : unit));
    }

    public static void CreatePath(string folder)
    {
        try
        {
            Files.CreateOwnerOnlyFolder(folder);
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Warning($"The cache folder could not be made: {error.Message}");
        }
    }
}
