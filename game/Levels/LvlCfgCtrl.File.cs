using System.Text;

namespace Quarlo.Game;

// The level file: the shipped one, or the editor's copy in the data folder.
public sealed partial class LvlCfgCtrl
{
    private const string FileName = Defines.CfgName + ".json";

    private readonly string _savePath = Files.InData(FileName);
    private LvlCfgs _lvlCfgs = new();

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
        if (GetStringFromFile(_savePath) is { Length: > 0 } text)
            Adopt(text, Log.Warning);
    }

    public LvlCfgs GetLevelCfgs() => _lvlCfgs;

    public string GetSavePath() => Run.Current.Options.DataFolder;

    public string GetStringFromFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Error(error.Message);
            return "";
        }
    }

    /// <summary>Stores one level, padding the list up to it with the same layout. False when writing fails.</summary>
    public bool SaveCfgsToDisk(int level, LvlCfg lvlCfg)
    {
        var padding = Enumerable.Repeat(lvlCfg, Math.Max(level + 1 - _lvlCfgs.Lists.Count, 0));
        var changed = new LvlCfgs { Lists = [.. _lvlCfgs.Lists, .. padding] };
        changed.Lists[level] = lvlCfg;
        if (!TryWrite(Json.Write(changed)))
            return false;
        _lvlCfgs = changed;
        return true;
    }

    private void Adopt(string text, Action<string> complain)
    {
        if (Json.Read<LvlCfgs>(text) is not { } parsed)
        {
            Log.Error($"{FileName} does not hold a list of levels");
            complain("ReadJsonError");
        }
        else if (parsed.Lists.Count > 0)
        {
            _lvlCfgs = parsed;
        }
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
