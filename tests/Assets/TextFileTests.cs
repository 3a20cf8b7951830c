/*
 * Checks the shipped text files against each other and against the sources. The rows of all files
 * are pooled, so a key defined in two files is found as well. The faults are gathered first and
 * reported together, so one run shows them all.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quarlo.Tests.Assets;

public sealed partial class TextFileTests
{
    private static readonly string[] Columns =
    [
        "chinese", "english", "turkish", "russian", "filipino", "korean", "malay", "portuguese", "japanese", "thai", "spanish",
        "indonesian", "vietnamese", "india",
    ];

    [Fact]
    public void Every_text_is_defined_once_in_all_languages_with_the_same_placeholders_and_every_key_asked_for_exists()
    {
        var rows = Directory.GetFiles(Path.Combine(AssetLibrary.ShippedFolder, "texts"))
            .SelectMany(file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject())
            .ToList();
        var asked = KeysInSources();
        string[] faults =
        [
            .. rows.CountBy(row => row.Name).Where(key => key.Value > 1).Select(key => $"{key.Key} is defined more than once"),
            .. rows.SelectMany(FaultsOf),
            .. asked.Except(rows.Select(row => row.Name)).Select(key => $"{key} is asked for but not defined"),
        ];

        // Guards the check itself: if the pattern matched no source, no missing key could be
        // found.
        Assert.NotEmpty(asked);
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(JsonProperty row)
    {
        var texts = row.Value.Deserialize<Dictionary<string, string>>()!;
        var expected = PlaceholdersOf(texts.GetValueOrDefault("english", ""));
        foreach (var column in Columns)
        {
            if (string.IsNullOrWhiteSpace(texts.GetValueOrDefault(column)))
                yield return $"{row.Name} has no {column} text";
            else if (!PlaceholdersOf(texts[column]).SetEquals(expected))
                yield return $"{row.Name} has other placeholders in {column} than in english";
        }
    }

    /// <summary>
    /// As a set, order and repetition do not matter: "{0} of {1}" equals "{1}: {0}". A format is
    /// part of the match, so {0:N2} differs from {0}.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static List<string> KeysInSources()
    {
        // The tests run from their output folder, so this climbs until it meets the folder that
        // holds the solution file.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quarlo.slnx")))
            root = root.Parent!;
        return
        [
            .. from project in new[] { "sdk", "game", "desktop" }
               from file in Directory.GetFiles(Path.Combine(root.FullName, project), "*.cs", SearchOption.AllDirectories)
               from match in LiteralKey().Matches(File.ReadAllText(file))
               select match.Groups["key"].Value,
        ];
    }

    // A stray brace counts too, since it would keep the text from being filled.
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|[{}]")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The closing quote must be followed by a comma or a bracket, so Texts.Get("a") yields a,
    /// while a key joined from pieces, as in Texts.Get("a" + n), is skipped.
    /// </summary>
    [GeneratedRegex("""
        \b(Texts\.Get|Texts\.Format|ShowKey|GetTextByKey|LanguageText|LocationController)\("(?<key>[^"]+)"[,)]
        """)]
    private static partial Regex LiteralKey();
}
