/*
 * Covers the three props below the board. Bomb and Clean are armed by a press and act on the next
 * tapped block, while Change acts at once. Each test starts a run of its own with three of each,
 * and Animation tells an armed prop (touch) from one at rest (idle).
 */
using Quarlo.Game;

namespace Quarlo.Tests.Game;

public sealed class PropTests : IDisposable
{
    private readonly Play play = new(new Setup { Start = StartAt.Board });

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_bomb_goes_first_when_both_are_armed_and_the_end_check_rests_both()
    {
        play.Tap("Bottom/Clean");
        play.Tap("Bottom/Bomb");
        Assert.Equal(("touch", "touch"), (Animation("Bomb"), Animation("Clean")));

        play.TapBlock(5, 5);

        // The bomb takes 21 blocks, which score 5 x 21 x 21 = 2205 and leave 79. Clean loses its
        // arming but not its count.
        Assert.Equal((2205, 79), (DataCtrl.Instance.score, GameCtrl.Instance.Board.Blocks.Count));
        Assert.Equal(("2", "3"), (play.TextOf("Bomb/Count"), play.TextOf("Clean/Count")));
        Assert.Equal(("idle", "idle"), (Animation("Bomb"), Animation("Clean")));
    }

    [Fact]
    public void A_second_press_disarms()
    {
        play.Deal("GG", "RRY");
        play.Tap("Bottom/Bomb");
        play.Tap("Bottom/Bomb");

        play.TapBlock(0, 0);

        // A bomb at (0, 0) would have taken all five blocks; here only the red pair is gone.
        Assert.Equal(["GGY"], play.Rows);
        Assert.Equal((3, "idle"), (DataCtrl.Instance.bomb, Animation("Bomb")));
    }

    [Theory]
    [InlineData("RGRGYRR", "GGY", 80)]
    [InlineData("RGG", "GG", 5)]
    public void Clean_takes_every_block_of_the_tapped_colour(string before, string after, int score)
    {
        play.Deal(before);
        play.Tap("Bottom/Clean");

        // The second case clears a lone red, which an ordinary tap would refuse.
        play.TapBlock(0, 0);

        Assert.Equal([after], play.Rows);
        Assert.Equal((score, 2), (DataCtrl.Instance.score, DataCtrl.Instance.clean));
    }

    [Fact]
    public void Change_paints_two_neighbouring_colours_but_not_during_a_move()
    {
        play.Tap("Bottom/Change");

        var colors = GameCtrl.Instance.Board.Blocks.Select(block => (int)block.colorType).Distinct().Order().ToList();
        Assert.Equal([colors[0], colors[0] + 1], colors);
        // Operate stays at 0 because a repaint does not count as a move.
        Assert.Equal((2, 0, 0), (DataCtrl.Instance.change, DataCtrl.Instance.score, DataCtrl.Instance.Operate));
        Assert.Equal(Play.Layout(play.Rows).Block, Json.Read<LvlData>(Store.GetString(Defines.SceneData))!.Colors);

        // The next board is still being dealt when Change is pressed, so the press costs nothing.
        GameCtrl.Instance.NextGame();
        play.Tap("Bottom/Change");
        Assert.Equal(2, DataCtrl.Instance.change);
    }

    [Theory]
    [InlineData("Bomb")]
    [InlineData("Change")]
    [InlineData("Clean")]
    public void An_empty_prop_is_refilled_only_by_a_whole_video(string prop)
    {
        DataCtrl.Instance.bomb = DataCtrl.Instance.change = DataCtrl.Instance.clean = 0;

        play.Tap($"Bottom/{prop}");
        play.SkipAd();
        Assert.True(play.Shows($"{prop}/Video") && !play.Shows($"{prop}/Count"));

        play.Tap($"Bottom/{prop}");
        play.WatchAd();
        Assert.Equal(("1", false, "idle"), (play.TextOf($"{prop}/Count"), play.Shows($"{prop}/Video"), Animation(prop)));
        // The sum shows that only the prop asked for was refilled.
        Assert.Equal(1, DataCtrl.Instance.bomb + DataCtrl.Instance.change + DataCtrl.Instance.clean);
    }

    private string? Animation(string prop) => play.Find($"Bottom/{prop}").Get<Rig>()!.Current();
}
