namespace Quarlo.Service;

/// <summary>What a request must prove before its handler runs.</summary>
internal enum Access
{
    /// <summary>Nothing; the call has no account.</summary>
    Open,

    /// <summary>An account's access token.</summary>
    Account,

    /// <summary>The token, a fresh time stamp and its signature.</summary>
    Signed,
}
