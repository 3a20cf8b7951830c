using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.Time.Testing;
using Quarlo.Service;

namespace Quarlo.Harness;

/// <summary>A local service of its own and a logged-in client that speaks plain HTTP to it, in memory.</summary>
public sealed class ServiceClient : IDisposable
{
    public const string SigningKey = "0123456789abcdef";
    public const string PrdId = "7001";

    /// <summary>
    /// The address of a service in memory. It is no port of this machine, which another program could take between two starts
    /// and so move the address that cached pictures are kept under.
    /// </summary>
    public const string Origin = "http://127.0.0.1:1";

    private readonly TempFolder? folder;
    private ServiceOptions options;
    private Exception? fault;

    public ServiceClient(
        string country = "US", Action<JsonObject>? editCatalogue = null, IReadOnlyDictionary<string, string>? keys = null,
        string? dataFolder = null)
    {
        folder = dataFolder is null ? new TempFolder() : null;
        options = new ServiceOptions
        {
            DataFolder = dataFolder ?? folder!.Path,
            SigningKey = SigningKey,
            Keys = keys ?? new Dictionary<string, string>(),
            Clock = Clock,
            Seed = 1,
            EditCatalogue = editCatalogue,
            ConfigureHost = host => host.UseTestServer(),
            Origin = Origin,
            OnError = error => fault = error,
        };
        Service = LocalService.Start(options);
        LogIn(country: country);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));

    public LocalService Service { get; private set; }

    /// <summary>The Authorization header of the next request.</summary>
    public JsonObject Header { get; private set; } = [];

    public long UserId { get; private set; }

    /// <summary>Logs in and goes on as that device's account.</summary>
    public ServiceReply LogIn(string deviceId = "device-1", string country = "US")
    {
        var reply = Post(Services.Account + "/api/account/login", new { data = new { deviceId, prdId = PrdId, country } });
        UserId = (long)reply["accountDto"]["userId"]!;
        Header = new JsonObject
        {
            ["prdId"] = PrdId,
            ["deviceId"] = deviceId,
            ["accessToken"] = (string?)reply["accountDto"]["accessToken"],
        };
        return reply;
    }

    /// <summary>Stamps and signs the header, as a client does before a signed request.</summary>
    public ServiceClient Signed(string key = SigningKey)
    {
        var timestamp = $"{Clock.GetUtcNow().ToUnixTimeSeconds()}";
        var text = Uri.EscapeDataString($"prdId={PrdId}&deviceId={Header["deviceId"]}&timestamp={timestamp}&key={key}");
        Header["timestamp"] = timestamp;
        Header["signature"] = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
        return this;
    }

    public ServiceReply Send(string method, string path, string? body)
    {
        using var http = ((TestServer)Service.Server).CreateClient();
        var address = path.StartsWith('/') ? Service.Origin + path : path;
        using var request = new HttpRequestMessage(HttpMethod.Parse(method), address);
        request.Headers.TryAddWithoutValidation("Authorization", Header.ToJsonString());
        if (body is not null) request.Content = new StringContent(body, Encoding.UTF8, "application/json");

        using var response = http.SendAsync(request).GetAwaiter().GetResult();
        if (fault is not null) throw new InvalidOperationException($"The service failed on {path}.", fault);
        return new ServiceReply((int)response.StatusCode, response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult());
    }

    public ServiceReply Get(string path) => Send("GET", path, null);

    /// <summary>Posts a text as it is, and anything else as JSON.</summary>
    public ServiceReply Post(string path, object? body = null) =>
        Send("POST", path, body is null or string ? (string?)body : JsonSerializer.Serialize(body));

    public ServiceReply WatchAd() => Signed().Get(Services.Game + "/api/ad_rebate/finished");

    public ServiceReply CashOut(string businessCode, object amount, int id = 1, string withdrawType = "CreditCard") =>
        Post(Services.Game + "/api/game/withdraw/apply", new { amount, businessCode, id, withdrawType });

    /// <summary>The records under one or more business codes, newest first.</summary>
    public JsonArray CashOuts(string sysCode) =>
        Post(Services.Pay + "/api/pointsWithdraw/withdrawRecord", new { data = new { sysCode } })["beanList"].AsArray();

    public decimal Balance(string asset = Asset.Points) => Service.Balance(UserId, asset);

    /// <summary>How many bookings and claims the account has: whatever books something adds to them.</summary>
    public long Entries() => Count(
        "SELECT (SELECT count(*) FROM ledger WHERE account = @UserId) + (SELECT count(*) FROM claims WHERE account = @UserId)");

    /// <summary>How many rows the service keeps for all accounts: whatever a call books or makes adds to them.</summary>
    public long Rows() => Count(
        """
        SELECT (SELECT count(*) FROM accounts) + (SELECT count(*) FROM tokens) + (SELECT count(*) FROM ledger)
            + (SELECT count(*) FROM claims) + (SELECT count(*) FROM documents) + (SELECT count(*) FROM replies)
        """);

    private long Count(string sql) => ServiceFile.Count(options.DataFolder, sql, new { UserId });

    /// <summary>Credits the account without its having earned it.</summary>
    public void Give(decimal amount, string asset = Asset.Points) =>
        Service.AsAccount(UserId, call => call.Ledger.Book(asset, amount, "test"));

    public void NextDay(int days = 1) => Clock.Advance(TimeSpan.FromDays(days));

    /// <param name="editCatalogue">Changes the catalogue further, after the edit that the client was made with.</param>
    public void Restart(Action<JsonObject>? editCatalogue = null)
    {
        Service.Dispose();
        if (editCatalogue is not null)
            options = options with { EditCatalogue = options.EditCatalogue + editCatalogue };
        Service = LocalService.Start(options);
    }

    public void Dispose()
    {
        Service.Dispose();
        folder?.Dispose();
    }
}
