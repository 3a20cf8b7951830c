using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Quarlo.Harness;

/// <summary>
/// The built game as a process of its own, on a virtual screen that its window fills. Points are in canvas units across and
/// down from the top left corner, as on a screenshot: the board's centre is (360, 690).
/// </summary>
public sealed class RealWindow : IDisposable
{
    private const int Width = 540, Height = 960;
    private const float Density = Width / Stage.Width;

    private readonly VirtualScreen screen = new(Width, Height);
    private ChildProcess? game;
    private WindowFrames? frames;
    private long window;

    /// <summary>Tests that need a real window are skipped where there is no X11.</summary>
    public static bool IsAvailable => OperatingSystem.IsLinux();

    /// <summary>The data folder, which stays the same from one <see cref="Open"/> to the next.</summary>
    public TempFolder Data { get; } = new();

    /// <summary>Draws through emulated OpenGL, which the game passes over unless asked.</summary>
    public bool EmulatesOpenGl { get; init; }

    /// <summary>Environment variables for the game, set after the test's own.</summary>
    public (string Name, string Value)[] Environment { get; init; } = [];

    public ChildProcess Game => game ?? throw new InvalidOperationException("The game has not been opened.");

    /// <summary>Starts the game and waits for its first picture.</summary>
    public RealWindow Open(params string[] options)
    {
        frames?.Dispose();
        game?.Dispose();
        game = new ChildProcess(ChildProcess.Game, ["--data", Data.Path, "--size", $"{Width}x{Height}", .. options],
            screen.Display, [("LIBGL_ALWAYS_SOFTWARE", EmulatesOpenGl ? "1" : "0"), .. Environment])
        { Screen = screen.Photograph };
        WaitUntil(() => ColorAt(4, 640) != SKColors.Black, "it drew anything");
        window = long.Parse(screen.Do("search", "--onlyvisible", "--name", "^Quarlo$")!);
        frames = screen.WatchFrames(window);
        return this;
    }

    /// <summary>Clicks, and returns once the game has drawn the frame that took the click.</summary>
    public void Click(float across, float down) =>
        Send($"a click at ({across}, {down})", "mousemove", Pixel(across), Pixel(down), "click", 1);

    /// <summary>
    /// Clicks at a point until a condition holds. A slow game is not sent a second click before it has taken the first, for
    /// that would land on whatever the first one uncovered.
    /// </summary>
    public void ClickUntil(float across, float down, Func<bool> condition, string what) => WaitUntil(() =>
    {
        if (condition())
            return true;
        Click(across, down);
        return false;
    }, what);

    public void Type(string text) => Send($"the text \"{text}\"", "type", "--", text);

    /// <summary>Presses and releases a key, named as xdotool names it, and returns once the game has taken it.</summary>
    public void Press(string key) => Send($"the key {key}", "key", key);

    public void WaitUntil(Func<bool> condition, string what)
    {
        Game.Note($"waiting until {what}");
        Game.WaitUntil(condition, what);
        Game.Note($"saw that {what}");
    }

    /// <summary>What store.db holds under a key at this moment, as text; null when it holds nothing.</summary>
    public string? Stored(string key)
    {
        using var store = new SqliteConnection($"Data Source={Data["store.db"]};Mode=ReadOnly;Pooling=False");
        store.Open();
        using var query = new SqliteCommand("SELECT value FROM entries WHERE key = @key", store);
        query.Parameters.AddWithValue("key", key);
        return query.ExecuteScalar()?.ToString();
    }

    public SKColor ColorAt(float across, float down)
    {
        using var picture = screen.Photograph();
        return picture.GetPixel(Pixel(across), Pixel(down));
    }

    /// <summary>Closes the window as a user would, and gives the game's exit code.</summary>
    public int Close()
    {
        screen.AskToClose(window);
        return Game.Finish();
    }

    public void Dispose()
    {
        frames?.Dispose();
        game?.Dispose();
        screen.Dispose();
        Data.Dispose();
    }

    private static int Pixel(float units) => (int)(units * Density);

    private void Send(string what, params object[] input)
    {
        Game.Note($"sending {what}");
        screen.Do(input);
        // The first picture may have been begun before the input arrived; the one after it was not.
        var sent = frames!.Drawn;
        Game.WaitUntil(() => frames.Drawn >= sent + 2, $"it drew what came of {what}");
    }
}
