/*
 * Checks what happens before the game itself runs: the command line is parsed, the data folder is
 * locked and tightened, and the settings and keys are read. Many tests call CommandLine, Profile
 * or SecretsFile directly. Those about exit codes, stderr and the message box start the real
 * program, mostly through Refusal and Mistake. Each test gets a temporary folder of its own in
 * data, whose indexer gives the path of a name inside it. A test that takes write access from that
 * folder must give it back before Dispose deletes it.
 */
using Quarlo.Desktop;

namespace Quarlo.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Options_are_read_and_tidied()
    {
        var options = CommandLine.Parse(
            ["--data", data.Path, "--size", "540x960", "--panel", "--country", "br", "--server", "https://example.test:8443/"]);

        // The country comes out in capitals and the server without its closing slash. Options that
        // were not given are false.
        var expected = new LaunchOptions(
            data.Path, new WindowSize(540, 960), Software: false, Debug: false, Panel: true, "BR", "https://example.test:8443");
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// The second value is a part that the message must contain. A size without a height is
    /// answered with the form 540x960, and --data followed by --debug is refused, not taken as a
    /// folder of that name. The arguments are split at spaces, so no value here can contain one.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "'0x960'")]
    [InlineData("--size 99999x99999", "8192")]
    [InlineData("--country BRA", "two-letter")]
    [InlineData("--server file:///etc", "http")]
    [InlineData("--data --debug", "a folder")]
    public void A_bad_option_is_refused_with_a_hint(string arguments, string hint) =>
        Assert.Contains(hint, Assert.Throws<UsageException>(() => CommandLine.Parse(arguments.Split(' '))).Message);

    [Fact]
    public void A_bad_option_ends_the_program_with_one_line() => Assert.Contains("--size", Mistake("--size", "large"));

    /// <summary>
    /// xUnit reads the named property of SkipType at run time and skips the test where it is false.
    /// </summary>
    [Fact(Skip = "Needs X11", SkipType = typeof(RealWindow), SkipUnless = nameof(RealWindow.IsAvailable))]
    public void A_bad_option_typed_on_a_desktop_is_told_on_the_terminal_alone_and_shows_no_box()
    {
        using var screen = new VirtualScreen(540, 960);
        using var game = new ChildProcess(ChildProcess.Game, ["--data", data.Path, "--size", "x"], screen.Display);

        // A box would wait to be read, and the program would not end.
        Assert.Equal(2, game.Finish());
        // The one line names the option, quotes the bad value and points to the help.
        Assert.Matches("^Quarlo: --size .*'x'.* See --help\\.$", Assert.Single(game.Errors));
        Assert.Null(screen.Do("search", "--name", "^Quarlo$"));
    }

    [Fact(Skip = "Needs X11", SkipType = typeof(RealWindow), SkipUnless = nameof(RealWindow.IsAvailable))]
    public void Without_a_display_the_program_ends_with_one_line() => Assert.Contains("no display", Refusal());

    [Theory(Skip = "Needs X11", SkipType = typeof(RealWindow), SkipUnless = nameof(RealWindow.IsAvailable))]
    [InlineData("a second copy", "already running")]
    [InlineData("a read-only folder", "cannot write")]
    [InlineData("damaged keys", "secrets.json")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_refused_start_is_said_in_a_box_of_the_desktop_too(string cause, string said)
    {
        using var screen = new VirtualScreen(540, 960);
        // For the second copy the test itself holds the folder, and the using keeps it held until
        // the end. In the other cases first is null, which using allows.
        using var first = cause == "a second copy" ? new Profile(data.Path) : null;
        // An opening brace alone is unfinished JSON, so the keys cannot be read.
        if (cause == "damaged keys")
            File.WriteAllText(data["secrets.json"], "{");
        if (cause == "a read-only folder")
            File.SetUnixFileMode(data.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            using var game =
                new ChildProcess(ChildProcess.Game, ["--data", data.Path], screen.Display) { Screen = screen.Photograph };

            // The line is written before the box shows, but it reaches the test on a thread of its own.
            game.WaitUntil(
                () => screen.Do("search", "--onlyvisible", "--name", "^Quarlo$") is not null && game.Errors.Count > 0,
                "the box showed and the line came");

            Assert.Contains(said, Assert.Single(game.Errors));
            // The program is still running because the box waits to be closed, unlike a mistake in
            // the options, which ends it at once.
            Assert.False(game.HasExited);
        }
        finally
        {
            File.SetUnixFileMode(data.Path, Files.OwnerOnlyFolder);
        }
    }

    [Fact]
    public void A_second_copy_says_so_and_touches_nothing()
    {
        using (new Profile(data.Path))
        {
            // The listing holds the times of the last write too, so a file rewritten with the same
            // content would show.
            var before = Listing();
            Assert.Contains("already running", Refusal());
            Assert.Equal(before, Listing());
        }
        // Succeeds only if disposing the first profile gave the folder free again.
        new Profile(data.Path).Dispose();

        // Sorted, since GetFiles promises no order and the two listings are compared entry by
        // entry.
        string[] Listing() =>
            [.. Directory.GetFiles(data.Path).Order().Select(file => $"{file} {File.GetLastWriteTimeUtc(file):O}")];
    }

    /// <summary>
    /// Broken JSON is reported by line and column, both counted from one: oops stands after four
    /// spaces on the third line, hence column 5. A wrong key or value is reported by its dotted
    /// path, and a key given twice by its name.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "{\n  \"SDKConfig_Android\": {\n    oops\n}", "line 3, column 5")]
    [InlineData("settings.json", "[]", "expected a JSON object")]
    [InlineData("settings.json", """{ "a": {}, "a": {} }""", "'a'")]
    [InlineData("settings.json", """{ "Unheard": {} }""", "at Unheard")]
    [InlineData("settings.json", """{ "SDKConfig_Android": { "loginConfig": { "isDebug": "yes" } } }""",
        "at SDKConfig_Android.loginConfig.isDebug: expected true or false")]
    [InlineData("secrets.json", """{ "signingKey": """, "line 1")]
    [InlineData("secrets.json", """{ "signingKey": 7 }""", "at signingKey")]
    public void A_malformed_file_is_named_with_the_place_and_left_alone(string name, string content, string place)
    {
        File.WriteAllText(data[name], content);

        var message = Assert.Throws<StartupException>(() => new Profile(data.Path)).Message;

        Assert.StartsWith(data[name], message);
        Assert.Contains(place, message);
        // The player's text must survive the refusal, so that the mistake can be corrected in
        // place.
        Assert.Equal(content, File.ReadAllText(data[name]));
    }

    [Fact]
    public void Keys_are_generated_once_and_for_the_owner_only()
    {
        // There is no file yet, so this call generates the keys and stores them. The second load
        // below must read the same ones back.
        var first = SecretsFile.Load(data["secrets.json"]);

        Assert.Matches("^[A-Za-z0-9]{16}$", first["signingKey"]);
        Assert.Matches("^[0-9]{8}$", first["assistCode"]);
        Assert.Equal(first, SecretsFile.Load(data["secrets.json"]));
        // Another path gets keys of its own. With 62 possible characters in 16 places, two equal
        // keys by chance are out of the question.
        Assert.NotEqual(first["signingKey"], SecretsFile.Load(data["other.json"])["signingKey"]);
        // An assistCode already in the file is kept although it is shorter than the eight digits
        // of a generated one.
        File.WriteAllText(data["older.json"], """{ "assistCode": "4821" }""");
        Assert.Equal("4821", SecretsFile.Load(data["older.json"])["assistCode"]);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(data["secrets.json"]));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_start_takes_from_others_what_was_left_open_to_them_and_gives_nobody_more()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no Unix modes.");
        var game = data["new/game"];
        new Profile(game).Dispose();
        // Both levels of new/game were missing, and the parent that had to be made on the way is
        // closed to others as well.
        Assert.Equal(Files.OwnerOnlyFolder, File.GetUnixFileMode(data["new"]));
        Assert.Equal(Files.OwnerOnlyFolder, File.GetUnixFileMode(game));

        // As an older version left it, beside files of the player's own.
        var modes = new (string Name, UnixFileMode Before, UnixFileMode After)[]
        {
            (".", OpenFolder, Files.OwnerOnlyFolder),
            ("secrets.json", OpenFile, Files.OwnerOnly),
            ("store.db", OpenFile, Files.OwnerOnly),
            ("store.db-wal", OpenFile, Files.OwnerOnly),
            ("service.db", OpenFile, Files.OwnerOnly),
            ("service.db-wal", OpenFile, Files.OwnerOnly),
            ("service.port", OpenFile, Files.OwnerOnly),
            ("analytics.jsonl", OpenFile, Files.OwnerOnly),
            ("analytics.old.jsonl", ReadOnlyFile, UnixFileMode.UserRead),
            ("LvlCfgs.json", OpenFile, Files.OwnerOnly),
            ("WebCache", OpenFolder, Files.OwnerOnlyFolder),
            ("WebCache/png", OpenFolder, Files.OwnerOnlyFolder),
            ("WebCache/png/1f2e.png", OpenFile, Files.OwnerOnly),
            ("settings.json", OpenFile, OpenFile),
            ("notes.txt", ReadOnlyFile, ReadOnlyFile),
        };
        // And drafts that were never finished, and a link in the cache to a file of the player's elsewhere.
        string[] drafts = ["secrets.json.tmp", "WebCache/png/9a.png.tmp"];
        var elsewhere = data["elsewhere.png"];
        foreach (var (name, before, _) in modes)
        {
            // GetFullPath resolves the entry "." to the game folder itself.
            var path = Path.GetFullPath(Path.Combine(game, name));
            // Only the folder modes in the table have the execute bit, so it tells folders from
            // files. The file secrets.json is left as the first profile wrote it, because "old" is
            // not JSON and would stop the next start. For the same reason settings.json gets an
            // empty object.
            if (before.HasFlag(UnixFileMode.UserExecute))
                Directory.CreateDirectory(path);
            else if (name != "secrets.json")
                File.WriteAllText(path, name == "settings.json" ? "{}" : "old");
            // Set after writing, since a read-only file could not be filled any more.
            File.SetUnixFileMode(path, before);
        }
        Array.ForEach(drafts, draft => File.WriteAllText(Path.Combine(game, draft), "{}"));
        File.WriteAllText(elsewhere, "mine");
        File.SetUnixFileMode(elsewhere, OpenFile);
        // Changing the mode through this link would change the player's file behind it, which must
        // keep its mode.
        File.CreateSymbolicLink(Path.Combine(game, "WebCache/png/linked.png"), elsewhere);
        new Profile(game).Dispose();

        // Names go along with the modes, so a failure shows which entry is wrong. Rights are only
        // taken away: analytics.old.jsonl goes from reading for all to reading for the owner and
        // gains no write access. The player's settings.json and notes.txt stay as they were.
        Assert.Equal(
            modes.Select(entry => (entry.Name, entry.After)),
            modes.Select(entry => (entry.Name, File.GetUnixFileMode(Path.Combine(game, entry.Name)))));
        Assert.All(drafts, draft => Assert.False(File.Exists(Path.Combine(game, draft))));
        Assert.Equal(OpenFile, File.GetUnixFileMode(elsewhere));

        // A folder that the player made, with nothing of the game's in it yet, is tightened all the same.
        var chosen = data["chosen"];
        Directory.CreateDirectory(chosen);
        File.SetUnixFileMode(chosen, OpenFolder);
        File.WriteAllText(Path.Combine(chosen, "settings.json"), "{}");
        File.SetUnixFileMode(Path.Combine(chosen, "settings.json"), OpenFile);
        new Profile(chosen).Dispose();
        Assert.Equal(Files.OwnerOnlyFolder, File.GetUnixFileMode(chosen));
        Assert.Equal(OpenFile, File.GetUnixFileMode(Path.Combine(chosen, "settings.json")));
        Assert.Equal(Files.OwnerOnly, File.GetUnixFileMode(Path.Combine(chosen, "lock")));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_data_folder_made_read_only_stays_so_and_the_game_says_what_can_be_done()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no Unix modes.");
        const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        File.WriteAllText(data["settings.json"], "{}");
        File.SetUnixFileMode(data.Path, ReadOnlyFolder);
        try
        {
            var refusal = Refusal();

            Assert.Contains($"cannot write in {data.Path}", refusal);
            Assert.Contains("--data and another folder", refusal);
            // The owner could have changed the mode back, so this shows that the game did not do
            // so by itself.
            Assert.Equal(ReadOnlyFolder, File.GetUnixFileMode(data.Path));
            // Not even a lock file was added.
            Assert.Equal([data["settings.json"]], Directory.GetFiles(data.Path));
        }
        finally
        {
            // Needed even when an assertion fails, because files in a folder without write access
            // cannot be deleted by Dispose.
            File.SetUnixFileMode(data.Path, Files.OwnerOnlyFolder);
        }
    }

    [Fact]
    public void On_a_full_disk_the_game_cannot_start_says_where_and_leaves_no_draft_of_its_keys()
    {
        using var disk = new SmallDisk();
        disk.Fill();

        var message = Assert.Throws<StartupException>(() => new Profile(disk.Path)).Message;

        Assert.Contains($"{disk.Path} is full", message);
        // The lock file may stay, but a draft such as secrets.json.tmp would appear here as a
        // third name.
        Assert.Equal(["filler", "lock"], Directory.GetFiles(disk.Path).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Adds reading and entering for the group and for others, 055 in octal. The file mode below
    /// adds reading alone, 044.
    /// </summary>
    private const UnixFileMode OpenFolder = Files.OwnerOnlyFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private const UnixFileMode OpenFile = Files.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private const UnixFileMode ReadOnlyFile = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>
    /// Exit code 1 means that the options were understood but the game could not start, and code 2,
    /// as in Mistake, that the options themselves were wrong.
    /// </summary>
    private string Refusal(params string[] options) => Ended(1, options);

    private string Mistake(params string[] options) => Ended(2, options);

    /// <summary>
    /// Runs the real program on the test's folder without a display, so no box can keep it waiting.
    /// It must end with the given code and exactly one line on stderr, which is returned for the
    /// caller to check.
    /// </summary>
    private string Ended(int code, string[] options)
    {
        using var game = new ChildProcess(ChildProcess.Game, ["--data", data.Path, .. options], display: null);
        Assert.Equal(code, game.Finish());
        return Assert.Single(game.Errors);
    }
}
