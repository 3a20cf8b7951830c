using System.Text.Json.Nodes;

namespace Quarlo.Tests.Sdk.Rewards;

/// <summary>Set-ups in which the reward scenes are always due.</summary>
internal static class Paced
{
    /// <summary>Every scene opens on each ask, with these of its numbers changed.</summary>
    public static Setup Freely(params (string Name, int Value)[] numbers) => new()
    {
        Catalogue = catalogue =>
        {
            foreach (var scene in catalogue["pacing"]!["enterSdk"]!["gameSceneConfigList"]!.AsArray().OfType<JsonObject>())
            {
                (scene["firstTimes"], scene["lockTimes"], scene["lockInterval"]) = (0, 0, 0);
                foreach (var (name, value) in numbers)
                    scene[name] = value;
            }
        },
    };
}
