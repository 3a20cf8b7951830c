using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using KestrelServerOptions = Microsoft.AspNetCore.Server.Kestrel.Core.KestrelServerOptions;

namespace Quarlo.Service;

/// <summary>
/// How large a request's head may be. The web server would refuse an oversized or undecodable head with a bare status
/// line; it is let through instead, so that the refusal carries an envelope like every other answer.
/// </summary>
internal static class RequestLimits
{
    public const int MaxLineBytes = 8 << 10;
    public const int MaxHeaderBytes = 32 << 10;

    // Beyond these the web server still answers by itself: it must hold a head whole before anybody can look at it.
    private const int OuterBytes = 1 << 20;

    public static void Widen(KestrelServerOptions kestrel)
    {
        kestrel.Limits.MaxRequestLineSize = OuterBytes;
        kestrel.Limits.MaxRequestHeadersTotalSize = OuterBytes;
        kestrel.Limits.MaxRequestBufferSize = 2 * OuterBytes;
        // Latin-1 takes every byte as one character, so nothing is refused for its encoding and the lengths stay bytes.
        kestrel.RequestHeaderEncodingSelector = _ => Encoding.Latin1;
    }

    /// <exception cref="Refusal">The head is too large, or its credentials are not plain text.</exception>
    public static void Check(HttpContext context)
    {
        var request = context.Request;
        var target = context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? request.Path + request.QueryString;
        if (request.Method.Length + target.Length + request.Protocol.Length + 4 > MaxLineBytes)
            throw Refusal.Http(StatusCodes.Status414UriTooLong, $"The request line is longer than {MaxLineBytes >> 10} KB.");

        var headerBytes = request.Headers.Sum(header => header.Value.Sum(value => header.Key.Length + (value?.Length ?? 0) + 4));
        if (headerBytes > MaxHeaderBytes)
            throw Refusal.Http(
                StatusCodes.Status431RequestHeaderFieldsTooLarge, $"The headers are larger than {MaxHeaderBytes >> 10} KB.");

        if (!Ascii.IsValid(request.Headers.Authorization.ToString()))
            throw Refusal.Http(StatusCodes.Status400BadRequest, "The Authorization header must be plain ASCII text.");
    }

    /// <summary>The refusal of a body that the web server could not read to its end.</summary>
    public static Refusal Refuse(BadHttpRequestException error) => Refusal.Http(error.StatusCode,
        error.StatusCode == StatusCodes.Status408RequestTimeout
            ? "The body of the request did not arrive in time."
            : "The body of the request is not whole.");
}
