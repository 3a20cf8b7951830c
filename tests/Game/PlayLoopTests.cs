/*
 * Plays moves and whole levels in the running game and checks score, stored state, sounds and the
 * passage to the next level. Deal replaces the board with rows written top first, row 0 being the
 * bottom one. TapBlock is used where a test wants the finished move, while a tap on the block's
 * node returns with the move still playing. Restart followed by EnterBoard closes the game and
 * comes back, so what a test finds afterwards has come from the store.
 */
using Quarlo.Game;
using Quarlo.Sdk;

namespace Quarlo.Tests.Game;

public sealed class PlayLoopTests : IDisposable
{
    private readonly Play play = new(new Setup { Start = StartAt.Board });

    private string Score => play.TextOf("Top/Score/Num");

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_group_scores_with_flying_labels_and_the_rest_lands_on_its_cells()
    {
        play.Deal(
            "Y.G",
            "RRBP",
            "YRBP");
        // This G has no neighbour of its colour, so the tap is no move and is not counted.
        play.TapBlock(2, 2);
        Assert.Equal(0, Store.GetInt(SaveKey.OperateNum));

        // The three reds score 5, 15 and 25, together 45. Column 1 is empty after that and closes.
        play.TapBlock(1, 0);

        Assert.Equal(["5", "15", "25"], play.TextsIn("Effects").Where(text => char.IsDigit(text[0])));
        Assert.Equal([".G", "YBP", "YBP"], play.Rows);
        Assert.All(GameCtrl.Instance.Board.Blocks,
            block => Assert.Equal(GameCtrl.GetBlockPosition(block.row, block.col), block.Node.Position));
        play.Wait(1);
        Assert.Equal(("45", 1, 3), (Score, Store.GetInt(SaveKey.OperateNum), play.Device.Vibrations));
        // The group has two rings, the tapped block and the other two, and each sounds once.
        Assert.Equal(2, play.Sounds.Count(Sound.Boom1.Equals));
        Assert.False(play.Shows("FlyStar") || play.Shows("Blast_red"));
    }

    [Theory]
    [InlineData(3, null, "idle")]
    [InlineData(4, "cool", "idle")]
    [InlineData(7, "nice", "smile")]
    [InlineData(10, "crazy", "huanhu")]
    public void Larger_groups_get_louder_praise(int size, string? sound, string mood)
    {
        // The pair of G survives the clear, so the level goes on and its end cannot disturb the
        // sounds or the mood.
        play.Deal("GG", new string('R', size));
        var mascot = play.Find("Top/Role").Get<Rig>()!;

        play.Tap(play.BlockAt(0, 0).Node);

        Assert.Equal(sound, play.Sounds.SingleOrDefault(name => name is "cool" or "nice" or "crazy"));
        Assert.Equal(mood, mascot.Current());
        play.Wait(2);
        Assert.Equal("idle", mascot.Current());
    }

