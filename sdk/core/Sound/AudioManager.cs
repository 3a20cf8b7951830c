/*
 * Plays short effects by resolving a name to a clip, putting the clip on a player and handing that
 * player back to a pool once the clip's length has passed. Players live on child nodes of this
 * component's node. A busy effect player is a key in audioTimeDic with its timer's id, while an
 * idle one waits in audioSourceArr. The background music shares the node but is in neither
 * collection.
 */
namespace Quarlo.Sdk;

/// <summary>Plays the SDK's effects on pooled players, independently of the game's sound.</summary>
public sealed partial class AudioManager : Component
{
    private readonly Dictionary<AudioPlayer, int> audioTimeDic = [];
    private readonly Dictionary<string, AudioClip> audioClipDic = [];
    private readonly List<AudioPlayer> audioSourceArr = [];
    private AudioPlayer? lastAudioSource;

    public static AudioManager Instance => Run.Current.Require<AudioManager>();

    public static void Play(SoundName sound) => Instance.SoundPlay(sound.ToString());

    /// <summary>Plays an effect once; an unknown name plays nothing.</summary>
    public void SoundPlay(string audioname, float volume = 1) => PlayClip(GetAudioClip(audioname), volume, audioname);

    public AudioClip? GetAudioClip(string audioname)
    {
        // Clips found earlier come from the cache; otherwise the last entry with the name wins
        // over earlier duplicates. A null clip isn't cached, so it is looked up again next time.
        var clip = audioClipDic.GetValueOrDefault(audioname)
            ?? SDKResConfig.Instance.audioConfig.LastOrDefault(entry => entry.name.ToString() == audioname)?.clip;
        if (clip is not null)
            audioClipDic[audioname] = clip;
        return clip;
    }

    public void PlayClip(AudioClip? audioClip, float volume, string name)
    {
        if (audioClip is null)
            return;
        var player = audioSourceArr.LastOrDefault() ?? NewPlayer();
        audioSourceArr.Remove(player);
        // The clip's length is the delay to the single firing: a 2.5 second clip frees its player
        // after about 2.5 seconds of game time. A length of 0 falls back to the interval of 1.
        audioTimeDic[player] = TimerManager.Instance.CallActionDelta(() => ReturnToPool(player), 1, 1, audioClip.Length);
        lastAudioSource = Start(player, audioClip, volume, name);
    }

    /// <summary>Pauses the effect that was started last, whatever its name.</summary>
    public void SoundPause(string audioname) => lastAudioSource?.IsPaused = true;

    /// <summary>Pauses every player of the app, the game's included.</summary>
    public void SoundAllPause()
    {
        foreach (var player in Run.Current.Stage.Root.GetInChildren<AudioPlayer>())
            player.IsPaused = true;
    }

    /// <summary>Ends the first player of that name.</summary>
    public void SoundStop(string audioname)
    {
        if (Node.GetInChildren<AudioPlayer>().FirstOrDefault(player => player.Node.Name == audioname) is { } named)
            Discard(named);
    }

    /// <summary>Ends everything but the looping music, and forgets the clips.</summary>
    public void SoundClear()
    {
        // The list is copied because Discard destroys nodes during the walk.
        foreach (var player in Node.GetInChildren<AudioPlayer>().ToList())
        {
            if (player.Node.Name != LoopAudioPlayerName)
                Discard(player);
        }
        audioClipDic.Clear();
    }

    protected override void OnCreate()
    {
        // The first instance registers itself and its node is kept; a later one destroys its own
        // node.
        if (Run.Current.Find<AudioManager>() is null)
            Run.Current.Stage.Keep(Run.Current.Provide(this).Node);
        else
            Node.Destroy();
    }

    private static AudioPlayer Start(AudioPlayer player, AudioClip clip, float volume, string name)
    {
        (player.Node.Name, player.Clip, player.Volume, player.Pitch) = (name, clip, volume, 1);
        player.Play();
        return player;
    }

    private AudioPlayer NewPlayer() => Node.AddChild(new Node()).Add<AudioPlayer>();

    private void ReturnToPool(AudioPlayer player)
    {
        audioTimeDic.Remove(player);
        audioSourceArr.Add(player);
    }

    private void Discard(AudioPlayer player)
    {
        // Without cancelling the timer, ReturnToPool would later put a destroyed player back among
        // the idle ones.
        if (audioTimeDic.Remove(player, out var timer))
            TimerManager.Instance.DeleteTimer(timer);
        audioSourceArr.Remove(player);
        player.Node.Destroy();
    }
}
