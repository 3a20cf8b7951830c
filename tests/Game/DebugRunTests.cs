/*
 * Counts log lines over two starts of a debug run that has no level file: each start reports the
 * missing file once, and a further game within the second run must add nothing to that.
 */
using Quarlo.Game;

namespace Quarlo.Tests.Game;

public sealed class DebugRunTests
{
    [Fact]
    public void A_debug_run_without_a_level_file_says_so_once_at_each_start_and_nothing_more()
    {
        using var play = new Play(new Setup { Debug = true, Start = StartAt.Board });
        play.Restart();
        play.EnterBoard();
        Store.SetString(Defines.SceneData, "");
        GameCtrl.Instance.NextGame();
        play.AwaitBoard();

        Assert.Equal(2, play.Logs.Count(line => line.Message.Contains("every level is dealt at random")));
        Assert.DoesNotContain(play.Logs, line => line.Message.Contains("recipe") || line.Message.StartsWith("Error lvl")
            || line.Message.StartsWith("Gen Random") || line.Type == LogType.Error);
    }
}
