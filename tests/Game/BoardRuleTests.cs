/*
 * Checks the board's rules for selecting, ringing and settling blocks on small boards written as
 * text. Make turns rows of letters into a board, At picks a block by its row and column, and
 * Places reduces blocks to coordinates. The rows are written top first, yet row 0 is the bottom
 * one.
 */
using Quarlo.Game;

namespace Quarlo.Tests.Game;

public sealed class BoardRuleTests
{
    [Fact]
    public void A_group_is_found_depth_first_and_never_across_a_corner()
    {
        var board = Make(
            "YRGR",
            "RRRG",
            "GRYG");

        Assert.True(board.GetSameBlockList(At(board, 1, 1)));
        // The order shows that neighbours are tried up, left, right, then down. The red at (2, 3)
        // meets (1, 2) only at a corner, so it stands alone and is refused.
        Assert.Equal([(1, 1), (2, 1), (1, 0), (1, 2), (0, 1)], Places(board.Selection));
        Assert.False(board.GetSameBlockList(At(board, 2, 3)));
    }

    [Fact]
    public void Rings_are_squares_around_the_tapped_block()
    {
        var board = Make(
            "GRR",
            "RRG");

        board.GetSameBlockList(At(board, 0, 0));

        // (1, 1) belongs to the first ring although it is two steps away: the distance is the
        // larger of the row and column differences.
        Assert.Equal([[(0, 0)], [(0, 1), (1, 1)], [(1, 2)]], board.Rings().Select(Places));
    }

    [Theory]
    [InlineData("B Y G R R R", "B Y G")]
    [InlineData("G R Y R B", "G Y B")]
    [InlineData("BRGRY BRGRP", "BGY BGP")]
    [InlineData("RRG RRY RRB", "G Y B")]
    [InlineData("YBG RRP RGR", ".BG YGP")]
    public void Blocks_fall_into_gaps_and_empty_columns_close_to_the_left(string before, string after)
    {
        var board = Make(before.Split(' '));

        board.SelectColor(board.Blocks.First(block => block.colorType == ColorType.RED));

        Assert.Equal(Play.Layout(after.Split(' ')).Block, LvlCfg.Of(board.Settled()).Block);
    }

    [Theory]
    [InlineData(5, 5, 10, 21)]
    [InlineData(0, 0, 10, 8)]
    [InlineData(9, 9, 10, 8)]
    [InlineData(1, 5, 2, 10)]
    public void The_bomb_takes_its_square_without_corners_or_gaps(int row, int col, int rows, int taken)
    {
        var board = Make([.. Enumerable.Repeat("YGBPRYGBPR", rows)]);

        board.SelectSquare(At(board, row, col));

        // Five by five less 4 corners is 21. In a corner of the board 9 cells less 1 leave 8, and
        // on two rows all 10 stay because the corners lie outside.
        Assert.Equal(taken, board.Selection.Count);
        Assert.Equal([(row, col), .. Places(board.Selection.Skip(1)).Order()], Places(board.Selection));
    }

    private static Board<Cell> Make(params string[] rows)
    {
        var board = new Board<Cell>();
        board.Blocks.AddRange(Play.Layout(rows).Cells());
        return board;
    }

    private static Cell At(Board<Cell> board, int row, int col) =>
        board.Blocks.Single(block => (block.row, block.col) == (row, col));

    private static (int, int)[] Places(IEnumerable<Cell> blocks) => [.. blocks.Select(block => (block.row, block.col))];
}
