/*
 * Starts the game on a Wayland screen of double scale and judges it by photographs of that screen.
 * Drawn finds the window as the part that is not black, and the test waits until it is as wide as
 * it should be in pixels. Then the size, the corners and the sharpness of the picture are checked,
 * and the game is asked to end. SharpSteps does the part about sharpness, which tells real double
 * resolution from an enlarged picture.
 */
using SkiaSharp;

namespace Quarlo.Tests.Desktop;

public sealed class WaylandTests
{
    /// <summary>
    /// Pixels to a point: a window of 540 by 960 points must fill 1080 by 1920 pixels.
    /// </summary>
    private const int Scale = 2;

    [Theory]
    [InlineData(false, "Drawing with software")]
    [InlineData(true, "Drawing with OpenGL")]
    public void At_twice_the_scale_the_window_is_drawn_in_all_its_pixels_and_the_game_ends_when_asked(bool openGl, string logged)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Wayland");
        using var screen = WaylandScreen.TryStart(640, 1100, Scale);
        Assert.SkipWhen(screen is null, "weston cannot start here");
        using var data = new TempFolder();
        // A debug run says how it draws, and plays the editor's copy of the levels.
        File.Copy(Path.Combine(AssetLibrary.ShippedFolder, "levels", "LvlCfgs.json"), data["LvlCfgs.json"]);
        // Set to 1, the variable makes Mesa draw OpenGL on the processor, so that row needs no
        // graphics card.
        using var game = new ChildProcess(ChildProcess.Game, ["--data", data.Path, "--size", "540x960", "--debug"], null,
            [.. screen.Variables, ("LIBGL_ALWAYS_SOFTWARE", openGl ? "1" : "0")])
        { Screen = screen.Photograph };

        SKRectI window = default;
        // The condition keeps the rectangle it measured last, which the checks below go on using.
        game.WaitUntil(() => (window = Drawn(screen)).Width == 540 * Scale, "its window showed");

        Assert.Equal(960 * Scale, window.Height);
        using var picture = screen.Photograph();
        // The night sky reaches every corner of the canvas, which fills the window.
        Assert.All([(window.Left, window.Top), (window.Right - 1, window.Bottom - 1)],
            corner => Assert.True(picture.GetPixel(corner.Item1, corner.Item2) is { Blue: > 40 } pixel && pixel.Blue > pixel.Green));
        // Drawn at one pixel a point and then enlarged, no edge would go from dark to light between two neighbours.
        Assert.InRange(SharpSteps(picture, window), 100, int.MaxValue);
        // Being asked to terminate counts as an orderly end, with exit code 0 and nothing on
        // stderr.
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
        Assert.Contains(game.Output, line => line.StartsWith(logged));
    }

    /// <summary>
    /// Counts strong changes between neighbours in a row, looking at every seventh row only. The
    /// last column is left out because it has no neighbour to its right.
    /// </summary>
    private static int SharpSteps(SKBitmap picture, SKRectI window)
    {
        var steps = 0;
        for (var y = window.Top; y < window.Bottom; y += 7)
        {
            for (var x = window.Left; x < window.Right - 1; x++)
            {
                var (one, next) = (picture.GetPixel(x, y), picture.GetPixel(x + 1, y));
                // The colour channel that changes most decides. A step from 20 to 160 is 140 and
                // counts, while the same change spread over two steps of 70 counts nothing.
                var change = Math.Max(Math.Abs(one.Red - next.Red), Math.Max(Math.Abs(one.Green - next.Green), Math.Abs(one.Blue - next.Blue)));
                steps += change > 120 ? 1 : 0;
            }
        }
        return steps;
    }

    /// <summary>Where the picture is not the black background.</summary>
    private static SKRectI Drawn(WaylandScreen screen)
    {
        using var picture = screen.Photograph();
        // Starts inside out, so that the first pixel found sets all four sides. On an all-black
        // picture 1280 wide the width stays 0 - 1280, which never matches, and the caller goes on
        // waiting.
        var (left, top, right, bottom) = (picture.Width, picture.Height, 0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Black pixels inside the window do no harm, since only the outermost other pixels
                // set the sides. Right and bottom lie one past the last pixel, so that width and
                // height come out as counts.
                if (picture.GetPixel(x, y) == SKColors.Black)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        return new SKRectI(left, top, right, bottom);
    }
}
