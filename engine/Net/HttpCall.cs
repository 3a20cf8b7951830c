using System.Text;

namespace Quarlo.Engine;

/// <summary>One HTTP request.</summary>
public sealed record HttpCall(HttpMethod Method, string Url)
{
    public string? Body { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Seconds, on the run's clock.</summary>
    public double Timeout { get; init; } = 120;

    /// <summary>Told once a frame how much of the answer has arrived, from 0 to 1.</summary>
    public Action<float>? Progress { get; init; }
}

/// <summary>How a request ended. Without an answer the status is 0 and there are no bytes.</summary>
public sealed record HttpReply(int Status, byte[]? Bytes, string? Error)
{
    public bool IsOk => Status == 200 && Error is null;

    public string? Text => Bytes is null ? null : Encoding.UTF8.GetString(Bytes);
}
