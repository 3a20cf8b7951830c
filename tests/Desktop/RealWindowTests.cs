namespace Quarlo.Tests.Desktop;

public sealed class RealWindowTests
{
    public RealWindowTests() => Assert.SkipUnless(RealWindow.IsAvailable, "Needs X11");

    [Theory]
    [InlineData(false, "Drawing with software")]
    [InlineData(true, "Drawing with OpenGL")]
    public void The_window_opens_logs_in_takes_a_click_and_closes(bool openGl, string logged)
    {
        using var window = new RealWindow { EmulatesOpenGl = openGl };
        File.WriteAllText(window.Data["store.db"], "A damaged store puts a notice on the screen, with a button to click.");
        window.Open("--debug");
        window.WaitUntil(() => window.Game.Output.Any(line => line.Contains("accountDto")), "it logged in");
        window.WaitUntil(ShowsNotice, "the notice showed");

        window.Click(360, 900);

        window.WaitUntil(() => !ShowsNotice(), "the notice was closed");
        Assert.Null(window.Stored("sdk_game_pause_time"));
        Assert.Equal(0, window.Close());
        Assert.NotNull(window.Stored("sdk_game_pause_time"));
        Assert.Contains(window.Game.Output, line => line.StartsWith(logged));
        // A debug run has no levels yet, and says so again if it gets as far as dealing a random first one.
        var errors = window.Game.Errors.Where(line => line != "LvlCfg is null" && !line.StartsWith("Index was out of range"));
        Assert.Contains("store.db.damaged-1", Assert.Single(errors));

        bool ShowsNotice() => IsCream(80, 800) && IsCream(640, 800) && IsCream(80, 560);

        bool IsCream(float across, float down) => window.ColorAt(across, down) is { Red: > 250, Green: > 230, Blue: > 200 };
    }

    [Fact]
    public void The_test_panel_logs_in_and_leaves_the_players_profile_alone()
    {
        using var window = new RealWindow().Open("--panel", "--debug");

        window.Click(190, 583);

        window.WaitUntil(() => window.Game.Output.Any(line => line.Contains("accountDto")), "it logged in");
        Assert.Equal(0, window.Close());
        Assert.Empty(window.Game.Errors);
        Assert.Equal([window.Data["panel"]], Directory.GetFileSystemEntries(window.Data.Path));
    }

    [Fact]
    public void A_killed_game_starts_again_as_the_same_device()
    {
        using var window = new RealWindow().Open();
        window.WaitUntil(() => window.Stored("host_device_id") is not null, "it had an identity");
        var device = window.Stored("host_device_id");
        window.Game.Kill();

        Assert.Equal(0, window.Open().Close());
        Assert.Empty(window.Game.Errors);
        Assert.Equal(device, window.Stored("host_device_id"));
    }
}
