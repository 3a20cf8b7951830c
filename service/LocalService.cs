using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quarlo.Service;

/// <summary>The stand-in for the reward servers, running inside this process. It pays no money and contacts nobody.</summary>
public sealed class LocalService : IDisposable
{
    private readonly LoopbackPort? port;
    private readonly Routes routes;
    private readonly Backend backend;
    private readonly WebApplication app;
    private bool disposed;

    private LocalService(string origin, LoopbackPort? port, Routes routes, Backend backend, WebApplication app)
    {
        Origin = origin;
        this.port = port;
        this.routes = routes;
        this.backend = backend;
        this.app = app;
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Origin { get; }

    /// <summary>Everything that it answers. A path that ends in a slash stands for every name in that folder.</summary>
    public IEnumerable<(string Method, string Path)> Addresses => routes.Addresses;

    /// <summary>The fields that the requests to an address carry, and their kinds.</summary>
    public IReadOnlyDictionary<string, FieldKind> FieldsAt(string method, string path) => routes.FieldsAt(method, path);

    public IServer Server => app.Services.GetRequiredService<IServer>();

    /// <exception cref="ServiceStartException">The data folder, the database or the catalogue cannot be used.</exception>
    public static LocalService Start(ServiceOptions options)
    {
        if (options.Origin is null)
            return Start(options, LoopbackPort.Reserve(options.DataFolder));
        if (options.ConfigureHost is null)
            throw new ArgumentException("A service with an origin of its own needs a host that replaces the sockets.", nameof(options));
        return Start(options, options.Origin, null);
    }

    internal static LocalService Start(ServiceOptions options, LoopbackPort port) => Start(options, port.Origin, port);

    private static LocalService Start(ServiceOptions options, string origin, LoopbackPort? port)
    {
        Backend? backend = null;
        try
        {
            var catalogue = Catalogue.Load(options, origin);
            var routes = Routes.Discover(catalogue);
            backend = new Backend(options, catalogue);
            var app = WebServer.Start(options, port, new Router(routes, backend, options).Answer);
            return new LocalService(origin, port, routes, backend, app);
        }
        catch
        {
            backend?.Dispose();
            port?.Dispose();
            throw;
        }
    }

    public decimal Balance(long userId, string asset = Asset.Points) => AsAccount(userId, call => call.Ledger.Balance(asset));

    /// <summary>Reads or changes an account from outside, with all that a handler has and in one transaction.</summary>
    public T AsAccount<T>(long userId, Func<Call, T> work) =>
        backend.Transact(Input.Empty, call =>
        {
            call.Account = call.Accounts.Find(userId) ?? throw new ArgumentException($"No account has the id {userId}.");
            return work(call);
        });

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;

        // Already cancelled: a client that holds its connection open must not keep the game from closing.
        app.StopAsync(new CancellationToken(canceled: true)).GetAwaiter().GetResult();
        ((IHost)app).Dispose();
        backend.Dispose();
        port?.Dispose();
    }
}
