namespace Quarlo.Service;

/// <summary>A player, known by the device that logged in.</summary>
public sealed record Account(
    long Id, string DeviceId, string PrdId, string Country, string Email, string InviteCode, DateTimeOffset Created)
{
    public DateOnly FirstDay => DateOnly.FromDateTime(Created.UtcDateTime);

    /// <summary>A country code as accounts hold it; null for a text that is not two letters.</summary>
    internal static string? CountryOf(string text) =>
        text.Length == 2 && text.All(char.IsAsciiLetter) ? text.ToUpperInvariant() : null;
}
