using System.Collections.Concurrent;

namespace Quarlo.Engine;

/// <summary>
/// One life of the app, bound to the thread that made it. It owns everything that changes, so several runs can share a
/// process and a restart is a new run over the same data folder.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> singles = [];
    private readonly ConcurrentQueue<Action> posted = new();

    public Run(RunOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already has a run.");
        Options = options;
        Clock = new FrameClock(options.Clock);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Store = new KeyValueStore(Path.Combine(options.DataFolder, "store.db"), Log);
        Assets = new AssetLibrary(options.AssetsFolder);
        Http = new WebClient(options.HttpHandler, Clock);
        current = this;
        Stage = new Stage();
        Input = new InputRouter(Stage);
        Renderer = new Renderer(Stage);
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is bound to this thread.");

    public RunOptions Options { get; }
    public IDevice Device => Options.Device;
    public FrameClock Clock { get; }
    public Random Random { get; }
    public LogStream Log { get; } = new();
    public KeyValueStore Store { get; }
    public AssetLibrary Assets { get; }
    public WebClient Http { get; }
    public Mixer Mixer { get; } = new();
    public FontBook Fonts { get; } = new();
    public Stage Stage { get; }
    public InputRouter Input { get; }
    public Renderer Renderer { get; }
    public int TargetFrameRate { get; set; } = 60;

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>The run's one instance of <typeparamref name="T"/>, made on first use.</summary>
    public T Single<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <inheritdoc cref="Single{T}()"/>
    public T Single<T>(Func<T> create) where T : class => Find<T>() ?? Provide(create());

    /// <summary>The run's one instance of <typeparamref name="T"/> if it has one; a destroyed component counts as none.</summary>
    public T? Find<T>() where T : class =>
        singles.TryGetValue(typeof(T), out var single) && single is not Component { IsDestroyed: true } ? (T)single : null;

    /// <summary>The instance that was provided earlier.</summary>
    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    public T Provide<T>(T single) where T : class
    {
        singles[typeof(T)] = single;
        return single;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs a callback; an exception is logged and goes no further.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Write(error);
        }
    }

    /// <summary>Advances the run by one frame, as long as the time that its clock says has passed.</summary>
    public void Step()
    {
        Clock.Tick();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);
        Http.Deliver();
        Lifecycle.StartPending();
        Lifecycle.Step(Clock.Delta);
        Scheduler.Step(Clock.Delta);
        Stage.Contacts.Step();
        Stage.LoadPending();
        Lifecycle.StartPending();
        Lifecycle.DestroyPending();
        Input.EndFrame();
        Store.Commit();
    }

    public void SetFocus(bool focused)
    {
        if (!focused)
            Input.Cancel();
        Lifecycle.Focus(focused);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        foreach (var single in singles.Values.OfType<IDisposable>().ToList())
            single.Dispose();
        Store.Dispose();
        Http.Dispose();
        Renderer.Dispose();
        Fonts.Dispose();
        current = null;
    }
}
