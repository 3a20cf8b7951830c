namespace Quarlo.Sdk;

// The one background player. It always loops: "once" and "loop" differ in its name, which decides whether SoundClear spares it.
public sealed partial class AudioManager
{
    private const string LoopAudioPlayerName = "LoopSound";

    private AudioPlayer? BGMAudioSource;

    public void BGMPlay(string? bgmname, float volume = 1, bool isLoop = true)
    {
        BGMStop();
        var clip = GetAudioClip(bgmname ?? "");
        if (isLoop)
            PlayLoopBGMAudioClip(clip, volume);
        else
            PlayOnceBGMAudioClip(clip, volume);
    }

    public void PlayOnceBGMAudioClip(AudioClip? audioClip, float volume = 1, string? name = null) =>
        PlayBGMAudioClip(audioClip, volume, name: name ?? "BGMSound");

    public void PlayLoopBGMAudioClip(AudioClip? audioClip, float volume = 1, string? name = null) =>
        PlayBGMAudioClip(audioClip, volume, name: name ?? LoopAudioPlayerName);

    /// <summary>Starts a new background player; an earlier one that was not stopped plays on.</summary>
    public void PlayBGMAudioClip(AudioClip? audioClip, float volume = 1, bool isloop = false, string? name = null)
    {
        if (audioClip is null)
            return;
        BGMAudioSource = NewPlayer();
        BGMAudioSource.Loop = true;
        Start(BGMAudioSource, audioClip, volume, name ?? "");
    }

    public void BGMSetVolume(float volume) => BGMAudioSource?.Volume = volume;

    public void BGMPause() => BGMAudioSource?.IsPaused = true;

    public void BGMUnPause() => BGMAudioSource?.IsPaused = false;

    public void BGMReplay() => BGMAudioSource?.Play();

    public void BGMStop()
    {
        BGMAudioSource?.Node.Destroy();
        BGMAudioSource = null;
    }
}
