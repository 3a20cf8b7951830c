using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarlo.Harness;

/// <summary>A program started by a test, with what it has printed so far. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>How long anything outside the test's own process may take before it counts as stuck.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new(), errors = new(), log = new();
    private readonly Stopwatch running = Stopwatch.StartNew();
    private readonly Thread[] readers;

    /// <param name="display">The X display to use; with null the program has none.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, string? display, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var inherited in (string[])["WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER", "LANGUAGE", "LC_ALL"])
            start.Environment.Remove(inherited);
        start.Environment["DISPLAY"] = display;
        start.Environment["LANG"] = "en_US.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput, output, "out"), Collect(process.StandardError, errors, "err")];
    }

    /// <summary>The built game, which is copied beside the tests.</summary>
    public static string Game => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quarlo.exe" : "Quarlo");

    public IReadOnlyCollection<string> Output => output;
    public IReadOnlyCollection<string> Errors => errors;
    public bool HasExited => process.HasExited;

    /// <summary>What the program shows, photographed when a wait gives up; null for a program without a screen.</summary>
    public Func<SKBitmap>? Screen { get; init; }

    /// <summary>Puts a step of the test into the program's log, so that a kept log shows what the program answered.</summary>
    public void Note(string step) => log.Enqueue($"{running.Elapsed.TotalSeconds,8:F2} test {step}");

    /// <summary>Waits for the end and gives the exit code.</summary>
    public int Finish()
    {
        if (!process.WaitForExit(Patience))
            throw Failure("did not end");
        // A process that it started may keep the output open after it has ended.
        if (!readers.All(reader => reader.Join(Patience)))
            throw Failure("ended, but its output stayed open");
        return process.ExitCode;
    }

    /// <summary>Polls a condition while the program runs; fails when the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (HasExited || waited.Elapsed > Patience)
                throw Failure($"{(HasExited ? "ended" : "is stuck")} before {what}");
        }
    }

    /// <summary>Asks the program to end, as the system does when it shuts down, and gives its exit code.</summary>
    public int Terminate()
    {
        const int terminate = 15;
        kill(process.Id, terminate);
        return Finish();
    }

    /// <summary>Ends the program without warning.</summary>
    public void Kill()
    {
        process.Kill();
        Finish();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    // Threads of their own, because the pool's are all taken by synchronous tests.
    private Thread Collect(StreamReader source, ConcurrentQueue<string> lines, string stream)
    {
        var reader = new Thread(() =>
        {
            while (source.ReadLine() is { } line)
            {
                lines.Enqueue(line);
                log.Enqueue($"{running.Elapsed.TotalSeconds,8:F2} {stream} {line}");
            }
        });
        reader.Start();
        return reader;
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    private InvalidOperationException Failure(string what)
    {
        var name = Path.GetFileName(process.StartInfo.FileName);
        Note($"gave up: {name} {what}");
        return new($"{name} {what}.\n{string.Join('\n', errors)}\nKept {string.Join(" and ", Keep(name))}.");
    }

    /// <summary>Keeps the log and a picture of the screen in a folder of their own, and gives their paths.</summary>
    private IEnumerable<string> Keep(string name)
    {
        var folder = Evidence.NewFolder(name);
        var kept = new List<string> { Path.Combine(folder, "log.txt") };
        File.WriteAllLines(kept[0], log);
        if (Screen is not null)
            kept.Add(Evidence.KeepPicture(folder, "screen", Screen));
        return kept;
    }
}
