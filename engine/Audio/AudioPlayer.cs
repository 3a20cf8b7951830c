namespace Quarlo.Engine;

/// <summary>Plays clips for as long as its node is active.</summary>
public sealed class AudioPlayer : Component
{
    private readonly List<Voice> voices = [];

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public bool IsPlaying => voices.Count > 0 && !IsPaused;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Start(new Voice(Clip, this, 1, Loop));
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Start(new Voice(clip, this, volume, loops: false));

    public void Stop()
    {
        foreach (var voice in voices)
            Run.Current.Mixer.Stop(voice);
        voices.Clear();
        IsPaused = false;
    }

    protected override void OnFrame(float seconds)
    {
        // The device runs a little behind the game, so a voice is only withdrawn well after its end.
        const float grace = 0.25f;
        for (var i = voices.Count - 1; i >= 0 && !IsPaused; i--)
        {
            if (voices[i].Loops || (voices[i].Remaining -= seconds * Pitch) > -grace)
                continue;
            Run.Current.Mixer.Stop(voices[i]);
            voices.RemoveAt(i);
        }
    }

    protected override void OnDisable() => Stop();

    private void Start(Voice voice)
    {
        if (!IsLive)
            return;
        voices.Add(voice);
        Run.Current.Mixer.Start(voice);
    }
}
