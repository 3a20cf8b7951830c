namespace Quarlo.Sdk;

/// <summary>
/// What the player reads when a request fails: the reason the servers gave by their code, or that no usable answer came.
/// The message of an envelope is meant for the log, not for the player.
/// </summary>
public static class Refusals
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
    public const int DiskFull = 507;

    /// <summary>The key of the text that says why the request failed.</summary>
    public static string TextKey(RequestFailure failure) => failure.Code switch
    {
        null => "NetworkError",
        Malformed or TooLarge => "RefusedRequest",
        NotLoggedIn => "RefusedLogin",
        BadSignature => "RefusedSignature",
        OutOfDate => "RefusedClock",
        Unknown => "RefusedUnknown",
        AlreadyTaken => "RefusedTaken",
        NotEarned => "RefusedNotEarned",
        LimitReached => "LimitTips",
        DiskFull => "RefusedDiskFull",
        _ => "Refused",
    };
}
