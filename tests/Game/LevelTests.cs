/*
 * Checks where LvlCfgCtrl takes a level from: the shipped list, a saved board, a random deal past
 * the end of the list, or the editor's file in the data folder. The constructor loads a controller
 * in a headless engine without the editor scene, so that one starts with the shipped list. The
 * test of a build with the editor registers the scenes first and then loads a controller of its
 * own.
 */
using Quarlo.Game;
using Quarlo.Levels;

namespace Quarlo.Tests.Game;

public sealed class LevelTests : IDisposable
{
    private readonly Headless engine = new();
    private readonly LvlCfgCtrl levels;

    public LevelTests()
    {
        levels = new Node().Add<LvlCfgCtrl>();
        levels.LoadLvlConfig();
    }

    private string EditorFile => Path.Combine(engine.DataFolder, "LvlCfgs.json");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_shipped_levels_are_the_generators_and_greed_is_enough_for_the_first_twenty()
    {
        var shipped = levels.GetLevelCfgs().Lists;

        Assert.Equal(102, shipped.Count);
        Assert.All(shipped, layout => Assert.True(layout.IsSound() && layout.Cells().Count() == 100));
        // The list starts at level 0, so this slice is levels 1 to 20.
        Assert.All(shipped[1..21], layout => Assert.True(GreedyPlayer.Score(layout) >= Defines.GoalPerLevel));
        Assert.Equal((3, 5), (shipped[1].Block.Distinct().Count(), shipped[101].Block.Distinct().Count()));
        Assert.Equal(LevelMaker.Make(7).Block, shipped[7].Block);
    }

    [Theory]
    [InlineData(102, 3, 3, "Random Lv:102 color:3 difficulty:1")]
    [InlineData(301, 4, 4, "Random Lv:301 color:4 difficulty:2")]
    [InlineData(302, 4, 4, "Random Lv:302 color:4 difficulty:1")]
    [InlineData(306, 4, 5, "Random Lv:306 color:5 difficulty:2")]
    [InlineData(1001, 4, 5, "Gen Random Level:1001")]
    public void Levels_past_the_file_are_dealt_anew_by_their_recipe(int level, int fewestColors, int mostColors, string log)
    {
        // One deal cannot show a recipe's range, so 40 are drawn, and both the smallest and the
        // largest colour count must turn up, such as 4 and 5 for level 306.
        var layouts = Enumerable.Range(0, 40).Select(_ => levels.GetLevelCfg(level, isPlayMode: true)!).ToList();

        Assert.All(layouts, layout => Assert.True(layout.IsSound() && !layout.Block.Contains(LvlCfg.Empty)));
        var colors = layouts.ConvertAll(layout => layout.Block.Distinct().Count());
        Assert.Equal((fewestColors, mostColors), (colors.Min(), colors.Max()));
        Assert.NotEqual(layouts[0].Block, layouts[1].Block);
        Assert.Contains(engine.Logs, line => line.Message == log);
        Assert.DoesNotContain(engine.Logs, line => line.Type == LogType.Error);
        Assert.Null(levels.GetLevelCfg(level, isPlayMode: false));
    }

    [Theory]
    [InlineData("{\"Level\":2,\"Colors\":[HUNDRED]}", false)]
    [InlineData("{\"Level\":1,\"Colors\":[1,2]}", true)]
    [InlineData("{\"Level\":1,\"Colors\":[5,NINETYNINE]}", true)]
    [InlineData("{\"Level\":1,\"Colo", true)]
    public void A_saved_board_that_is_damaged_or_of_another_level_gives_way_to_the_file(string saved, bool isLogged)
    {
        var ninetyNine = string.Join(',', new int[99]);
        // HUNDRED has to be replaced first, since its text brings in another NINETYNINE: one 0 and
        // 99 more make a full board. That board is sound and merely belongs to level 2, so it is
        // passed over without a log line.
        Store.SetString(Defines.SceneData, saved.Replace("HUNDRED", "0,NINETYNINE").Replace("NINETYNINE", ninetyNine));

        Assert.Same(levels.GetLevelCfgs().Lists[1], levels.GetLevelCfg(1, isPlayMode: true));
        Assert.Equal(isLogged, engine.Logs.Exists(line => line.Message == "Get Scene Data Error"));
    }

    [Theory]
    [InlineData(null, "There is no LvlCfgs.json in the data folder yet, so every level is dealt at random")]
    [InlineData("", "LvlCfg is null")]
    [InlineData("{\"Lists\":[", "ReadJsonError")]
    [InlineData("{\"Lists\":[{},{\"Block\":[0,1]}]}", "Level 1 of the level file")]
    public void With_the_editor_in_the_build_a_missing_or_bad_level_is_generated(string? file, string log)
    {
        // With both scenes known to the stage, the controller reads the data folder's file instead
        // of the shipped levels. The scenes are not opened here, so they need no nodes.
        engine.Run.Stage.Register(GameScene.Name, () => []);
        engine.Run.Stage.Register(EditorScene.Name, () => []);
        if (file is not null)
            File.WriteAllText(EditorFile, file);
        var debugLevels = new Node().Add<LvlCfgCtrl>();

        debugLevels.LoadLvlConfig();

        Assert.True(debugLevels.GetLevelCfg(1, isPlayMode: true)!.IsSound());
        Assert.Single(engine.Logs, line => line.Message.StartsWith(log));
        // Only a file that parses but holds a bad level logs a replacement for that level.
        Assert.Equal(file is not null && file.Contains("Block"), engine.Logs.Exists(line => line.Message == "Gen Random Level:1"));
    }

    [Fact]
    public void Saving_past_the_end_pads_the_file_and_a_refused_write_changes_nothing()
    {
        var layout = Play.Layout("RRG");
        // The list ends at level 101, so levels 102 and 103 are filled with the layout saved for
        // 104.
        Assert.True(levels.SaveCfgsToDisk(104, layout, out _));
        var written = File.ReadAllBytes(EditorFile);
        // A directory in the place of the temporary file makes the next save fail before it
        // touches the real one.
        Directory.CreateDirectory(EditorFile + ".tmp");

        Assert.False(levels.SaveCfgsToDisk(200, layout, out _));

        Assert.Equal(written, File.ReadAllBytes(EditorFile));
        // Level 104 makes 105 entries; the refused level 200 would have made 201.
        Assert.Equal(105, levels.GetLevelCfgs().Lists.Count);
        Assert.Equal("\uFEFF{\"Lists\":[{\"Block\":["u8, written.AsSpan(0, 23));
        Assert.Equal([layout.Block, layout.Block, layout.Block],
            Json.Read<LvlCfgs>(File.ReadAllText(EditorFile))!.Lists[102..].Select(level => level.Block));
    }
}
