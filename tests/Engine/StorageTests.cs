/*
 * Checks what survives on disk and what is read back: the key-value store, lenient JSON and the
 * library of assets. Store tests write through one store and then open a second on the same path,
 * which can see committed data and nothing held in the first one's memory. The temporary folder
 * and the log are shared by a test's stores, and the log is how tests learn of failed writes,
 * since Commit does not throw on them. The folder is deleted with the test.
 */
namespace Quarlo.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogStream log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_whole_commits_reach_the_disk_and_values_keep_their_kind()
    {
        using var store = Open();
        store.Set("count", 7);
        store.Set("text", "7");
        store.Set("gone", 1);
        store.Commit();
        store.Delete("gone");
        store.Commit();
        // Never committed, so the reader below still finds 7.
        store.Set("count", 8);

        using var reader = Open();
        // The text "7" is not converted to a number: GetInt returns the given default of -1 for
        // it.
        Assert.Equal((7, "7", -1, false),
            (reader.GetInt("count"), reader.GetString("text"), reader.GetInt("text", -1), reader.Has("gone")));
    }

    [Fact]
    public void A_damaged_store_is_set_aside_and_never_overwritten()
    {
        foreach (var damage in (string[])
            ["This is not a database, though it is long enough to be taken for one.", "Nor is this one."])
        {
            // Each round damages the same path again, so the second file must be set aside under a
            // name of its own and not replace the first.
            File.WriteAllText(folder["store.db"], damage);
            using var store = Open();
            Assert.Equal(damage, File.ReadAllText(store.SetAsideAs!));
        }
        Assert.Equal(2, Directory.GetFiles(folder.Path, "store.db.damaged-?").Length);
    }

    [Fact]
    public void A_write_that_fails_is_logged_once_and_tried_again()
    {
        var errors = new List<LogLine>();
        log.Written += errors.Add;
        using var store = Open();
        // Without pooling, disposing the rival really closes its connection and gives up the file.
        using (var rival = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={folder["store.db"]};Pooling=false"))
        {
            rival.Open();
            // The open transaction holds the database's write lock, so both commits in this block
            // fail, and they log one error between them.
            using var writeLock = rival.BeginTransaction();
            store.Set("score", 5);
            store.Commit();
            store.Commit();
        }
        // Nothing was set since the failure, so this succeeds in saving 5 only because the store
        // kept the unsaved change.
        store.Commit();

        using var reader = Open();
        Assert.Equal(5, reader.GetInt("score"));
        Assert.Equal([LogType.Error, LogType.Log], errors.Select(line => line.Type));
        Assert.StartsWith("Progress is saved again", errors[1].Message);
    }

    [Fact]
    public void On_a_full_disk_the_store_keeps_its_values_says_where_and_saves_once_there_is_room()
    {
        var errors = new List<LogLine>();
        log.Written += line => errors.AddRange(line.Type == LogType.Error ? [line] : []);
        using var disk = new SmallDisk();
        using var store = new KeyValueStore(disk["store.db"], log);
        store.Set("level", 1);
        store.Commit();
        disk.Fill();

        for (var level = 2; level <= 40; level++)
        {
            // Each of the 39 rounds adds 8000 characters, so the store soon needs more room than
            // the rewriting of one small value would.
            store.Set("level", level);
            store.Set($"board{level}", new string('x', 8000));
            store.Commit();
        }

        Assert.True(store.IsDiskFull);
        // All those failed commits give a single error, which names the path.
        Assert.Contains($"{disk["store.db"]} is full", Assert.Single(errors).Message);
        // Read from the store that could not write: its values go on changing in memory.
        Assert.Equal(40, store.GetInt("level"));

        disk.Free();
        store.Commit();
        Assert.Null(store.Failure);
        using var reader = new KeyValueStore(disk["store.db"], log);
        // One commit after room was made saves everything that had piled up, the last board
        // included.
        Assert.Equal((40, 8000), (reader.GetInt("level"), reader.GetString("board40").Length));
    }

    /// <summary>
    /// Numbers and texts convert into each other, 4.0 passes as a whole number, and a null in a
    /// list is dropped. Empty text or null gives zero or nothing, and unknown keys are ignored. A
    /// value that cannot be converted makes the whole result null, so no half-read object is
    /// returned.
    /// </summary>
    [Theory]
    [InlineData("""{"count":"3","price":"1.5","name":12,"items":[1,"2",null],"inner":{"count":4.0}}""", "3 1.5 12 1,2 4")]
    [InlineData("""{"count":"","price":null,"name":null,"items":"","inner":"","other":1}""", "0 0   ")]
    [InlineData("""{"count":"many"}""", null)]
    [InlineData("""{"price":"NaN"}""", null)]
    [InlineData("""{"items":{}}""", null)]
    [InlineData("<html>", null)]
    public void Json_is_read_leniently_but_never_guessed(string json, string? expected) => Assert.Equal(
        expected,
        Json.Read<Sample>(json) is { } read
            ? $"{read.count} {read.price} {read.name} {string.Join(',', read.items)} {read.inner?.count}" : null);

    [Fact]
    public void A_value_never_stored_reads_as_nothing_without_an_exception()
    {
        // The store gives an empty text for a key that it lacks; parsing that would throw and catch on every read.
        var thrown = new List<Exception>();
        var thread = Environment.CurrentManagedThreadId;
        void Note(object? _, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs e)
        {
            // The event is raised for the whole process and also for exceptions that are caught,
            // so those of tests on other threads are filtered out.
            if (Environment.CurrentManagedThreadId == thread)
                thrown.Add(e.Exception);
        }

        AppDomain.CurrentDomain.FirstChanceException += Note;
        try
        {
            Assert.All(new[] { null, "", " \n\t" }, text => Assert.Equal((null, null), (Json.Parse(text), Json.Read<Sample>(text))));
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= Note;
        }
        Assert.Empty(thrown);
    }

    [Fact]
    public void No_resource_name_leads_out_of_the_assets()
    {
        // The file does exist one level above the assets, so a null result means that the path was
        // refused and not that nothing was there.
        File.WriteAllText(folder["secret.txt"], "secret");
        Directory.CreateDirectory(folder["assets"]);

        Assert.Null(new AssetLibrary(folder["assets"]).Text("../secret.txt"));
    }

    [Theory]
    [InlineData("bag", "/bag")]
    [InlineData("draw/clover", "/draw/clover")]
    [InlineData("draw/clover", "draw//clover")]
    public void A_drawing_is_one_sprite_however_its_name_is_spelt(string name, string spelling)
    {
        // A second copy would be read and rasterised again, in the frame where a page first shows it.
        Directory.CreateDirectory(folder["assets/art/draw"]);
        foreach (var file in new[] { "assets/art/bag.svg", "assets/art/draw/clover.svg" })
            File.WriteAllText(folder[file], """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
        var library = new AssetLibrary(folder["assets"]);

        var drawing = library.FindSprite(name);

        // Without this, two nulls would count as the same sprite.
        Assert.NotNull(drawing);
        Assert.Same(drawing, library.FindSprite(spelling));
    }

    private KeyValueStore Open() => new(folder["store.db"], log);

    private sealed class Sample
    {
        public int count { get; set; }
        public double price { get; set; }
        public string name { get; set; } = "";
        public List<int> items { get; set; } = [];
        public Sample? inner { get; set; }
    }
}
