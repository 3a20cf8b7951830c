using System.Text.Json.Nodes;
using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>The way back to the SDK for one call. Answers arrive in the next frame, in the order given.</summary>
internal sealed class Caller(string id)
{
    public static void Send(string operation, string text) => Run.Current.Stage.SendMessage("SDKGaming", operation, text);

    public void Tell(string payload) => Send("SDKCallBack", $"{id}|{payload}");

    /// <summary>Answers within the call, for what the very first screen depends on.</summary>
    public void TellAtOnce(string payload) => SDKGaming.instance.SDKCallBack($"{id}|{payload}");

    public void Confirm(bool succeeded) => Tell(succeeded ? "1" : "0");

    /// <summary>Answers "1" and the results as JSON, or "0" when one is missing.</summary>
    public void Answer(params JsonNode?[] results) => Tell(results.Contains(null) ? "0" : HostAnswer.Success(results));
}
