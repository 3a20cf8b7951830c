namespace Quarlo.Service;

/// <summary>
/// The local service, starting in the background. Its port listens from the outset, so a request that comes early just waits.
/// </summary>
public sealed class StartingService : IDisposable
{
    private readonly Task<LocalService> start;

    /// <exception cref="ServiceStartException">No port can be reserved.</exception>
    public StartingService(ServiceOptions options)
    {
        var port = LoopbackPort.Reserve(options.DataFolder);
        Origin = port.Origin;
        start = Task.Run(() => LocalService.Start(options, port));
    }

    /// <inheritdoc cref="LocalService.Origin"/>
    public string Origin { get; }

    public bool HasFailed => start.IsFaulted;

    /// <summary>Waits until the service is up.</summary>
    /// <exception cref="ServiceStartException">The database or the catalogue cannot be used.</exception>
    public void Wait() => start.GetAwaiter().GetResult();

    public void Dispose()
    {
        Task.WaitAny(start);
        if (start.IsCompletedSuccessfully) start.Result.Dispose();
    }
}
