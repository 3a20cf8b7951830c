using Microsoft.AspNetCore.Http;

namespace Quarlo.Service;

/// <summary>Ends a call: whatever it wrote is rolled back, and the envelope carries this code and message.</summary>
public sealed class Refusal(int code, string message) : Exception(message)
{
    public const int Malformed = 400;
    public const int NotLoggedIn = 401;
    public const int BadSignature = 403;
    public const int Unknown = 404;

    /// <summary>A second video was to double a credit that offers no double.</summary>
    public const int NoDouble = 405;

    public const int OutOfDate = 408;
    public const int AlreadyTaken = 409;
    public const int NotEarned = 412;
    public const int TooLarge = 413;
    public const int LimitReached = 429;
    public const int Unavailable = 503;
    public const int DiskFull = 507;

    public int Code => code;

    /// <summary>The client reads an envelope's code only under status 200.</summary>
    internal int Status { get; private init; } = StatusCodes.Status200OK;

    /// <summary>The envelope of the refusal as a handler's answer, so that the call keeps what it wrote.</summary>
    internal RawAnswer AsAnswer() =>
        RawAnswer.Json(new { code, msg = Message, data = (object?)null }) with { Status = Status, IsRefusal = true };

    internal static Refusal NoSuch(string thing) => new(Unknown, $"There is no such {thing}.");

    /// <summary>A refusal of the request as such, under its HTTP status.</summary>
    internal static Refusal Http(int status, string message) => new(status, message) { Status = status };

    internal static Refusal NotFound() => new(Unknown, "There is nothing at this address.") { Status = Unknown };
}
