using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Hosting;

namespace Quarlo.Service;

/// <summary>What the local service is started with.</summary>
public sealed record ServiceOptions
{
    /// <summary>Holds <c>service.db</c> and <c>service.port</c>.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The key that the client signs its requests with.</summary>
    public required string SigningKey { get; init; }

    /// <summary>The other secrets that the service shares with the client, by name.</summary>
    public IReadOnlyDictionary<string, string> Keys { get; init; } = new Dictionary<string, string>();

    /// <summary>Holds the <c>catalogue</c> folder.</summary>
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes every draw repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Changes the catalogue before it is read; the object has one member per section.</summary>
    public Action<JsonObject>? EditCatalogue { get; init; }

    /// <summary>Runs last on the web host, so it can replace the server.</summary>
    public Action<IWebHostBuilder>? ConfigureHost { get; init; }

    /// <summary>
    /// The address of a server that <see cref="ConfigureHost"/> puts in place of the sockets. Such a service takes no port and
    /// keeps none, so its address, and with it every cached picture, stays the same whatever else the machine listens on.
    /// </summary>
    public string? Origin { get; init; }

    /// <summary>Hears, on a thread of the server, of a request that failed through a fault of the service itself.</summary>
    public Action<Exception>? OnError { get; init; }
}
