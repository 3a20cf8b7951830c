/*
 * Runs the built game as a process of its own in a real X11 window and works it from outside, with
 * clicks, keys and the colours of single pixels. The process keeps its own pace, so a test waits
 * for a sign, such as a printed line, a stored value or a colour, before it acts. Files that the
 * game should find are written before Open, and what it kept is read through Stored. Close returns
 * the exit code, which must be 0 after an orderly end.
 */
using Quarlo.Game;
using Quarlo.Tests.Journeys;

namespace Quarlo.Tests.Desktop;

public sealed class RealWindowTests
{
    /// <summary>
    /// Runs before each test, as xUnit builds the class anew for each, and so skips them all where
    /// there is no X11.
    /// </summary>
    public RealWindowTests() => Assert.SkipUnless(RealWindow.IsAvailable, "Needs X11");

    [Theory]
    [InlineData(false, "Drawing with software")]
    [InlineData(true, "Drawing with OpenGL")]
    public void The_window_opens_logs_in_takes_a_click_and_closes(bool openGl, string logged)
    {
        using var window = new RealWindow { EmulatesOpenGl = openGl };
        File.WriteAllText(window.Data["store.db"], "A damaged store puts a notice on the screen, with a button to click.");
        // A debug run plays the editor's copy of the levels.
        File.Copy(Path.Combine(AssetLibrary.ShippedFolder, "levels", "LvlCfgs.json"), window.Data["LvlCfgs.json"]);
        window.Open("--debug");
        window.WaitUntil(() => window.Game.Output.Any(line => line.Contains("accountDto")), "it logged in");
        window.WaitUntil(ShowsNotice, "the notice showed");

        window.Click(360, 900);

        window.WaitUntil(() => !ShowsNotice(), "the notice was closed");
        // Nothing is stored while the game runs, and a value is there after Close, so it was the
        // orderly end that wrote the pause time.
        Assert.Null(window.Stored("sdk_game_pause_time"));
        Assert.Equal(0, window.Close());
        Assert.NotNull(window.Stored("sdk_game_pause_time"));
        Assert.Contains(window.Game.Output, line => line.StartsWith(logged));
        // The damaged file is set aside under a new name, and the one line on stderr tells the
        // player which.
        Assert.Contains("store.db.damaged-1", Assert.Single(window.Game.Errors));

        // Three points far apart must be cream at once, so that a light spot elsewhere on the
        // screen is not taken for the notice.
        bool ShowsNotice() => IsCream(window, 80, 800) && IsCream(window, 640, 800) && IsCream(window, 80, 560);
    }

    [Fact]
    public void The_test_panel_logs_in_and_leaves_the_players_profile_alone()
    {
        using var window = new RealWindow().Open("--panel", "--debug");

        window.Click(190, 583);

        window.WaitUntil(() => window.Game.Output.Any(line => line.Contains("accountDto")), "it logged in");
        Assert.Equal(0, window.Close());
        Assert.Empty(window.Game.Errors);
        // The panel keeps its data in a folder of its own. A store.db beside it would mean that
        // the player's profile had been opened.
        Assert.Equal([window.Data["panel"]], Directory.GetFileSystemEntries(window.Data.Path));
    }

    [Fact]
    public void Debug_lines_are_printed_only_while_the_settings_or_the_command_line_ask_for_them()
    {
        using var window = new RealWindow().Open();
        // Without debug lines the output cannot show the login, so the store is watched for it.
        window.WaitUntil(() => window.Stored(SaveKey.IsFirstLogin) is not null, "it logged in");
        Assert.Equal(0, window.Close());
        Assert.Empty(window.Game.Output);

        // The same data folder is opened a second time, now with the setting and still without
        // --debug.
        File.WriteAllText(window.Data["settings.json"], """{ "SDKConfig_Android": { "loginConfig": { "isDebug": true } } }""");
        window.Open();
        window.WaitUntil(() => window.Game.Output.Any(line => line.Contains("accountDto")), "it logged in");
        Assert.Equal(0, window.Close());
        Assert.Contains(window.Game.Output, line => line.StartsWith("Drawing with"));
    }

