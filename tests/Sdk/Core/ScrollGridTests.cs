/*
 * Tests a vertical grid that reuses a few cells for a long list. The cells are 200 by 90 with a
 * spacing of 10, so the 650 wide list holds three columns and a row takes 100. Each bound cell
 * writes its index into its label, and a helper reads back the visible ones in reading order.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class ScrollGridTests : IDisposable
{
    private readonly Headless app = new();
    private readonly QoScrollGridVertical grid = new() { tempCell = () => Text().Sized(200, 90), spacing = 10, bottom = 30 };
    private readonly ScrollView view;

    public ScrollGridTests()
    {
        app.Show(Scroll().Named("List").Sized(650, 400).Carrying(grid).As(out view));
        grid.AddCellListener(cell => cell.Node.Get<Label>()!.Text = $"{cell.index}");
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// At offset 150 the window runs from 150 to 550 and touches rows 1 to 5, which are items 3 to
    /// 17. The last offset lies beyond the end and is clamped: 30 + 334 * 100 - 400 = 33030, where
    /// row 330 starts with item 990.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 11)]
    [InlineData(150, 3, 17)]
    [InlineData(20_000, 600, 611)]
    [InlineData(99_999, 990, 999)]
    public void A_small_pool_shows_the_right_items_after_a_jump_of_any_length(float offset, int first, int last)
    {
        grid.SetCellCount(1000);
        view.Offset = 9_050;
        view.Offset = offset;

        Assert.Equal(Enumerable.Range(first, last - first + 1), InView());
        // Five rows of three are enough for a 400 high window at any offset.
        Assert.Equal(15, view.Content.Children.Count);
    }

    [Fact]
    public void The_list_follows_its_count_down_and_up()
    {
        grid.SetCellCount(2);
        Assert.Equal(2, view.Content.Children.Count);

        grid.SetCellCount(100);
        app.Wheel("List", -99);
        // A hundred items need 34 rows; the bottom margin is added and the window's height taken
        // off.
        Assert.Equal(30 + 34 * 100 - 400, view.Offset);

        grid.SetCellCount(4);
        app.Step();
        Assert.Equal([0, 1, 2, 3], InView());

        // A negative count is treated as an empty list.
        grid.SetCellCount(-1);
        Assert.Empty(InView());
        Assert.Equal(0, view.Range);
    }

    [Fact]
    public void A_missing_template_is_reported_and_can_be_given_later()
    {
        grid.tempCell = null;
        grid.SetCellCount(3);
        Assert.Equal("tempCell不能为空！", Assert.Single(app.Logs).Message);

        // A cell of full width leaves one column, with rows starting at 0, 300 and 600, so the
        // third lies below the 400 high window.
        grid.tempCell = () => Text().Sized(Length.Fill, 290);
        grid.SetCellCount(3);
        Assert.Equal([0, 1], InView());
    }

    /// <summary>The items that can be seen, in reading order.</summary>
    private IEnumerable<int> InView() => view.Content.Children
        .Where(cell => cell.Active && cell.CanvasBounds.Inset(1).Overlaps(view.Node.CanvasBounds))
        .OrderBy(cell => (-cell.CanvasPosition.Y, cell.CanvasPosition.X))
        .Select(cell => int.Parse(cell.Get<Label>()!.Text));
}
