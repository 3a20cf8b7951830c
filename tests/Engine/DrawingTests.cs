/*
 * Checks layout, text and painting by showing small node trees in a headless run and reading back
 * sizes, label flags or pixels. Each test builds its tree with Show, and those about painting then
 * call Render, often once before a change and once after it, so that the second frame has to pick
 * the change up. Positions on the canvas count from its centre with y upwards, while pixels count
 * from the top left.
 */
using SkiaSharp;

namespace Quarlo.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private readonly Headless run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Layouts_share_room_wrap_and_follow_changes_of_their_content()
    {
        Node Block(float width) => new Node().Sized(width, 40);

        run.Show(Column(
            Row(Block(100), Spacer().As(out var one), Spacer().Wide(Length.Share(3)).As(out var three)).Gap(0),
            Flow(Block(200), Block(200), Block(200).As(out var wrapped)).Gap(10),
            Grid(2, Block(10), Block(10), Block(10).As(out var cell)).Gap(20)).Gap(0).Wide(500).As(out var column));
        // The fixed block leaves 400 of the 500, shared 1 to 3.
        Assert.Equal((100, 300), (one.Size.X, three.Size.X));
        // The row is 40 high. The flow fits two blocks in 410 and wraps the third, giving 40 + 10
        // + 40 = 90. The grid has two rows with a gap of 20, giving 100.
        Assert.Equal(40 + 90 + 100, column.Size.Y);
        // Grid cells are (500 - 20) / 2 = 240 wide, so the left one is centred at -250 + 120 =
        // -130. The column is 230 high, so its last row is centred at -115 + 20 = -95.
        Assert.Equal(new Vector2(-130, -95), cell.CanvasPosition);

        // Without the third block the flow needs one line, 40 in place of 90.
        wrapped.Active = false;
        Assert.Equal(40 + 40 + 100, column.Size.Y);
    }

    [Theory]
    [InlineData("ดูวิดีโอเพื่อรับรางวัลเป็นสองเท่าแล้วนำคะแนนของคุณไปแลก")]
    [InlineData("观看视频即可获得双倍奖励，每天都能用积分兑换礼物。")]
    [InlineData("वीडियो देखकर अपना इनाम दोगुना करें और उपहार पाएँ")]
    [InlineData("<color='#961010'>Посмотрите</color> видео, чтобы <size=20>удвоить</size> награду")]
    public void Every_script_has_its_glyphs_and_wraps(string text)
    {
        var paragraph = run.Show(Paragraph(text).Wide(260).As(out Label label));

        Assert.False(label.LacksGlyphs || label.Overflows);
        Assert.DoesNotContain('<', label.PlainText);
        // The height in units of the body size stands for the number of lines: at least two shows
        // that the text wrapped.
        Assert.InRange(paragraph.Size.Y / Styles.Body.Size, 2, 6);
    }

    [Fact]
    public void A_line_shrinks_to_fit_and_says_when_it_cannot()
    {
        run.Show(Text("Quite a long caption").Sized(200, 40).As(out Label label));
        Assert.False(label.Overflows);
        // The last character is from a private use plane, so no ordinary font has a glyph for it.
        label.Text = "A caption far too long for any button, however small it is set \U000F0000";
        Assert.True(label.Overflows && label.LacksGlyphs);
    }

    [Fact]
    public void Fills_clips_and_edited_pixels_reach_the_screen()
    {
        var pixels = BitmapSprite.Blank(4, 4);
        run.Show(Layers(Shape(pixels).Sized(400).As(out Image image)).Sized(200).Clipped());
        (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0.25f);
        // Drawn once before the edit, so that a picture kept from this frame would show up as
        // stale in the next.
        run.Render().Dispose();
        pixels.Edit(canvas => canvas.Clear(SKColors.Red));

        using var screen = run.Render();
        // The centre is at (360, 640). This point is 50 right of it and 50 above, inside both the
        // first clockwise quarter and the clip. The next lies left of that quarter, and the last
        // is 150 to the right, within the 400 wide image but beyond the clip's 100.
        Assert.Equal(SKColors.Red, screen.GetPixel(410, 590));
        Assert.Equal(SKColors.Black, screen.GetPixel(310, 590));
        Assert.Equal(SKColors.Black, screen.GetPixel(510, 590));
    }

    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(0, 1, 0.5f, 330)]
    [InlineData(0, 1.7f, 1, -330)]
    [InlineData(33, 0.6f, 0.7f, 0)]
    [InlineData(-90, 2.5f, 1, 330)]
    public void Pictures_look_the_same_in_software_as_through_Skia_alone(float degrees, float scale, float alpha, float x)
    {
        run.Show(Layers(
            Sky(),
            Art("gift", 203).Rotated(degrees).Scaled(scale).Faded(alpha).At(x, 600),
            Layers(Art("gift", 203).Rotated(degrees).Scaled(scale)).Sized(150).Clipped()).Fill());
        using var alone = new FrameBuffer(360, 640);
        run.Run.Renderer.Draw(alone.Canvas, alone.Viewport);

        using var direct = run.Render(360, 640);
        // The largest difference of any single channel byte counts, so one wrong pixel is enough
        // to fail.
        Assert.InRange(direct.Bytes.Zip(alone.Bitmap.Bytes, (one, other) => Math.Abs(one - other)).Max(), 0, 20);
    }

    [Fact]
    public void Erasing_repaints_every_place_touched_since_the_last_frame_and_keeps_the_rest()
    {
        var pixels = BitmapSprite.Blank(200, 200);
        pixels.Edit(canvas => canvas.Clear(SKColors.Red));
        run.Show(Shape(pixels).Sized(400));
        run.Render().Dispose();
        // Both places are erased between the same two frames; repainting just the latest would
        // leave the first one red.
        pixels.Erase(new Vector2(30, 30), 10);
        pixels.Erase(new Vector2(170, 100), 10);

        using var screen = run.Render();
        // The 200 pixels are shown 400 wide from (160, 440), so pixel (x, y) lands at (160 + 2x,
        // 440 + 2y): (30, 30) at (220, 500) and (170, 100) at (500, 640).
        Assert.Equal(
            [SKColors.Black, SKColors.Black, SKColors.Red, SKColors.Red],
            [screen.GetPixel(220, 500), screen.GetPixel(500, 640), screen.GetPixel(360, 600), screen.GetPixel(360, 800)]);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var buffer = new FrameBuffer(180, 320);
        void Frame()
        {
            run.Run.Step();
            run.Run.Renderer.Draw(buffer);
            _ = run.Run.Input.Cursor;
        }
        // The frames that a collection elsewhere made impossible to measure are left out.
        List<long> Allocated(int frames)
        {
            var measured = new List<long>();
            for (var i = 0; i < frames; i++)
            {
                run.Time.Advance(TimeSpan.FromMilliseconds(16));
                if (Allocations.During(Frame) is { } allocated)
                    measured.Add(allocated);
            }
            return measured;
        }

        run.Show(Layers(Sky(),
            Dialog("Title", () => { }, Showpiece("gift"), Bar(), Field(), Scroll(Text("Row")).Tall(20), Spinner())).Fill());
        // These frames are thrown away, so that what is allocated once, on first use, does not
        // count.
        Allocated(60);
        var measured = Allocated(60);
        // Needed because the check below would pass on an empty list.
        Assert.InRange(measured.Count, 30, 60);
        Assert.All(measured, allocated => Assert.Equal(0, allocated));
    }
}
