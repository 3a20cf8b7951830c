using Microsoft.AspNetCore.Http;

namespace Quarlo.Service;

/// <summary>Ends a call: whatever it wrote is rolled back, and the envelope carries this code and message.</summary>
public sealed class Refusal(int code, string message) : Exception(message)
{
    public const int Malformed = 400;
    public const int NotLoggedIn = 401;
    public const int BadSignature = 403;
    public const int Unknown = 404;
    public const int OutOfDate = 408;
    public const int AlreadyTaken = 409;
    public const int NotEarned = 412;
    public const int TooLarge = 413;
    public const int LimitReached = 429;

    public int Code => code;

    /// <summary>The client reads an envelope's code only under status 200.</summary>
    internal int Status { get; private init; } = StatusCodes.Status200OK;

    internal static Refusal NoSuch(string thing) => new(Unknown, $"There is no such {thing}.");

    internal static Refusal NotFound() => new(Unknown, "There is nothing at this address.") { Status = Unknown };
}
