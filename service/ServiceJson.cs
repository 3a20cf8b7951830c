using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quarlo.Service;

/// <summary>
/// How the service reads and writes JSON: members in camel case, enumerations by name, and a record's parameter required unless
/// it has a default.
/// </summary>
internal static class ServiceJson
{
    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new ShortestDecimal(), new JsonStringEnumConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Drops the trailing zeros that arithmetic leaves, so that a client can read 3000.00 as an integer.</summary>
    private sealed class ShortestDecimal : JsonConverter<decimal>
    {
        public override decimal Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetDecimal();

        public override void Write(Utf8JsonWriter writer, decimal value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value / 1.0000000000000000000000000000m);
    }
}
