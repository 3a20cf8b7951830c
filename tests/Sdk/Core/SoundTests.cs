/*
 * Checks how AudioManager hands out its AudioPlayer nodes: one for each sound playing at the same
 * time, reused when the sound is over, and dropped when it is stopped or cleared.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class SoundTests : IDisposable
{
    private const string Award = nameof(SoundName.GameAward);

    private readonly Play play = new();

    private static AudioManager Sound => AudioManager.Instance;
    /// <summary>
    /// Searches the nodes again at each read, so the tests see players come and go.
    /// </summary>
    private static List<AudioPlayer> Players => [.. Sound.Node.GetInChildren<AudioPlayer>()];

    public void Dispose() => play.Dispose();

    [Fact]
    public void Overlapping_effects_get_a_player_each_and_later_ones_reuse_them()
    {
        // If the second round did not reuse the two players of the first, it would find more than
        // two.
        for (var round = 0; round < 2; round++)
        {
            AudioManager.Play(SoundName.GameAward);
            AudioManager.Play(SoundName.GameAward);
            // An unknown name must neither throw nor take up a player.
            Sound.SoundPlay("NoSuchSound");
            Assert.Equal([true, true], Players.Select(player => player.IsPlaying));
            play.Wait(Sound.GetAudioClip(Award)!.Length + 0.5);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_stopped_player_never_comes_back_from_the_pool(double stoppedAfter)
    {
        Sound.SoundPlay(Award);
        play.Wait(stoppedAfter);
        Sound.SoundStop(Award);
        play.Wait(6);
        Sound.SoundPlay(Award);

        // One player, and a playing one: a stopped player handed out again would break this.
        Assert.True(Assert.Single(Players).IsPlaying);
    }

    [Fact]
    public void Clearing_spares_only_the_looping_music()
    {
        Sound.BGMPlay(nameof(SoundName.GameSettle));
        Sound.SoundPlay(Award);
        Sound.SoundClear();
        play.Wait(6);

        Assert.Equal([("LoopSound", true)], Players.Select(player => (player.Node.Name, player.IsPlaying)));
    }
}
