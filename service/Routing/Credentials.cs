using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quarlo.Service;

/// <summary>The JSON object that a client sends as its Authorization header.</summary>
internal sealed record Credentials(
    string PrdId, string DeviceId, string AccessToken, string Timestamp = "", string Signature = "")
{
    private const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";
    private const int FreshSeconds = 300;

    public static Credentials Parse(string header)
    {
        try
        {
            return JsonSerializer.Deserialize<Credentials>(header, ServiceJson.Options) ?? throw NotLoggedIn();
        }
        catch (JsonException)
        {
            throw NotLoggedIn();
        }
    }

    public Account Identify(Accounts accounts) =>
        accounts.FindByToken(AccessToken) is { } account && account.DeviceId == DeviceId && account.PrdId == PrdId
            ? account
            : throw NotLoggedIn();

    // Two honest requests in one second carry the same signature, so a repeat is not refused here: the limits count it.
    public void CheckSignature(string key, DateTimeOffset now)
    {
        var signed = Escape($"prdId={PrdId}&deviceId={DeviceId}&timestamp={Timestamp}&key={key}");
        var expected = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        if (!Secrets.Match(expected, Signature)) throw new Refusal(Refusal.BadSignature, "The signature is wrong.");

        var fresh = long.TryParse(Timestamp, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
            && Math.Abs(seconds - now.ToUnixTimeSeconds()) <= FreshSeconds;
        if (!fresh) throw new Refusal(Refusal.OutOfDate, "The time stamp is out of date.");
    }

    private static string Escape(string text) =>
        string.Concat(text.Select(unit => unit is < ' ' or > '~' || Reserved.Contains(unit)
            ? string.Concat(Encoding.UTF8.GetBytes([unit]).Select(value => $"%{value:X2}"))
            : unit.ToString()));

    private static Refusal NotLoggedIn() => new(Refusal.NotLoggedIn, "The access token is missing or wrong.");
}
