using System.Globalization;

namespace Quarlo.Sdk;

/// <summary>
/// The SDK's persistent object: the receiving end of the bridge, the parent of every page, and the driver of the timers and
/// the online clock.
/// </summary>
public sealed partial class SDKGaming : Component, IMessageReceiver
{
    private SDKGaming(Camera camera) => uiCamera = camera;

    public static SDKGaming instance => Run.Current.Require<SDKGaming>();

    public Camera uiCamera { get; }

    /// <summary>
    /// Puts the object on the stage unless an earlier scene has; its camera shows so many canvas units per world unit.
    /// </summary>
    public static void Ensure(float unitSize)
    {
        if (Run.Current.Find<SDKGaming>() is null)
        {
            var camera = new Node("SDKCamera").Add(new Camera());
            Run.Current.Stage.Keep(new Node(nameof(SDKGaming)).Fill().With(camera))
                .Add(Run.Current.Provide(new SDKGaming(camera)));
        }
        instance.uiCamera.UnitSize = unitSize;
    }

    /// <summary>The host says that a placement can be shown.</summary>
    public void OnOkSpinReady(string obj) => ConfigManager.Instance.PlacementReady(obj);

    public void ShowLogView()
    {
        if (!SDKUIManager.Instance.IsShow(SceneType.Log))
            SDKUIManager.Instance.ShowView(SceneType.Log);
    }

    /// <summary>The name of the page on top at the screen's centre; empty when that is an overlay or nothing.</summary>
    public string GetCurrentTopEntrance()
    {
        var hits = Run.Current.Input.Raycast(Vector2.Zero);
        for (var i = 0; i < hits.Count; i++)
        {
            var name = hits[i].GetInParents<Canvas>()!.Node.Name;
            if (name is not ("QoBubbleBoxView" or "QoFloatBoxView"))
                return AdModel.IsNativeFiltered(name) ? "" : name;
        }
        return "";
    }

    void IMessageReceiver.Receive(string operation, string text)
    {
        if (operation == nameof(SDKCallBack))
            SDKCallBack(text);
        else if (operation == nameof(OnOkSpinReady))
            OnOkSpinReady(text);
        else
            Log.Error($"{nameof(SDKGaming)} has no operation {operation}");
    }

    protected override void OnCreate()
    {
        CountAwayFromLastSight();
        StoreNow(FrameConst.SDK_GAME_START_TIME);
        if (SDKConfig.Instance.loginConfig.isOpenLog || Store.GetFlag(QoLog.OpenKey))
            ShowLogView();
        Run.Current.Stage.Keep(new Node(nameof(AudioManager))).Add<AudioManager>();
        PlatformUtil.GetInstance().InitApplovinMax();
        Clocking();
    }

    protected override void OnFrame(float seconds)
    {
        TimerManager.Instance.DoUpdate();
        AdModel.CheckNativeCover();
        SelfOpening.Step();
    }

    protected override void OnFocus(bool focused)
    {
        Log.Info($"the app focus status:{focused}");
        if (!focused)
            StoreNow(FrameConst.SDK_GAME_PAUSE_TIME);
    }

    private static void StoreNow(string key) => Store.SetString(key, Clock.Now.ToString(CultureInfo.InvariantCulture));
}
