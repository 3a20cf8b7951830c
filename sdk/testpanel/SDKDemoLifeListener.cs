namespace Quarlo.Sdk.TestPanel;

/// <summary>Logs a page's life under a name.</summary>
public class SDKDemoLifeListener(string type) : SDKViewLifeListener
{
    protected string type { get; } = type;

    public override void OnShow() => Log.Info($"{type} OnShow");

    public override void OnOpen() => Log.Info($"{type} OnOpen");

    public override void OnFail(string error) => Log.Info($"{type}打开失败，因为{error}");

    public override void OnHide() => Log.Info($"{type} OnHide");

    public override void OnDestroy() => Log.Info($"{type} OnDestroy");
}
