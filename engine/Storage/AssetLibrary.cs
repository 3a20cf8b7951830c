namespace Quarlo.Engine;

/// <summary>The files that ship with the app, by name. No name leads out of their folder.</summary>
public sealed class AssetLibrary(string folder)
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, AudioClip> clips = [];

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The text of a file such as "levels/LvlCfgs.json", or null.</summary>
    public string? Text(string name) => Locate(name) is { } path ? File.ReadAllText(path) : null;

    /// <summary>The names of the files in a folder, in order.</summary>
    public IEnumerable<string> List(string subfolder) => Directory.Exists(root + subfolder)
        ? Directory.GetFiles(root + subfolder).Select(path => $"{subfolder}/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>The drawing "art/<paramref name="name"/>.svg", or null.</summary>
    public Sprite? FindSprite(string name)
    {
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;
        if (Locate($"art/{name}.svg") is not { } path)
            return null;

        // One file is one drawing however its name is spelt ("bag", "/bag"), so that it is read and rasterised once.
        var drawing = DrawingName(path);
        if (!sprites.TryGetValue(drawing, out sprite))
            sprites[drawing] = sprite = new SvgSprite(path);
        return sprites[name] = sprite;
    }

    /// <summary>Reads all drawings on another thread, so that no page has to when it opens.</summary>
    public Task ReadDrawingsAhead()
    {
        var drawings = Directory.GetFiles(root + "art", "*.svg", SearchOption.AllDirectories)
            .Select(path => FindSprite(DrawingName(path))).OfType<SvgSprite>().ToList();
        return Task.Factory.StartNew(() => drawings.ForEach(drawing => _ = drawing.Picture), TaskCreationOptions.LongRunning);
    }

    /// <summary>The sound "sounds/<paramref name="name"/>.wav", or null.</summary>
    public AudioClip? FindClip(string name)
    {
        if (!clips.TryGetValue(name, out var clip) && Locate($"sounds/{name}.wav") is { } path)
        {
            clip = AudioClip.Decode(File.ReadAllBytes(path), AudioFormat.Wav, name);
            if (clip is not null)
                clips[name] = clip;
        }
        return clip;
    }

    private string DrawingName(string path) =>
        Path.ChangeExtension(Path.GetRelativePath(root + "art", path), null).Replace('\\', '/');

    private string? Locate(string name)
    {
        if (name.Contains('\0'))
            return null;
        var path = Path.GetFullPath(root + name);
        return path.StartsWith(root, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }
}
