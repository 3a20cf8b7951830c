using System.Text.Json.Nodes;

namespace Quarlo.Sdk;

/// <summary>
/// The settings files in assets/settings, by name, as this installation sees them. The member of that name in the overrides
/// is laid over each, and "{server}" in any text stands for the origin of the servers in use.
/// </summary>
/// <param name="secrets">Keys that are kept out of the settings files, such as "signingKey".</param>
public sealed class SettingsAssets(string server, IReadOnlyDictionary<string, string> secrets, JsonObject overrides)
{
    public static SettingsAssets Current => Run.Current.Require<SettingsAssets>();

    public string Secret(string name) => secrets.GetValueOrDefault(name, "");

    /// <summary>The named settings, or null when there is no such file or it does not hold that record.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (Json.Parse(Run.Current.Assets.Text($"settings/{name}.json")) is not { } shipped)
            return null;
        return Json.Read<T>(Json.Write(Merge(shipped, overrides[name])).Replace("{server}", Json.Quote(server)[1..^1]));
    }

    /// <summary>A copy of the first tree with the second laid over it, member by member.</summary>
    public static JsonNode? Merge(JsonNode? shipped, JsonNode? own)
    {
        if (shipped is not JsonObject members || own is not JsonObject changes)
            return (own ?? shipped)?.DeepClone();
        var merged = members.DeepClone().AsObject();
        foreach (var (name, change) in changes)
            merged[name] = Merge(members[name], change);
        return merged;
    }
}
