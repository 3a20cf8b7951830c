using System.Text;

namespace Quarlo.Game;

// The level file: the shipped one, or the editor's copy in the data folder.
public sealed partial class LvlCfgCtrl
{
    private const string FileName = Defines.CfgName + ".json";

    private readonly string _savePath = Files.InData(FileName);
    private LvlCfgs _lvlCfgs = new();

    // The editor opened on a file that it could not read: its first save keeps that file aside before writing a new one.
    private bool _holdsUnreadable;

    private static string ShippedText => Run.Current.Assets.Text($"levels/{FileName}") ?? "";

    /// <summary>Loads the editor's copy in a build that has the editor's scene, and the shipped levels in any other.</summary>
    public void LoadLvlConfig()
    {
        var isEditorsCopy = Run.Current.Stage.SceneCount > 1;
        if (isEditorsCopy && !File.Exists(_savePath))
            Log.Warning($"There is no {FileName} in the data folder yet, so every level is dealt at random until the editor saves one");
        else if ((isEditorsCopy ? GetStringFromFile(_savePath) : ShippedText) is { Length: > 0 } text)
            Adopt(text, Log.Error);
        else
            Log.Error("LvlCfg is null");
    }

    public void LoadLvlConfigForEditor()
    {
        if (!File.Exists(_savePath) && ShippedText is { Length: > 0 } shipped && TryWrite(shipped))
            Log.Info("拷贝数据成功");
        if (!TryRead(_savePath, out var text))
            _holdsUnreadable = true;
        else if (text.Length > 0)
            _holdsUnreadable = !Adopt(text, Log.Warning);
    }

    public LvlCfgs GetLevelCfgs() => _lvlCfgs;

    public string GetSavePath() => Run.Current.Options.DataFolder;

    public string GetStringFromFile(string path) => TryRead(path, out var text) ? text : "";

    /// <summary>
    /// Stores one level, padding the list up to it with the same layout. False when writing fails. A file that the editor
    /// could not read is first moved to the name given back, so that the save replaces nothing.
    /// </summary>
    public bool SaveCfgsToDisk(int level, LvlCfg lvlCfg, out string? setAsideAs)
    {
        var padding = Enumerable.Repeat(lvlCfg, Math.Max(level + 1 - _lvlCfgs.Lists.Count, 0));
        var changed = new LvlCfgs { Lists = [.. _lvlCfgs.Lists, .. padding] };
        changed.Lists[level] = lvlCfg;
        if (!TrySetAside(out setAsideAs) || !TryWrite(Json.Write(changed)))
            return false;
        _lvlCfgs = changed;
        return true;
    }

    /// <summary>Takes a parsed list of levels, unless it is empty. False when the text holds no list of levels.</summary>
    private bool Adopt(string text, Action<string> complain)
    {
        if (Json.Read<LvlCfgs>(text) is not { } parsed)
        {
            Log.Error($"{FileName} does not hold a list of levels");
            complain("ReadJsonError");
            return false;
        }
        if (parsed.Lists.Count > 0)
            _lvlCfgs = parsed;
        return true;
    }

    private static bool TryRead(string path, out string text)
    {
        try
        {
            text = File.Exists(path) ? File.ReadAllText(path) : "";
            return true;
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Error(error.Message);
            text = "";
            return false;
        }
    }

    private bool TrySetAside(out string? setAsideAs)
    {
        setAsideAs = null;
        if (!_holdsUnreadable || !File.Exists(_savePath))
            return true;
        try
        {
            setAsideAs = Files.SetAside(_savePath);
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Error($"{FileName} could not be read, and it cannot be moved aside either, so it is left as it is: {error.Message}");
            return false;
        }
        _holdsUnreadable = false;
        Log.Warning($"{FileName} could not be read, so it is kept as {Path.GetFileName(setAsideAs)} and a new one is written");
        return true;
    }

    private bool TryWrite(string text)
    {
        try
        {
            Files.WriteAtomically(_savePath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);
            return true;
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
