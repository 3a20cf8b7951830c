namespace Quarlo.Sdk.TestPanel;

/// <summary>The scene that holds the test panel in place of the game.</summary>
public static class TestPanelScene
{
    public const string Name = "TestPanel";

    private const float UnitSize = 100;

    public static IEnumerable<Node> Compose()
    {
        SDKGaming.Ensure(UnitSize);
        // Most of the panel's buttons answer in the log only.
        SDKGaming.instance.ShowLogView();
        // Here the offline box has a button, and is always due: left to open by itself, it would come at every login.
        SDKConfig.Instance.sceneCfg.isAutoPopOfflineBox = false;
        return [new Node("Canvas").Fill().Carrying(new Canvas()).With(ADController.Create())];
    }
}