    /// <summary>
    /// The loop clicks through ten rows of ten cells, 68 points apart, until BombProp is stored.
    /// Cell 37, for example, is clicked at 54 + 7 * 68 = 530 across and 384 + 3 * 68 = 588 down.
    /// </summary>
    [Fact]
    public void A_game_killed_after_its_first_move_starts_again_as_the_same_device_with_that_move()
    {
        using var window = new RealWindow().Open();
        window.WaitUntil(() => IsCream(window, 92, 955) && IsCream(window, 408, 955), "the tutorial's first tip showed");
        window.Click(250, 1120);

        // The mask lets only the click on its chosen block through.
        for (var cell = 0; cell < 100 && window.Stored("BombProp") is null; cell++)
            window.Click(54 + cell % 10 * 68, 384 + cell / 10 * 68);
        window.WaitUntil(() => window.Stored("BombProp") == "2", "the bomb went off");
        var before = Progress();
        // A killed process cannot save on its way out, so what is compared below was already in
        // the store.
        window.Game.Kill();

        Assert.Equal(0, window.Open().Close());
        Assert.Empty(window.Game.Errors);
        Assert.Equal(before, Progress());
        // Without this, two runs that stored nothing would compare as equal.
        Assert.All(before, Assert.NotNull);
        Assert.Contains("-1", window.Stored("SceneData"));

        string?[] Progress() => [.. ((string[])["host_device_id", "GameScore", "GuideStep", "SceneData"]).Select(window.Stored)];
    }

    [Fact]
    public void Without_a_sound_server_the_game_plays_silently_and_prints_nothing_on_stderr()
    {
        // Declared before the window and therefore disposed after it, so the folder outlasts the
        // game that uses it.
        using var runtime = new TempFolder();
        // The test's own silent driver is set aside, and no server's socket is to be found.
        using var window = new RealWindow
        {
            Environment =
            [
                ("SDL_AUDIO_DRIVER", ""), ("XDG_RUNTIME_DIR", runtime.Path), ("PULSE_SERVER", ""), ("PIPEWIRE_REMOTE", ""),
            ],
        };

        window.Open().WaitUntil(() => window.Stored("host_device_id") is not null, "it logged in");

        Assert.Equal(0, window.Close());
        Assert.Empty(window.Game.Errors);
    }

    [Fact]
    public void Escape_leaves_the_home_view_alone_pauses_the_board_and_closes_the_pause_view()
    {
        using var window = new RealWindow();
        // The inner block closes the store before the game opens the same file.
        using (var store = new KeyValueStore(window.Data["store.db"], new LogStream()))
        {
            RealWindowPlayTests.Return(store, DateTime.Now);
            store.Set(FrameConst.SDK_GAME_PAUSE_TIME, $"{DateTime.Now}");
        }
        window.Open();
        window.WaitUntil(() => window.ColorAt(213, 733) is { Green: > 150, Red: < 120 }, "the play button showed");

        window.Press("Escape");
        // That nothing happens cannot be waited for, so a pause view gets half a second to appear
        // before its absence counts.
        Thread.Sleep(500);
        Assert.False(ShowsPause());
        window.Click(213, 733);
        // Escape does nothing on the home view, so the next press has to wait until the board is
        // there.
        window.WaitUntil(() => window.Stored(Defines.SceneData) is not null, "the board was dealt");
        window.Press("Escape");
        window.WaitUntil(ShowsPause, "the pause view opened");
        window.Press("Escape");
        window.WaitUntil(() => !ShowsPause(), "the pause view closed");

        Assert.Equal(0, window.Close());
        Assert.Empty(window.Game.Errors);

        bool ShowsPause() => IsCream(window, 60, 747) && IsCream(window, 660, 747);
    }

    /// <summary>
    /// The bounds leave room for small differences in drawing. Pure white passes as well, so this
    /// tells a light panel from what lies behind it, not one light shade from another.
    /// </summary>
    private static bool IsCream(RealWindow window, float across, float down) =>
        window.ColorAt(across, down) is { Red: > 250, Green: > 230, Blue: > 200 };
}
