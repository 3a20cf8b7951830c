/*
 * Carries the account's values as plain settable properties, with no checks of its own; texts
 * start empty, numbers at 0 and newUser at false, so a value that was not set looks the same as an
 * empty one.
 */
namespace Quarlo.Sdk;

/// <summary>The player's account.</summary>
public sealed class AccountDto
{
    public string accessToken { get; set; } = "";
    public string activityChannel { get; set; } = "";
    public string countryCode { get; set; } = "";
    public string ctime { get; set; } = "";
    public bool newUser { get; set; }
    public long userId { get; set; }

    /// <summary>The server's time at the login, in milliseconds since 1970.</summary>
    public long currentTimeStamp { get; set; }

    public string inviteCode { get; set; } = "";
    public string deviceId { get; set; } = "";
    public string email { get; set; } = "";
    public string symbol { get; set; } = "";
    public string currency { get; set; } = "";
}
