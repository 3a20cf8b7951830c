/*
 * Turns a device id and a product id into an account and an access token. LogIn checks both ids,
 * finds or creates the account, attaches it to the call, records the visit and then builds the
 * answer with the account's details and the catalogue's switches.
 */
namespace Quarlo.Service;

/// <summary>Logs a device in, making its account the first time.</summary>
internal sealed class LoginEndpoints(Catalogue catalogue) : IEndpoints
{
    private const int MaxIdLength = 128;

    private readonly Section section = catalogue.Read<Section>("login");

    /// <summary>
    /// Open access, since this is the call that issues the token.
    /// </summary>
    public void Map(Routes routes) => routes.Post(
        Services.Account + "/api/account/login", LogIn, new(texts: "deviceId, prdId, country"), Access.Open);

    private object LogIn(Call call)
    {
        var (deviceId, prdId) = (Identifier(call, "deviceId"), Identifier(call, "prdId"));
        var known = call.Accounts.FindByDevice(deviceId, prdId);
        // The right side of ?? runs for an unknown device alone, so the country sent at a later
        // login does not change the account. The account is put on the call before the visit and
        // the currency are used.
        var account = call.Account = known ?? call.Accounts.Create(deviceId, prdId, Country(call), call.Random);
        call.Activity.Visit();
        return new
        {
            accountDto = new
            {
                accessToken = call.Accounts.IssueToken(account),
                activityChannel = "local",
                countryCode = account.Country,
                ctime = account.Created.ToServerText(),
                newUser = known is null,
                userId = account.Id,
                currentTimeStamp = call.Now.ToUnixTimeMilliseconds(),
                account.InviteCode,
                account.DeviceId,
                account.Email,
                call.Currency.Symbol,
                currency = call.Currency.Code,
            },
            configDto = new { mstatus = true, withdrawStatus = true, gameScenesMap = section.Switches },
        };
    }

    // An id travels in a request header, and in host messages whose fields are separated by bars.
    private static string Identifier(Call call, string name) =>
        call.Input.Text(name) is { Length: <= MaxIdLength } id && id.All(unit => unit is >= ' ' and <= '~' and not '|')
            ? id
            : throw new Refusal(Refusal.Malformed, $"\"{name}\" must be at most {MaxIdLength} plain characters.");

    /// <summary>
    /// A missing country, or one for which CountryOf gives null, falls back to the catalogue's
    /// default.
    /// </summary>
    private string Country(Call call) => Account.CountryOf(call.Input.OptionalText("country")) ?? section.DefaultCountry;

    private sealed record Section(string DefaultCountry, Dictionary<string, int> Switches);
}
