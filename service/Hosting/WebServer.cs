using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quarlo.Service;

/// <summary>
/// The leanest web host there is: no logging, configuration or routing, only Kestrel and one handler. A test may bring a server
/// of its own in Kestrel's place.
/// </summary>
internal static class WebServer
{
    /// <param name="port">Null where <see cref="ServiceOptions.ConfigureHost"/> brings a server of its own.</param>
    public static WebApplication Start(ServiceOptions options, LoopbackPort? port, RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        if (port is not null)
        {
            builder.WebHost
                .UseKestrelCore()
                .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => port.Socket)
                .ConfigureKestrel(kestrel =>
                {
                    kestrel.Listen(port.EndPoint);
                    RequestLimits.Widen(kestrel);
                });
        }
        options.ConfigureHost?.Invoke(builder.WebHost);

        var app = builder.Build();
        app.Run(answer);
        app.Start();
        return app;
    }

    /// <summary>Leaves the process's signals to the game; the default lifetime would swallow Ctrl+C.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
