using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Quarlo.Engine;

/// <summary>
/// Records to JSON and back, member by member under their own names. Reading is lenient: a number may come as text and a
/// text as a number, and a null, or an empty text in place of anything else, leaves the member at its default.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>A text as a JSON string, quotes included, for bodies whose spacing is fixed.</summary>
    public static string Quote(string? text) => Write(text ?? "");

    /// <summary>The tree of a text, or null when it is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        // An absent value is common, in the store and in answers, and would cost an exception each time.
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The record in a text, or null when it holds none.</summary>
    public static T? Read<T>(string? text) where T : class => TryMap(Parse(text), out T? value) ? value : null;

    public static bool TryMap<T>(JsonNode? node, [NotNullWhen(true)] out T? value)
    {
        try
        {
            if (Coerce(node, typeof(T)) is { } coerced && coerced.Deserialize<T>(Options) is { } mapped)
            {
                value = mapped;
                return true;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // A value of the wrong shape is reported like a missing one.
        }
        value = default;
        return false;
    }

    /// <summary>Works out how a type maps ahead of its first use; the options keep what they find, for every thread.</summary>
    public static void Prepare(Type type)
    {
        try
        {
            _ = Options.GetTypeInfo(type);
        }
        catch (Exception error) when (error is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            // A type that does not map is found out when it is first read, as it would be without this.
        }
    }

    /// <summary>A copy of the tree in the form that the strict reader expects for the type; null for an absent value.</summary>
    private static JsonNode? Coerce(JsonNode? node, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (node is null || type == typeof(object) || type.IsAssignableTo(typeof(JsonNode)))
            return node?.DeepClone();
        if (node is JsonValue value)
            return CoerceValue(value.ToString(), type);
        if (type == typeof(string))
            return Write(node);

        var info = Options.GetTypeInfo(type);
        if (node is JsonArray items && info.Kind == JsonTypeInfoKind.Enumerable)
            return new JsonArray([.. items.Select(item => Coerce(item, info.ElementType!)).Where(item => item is not null)]);
        if (node is not JsonObject members || info.Kind is not (JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary))
            throw new JsonException($"Expected {type.Name}.");

        var result = new JsonObject();
        foreach (var (name, member) in members)
        {
            var memberType = info.ElementType ?? info.Properties.FirstOrDefault(property => property.Name == name)?.PropertyType;
            if (memberType is not null && Coerce(member, memberType) is { } coerced)
                result[name] = coerced;
        }
        return result;
    }

    private static JsonNode? CoerceValue(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (text.Length == 0)
            return null;
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : Number(text) != 0;
        if (type.IsEnum && Enum.TryParse(type, text, out var named))
            return Convert.ToInt64(named, CultureInfo.InvariantCulture);
        if (type == typeof(int) || type == typeof(long))
            return long.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : long.CreateSaturating(Number(text));
        return Number(text);
    }

    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : bool.Parse(text) ? 1 : 0;
}
