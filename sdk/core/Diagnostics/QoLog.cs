namespace Quarlo.Sdk;

/// <summary>A tester's page: it captures the log while it exists, and sums up the settings and the login.</summary>
public sealed partial class QoLog : QoView
{
    /// <summary>The store's flag that opens the page at the start.</summary>
    public const string OpenKey = "ry_log_open";

    // A server's answer can fill many screens; it is copied whole.
    private const int LongestRow = 1000;

    private readonly TapSeries taps = new(3);
    private string summary = "";

    public static QoLog? Instance => SDKUIManager.Instance.GetView(SceneType.Log) as QoLog;

    /// <summary>Shows or hides the list. The third quick tap closes the page and keeps it from opening again.</summary>
    public void SwitchClick()
    {
        if (taps.Completes())
        {
            Store.SetFlag(OpenKey, false);
            Close();
            return;
        }
        logRoot.Active = !logRoot.Active;
        ResetConfigInfo();
        rows.NormalizedPosition = 0;
    }

    public void Close() => CloseView();

    public void ClearLog()
    {
        FrameConst.logList.Clear();
        rows.Content.DestroyChildren();
    }

    public void CopyLog() =>
        PlatformUtil.GetInstance().CopyToClipBoard(string.Concat(FrameConst.logList.Select(line => line.message + "\n")));

    public void CopyConfig() => PlatformUtil.GetInstance().CopyToClipBoard(summary);

    public void ShowAdDebug() => PlatformUtil.GetInstance().ShowMediationDebugger();

    // Only the open list covers the screen and comes in front, and Escape puts it away, leaving the switch and the capture.
    protected override bool ClosesOnBack => true;

    protected override void StepBack() => logRoot.Active = false;

    protected override void OnEnable() => Run.Current.Log.Written += HandleLog;

    protected override void OnDisable() => Run.Current.Log.Written -= HandleLog;

    private void ResetConfigInfo()
    {
        summary = ConfigSummary.Write();
        configText.Text = Legible(summary);
    }

    private void HandleLog(LogLine line)
    {
        var captured = new LogVO(line.Message, line.StackTrace, line.Type);
        if (FrameConst.logList.Count > FrameConst.maxLogs)
            FrameConst.logList.RemoveAt(0);
        FrameConst.logList.Add(captured);
        AddLogToView(captured);
    }

    private void AddLogToView(LogVO line)
    {
        var row = rows.Content.Children.Count > FrameConst.maxLogs ? rows.Content.Children[0] : LogRow();
        var label = rows.Content.AddChild(row).Get<Label>()!;
        var message = line.message.Length > LongestRow ? line.message[..LongestRow] + "…" : line.message;
        label.Text = $"{Clock.Now:yyyy-MM-dd HH:mm:ss} {Legible(message)}";
        label.Color = ColorOf(line.type);
    }
}
