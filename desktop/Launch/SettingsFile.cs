using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarlo.Desktop;

/// <summary>The user's settings.json, each member of which is laid over the shipped settings file of that name.</summary>
public static class SettingsFile
{
    /// <exception cref="StartupException">The file is not JSON, or does not fit the shipped settings.</exception>
    public static JsonObject Load(string path, AssetLibrary assets)
    {
        var overrides = JsonFile.Read(path);
        foreach (var (name, own) in overrides)
        {
            var shipped = Json.Parse(assets.Text($"settings/{name}.json"))
                ?? throw new StartupException($"{path}, at {name}: there are no settings of that name.");
            CheckShape(path, shipped, own);
        }
        return overrides;
    }

    private static void CheckShape(string path, JsonNode? shipped, JsonNode? own)
    {
        if (shipped is null || own is null)
            return;
        if (Shape(own) != Shape(shipped))
            throw new StartupException($"{path}, at {own.GetPath().TrimStart('$', '.')}: expected {Shape(shipped)}.");
        foreach (var (name, member) in own as JsonObject ?? [])
            CheckShape(path, shipped[name], member);
    }

    private static string Shape(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        _ => "true or false",
    };
}
