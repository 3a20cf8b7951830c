namespace Quarlo.Game;

/// <summary>Answers which layout a level is played on, and keeps the board in play in the store.</summary>
public sealed partial class LvlCfgCtrl : Component
{
    /// <summary>In play mode the saved board, else the file's entry, else a random layout; otherwise only the entry.</summary>
    public LvlCfg? GetLevelCfg(int level, bool isPlayMode)
    {
        if (isPlayMode && GetLvlCfgFromSceneData(level) is { } saved)
            return saved;
        if (_lvlCfgs.Lists.ElementAtOrDefault(level) is { } entry)
        {
            if (entry.IsSound())
                return entry;
            Log.Error($"Level {level} of the level file is not a board of {Defines.Total} cells with values from -1 to 4");
        }
        if (!isPlayMode)
            return null;
        // Without any levels of the file, the start has said once that all are random.
        if (_lvlCfgs.Lists.Count > 0)
            Log.Info($"Gen Random Level:{level}");
        return GetRandomLvlCfg(level);
    }

    public LvlCfg? GetLvlCfgFromSceneData(int lvl)
    {
        var text = StorageMgr.Instance.Get(Defines.SceneData, "");
        if (text.Length == 0)
            return null;
        var saved = Json.Read<LvlData>(text);
        if (saved is not null && saved.Level != lvl)
            return null;
        var layout = new LvlCfg { Block = saved?.Colors ?? [] };
        if (layout.IsSound())
            return layout;
        Log.Error($"The saved board cannot be played: {text}");
        Log.Error("Get Scene Data Error");
        return null;
    }

    public LvlCfg GetRandomLvlCfg(int lvl)
    {
        var (colors, difficulty) = (5, 2);
        if (ConfigUtil.GetRandomLvlItem(lvl) is { } recipe)
        {
            (colors, difficulty) = (recipe.blocks, recipe.difficulty);
            Log.Info($"Random Lv:{lvl} color:{colors} difficulty:{difficulty}");
        }
        // The last colour takes whatever the others leave of the board.
        int[] sizes = [.. Enumerable.Range(0, colors - 1).Select(_ => DrawGroupSize(difficulty)), Defines.Total];
        int[] palette = [0, 1, 2, 3, 4];
        CommonUtil.ShuffleArray(palette);
        var cells = sizes.SelectMany((size, group) => Enumerable.Repeat(palette[group], size)).Take(Defines.Total).ToList();
        CommonUtil.ShuffleList(cells);
        return new LvlCfg { Block = cells };
    }

    public void SaveSceneData(int lvl, IEnumerable<IBlock> list)
    {
        try
        {
            StorageMgr.Instance.Set(Defines.SceneData, Json.Write(new LvlData { Level = lvl, Colors = LvlCfg.Of(list).Block }));
        }
        catch (Exception error)
        {
            Run.Current.Log.Write(error);
            Log.Error("Write Scene Data Error");
        }
    }

    public void DeleteSceneData() => StorageMgr.Instance.Set(Defines.SceneData, "");

    public int GetLevelGoalScore(int level) => Scoring.Goal(level);

    private static int DrawGroupSize(int difficulty)
    {
        var thresholds = ConfigUtil.GetDifficulty(difficulty);
        var draw = Dice.Range(0, thresholds[^1]);
        return ConfigUtil.GetDifficultyBlocks(difficulty)[thresholds.Count(threshold => threshold <= draw)];
    }
}
