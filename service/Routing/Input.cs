using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Quarlo.Service;

/// <summary>
/// The fields of a request, wherever they came: in the query, in the JSON body or under its <c>data</c>. Numbers may come as
/// text, as the query and some clients send them. A field that is missing, too long or of the wrong kind refuses the call.
/// Its route's <see cref="Service.Fields"/> say which fields there are and of what kind: each is checked as it comes, and a
/// handler reads no other.
/// </summary>
public sealed class Input
{
    public const int MaxTextLength = 256;

    /// <summary>Counted in characters, so that an id of letters from any script has the same room.</summary>
    public const int MaxRequestIdLength = 64;

    private const string RequestIdField = "requestId", GameCodeField = "gameCode";
    private const int MaxBodyBytes = 16 * 1024;
    private const decimal MaxNumber = 1_000_000_000_000;

    private readonly Dictionary<string, Field> fields = [];
    private IReadOnlyDictionary<string, FieldKind> declared = Service.Fields.None.Kinds;

    private Input(string path) => Path = path;

    public string Path { get; }

    /// <summary>
    /// Every field as text, whether the route names it or not, as a signature covers them; an object or a list as its JSON.
    /// </summary>
    public IReadOnlyDictionary<string, string> Fields => fields.ToDictionary(member => member.Key, member => member.Value.Text);

    internal static Input Empty => new("");

    /// <summary>
    /// The id that marks one action of a player's, sent again with every retry of it; empty when there is none. It is taken as
    /// it was sent: a blank one is refused rather than read as none.
    /// </summary>
    public string RequestId =>
        !fields.ContainsKey(RequestIdField) ? "" : Raw(RequestIdField, "a text", JsonValueKind.String) switch
        {
            var id when string.IsNullOrWhiteSpace(id) => throw Invalid(RequestIdField, "a text that is not blank"),
            var id when id.EnumerateRunes().Count() > MaxRequestIdLength
                => throw Invalid(RequestIdField, $"at most {MaxRequestIdLength} characters"),
            var id => id,
        };

    /// <summary>
    /// The code by which features share a path. It is read before the route is known, so it must be a text on every route:
    /// a number names no feature, and would be taken by the path's route without a code.
    /// </summary>
    internal string GameCode => Limited(GameCodeField, Raw(GameCodeField, "a text", JsonValueKind.String));

    public string Text(string name) =>
        OptionalText(name) is var text && !string.IsNullOrWhiteSpace(text) ? text : throw Invalid(name, "a text");

    /// <summary>Empty when the field is missing. A number is taken as its text.</summary>
    public string OptionalText(string name) => Limited(name, Of(name, FieldKind.Text));

    /// <summary>No request has a use for a negative number.</summary>
    public decimal Number(string name) =>
        decimal.TryParse(Of(name, FieldKind.Number), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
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

    /// <summary>A field that is itself JSON, as a record: sent as an object or a list, or as a text that holds one.</summary>
    public T Object<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Of(name, FieldKind.Object), ServiceJson.Options)
                ?? throw Invalid(name, "an object");
        }
        catch (JsonException)
        {
            throw Invalid(name, "a complete object");
        }
    }

    internal static async Task<Input> Read(HttpRequest request)
    {
        var input = new Input(request.Path.Value ?? "");
        foreach (var (name, value) in request.Query) input.fields[name] = new Field(JsonValueKind.String, value.ToString());

        var body = new byte[MaxBodyBytes + 1];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
        if (length > MaxBodyBytes) throw new Refusal(Refusal.TooLarge, "The request is too large.");
        if (length == 0) return input;

        try
        {
            using var document = JsonDocument.Parse(body.AsMemory(0, length));
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw NoObject();
            input.Add(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw NoObject();
        }

        // An id or a code of another kind would be read as some other action's or feature's, or as none, whatever the route.
        foreach (var name in (ReadOnlySpan<string>)[RequestIdField, GameCodeField])
            if (input.fields.TryGetValue(name, out var field) && field.Kind != JsonValueKind.String)
                throw Invalid(name, "a text");
        return input;

        static Refusal NoObject() => new(Refusal.Malformed, "The body is not a JSON object.");
    }

    /// <summary>
    /// Takes the fields of the call's route, and checks each of them that came: one of the wrong kind refuses the call, also
    /// where the handler would not read it.
    /// </summary>
    internal void Expect(Fields route)
    {
        declared = route.Kinds;
        foreach (var (name, kind) in declared.Where(field => fields.ContainsKey(field.Key)))
        {
            if (kind == FieldKind.Text) OptionalText(name);
            else if (kind == FieldKind.Number) Number(name);
            else if (Of(name, kind) is var text && fields[name].Kind == JsonValueKind.String && !HoldsObject(text))
                throw Invalid(name, "an object or a list, or a text that holds one");
        }
    }

    /// <summary>What the call asks, without its id: a repeat under the same id must ask the same.</summary>
    internal string Describe(string method) =>
        $"{Path} {method} " + JsonSerializer.Serialize(
            fields.Where(field => field.Key != RequestIdField).OrderBy(field => field.Key, StringComparer.Ordinal)
                .ToDictionary(field => field.Key, field => field.Value.Text));

    /// <summary>The text of a field that the route names as of this kind, empty when it is missing.</summary>
    private string Of(string name, FieldKind kind)
    {
        if (!declared.TryGetValue(name, out var named) || named != kind)
            throw new InvalidOperationException($"The route reads \"{name}\" as {kind}, which its fields do not say.");
        return kind switch
        {
            FieldKind.Text => Raw(name, "a text", JsonValueKind.String, JsonValueKind.Number),
            FieldKind.Number => Raw(name, "a number, 0 or more", JsonValueKind.String, JsonValueKind.Number),
            _ => Raw(name, "an object", JsonValueKind.Object, JsonValueKind.Array, JsonValueKind.String),
        };
    }

    /// <summary>The field's text, empty when it is missing; one of any other kind refuses the call.</summary>
    private string Raw(string name, string kind, params ReadOnlySpan<JsonValueKind> kinds) =>
        fields.TryGetValue(name, out var field) ? kinds.Contains(field.Kind) ? field.Text : throw Invalid(name, kind) : "";

    private static bool HoldsObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind is JsonValueKind.Object or JsonValueKind.Array;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Limited(string name, string text) =>
        text.Length <= MaxTextLength ? text : throw Invalid(name, $"at most {MaxTextLength} characters");

    private void Add(JsonElement members)
    {
        foreach (var member in members.EnumerateObject())
        {
            if (member.Name == "data" && member.Value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Null))
                throw Invalid("data", "an object");
            if (member is { Name: "data", Value.ValueKind: JsonValueKind.Object }) Add(member.Value);
            else if (member.Value.ValueKind == JsonValueKind.String)
                fields[member.Name] = new Field(JsonValueKind.String, member.Value.GetString()!);
            else if (member.Value.ValueKind != JsonValueKind.Null)
                fields[member.Name] = new Field(member.Value.ValueKind, member.Value.GetRawText());
        }
    }

    private static Refusal Invalid(string name, string kind) => new(Refusal.Malformed, $"\"{name}\" must be {kind}.");

    /// <summary>A field as it came: its JSON kind, and its text, or its JSON when it is no text.</summary>
    private readonly record struct Field(JsonValueKind Kind, string Text);
}
