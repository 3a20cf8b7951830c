using System.Text.Json.Nodes;

namespace Quarlo.Desktop;

/// <summary>The way back to the SDK for one call. Answers arrive in the next frame, in the order given.</summary>
internal sealed class Caller(string id)
{
    public static void Send(string operation, string text) => Run.Current.Stage.SendMessage("SDKGaming", operation, text);

    public void Tell(string payload) => Send("SDKCallBack", $"{id}|{payload}");

    public void Confirm(bool succeeded) => Tell(succeeded ? "1" : "0");

    /// <summary>Answers "1" and the results as JSON, or "0" when one is missing.</summary>
    public void Answer(params JsonNode?[] results) =>
        Tell(results.Contains(null) ? "0" : string.Join('|', results.Select(Field).Prepend("1")));

    // A bar separates fields. In JSON it can only stand inside a string, where its escape means the same.
    private static string Field(JsonNode? result) => Json.Write(result).Replace("|", "\\u007C");
}
