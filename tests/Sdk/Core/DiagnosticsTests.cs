/*
 * Exercises the on-screen diagnostics: the hidden log with its copy and clear buttons, the summary
 * of the account, and the judge panel of scene switches. The tests act as a player would, tapping
 * nodes by path or caption, and read back the texts on screen or the device's clipboard. Tests
 * about the log's contents open it directly through OpenLog, while the first test goes through the
 * tap gesture and restarts the play to see what is remembered.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Core;

public sealed class DiagnosticsTests : IDisposable
{
    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Eight_quick_taps_open_the_log_for_good_and_three_close_it_for_good()
    {
        play.Open(() => QoRewardView.ShowView(1, 0, doubles: false, "test"));
        Tap("QoRewardView/Gift", 7);
        // A pause of 0.3 s starts the count afresh: after 7 + 7 taps the log is still closed, and
        // one more makes eight in a row with the second seven.
        play.Wait(0.3);
        Tap("QoRewardView/Gift", 7);
        Assert.False(play.Shows("LogView"));
        Tap("QoRewardView/Gift", 1);
        Assert.True(play.Shows("LogView"));

        play.Restart();
        Tap("LogView/Switch", 3);
        Assert.False(play.Shows("LogView"));
        play.Restart();
        Assert.False(play.Shows("LogView"));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_and_copies_and_clears_them()
    {
        OpenLog();
        for (var line = 1; line <= 1002; line++)
            Log.Info($"line {line}");
        var rows = play.TextsIn("LogView/Lines");
        Assert.Equal(1001, rows.Count);
        Assert.Matches(@"^2026-03-10 12:00:\d\d line 1002$", rows[^1]);

        play.TapText("Copy log");
        Assert.Equal(string.Concat(Enumerable.Range(2, 1001).Select(line => $"line {line}\n")), play.Device.Clipboard);

        play.TapText("Clear");
        // Copying an empty log still writes to the clipboard, replacing the lines copied before.
        play.TapText("Copy log");
        Assert.Equal("", play.Device.Clipboard);
        Assert.Empty(play.TextsIn("LogView/Lines"));
    }

    [Fact]
    public void The_summary_names_the_account_but_neither_its_token_nor_its_device()
    {
        OpenLog();
        play.TapText("Copy summary");

        Assert.Contains($"<color=#0000FF>userId</color>: {Account.Current.userId}\n", play.Device.Clipboard);
        Assert.Contains("\"accessToken\":\"***\"", play.Device.Clipboard);
        Assert.Contains("<color=#0000FF>deviceId</color>: ***\n", play.Device.Clipboard);
        // Looks for the values themselves, so a copy under some other label is caught too, in the
        // clipboard and on screen.
        foreach (var secret in (string[])[Account.Current.accessToken, Account.Current.deviceId])
        {
            Assert.DoesNotContain(secret, play.Device.Clipboard);
            Assert.DoesNotContain(play.TextsIn("LogView"), text => text.Contains(secret));
        }
    }

    [Fact]
    public void The_judge_panel_shows_a_fresh_login_cannot_be_changed_and_empties_when_hidden()
    {
        play.Host.Script(
            "loginAgain",
            """1|{"accountDto":{"countryCode":"TH"},"configDto":{"gameScenesMap":{"Slot":2,"Balance":1}}}""");
        var panel = play.Show(JudgePanel.Create());
        play.Settle();
        // Tries to switch a scene by hand. The captions below must still be those of the login's
        // values, 2 and 1.
        play.Tap(play.Find("Slot machine").GetInChildren<Toggle>().Single().Node);

        Assert.Equal(["Country", "TH"], play.TextsIn("JudgePanel/Country"));
        Assert.Equal(
            ["否", "可展示"],
            panel.GetInChildren<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Caption().Text));

        // Hiding has to reset the toggles and their captions, or values of an earlier login would
        // remain in the panel.
        panel.Active = false;
        Assert.All(panel.GetInChildren<Toggle>(), toggle => Assert.Equal((false, ""), (toggle.IsOn, toggle.Caption().Text)));
    }

    private void OpenLog()
    {
        play.Open(SDKGaming.instance.ShowLogView);
        // A single tap, well below the three that would close the log.
        play.Tap("LogView/Switch");
    }

    private void Tap(string path, int times)
    {
        // No wait between the taps, so they count as quick ones.
        for (var tap = 0; tap < times; tap++)
            play.Tap(path);
    }
}
