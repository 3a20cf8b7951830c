/*
 * Keeps the screen and journal of a play whose test has already failed, and checks what they hold;
 * seen carries the play out of the try block, where its using has ended it.
 */
using SkiaSharp;
using Xunit.Sdk;

namespace Quarlo.Tests;

public sealed class KeptSightsTests
{
    [Fact]
    public void A_run_that_a_failure_ends_keeps_the_screen_of_that_moment_and_a_journal_of_what_led_there()
    {
        using var folder = new TempFolder();
        Play? seen = null;
        try
        {
            using var play = seen = new Play();
            play.Open(() => play.Tap("Lobby/BonusPool"));
            Assert.Fail("The bonus pool is not what the test expected.");
        }
        catch (FailException)
        {
            // A failing test leaves here, and its runs with it.
        }

        // Keep runs after the play was disposed, so what it writes must outlive that. The list's
        // order matters: kept[0] is read as the journal and kept[1] as the picture.
        var kept = seen!.Keep(folder.Path).ToList();
        seen.Unsee();

        Assert.Equal([folder["log.txt"], folder["screen.png"]], kept);
        using var screen = SKBitmap.Decode(kept[1]);
        Assert.Equal((540, 960), (screen.Width, screen.Height));
        var journal = File.ReadAllText(kept[0]);
        Assert.Contains("tap Canvas/Pop/Home/Lobby/BonusPool", journal);
        Assert.Contains($"GET {ServiceClient.Origin}/overseas_game_service/api/ad_rebate/coin_info", journal);
    }
}
