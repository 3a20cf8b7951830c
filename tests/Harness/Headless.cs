using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Quarlo.Harness;

/// <summary>Something that a test expected of the app was not so.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// A run without a window, on a stepped clock, with seeded randomness and a temporary data folder. An exception in any
/// callback, or a text that does not exist, fails the frame in which it happens.
/// </summary>
public partial class Headless : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    private readonly TempFolder? folder;
    private readonly int seed;
    private readonly WordBreaker? words = WordBreaker.System;
    private DeviceClock? deviceClock;
    private string? fault;

    /// <summary>A bare engine with nothing on its stage.</summary>
    public Headless(HttpMessageHandler? network = null) : this("en-US", 1) => Begin(network);

    /// <summary>A bare engine whose lines end where this dictionary says, or where spelling shows, without one.</summary>
    public Headless(WordBreaker? words) : this("en-US", 1)
    {
        this.words = words;
        Begin(null);
    }

    /// <param name="dataFolder">A folder that the caller keeps; by default a temporary one.</param>
    protected Headless(string locale, int seed, string? dataFolder = null)
    {
        Device = new FakeDevice { Locale = locale };
        this.seed = seed;
        folder = dataFolder is null ? new TempFolder() : null;
        DataFolder = dataFolder ?? folder!.Path;
        Made?.Invoke(this);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The device's clock, which the local service shares. Advancing it by hand makes time jump.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>How far the device's clock is set away from <see cref="Time"/>, which the service keeps.</summary>
    protected TimeSpan ClockSkew { get; init; }

    public FakeDevice Device { get; }
    public Run Run { get; private set; } = null!;
    public string DataFolder { get; }
    public List<LogLine> Logs { get; } = [];

    /// <summary>The names of the clips that have been played.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Puts a node on a canvas of its own and lets it start.</summary>
    public Node Show(Node node, int sortingOrder = 5000)
    {
        Run.Stage.Add(new Node("Shown").Fill().Carrying(new Canvas { SortingOrder = sortingOrder }).With(node));
        Step();
        return node;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(FrameTime);
            Run.Step();
            Stepped?.Invoke();
            ThrowFault();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * 60));

    /// <summary>
    /// The computer sleeps for so long: the service's clock and the device's time of day go on, while the steady clock that
    /// the app measures its time with stands still.
    /// </summary>
    public void Sleep(TimeSpan span)
    {
        deviceClock!.Sleep(span);
        Time.Advance(span);
        Step();
    }

    /// <summary>
    /// The player sets the device's time of day on, or back, by so much: the service's clock and the steady clock go on as they
    /// were.
    /// </summary>
    public void MoveDeviceClock(TimeSpan by)
    {
        deviceClock!.Move(by);
        Step();
    }

    /// <summary>Steps until a condition holds, and fails if it does not within so many seconds of game time.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * 60)
                throw new PlayException($"Waited {seconds} s in vain for {what}. {OnTheScreen}");
            Step();
        }
    }

    /// <summary>
    /// Does something again and again while a condition holds, as a player tapping until a button goes away does, and fails if
    /// it still holds after so many times.
    /// </summary>
    public void RepeatWhile(
        Func<bool> condition,
        Action step,
        int most = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var done = 0; condition(); done++)
        {
            if (done == most)
                throw new PlayException($"Still {what} after {most} tries. {OnTheScreen}");
            step();
        }
    }

    public SKBitmap Render(int width = 720, int height = 1280)
    {
        using var buffer = new FrameBuffer(width, height);
        Run.Renderer.Draw(buffer);
        ThrowFault();
        return buffer.Bitmap.Copy();
    }

    public void SavePicture(string path, int width = 540, int height = 960)
    {
        using var bitmap = Render(width, height);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        End();
        folder?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(HttpMessageHandler? network)
    {
        Run = new Run(
            new RunOptions
            {
                DataFolder = DataFolder,
                Device = Device,
                Clock = deviceClock = new DeviceClock(Time, ClockSkew),
                Seed = seed,
                HttpHandler = network,
                Words = words,
            });
        Going(true);
        Note("start");
        Run.Mixer.Started += clip => Sounds.Add(clip.Name);
        Run.Log.Written += line =>
        {
            Logs.Add(line);
            Note($"{line.Type} {line.Message}{(line.StackTrace.Length == 0 ? "" : $"\n{line.StackTrace}")}");
            if (line.Type == LogType.Exception || line.Message.StartsWith("Missing text: ", StringComparison.Ordinal))
                Fail($"{line.Message}\n{line.StackTrace}");
        };
    }

    protected virtual void End()
    {
        Going(false);
        Run?.Dispose();
    }

    /// <summary>Fails the test at the end of the current frame; the app itself would swallow an exception thrown here.</summary>
    protected void Fail(string message) => fault ??= message;

    private void ThrowFault()
    {
        (var message, fault) = (fault, null);
        if (message is not null)
            throw new PlayException(message);
    }
}
