using System.Text.Json.Nodes;

namespace Quarlo.Desktop;

/// <summary>How the local service's catalogue differs behind the test panel.</summary>
public static class PanelCatalogue
{
    /// <summary>Makes every scene due at once: paced for play, a box would answer only one tap in dozens.</summary>
    public static void LiftPacing(JsonObject catalogue)
    {
        // The interval is below zero for the offline box, whose time away is negative once the window has lost the focus.
        foreach (var scene in catalogue["pacing"]!["enterSdk"]!["gameSceneConfigList"]!.AsArray())
            (scene!["firstTimes"], scene["lockTimes"], scene["lockInterval"]) = (0, 0, int.MinValue);
    }
}
