/*
 * Drives the level editor through its on-screen controls and checks the grid, the messages and the
 * level file it writes. The constructor starts a debug run and opens the editor, so each test
 * begins on level 101. GoTo switches level by typing a number, and Cells and Grid read the cells
 * afresh from the scene at each use.
 */
using System.Net.Sockets;
using Quarlo.Game;

namespace Quarlo.Tests.Game;

public sealed class EditorTests : IDisposable
{
    private readonly Play play = new(new Setup { Start = StartAt.Board, Debug = true });

    public EditorTests()
    {
        play.Tap("Bottom/Edit");
        play.Settle();
    }

    private List<EditBlockCtrl> Cells => [.. play.Find("Center").GetInChildren<EditBlockCtrl>()];

    private List<int> Grid => Cells.ConvertAll(cell => cell.color);

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_painted_level_is_copied_saved_and_played()
    {
        Assert.Equal("Level 101", play.TextOf("Top"));
        GoTo("200");
        play.Tap("Color/RED");
        // Cell 0 is the bottom left and ten cells make a row, so cell 12 is row 1, column 2. The
        // drag paints the whole rectangle between them, six cells, not just a line.
        play.Drag(Cells[0].Node.CanvasPosition, Cells[12].Node.CanvasPosition);
        play.Tap("Color/BLUE");
        play.Tap(Cells[3].Node);
        play.Tap("Fun/Save");
        Assert.Equal(($"OK:{play.DataFolder}", play.DataFolder), (play.TextOf("Tips"), play.Device.Clipboard));

        play.Press(Key.Control, Key.C);
        GoTo("1");
        play.Press(Key.Control, Key.V);
        Assert.Equal(("Level 1", "粘贴了关卡:200"), (play.TextOf("Top"), play.TextOf("Tips")));
        play.Tap("Fun/Save");
        // A saved board would be resumed in place of the level file, so it has to go before the
        // edited level can show.
        Store.Delete(Defines.SceneData);
        play.Tap("Fun/Play");
        play.Wait(2);
        play.EnterBoard();

        Assert.Equal(["YYYYYYYYYY", "RRRYYYYYYY", "RRRBYYYYYY"], play.Rows[^3..]);
    }

    [Fact]
    public void A_copy_is_pasted_only_once()
    {
        play.Press(Key.Control, Key.C);
        play.Press(Key.Control, Key.V);
        GoTo("1");
        var own = Grid;

        // The first paste used up the copy, so level 1 keeps its own grid.
        play.Press(Key.Control, Key.V);

        Assert.Equal(own, Grid);
    }

    [Theory]
    [InlineData("ten", true)]
    [InlineData("10000", true)]
    [InlineData("-1", false)]
    public void A_level_that_cannot_be_edited_is_refused(string text, bool withToast)
    {
        GoTo(text);

        Assert.Equal("Level 101", play.TextOf("Top"));
        // -1 is refused as well, but without the toast.
        Assert.Equal(withToast, play.TextsIn().Contains("Input Level Error. Level >= 0"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_file_that_cannot_be_read_opens_an_empty_editor_and_is_kept_aside_by_the_first_save(bool failsToRead)
    {
        var file = Path.Combine(play.DataFolder, "LvlCfgs.json");
        var damaged = failsToRead ? null : "{\"Lists\":[{\"Block\":[4,4,4,4,4,";
        using var unreadable = failsToRead ? PutUnreadable(file) : null;
        if (!failsToRead)
            File.WriteAllText(file, damaged);
        // The editor was opened before the file was damaged, so it is left and opened again to
        // meet the bad file.
        play.Tap("Fun/Play");
        play.Wait(2);
        play.EnterBoard();
        play.Tap("Bottom/Edit");
        play.Settle();
        Assert.Equal("Level 0", play.TextOf("Top"));
        Assert.Equal(Enumerable.Repeat(0, Defines.Total), Grid);
        // Opening the editor must leave the bad file untouched; null stands for the one that
        // cannot be read.
        Assert.Equal(damaged, ReadOrNull(file));

        play.Tap("Color/RED");
        play.Tap(Cells[0].Node);
        play.Tap("Fun/Save");
        Assert.Equal($"OK:{play.DataFolder}\nThe old level file could not be read. It is kept as LvlCfgs.json.damaged-1",
            play.TextOf("Tips"));
        play.Wait(2);
        play.Tap("Fun/Save");

        Assert.Equal($"OK:{play.DataFolder}", play.TextOf("Tips"));
        Assert.Equal(damaged, ReadOrNull(file + ".damaged-1"));
        // The second save must not set aside the good file of the first, so there is just one
        // damaged copy.
        Assert.Equal([file, file + ".damaged-1"], Directory.GetFiles(play.DataFolder, "LvlCfgs.json*").Order());
        Assert.Equal(4, Assert.Single(Json.Read<LvlCfgs>(File.ReadAllText(file))!.Lists).Block[0]);
    }

    /// <summary>
    /// Puts a socket in the file's place: it is there, but opening it to read fails with an I/O error, even for root. The socket
    /// file goes when the socket is closed, so the test holds it open.
    /// </summary>
    private static Socket PutUnreadable(string path)
    {
        // Binding a socket fails when something already exists at its path.
        File.Delete(path);
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return socket;
    }

    /// <summary>The text of a file, or null when it cannot be read.</summary>
    private static string? ReadOrNull(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void GoTo(string level)
    {
        play.Type("Fun/Input", level);
        play.Press(Key.Enter);
    }
}
