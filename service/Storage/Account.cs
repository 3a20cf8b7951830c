namespace Quarlo.Service;

/// <summary>A player, known by the device that logged in.</summary>
public sealed record Account(
    long Id, string DeviceId, string PrdId, string Country, string Email, string InviteCode, DateTimeOffset Created)
{
    public DateOnly FirstDay => DateOnly.FromDateTime(Created.UtcDateTime);
}
