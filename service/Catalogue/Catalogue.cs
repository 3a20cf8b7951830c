using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarlo.Service;

/// <summary>
/// The service's data: one section per JSON file of the catalogue folder. In its texts <c>{origin}</c> stands for the service's
/// address, and <c>picture:NAME.png</c> for that of a picture.
/// </summary>
public sealed class Catalogue
{
    private const string PicturePrefix = "picture:";

    private readonly JsonObject sections = [];
    private readonly ConcurrentDictionary<(string, Type), object> records = [];
    private readonly string folder;
    private readonly string origin;

    private Catalogue(string folder, string origin)
    {
        this.folder = folder;
        this.origin = origin;
    }

    internal string PicturesFolder => Path.Combine(folder, "pictures");

    public string PictureUrl(string name) => $"{origin}/pictures/{name}";

    /// <summary>A section as a record. Members that the record does not name are ignored.</summary>
    public T Read<T>(string section) where T : class =>
        (T)records.GetOrAdd((section, typeof(T)), _ =>
            Checked(section, () => sections[section].Deserialize<T>(ServiceJson.Options)));

    /// <summary>The member of this name from every section that has it, as one: objects are merged and lists joined.</summary>
    internal JsonObject Gather(string member)
    {
        var gathered = new JsonObject();
        foreach (var (name, section) in sections) Checked(name, () => Merge(gathered, section?[member]?.AsObject() ?? []));
        return gathered;
    }

    internal static Catalogue Load(ServiceOptions options, string origin)
    {
        var catalogue = new Catalogue(Path.Combine(options.AssetsFolder, "catalogue"), origin);
        if (!Directory.Exists(catalogue.folder)) throw new ServiceStartException($"The catalogue is missing: {catalogue.folder}");

        var syntax = new JsonDocumentOptions { AllowDuplicateProperties = false };
        foreach (var file in Directory.GetFiles(catalogue.folder, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            catalogue.sections[name] = Checked(name, () => JsonNode.Parse(File.ReadAllBytes(file), null, syntax)?.AsObject());
        }

        options.EditCatalogue?.Invoke(catalogue.sections);
        catalogue.Expand(catalogue.sections);
        return catalogue;
    }

    private static T Checked<T>(string section, Func<T?> read)
    {
        try
        {
            return read() ?? throw new JsonException("It is missing or empty.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException)
        {
            throw new ServiceStartException($"The catalogue's {section}.json cannot be read: {error.Message}", error);
        }
    }

    private static JsonObject Merge(JsonObject target, JsonObject share)
    {
        foreach (var (name, value) in share)
        {
            if (target[name] is JsonObject inner && value is JsonObject members) Merge(inner, members);
            else if (target[name] is JsonArray list && value is JsonArray items)
                foreach (var item in items) list.Add(item?.DeepClone());
            else target[name] = value?.DeepClone();
        }

        return target;
    }

    private void Expand(JsonNode? node)
    {
        if (node is JsonObject members)
            foreach (var member in members.ToArray()) Expand(member.Value);
        else if (node is JsonArray items)
            foreach (var item in items.ToArray()) Expand(item);
        else if (node is JsonValue value && value.TryGetValue(out string? text))
        {
            var expanded = text.StartsWith(PicturePrefix, StringComparison.Ordinal)
                ? PictureUrl(text[PicturePrefix.Length..])
                : text.Replace("{origin}", origin);
            if (expanded != text) node.ReplaceWith(JsonValue.Create(expanded));
        }
    }
}
