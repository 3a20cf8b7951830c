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
        game?.Dispose();
        game = new ChildProcess(ChildProcess.Game, ["--data", Data.Path, "--size", $"{Width}x{Height}", .. options],
            screen.Display, [("LIBGL_ALWAYS_SOFTWARE", EmulatesOpenGl ? "1" : "0"), .. Environment]);
        WaitUntil(() => ColorAt(4, 640) != SKColors.Black, "it drew anything");
        window = long.Parse(screen.Do("search", "--onlyvisible", "--name", "^Quarlo$")!);
        return this;
    }

    public void Click(float across, float down) => screen.Do("mousemove", Pixel(across), Pixel(down), "click", 1);

    public void Type(string text) => screen.Do("type", "--", text);

    /// <summary>Presses and releases a key, named as xdotool names it.</summary>
    public void Press(string key) => screen.Do("key", key);

    public void WaitUntil(Func<bool> condition, string what) => Game.WaitUntil(condition, what);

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
        game?.Dispose();
        screen.Dispose();
        Data.Dispose();
    }

    private static int Pixel(float units) => (int)(units * Density);
}
