using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Quarlo.Service;

/// <summary>
/// The fields of a request, wherever they came: in the query, in the JSON body or under its <c>data</c>. Numbers may come as
/// text. A field that is missing, too long or of the wrong kind refuses the call.
/// </summary>
public sealed class Input
{
    public const int MaxTextLength = 256;
    public const int MaxRequestIdLength = 64;

    private const int MaxBodyBytes = 16 * 1024;
    private const decimal MaxNumber = 1_000_000_000_000;

    private readonly Dictionary<string, string> fields = [];

    private Input(string path) => Path = path;

    public string Path { get; }

    /// <summary>Every field as text; an object or a list as its JSON.</summary>
    public IReadOnlyDictionary<string, string> Fields => fields;

    internal static Input Empty => new("");

    /// <summary>The id that marks one action of a player's, sent again with every retry of it; empty when there is none.</summary>
    public string RequestId =>
        Raw("requestId") is { Length: <= MaxRequestIdLength } id
            ? id.Trim()
            : throw Invalid("requestId", $"at most {MaxRequestIdLength} characters");

    public string Text(string name) =>
        OptionalText(name) is var text && !string.IsNullOrWhiteSpace(text) ? text : throw Invalid(name, "a text");

    /// <summary>Empty when the field is missing.</summary>
    public string OptionalText(string name) =>
        Raw(name) is { Length: <= MaxTextLength } text ? text : throw Invalid(name, $"at most {MaxTextLength} characters");

    /// <summary>No request has a use for a negative number.</summary>
    public decimal Number(string name) =>
        decimal.TryParse(Raw(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number is >= 0 and <= MaxNumber
            ? number
            : throw Invalid(name, "a number, 0 or more");

    public int Int(string name) =>
        Number(name) is <= int.MaxValue and var number && decimal.IsInteger(number)
            ? (int)number
            : throw Invalid(name, "a whole number");

    /// <summary>The page of a list that the call asks for by its number, from 1, and "pageSize".</summary>
    public List<T> Page<T>(IEnumerable<T> rows, string numberName = "pageNum")
    {
        var (number, size) = (Positive(numberName), Positive("pageSize"));
        return [.. rows.Skip(int.CreateSaturating((number - 1L) * size)).Take(size)];

        int Positive(string name) => Int(name) is > 0 and var value ? value : throw Invalid(name, "above 0");
    }

    /// <summary>A field that is itself JSON, as a record.</summary>
    public T Object<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Raw(name), ServiceJson.Options) ?? throw Invalid(name, "an object");
        }
        catch (JsonException)
        {
            throw Invalid(name, "a complete object");
        }
    }

    internal static async Task<Input> Read(HttpRequest request)
    {
        var input = new Input(request.Path.Value ?? "");
        foreach (var (name, value) in request.Query) input.fields[name] = value.ToString();

        var body = new byte[MaxBodyBytes + 1];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
        if (length > MaxBodyBytes) throw new Refusal(Refusal.TooLarge, "The request is too large.");
        if (length == 0) return input;

        try
        {
            using var document = JsonDocument.Parse(body.AsMemory(0, length));
            input.Add(document.RootElement);
            return input;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new Refusal(Refusal.Malformed, "The body is not a JSON object.");
        }
    }

    /// <summary>What the call asks, without its id: a repeat under the same id must ask the same.</summary>
    internal string Describe(string method) =>
        $"{Path} {method} " + JsonSerializer.Serialize(
            fields.Where(field => field.Key != "requestId").OrderBy(field => field.Key, StringComparer.Ordinal)
                .ToDictionary());

    private string Raw(string name) => fields.GetValueOrDefault(name, "");

    private void Add(JsonElement members)
    {
        foreach (var member in members.EnumerateObject())
        {
            if (member is { Name: "data", Value.ValueKind: JsonValueKind.Object }) Add(member.Value);
            else if (member.Value.ValueKind == JsonValueKind.String) fields[member.Name] = member.Value.GetString()!;
            else if (member.Value.ValueKind != JsonValueKind.Null) fields[member.Name] = member.Value.GetRawText();
        }
    }

    private static Refusal Invalid(string name, string kind) => new(Refusal.Malformed, $"\"{name}\" must be {kind}.");
}
