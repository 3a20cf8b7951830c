using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarlo.Desktop;

/// <summary>Reads the JSON files that a user may edit by hand.</summary>
internal static class JsonFile
{
    private static readonly JsonDocumentOptions Forgiving = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>The file's object; an empty one when there is no file.</summary>
    /// <exception cref="StartupException">The file holds anything else.</exception>
    public static JsonObject Read(string path)
    {
        try
        {
            return !File.Exists(path) ? []
                : JsonNode.Parse(File.ReadAllText(path), documentOptions: Forgiving) as JsonObject
                ?? throw new StartupException($"{path}, line 1: expected a JSON object.");
        }
        catch (JsonException error)
        {
            throw new StartupException(error.LineNumber is { } line
                ? $"{path}, line {line + 1}, column {error.BytePositionInLine + 1}: this is not valid JSON."
                : $"{path}: {error.Message}", error);
        }
    }
}
