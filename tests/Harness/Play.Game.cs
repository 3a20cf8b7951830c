using System.Text.Json.Nodes;
using Quarlo.Game;
using Quarlo.Levels;

namespace Quarlo.Harness;

// The puzzle game. Boards are written as rows from the top down, with the letters Y, G, B, P, R for colours and a dot for a gap.
public sealed partial class Play
{
    private const string ColorLetters = "YGBPR";

    /// <summary>The blocks on the board, written as <see cref="Deal"/> takes them.</summary>
    public string[] Rows =>
    [
        .. LvlCfg.Of(GameCtrl.Instance.Board.Blocks).Block.Chunk(Defines.Col).Reverse()
            .Select(row => string.Concat(row.Select(value => value < 0 ? '.' : ColorLetters[value])).TrimEnd('.'))
            .SkipWhile(row => row.Length == 0),
    ];

    public static LvlCfg Layout(params string[] rows) => LvlCfg.Of(rows.Reverse().SelectMany((letters, row) => letters.Index()
        .Where(cell => cell.Item != '.').Select(cell => new Cell(row, cell.Index, (ColorType)ColorLetters.IndexOf(cell.Item)))));

    /// <summary>Presses play on the home view and waits for the board.</summary>
    public void EnterBoard()
    {
        Tap("Home/play");
        AwaitBoard();
    }

    /// <summary>Goes from the board to the home view.</summary>
    public void GoHome()
    {
        Tap("Bottom/Pause");
        Tap("Pop/home");
        Settle();
    }

    /// <summary>Replaces the board in play and waits for it to drop in.</summary>
    public void Deal(params string[] rows)
    {
        var saved = new LvlData { Level = DataCtrl.Instance.level, Colors = Layout(rows).Block };
        Store.SetString(Defines.SceneData, Json.Write(saved));
        GameCtrl.Instance.NextGame();
        AwaitBoard();
    }

    /// <summary>Waits until the board takes taps, or the level's result is up.</summary>
    public void AwaitBoard() => Until(() => GameCtrl.Instance.IsWaiting || Shows("Pop/Result"));

    public BlockCtrl BlockAt(int row, int col) =>
        GameCtrl.Instance.Board.Blocks.Single(block => (block.row, block.col) == (row, col));

    /// <summary>Taps a block and waits for the move to end. Row 0 is the bottom one.</summary>
    public void TapBlock(int row, int col)
    {
        Tap(BlockAt(row, col).Node);
        AwaitBoard();
    }

    /// <summary>Clears the largest group.</summary>
    public void PlayGreedyMove()
    {
        var best = GreedyPlayer.BestTap(GameCtrl.Instance.Board) ?? throw new PlayException("No group is left.");
        TapBlock(best.row, best.col);
    }

    /// <summary>Plays greedily until the result view is up.</summary>
    public void PlayLevel()
    {
        // Every move clears two blocks or more, so a board of a hundred ends in fifty.
        RepeatWhile(() => !Shows("Pop/Result"), PlayGreedyMove, most: Defines.Row * Defines.Col / 2);
        Settle();
    }

    /// <summary>Goes on from the result view and waits for the next board.</summary>
    public void NextLevel()
    {
        Settle();
        Tap("Pop/Result/button");
        AwaitBoard();
    }

    /// <summary>Paces the boxes and the wheel that moves ask for so that their turn never comes.</summary>
    private static void HoldBackBoxes(JsonObject catalogue)
    {
        foreach (var scene in catalogue["pacing"]!["enterSdk"]!["gameSceneConfigList"]!.AsArray())
        {
            if ($"{scene!["gameCode"]}" is "Openbox__float" or "Openbox__bubble" or "Openbox__popup")
                scene["firstTimes"] = int.MaxValue;
            if ($"{scene["gameCode"]}" is "LuckyWheel")
                scene["lockTimes"] = int.MaxValue;
        }
    }

    /// <summary>Fills the store as for a player who is past the tutorial and has seen the guides on the top bar.</summary>
    private void SkipTutorial()
    {
        Store.SetInt(SaveKey.GuideStep, Defines.GuideStepOver);
        Store.SetFlag(SaveKey.IsFirstLogin, false);
        foreach (var guide in (string[])[SaveKey.InviteGuide, SaveKey.IntegralGuide, SaveKey.BonusGuide])
            Store.SetFlag(guide);
        if (!setup.SelfOpeningPages)
            Store.SetString(SaveKey.LastPopMediaTime, $"{Clock.Now:yyMMdd}");
    }
}
