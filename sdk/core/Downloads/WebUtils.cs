/*
 * Turns an address into a decoded picture, sound or text, going to the network only when the disk
 * has no usable copy. Load and LoadFile differ in the decoder and cache key they hand to Fetch,
 * which tries the cache file first and otherwise sends a GET, keeping the bytes once they decode.
 * A null result stands for failure throughout: Load passes it on, LoadFile drops it.
 */
using System.Text;

namespace Quarlo.Sdk;

/// <summary>Downloads files and keeps a copy of each on disk, from which later runs load it.</summary>
public sealed class WebUtils
{
    private const string NoUrl = "WebUtils error: url is null!";

    public static WebUtils Instance => Run.Current.Single<WebUtils>();

    public bool isExists(string url) => File.Exists(PathTools.GetSavePath(url));

    /// <summary>Loads a <see cref="Sprite"/> or an <see cref="AudioClip"/>; a failure gives null.</summary>
    public void Load<T>(string? url, Action<T?>? endAction) where T : class
    {
        if (string.IsNullOrEmpty(url))
        {
            endAction?.Invoke(null);
            Log.Error(NoUrl);
            return;
        }
        // Sound that is not marked as ogg is taken for mp3: "song.ogg?v=2" still gives Ogg, as
        // GetSuffix looks for known suffixes inside what follows the last point.
        var format = PathTools.GetSuffix(url).Contains("ogg") ? AudioFormat.Ogg : AudioFormat.Mp3;
        Fetch(url, url, Decode, result => endAction?.Invoke(result), null);

        T? Decode(byte[] bytes) =>
            typeof(T) == typeof(AudioClip) ? AudioClip.Decode(bytes, format) as T : BitmapSprite.Decode(bytes) as T;
    }

    /// <summary>Loads a text, telling <paramref name="proAction"/> the progress from 0 to 1. A failure is only logged.</summary>
    public void LoadFile(string url, string suffix, Action<string>? endAction, Action<float>? proAction)
    {
        if (url + suffix == "")
        {
            Log.Error(NoUrl);
            return;
        }
        // Only url is requested; the suffix just shapes the cache key, so "cfg" with ".json" is
        // kept under WebCache/json.
        Fetch(url, url + suffix, bytes => Encoding.UTF8.GetString(bytes), Deliver, proAction);

        void Deliver(string? text)
        {
            if (text is not null)
                endAction?.Invoke(text);
        }
    }

    private static void Fetch<T>(string url, string cacheKey, Func<byte[], T?> decode, Action<T?> done, Action<float>? progress)
        where T : class
    {
        var path = PathTools.GetSavePath(cacheKey);

        // A copy that cannot be decoded is passed over, and the download replaces it.
        if (ReadCopy(path) is { } copy && decode(copy) is { } kept)
        {
            // Posted, so a cached result does not reach the caller from inside its own call;
            // progress jumps straight to 1.
            Run.Current.Post(() =>
            {
                progress?.Invoke(1);
                done(kept);
            });
            return;
        }
        Run.Current.Http.Send(new HttpCall(HttpMethod.Get, url) { Progress = progress }, reply =>
        {
            // Decoding comes before writing, so bytes that cannot be decoded never replace the
            // copy.
            if (reply is { IsOk: true, Bytes: { } bytes } && decode(bytes) is { } result)
            {
                WriteCopy(path, bytes);
                done(result);
                return;
            }
            done(null);
            Log.Error($"Download failed: {reply.Error ?? "the file cannot be decoded"}  url:{Secrets.Mask(url)}");
        });
    }

    private static byte[]? ReadCopy(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            return null;
        }
    }

    /// <summary>
    /// A refused write costs only the copy: the result is still delivered, and a later call
    /// downloads again.
    /// </summary>
    private static void WriteCopy(string path, byte[] bytes)
    {
        try
        {
            Files.WriteAtomically(path, bytes);
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Warning($"A download could not be kept: {error.Message}");
        }
    }
}