    [Theory]
    [InlineData(0, "RR", 2, "Remaining Gems: 0|Reward Score: 1150|Next")]
    [InlineData(320, "RRYGYGYGY", 2, "Remaining Gems: 7|Reward Score: 660|Next")]
    [InlineData(319, "RRYGYGYGY", 1, "Goal: 1000|Now: 999|Again")]
    [InlineData(0, "BPBP YGYGYGYGRR", 1, "Goal: 1000|Now: 30|Again")]
    [InlineData(0, "BPBPB YGYGYGYGRR", 1, "Goal: 1000|Now: 20|Again")]
    public void The_bonus_counts_towards_the_goal_and_the_score_carries_on(int before, string rows, int nextLevel, string result)
    {
        // levelScore is the score the level began with, and a restart takes it up as the running
        // score.
        DataCtrl.Instance.levelScore = before;
        GameCtrl.Instance.StartGame(isRestart: true);
        var passed = new List<object>();
        EventMgr.Instance.On(EvtName.LevelPassed, passed.AddRange);
        play.Deal(rows.Split(' '));

        play.PlayLevel();

        // Clearing RR gives 20, so 320 + 20 + 660 just reaches the goal of 1000, while a start at
        // 319 ends on 999. Twelve blocks left still earn 10, thirteen earn nothing.
        Assert.Equal(result.Split('|'), play.TextsIn("Result").Take(3));
        var score = Score;
        play.Tap("Result/button");
        Assert.Equal($"{nextLevel}", play.TextOf("Info/level"));
        play.AwaitBoard();
        Assert.Equal(($"Stage {nextLevel}", score, 100), (play.TextOf("Top/Level"), Score, GameCtrl.Instance.Board.Blocks.Count));
        Assert.Equal((nextLevel - 1, nextLevel - 1), (PlayerInfo.GameLevel, passed.Count));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Bottom/Clean")]
    public void Quitting_while_a_move_plays_resumes_after_that_move(string? prop)
    {
        play.Deal("GYBB", "RRRRRRRR");
        if (prop is not null)
            play.Tap(prop);
        play.Tap(play.BlockAt(0, 0).Node);
        // The move is still playing, so the restart can find its result only if it was stored
        // before the animation ended. Eight reds score 320.
        Assert.False(GameCtrl.Instance.IsWaiting);

        play.Restart();
        play.EnterBoard();

        Assert.Equal(["GYBB"], play.Rows);
        Assert.Equal("320", Score);
    }

    [Fact]
    public void A_board_that_resumes_without_a_group_ends_and_pays_its_bonus_once()
    {
        play.Deal("RRRRRRRRG");
        play.Tap(play.BlockAt(0, 0).Node);

        play.Restart();
        play.EnterBoard();
        // Eight reds give 320 and one block left pays 1110, hence 1430 below. A second payment
        // would show 2540.
        Assert.Equal("Reward Score: 1110", play.TextOf("Result/text2"));
        play.Restart();
        play.EnterBoard();

        Assert.Equal(("Stage 2", "1430"), (play.TextOf("Top/Level"), Score));
    }

    [Fact]
    public void Going_home_keeps_the_board_and_restarting_returns_to_the_levels_beginning()
    {
        var fresh = play.Rows;
        play.PlayGreedyMove();
        var (played, score) = (play.Rows, $"{DataCtrl.Instance.score}");

        play.GoHome();
        play.EnterBoard();
        Assert.Equal(played, play.Rows);
        Assert.Equal(score, Score);

        play.Tap("Bottom/Pause");
        play.Tap("Pop/restart");
        play.AwaitBoard();
        Assert.Equal(fresh, play.Rows);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(("0", 0), (Score, Store.GetInt(SaveKey.GameScore, -1)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Bottom/Clean")]
    public void A_restart_cancels_the_move_under_way_and_takes_no_taps_until_the_board_has_landed(string? prop)
    {
        var fresh = play.Rows;
        play.Deal("GG", "RRRRRRRRRR");
        if (prop is not null)
            play.Tap(prop);
        play.Tap(play.BlockAt(0, 0).Node);

        play.Tap("Bottom/Pause");
        play.Tap("Pop/restart");
        // The new board is still falling at this moment, so the tap below must be ignored.
        play.Wait(1.5);
        play.TapAt(play.BlockAt(0, 0).Node.CanvasPosition);
        Assert.False(GameCtrl.Instance.IsWaiting);
        play.Wait(3);

        Assert.True(GameCtrl.Instance.IsWaiting);
        Assert.Equal(fresh, play.Rows);
        Assert.Equal("0", Score);
    }

    [Fact]
    public void Counters_start_again_at_their_thresholds_but_not_on_the_last_move()
    {
        var player = DataCtrl.Instance;
        (player.PopUpBox, player.LuckWheel) = (28, 9);
        play.Deal("RRGG");

        play.TapBlock(0, 0);
        // LuckWheel steps from 9 to its threshold and starts again at 0.
        Assert.Equal((29, 0, 0, 0), (player.PopUpBox, player.LuckWheel, player.FloatBox, player.BubbleBox));
        play.TapBlock(0, 0);
        // This move empties the board, so PopUpBox is left at 30 instead of starting again.
        Assert.Equal((30, 1, 1, 1), (player.PopUpBox, player.LuckWheel, player.FloatBox, player.BubbleBox));
    }

    [Fact]
    public void A_block_can_be_sent_further_while_it_moves_and_reports_every_request()
    {
        var (block, reports) = (play.BlockAt(9, 9), 0);

        block.OpenMoveDown(2, () => reports++);
        // One step puts the first move under way, so the later requests arrive in mid-flight and
        // add up: down 3 and left 1 lead from (9, 9) to (6, 8).
        play.Step();
        block.OpenMoveLeft(1, () => reports++);
        block.OpenMoveDown(1, () => reports++);
        play.Wait(0.5);

        Assert.Equal((GameCtrl.GetBlockPosition(6, 8), 3), (block.Node.Position, reports));
    }

    [Fact]
    public void The_waiting_board_allocates_nothing()
    {
        using var buffer = new FrameBuffer(180, 320);
        play.Wait(6);

        // Whichever test first runs a piece of code pays for its static data, so a whole second is drawn beforehand.
        for (var frame = 0; frame < 60; frame++)
        {
            play.Step();
            play.Run.Renderer.Draw(buffer);
        }

        // Only a frame in which a second turns over may allocate, and little: the online clock counts the second and a
        // countdown writes its new text, a few dozen bytes, which is then shaped and drawn afresh, about two kilobytes.
        const long TickBytes = 256, RedrawBytes = 4096;
        var (changing, measuredTicks, measured) = (new List<int>(), 0, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            var (texts, seconds) = (play.TextsIn(), SDKGaming.instance.OnlineTotalSeconds);
            // The clock is advanced and the texts are read outside both measurements, so that this
            // work is not charged to the game.
            play.Time.Advance(TimeSpan.FromSeconds(1 / 60.0));
            var stepped = Allocations.During(play.Run.Step);
            var drawn = Allocations.During(() => play.Run.Renderer.Draw(buffer));
            var (ticked, rewritten) = (SDKGaming.instance.OnlineTotalSeconds != seconds, !play.TextsIn().SequenceEqual(texts));
            if (ticked || rewritten)
                changing.Add(frame);
            // Without both figures a frame cannot be judged; the range for measured below makes
            // sure that enough frames remain.
            if (stepped is not { } step || drawn is not { } draw)
                continue;
            measured++;
            measuredTicks += ticked ? 1 : 0;
            Assert.True(step <= (ticked || rewritten ? TickBytes : 0), $"frame {frame} allocated {step} bytes in its step");
            Assert.True(draw <= (rewritten ? RedrawBytes : 0), $"frame {frame} allocated {draw} bytes drawing");
        }

        // 240 frames of 1/60 second last four seconds. The clock and a countdown may turn over in
        // different frames, which allows up to eight.
        Assert.InRange(changing.Count, 4, 8);
        Assert.InRange(measured, 120, 240);
        // At least one tick must have been measured, or its limit would go untested.
        Assert.InRange(measuredTicks, 1, 4);
    }
}
