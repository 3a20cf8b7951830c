namespace Quarlo.Sdk;

/// <summary>A hidden button: eight quick taps on its node open the log page, now and at every later start.</summary>
public sealed class DebugGesture : Button
{
    private readonly TapSeries taps = new(8);

    public DebugGesture() => OnClick = OpenDebug;

    public override Cursor Cursor => Cursor.Arrow;

    private void OpenDebug()
    {
        if (!taps.Completes())
            return;
        Store.SetFlag(QoLog.OpenKey);
        SDKGaming.instance.ShowLogView();
    }
}
