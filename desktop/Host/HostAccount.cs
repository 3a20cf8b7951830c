using System.Text.Json.Nodes;
using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>This installation's identity, its login, and the requests that the host makes in its name.</summary>
internal sealed class HostAccount(string server, string country)
{
    private const string LoginPath = "/overseas_account_service/api/account/login";
    private const double TimeoutSeconds = 10;
    private const float FullDiskRetrySeconds = 3;

    private AppIdentity app = new();
    private JsonObject? header;

    public static string AdId => KeptId("host_ad_id");

    public int VersionCode => app.cversion;

    private static string DeviceId => KeptId("host_device_id");

    /// <summary>Takes the SDK's login settings and logs in; the answer carries the header for the SDK's own requests.</summary>
    public void Start(string loginConfig, Caller caller)
    {
        app = Json.Read<AppIdentity>(loginConfig) ?? new AppIdentity();
        LogIn(login => caller.Answer(login, header));
    }

    public void LogInAgain(Caller caller) => LogIn(login => caller.Answer(login));

    /// <summary>Posts the fields under "data" and hands on the answer's data, or null after any failure.</summary>
    /// <param name="books">Whether the request books something, and so carries the id of the host's action, one per call.</param>
    public void Post(string path, object data, Action<JsonObject?>? done = null, bool books = false) =>
        Post(path, data, books, (result, refusal) =>
        {
            if (refusal is (DiskFullNotice.ServiceCode, { Length: > 0 } message))
                DiskFullNotice.Show(message);
            done?.Invoke(result);
        });

    /// <summary>Hands on the answer's data, or else the envelope's code and message when the servers refused.</summary>
    private void Post(string path, object data, bool books, Action<JsonObject?, (int Code, string Message)?> done)
    {
        if (books)
        {
            var fields = Json.Parse(Json.Write(data)) as JsonObject ?? [];
            fields["requestId"] = RequestId.New();
            data = fields;
        }
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" };
        if (header is not null)
            headers["Authorization"] = header.ToJsonString();
        var call = new HttpCall(HttpMethod.Post, server + path)
        {
            Body = Json.Write(new { data }),
            Headers = headers,
            Timeout = TimeoutSeconds,
        };
        Run.Current.Http.Send(call, reply =>
        {
            var envelope = reply.IsOk ? Json.Parse(reply.Text) as JsonObject : null;
            var result = Json.TryMap(envelope?["code"], out int code) && code == 0 ? envelope!["data"] as JsonObject : null;
            Json.TryMap(envelope?["msg"], out string? message);
            if (result is null)
                Log.Warning($"The host's request {path} failed: {reply.Error ?? message ?? "bad answer"}");
            done(result, result is null && envelope is not null ? (code, message ?? "") : null);
        });
    }

    private static string KeptId(string key)
    {
        if (Store.GetString(key).Length == 0)
            Store.SetString(key, Guid.NewGuid().ToString());
        return Store.GetString(key);
    }

    private void LogIn(Action<JsonObject?> done, bool retried = false) =>
        Post(LoginPath, new { deviceId = DeviceId, prdId = app.prdid, country }, books: false, (login, refusal) =>
        {
            // The service could not keep the login for want of room: it is tried until it can, and said once.
            if (refusal is (DiskFullNotice.ServiceCode, var message))
            {
                if (!retried)
                    DiskFullNotice.Show(message);
                Run.Current.Stage.Root.After(FullDiskRetrySeconds, () => LogIn(done, retried: true));
                return;
            }
            if (retried)
                DiskFullNotice.Hide();
            var token = (login?["accountDto"] as JsonObject)?["accessToken"]?.ToString() ?? "";
            if (token.Length > 0)
                header = new JsonObject { ["prdId"] = app.prdid, ["deviceId"] = DeviceId, ["accessToken"] = token };
            done(token.Length > 0 ? login : null);
        });

    private sealed record AppIdentity(string prdid = "", int cversion = 1);
}
