/*
 * Plays effects and music through two separate players, so that an effect does not cut the music
 * off. Both sit on a node that the stage keeps, and both obey enabled, which starts from
 * DataCtrl.sound but does not write a change back to it.
 */
namespace Quarlo.Game;

/// <summary>Plays the game's own sounds and its music, through scene changes.</summary>
public sealed class SoundMgr
{
    private readonly AudioPlayer _audioSource;
    private readonly AudioPlayer _musicSource;

    public SoundMgr()
    {
        var node = Run.Current.Stage.Keep(new Node(nameof(SoundMgr)));
        _audioSource = node.Add<AudioPlayer>();
        _musicSource = node.Add(new AudioPlayer { Loop = true });
    }

    public static SoundMgr Instance => Run.Current.Single<SoundMgr>();

    /// <summary>Switching off silences everything; switching on starts the last music again from its beginning.</summary>
    public bool enabled
    {
        get;
        set
        {
            // Setting the same value again must not stop the music and start it over.
            if (field == value)
                return;
            field = value;
            _audioSource.Stop();
            _musicSource.Stop();
            if (value)
                _musicSource.Play();
        }
    } = DataCtrl.Instance.sound;

    public void PlaySound(string soundPath)
    {
        if (enabled && GetAudioClip(soundPath) is { } clip)
            _audioSource.PlayOneShot(clip);
    }

    public void PlayMusic(string musicPath)
    {
        // An unknown clip leaves the music that is playing as it is.
        if (!enabled || GetAudioClip(musicPath) is not { } clip)
            return;
        _musicSource.Clip = clip;
        _musicSource.Play();
    }

    public AudioClip? GetAudioClip(string path) => Run.Current.Assets.FindClip(path);
}
