using System.Text.Json.Nodes;

namespace Quarlo.Harness;

/// <summary>An answer of the local service. Reading the data of a refusal fails with the refusal's message.</summary>
public sealed record ServiceReply(int Status, byte[] Content)
{
    public JsonNode Json => JsonNode.Parse(Content)!;

    public int Code => (int)Json["code"]!;

    public string Msg => (string)Json["msg"]!;

    public JsonNode Data => Code == 0 ? Json["data"]! : throw new InvalidOperationException($"Refused with {Code}: {Msg}");

    public JsonNode this[string member] => Data[member] ?? throw new KeyNotFoundException($"No \"{member}\" in {Data}");
}
