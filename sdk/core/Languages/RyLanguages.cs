/*
 * Builds one flat list of rows from the files listed under texts, where each top-level property is
 * a row: its name is the key, its value the columns. Repeated keys stay in the list; LanguagesTool
 * keeps the first.
 */
using System.Text.Json;

namespace Quarlo.Sdk;

/// <summary>The texts table, put together from the one file that each feature has in assets/texts.</summary>
public sealed record RyLanguages(IReadOnlyList<RyLanguagesData> dataArray)
{
    public string SheetName { get; init; } = "";
    public string WorksheetName { get; init; } = "";

    public static RyLanguages Load(AssetLibrary assets) => new([.. assets.List("texts").SelectMany(file => Rows(assets, file))]);

    private static List<RyLanguagesData> Rows(AssetLibrary assets, string file)
    {
        // Broken JSON, or a root that is not an object, costs only this file's rows.
        try
        {
            var rows = JsonElement.Parse(assets.Text(file) ?? "");
            return [.. rows.EnumerateObject().Select(row => new RyLanguagesData(row.Name, row.Value))];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error($"The texts in {file} cannot be read: {error.Message}");
            return [];
        }
    }
}
