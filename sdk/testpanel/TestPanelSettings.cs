namespace Quarlo.Sdk.TestPanel;

/// <summary>The values that the panel's test requests carry.</summary>
internal sealed record TestPanelSettings(string inviteCode = "")
{
    /// <summary>What the account service wants to hear before it changes an account's country.</summary>
    public static string AssistCode => SettingsAssets.Current.Secret("assistCode");

    public static TestPanelSettings Load() => SettingsAssets.Current.Load<TestPanelSettings>("TestPanel") ?? new();
}
