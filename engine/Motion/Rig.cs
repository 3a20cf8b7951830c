namespace Quarlo.Engine;

/// <summary>
/// Plays named clips on the nodes below it. Each track plays one clip at a time; higher tracks are applied last.
/// </summary>
public sealed class Rig(params Clip[] clips) : Component
{
    private readonly List<Track> tracks = [];
    private readonly Dictionary<string, (Node Node, Clip.Pose AtRest)> parts = [];

    /// <summary>Raised with a clip's name when it reaches its end, also on every round of a loop.</summary>
    public event Action<string>? Completed;

    /// <summary>The clip that loops from the start unless another has been asked for by then.</summary>
    public string? Idle { get; init; }

    /// <summary>The name of the clip on a track, also when it has ended and holds its last pose.</summary>
    public string? Current(int track = 0) => TrackAt(track).Clip?.Name;

    /// <summary>Replaces what the track plays or has queued.</summary>
    public void Play(string name, bool loop = false, int track = 0)
    {
        TrackAt(track).Queue.Clear();
        Begin(TrackAt(track), Named(name), loop);
    }

    /// <summary>Plays a clip when those before it on the track have ended.</summary>
    public void Queue(string name, bool loop = false, int track = 0)
    {
        if (TrackAt(track) is { Clip: not null, HasEnded: false } busy)
            busy.Queue.Enqueue((Named(name), loop));
        else
            Play(name, loop, track);
    }

    /// <summary>Clears a track and returns its nodes to their rest pose.</summary>
    public void Stop(int track = 0)
    {
        TrackAt(track).Queue.Clear();
        Begin(TrackAt(track), null, false);
    }

    protected override void OnStart()
    {
        if (Idle is not null && Current() is null)
            Play(Idle, loop: true);
    }

    protected override void OnFrame(float seconds)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is not { Clip: { } clip, HasEnded: false } track)
                continue;
            track.Time += seconds;
            Pose(clip, Math.Min(track.Time, clip.Duration));
            if (track.Time < clip.Duration)
                continue;
            if (track.Queue.TryDequeue(out var next))
                Begin(track, next.Clip, next.Loop);
            else if (track.Loops)
                track.Time -= clip.Duration;
            else
                track.HasEnded = true;
            Completed?.Invoke(clip.Name);
        }
    }

    private void Begin(Track track, Clip? clip, bool loop)
    {
        foreach (var channel in track.Clip?.Channels ?? [])
        {
            var (node, rest) = Part(channel.Path);
            (node.Position, node.Scale, node.Rotation, node.Alpha) = rest;
        }
        (track.Clip, track.Loops, track.Time, track.HasEnded) = (clip, loop, 0, false);
        if (clip is not null)
            Pose(clip, 0);
    }

    private void Pose(Clip clip, float time)
    {
        foreach (var channel in clip.Channels)
        {
            var (node, rest) = Part(channel.Path);
            channel.Apply(node, rest, channel.At(time));
        }
    }

    private (Node Node, Clip.Pose AtRest) Part(string path)
    {
        if (parts.TryGetValue(path, out var part))
            return part;
        var node = path.Length == 0 ? Node : Node.Find(path)
            ?? throw new InvalidOperationException($"The rig has no \"{path}\".");
        return parts[path] = (node, new Clip.Pose(node.Position, node.Scale, node.Rotation, node.Alpha));
    }

    private Clip Named(string name) =>
        clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"The rig has no clip \"{name}\".");

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        return tracks[index];
    }

    private sealed class Track
    {
        public Queue<(Clip Clip, bool Loop)> Queue { get; } = [];
        public Clip? Clip { get; set; }
        public bool Loops { get; set; }
        public float Time { get; set; }
        public bool HasEnded { get; set; }
    }
}
