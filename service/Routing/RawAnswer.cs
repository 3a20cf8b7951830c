using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Quarlo.Service;

/// <summary>An answer that is sent as it is, without the envelope.</summary>
internal sealed record RawAnswer(string ContentType, byte[] Content, int Status = StatusCodes.Status200OK)
{
    /// <summary>Whether it is the envelope of a refusal, which booked nothing and so is never given again to a repeat.</summary>
    public bool IsRefusal { get; init; }

    public static RawAnswer Json(object value) =>
        new("application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(value, ServiceJson.Options));
}
