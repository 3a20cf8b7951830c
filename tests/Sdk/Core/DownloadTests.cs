/*
 * Follows a picture from its address through the download and the disk cache to the Image that
 * shows it. The constructor makes the network serve a real picture at one address; tests then
 * replace the answer, damage the kept file or restart the play, and judge by the sprite, the file
 * on disk and the number of requests. Load is the common path: it asks for a picture, runs the
 * play until the request has finished and returns the sprite or null. Other tests check where
 * cached files may lie and who may read them.
 */
using System.Net;

namespace Quarlo.Tests.Sdk.Core;

public sealed class DownloadTests : IDisposable
{
    private const string Coin = "http://pictures.invalid/coin.png?size=2";

    /// <summary>
    /// Has to be a real image, because an answer that does not decode is not kept.
    /// </summary>
    private static readonly byte[] Picture =
        File.ReadAllBytes(Path.Combine(AssetLibrary.ShippedFolder, "catalogue/pictures/coin.png"));

    private readonly Play play = new();

    public DownloadTests() => Serve(Picture);

    /// <summary>
    /// Requests are still counted after a restart, so a 1 then means that the second run used the
    /// disk.
    /// </summary>
    private int Downloads => play.Network.To(Coin).Count;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_picture_is_downloaded_once_for_everyone_and_comes_from_disk_in_the_next_run()
    {
        var (first, second, finished) = (new Image(), new Image(), "");
        LoadUtils.SetImage(Coin, first, finish: () => finished += "first ");
        LoadUtils.SetImage(Coin, second, finish: () => finished += "second ");
        play.Settle();
        // Both callers finish although only one request went out, the later caller first.
        Assert.Equal("second first ", finished);
        Assert.Same(Assert.IsType<BitmapSprite>(first.Sprite), second.Sprite);

        play.Restart();
        Assert.NotNull(Load(Coin));
        Assert.Equal(1, Downloads);
    }

    [Fact]
    public void The_services_pictures_come_from_disk_after_a_restart_while_another_program_holds_the_port_it_had()
    {
        const string Poster = "/pictures/poster-zorblift.png";
        Assert.NotNull(Load(play.Service.Origin + Poster));
        using var squatter = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        // Names a port that is taken as the service's last one. The restarted service must then
        // use another, so the poster's address changes, and a cache keyed by the full address with
        // its port would download it again.
        File.WriteAllText(Path.Combine(play.DataFolder, "service.port"), $"{((IPEndPoint)squatter.LocalEndpoint).Port}\n");

        play.Restart();

        Assert.NotNull(Load(play.Service.Origin + Poster));
        Assert.Single(play.Network.To(Poster));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_kept_copy_and_the_folders_that_hold_it_are_the_owners_alone()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no Unix modes.");
        // A Unix folder cannot be entered without the execute bit, so folders need one bit more
        // than files. The modes are compared exactly, so any right for group or others fails the
        // test.
        const UnixFileMode Folder = Files.OwnerOnly | UnixFileMode.UserExecute;
        Assert.NotNull(Load(Coin));

        var copy = PathTools.GetSavePath(Coin);
        Assert.Equal(Files.OwnerOnly, File.GetUnixFileMode(copy));
        Assert.Equal(Folder, File.GetUnixFileMode(Path.GetDirectoryName(copy)!));
        Assert.Equal(Folder, File.GetUnixFileMode(Path.Combine(play.DataFolder, "WebCache")));
    }

    [Fact]
    public void An_answer_that_is_no_picture_is_not_kept_and_a_damaged_copy_is_replaced()
    {
        // This rule overrides the constructor's until it is disposed; after that the real picture
        // is served again.
        using (Serve("<html>"u8.ToArray()))
            Assert.Null(Load(Coin));
        Assert.False(WebUtils.Instance.isExists(Coin));

        // The first 40 bytes leave a file that exists but does not decode, so its mere presence
        // must not count as a hit.
        File.WriteAllBytes(PathTools.GetSavePath(Coin), Picture[..40]);
        Assert.NotNull(Load(Coin));
        Assert.Equal(Picture, File.ReadAllBytes(PathTools.GetSavePath(Coin)));
    }

    [Fact]
    public void An_image_that_has_moved_on_does_not_get_the_picture_it_asked_for_before()
    {
        var image = new Image();
        LoadUtils.SetImage(Coin, image);
        // Asks for a second picture before the first has arrived; the late download must not
        // overwrite it.
        play.Open(() => LoadUtils.SetImage("close.png", image, "glyphs"));

        Assert.Same(Sprite.Load("glyphs/close"), image.Sprite);
    }

    /// <summary>
    /// The suffix is what follows the last dot, without the query and with slashes of both kinds
    /// turned into underscores: "b./etc/cron" gives "_etc_cron". It names both the subfolder and
    /// the file's extension.
    /// </summary>
    [Theory]
    [InlineData(Coin, "png")]
    [InlineData("http://a.invalid/b.gif", "gif")]
    [InlineData("http://a.invalid/b./etc/cron", "_etc_cron")]
    [InlineData(@"http://a.invalid/../..\up", "_up")]
    public void A_cache_file_stays_in_its_folder_whatever_the_address(string url, string suffix)
    {
        // GetFullPath resolves any ".." first, so a path that climbed out of the folder would show
        // here.
        var path = Path.GetFullPath(PathTools.GetSavePath(url));

        Assert.Equal(Path.Combine(play.DataFolder, "WebCache", suffix), Path.GetDirectoryName(path));
        Assert.Matches($@"^-?\d+\.{suffix}$", Path.GetFileName(path));
    }

    [Fact]
    public void A_server_cannot_have_a_file_of_this_machine_loaded()
    {
        var (path, results) = (Path.Combine(play.DataFolder, "private.png"), new List<Sprite?>());
        // A valid picture, so the null below comes from refusing the file address and not from
        // failed decoding.
        File.WriteAllBytes(path, Picture);
        play.Open(() => WebUtils.Instance.Load<Sprite>(new Uri(path).AbsoluteUri, results.Add));

        Assert.Equal([null], results);
    }

    /// <summary>
    /// Builds a new response for each request. Disposing the returned rule withdraws it.
    /// </summary>
    private TestNetwork.Rule Serve(byte[] bytes) =>
        play.Network.On(Coin, _ =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(bytes) }));

    private Sprite? Load(string url)
    {
        var (image, isFinished) = (new Image(), false);
        LoadUtils.SetImage(url, image, finish: () => isFinished = true);
        // Relies on finish being called after a failed load too; otherwise the wait would not end
        // for an answer that is no picture.
        play.Until(() => isFinished);
        return image.Sprite;
    }
}
