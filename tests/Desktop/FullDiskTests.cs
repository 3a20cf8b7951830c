/*
 * Plays through a disk that fills up and is freed again, covering both the game's own store and
 * the service's database. The steps build on each other: the score noted early is compared after
 * the disk is freed, and again after a restart.
 */
using Quarlo.Game;
using Quarlo.Service;

namespace Quarlo.Tests.Desktop;

public sealed class FullDiskTests
{
    [Fact]
    public void On_a_full_disk_the_game_goes_on_says_where_and_saves_once_there_is_room()
    {
        using var disk = new SmallDisk();
        using var play = new Play(new Setup { DataFolder = disk.Path, Start = StartAt.Board });
        // Filled only now, so that the game and the service could start and create their files
        // while there was room.
        disk.Fill();

        play.PlayGreedyMove();
        var score = DataCtrl.Instance.score;
        play.Settle();

        Assert.True(play.Shows("Host/DiskFull"), "The player is told that the disk is full.");
        Assert.Contains($"{disk["store.db"]} is full", string.Join(" ", play.TextsIn("Host/DiskFull")));
        play.Tap("Host/DiskFull/BackToGame");
        play.PlayGreedyMove();
        play.Settle();
        Assert.False(play.Shows("Host/DiskFull"), "The notice comes once, not with every frame that fails.");

        // The service cannot keep a login either: the host says so, and tries until it can.
        var answers = new List<string>();
        PlatformUtil.GetInstance().SDKInit(answers.Add);
        play.Wait(10);
        // The login stays unanswered rather than failing, so that it can still succeed below.
        Assert.Empty(answers);
        Assert.Single(play.FindAll("Host/DiskFull"));
        Assert.Contains($"{disk["service.db"]} is full", string.Join(" ", play.TextsIn("Host/DiskFull")));

        disk.Free();
        play.Wait(4);
        Assert.StartsWith("1|", Assert.Single(answers));
        Assert.False(play.Shows("Host/DiskFull"), "The notice goes once there is room.");
        var kept = DataCtrl.Instance.score;
        // The second move was made while the disk was full, so its points must be in here; the
        // restart then proves that they were stored.
        Assert.True(kept > score);
        play.Restart();
        Assert.Equal(kept, DataCtrl.Instance.score);
        Assert.Contains(play.Logs, line => line.Message.StartsWith("Progress is saved again", StringComparison.Ordinal));
    }
}
