using Quarlo.Game;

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
        // A debug run plays the editor's copy of the levels.
        File.Copy(Path.Combine(AssetLibrary.ShippedFolder, "levels", "LvlCfgs.json"), window.Data["LvlCfgs.json"]);
        window.Open("--debug");
        window.WaitUntil(() => window.Game.Output.Any(line => line.Contains("accountDto")), "it logged in");
        window.WaitUntil(ShowsNotice, "the notice showed");

        window.Click(360, 900);

        window.WaitUntil(() => !ShowsNotice(), "the notice was closed");
        Assert.Null(window.Stored("sdk_game_pause_time"));
        Assert.Equal(0, window.Close());
        Assert.NotNull(window.Stored("sdk_game_pause_time"));
        Assert.Contains(window.Game.Output, line => line.StartsWith(logged));
        Assert.Contains("store.db.damaged-1", Assert.Single(window.Game.Errors));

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
        Assert.Equal([window.Data["panel"]], Directory.GetFileSystemEntries(window.Data.Path));
    }

    [Fact]
    public void Debug_lines_are_printed_only_while_the_settings_or_the_command_line_ask_for_them()
    {
        using var window = new RealWindow().Open();
        window.WaitUntil(() => window.Stored(SaveKey.IsFirstLogin) is not null, "it logged in");
        Assert.Equal(0, window.Close());
        Assert.Empty(window.Game.Output);

        File.WriteAllText(window.Data["settings.json"], """{ "SDKConfig_Android": { "loginConfig": { "isDebug": true } } }""");
        window.Open();
        window.WaitUntil(() => window.Game.Output.Any(line => line.Contains("accountDto")), "it logged in");
        Assert.Equal(0, window.Close());
        Assert.Contains(window.Game.Output, line => line.StartsWith("Drawing with"));
    }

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
        window.Game.Kill();

        Assert.Equal(0, window.Open().Close());
        Assert.Empty(window.Game.Errors);
        Assert.Equal(before, Progress());
        Assert.All(before, Assert.NotNull);
        Assert.Contains("-1", window.Stored("SceneData"));

        string?[] Progress() => [.. ((string[])["host_device_id", "GameScore", "GuideStep", "SceneData"]).Select(window.Stored)];
    }

    private static bool IsCream(RealWindow window, float across, float down) =>
        window.ColorAt(across, down) is { Red: > 250, Green: > 230, Blue: > 200 };
}
