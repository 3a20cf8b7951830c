using System.Text.Json.Nodes;
using Quarlo.Game;
using Quarlo.Sdk;
using Quarlo.Sdk.Events;
using Quarlo.Sdk.TestPanel;

namespace Quarlo.Desktop;

/// <summary>Puts the app together inside the current run: settings, host and scenes.</summary>
public static class App
{
    private const float GameUnitSize = 16;

    public static void Start(AppOptions options)
    {
        var run = Run.Current;
        run.Renderer.Surround = Palette.Night;
        run.Provide(new SettingsAssets(options.Server, options.Secrets, Overrides(options)));
        run.Provide<IHostClass>(new HostBridge(options.Server, options.Country));
        run.Provide<IUnopenedLinks>(new UnopenedLinks());
        DiskFullNotice.Follow(run.Store);
        if (options.UsesLocalService)
            run.Provide<IFullDiskNotice>(new LocalServiceDiskNotice());
        run.Stage.Register(GameScene.Name, ComposeGame);
        if (options.Panel)
            run.Stage.Register(TestPanelScene.Name, TestPanelScene.Compose);
        if (SDKUtil.isDebug())
            run.Stage.Register(EditorScene.Name, EditorScene.Compose);
        SelfOpening.HoldWhile(() => run.Stage.SceneName == GameScene.Name && GuideCtrl.IsInTutorial);
        SelfOpening.CountWhile(() => run.Stage.SceneName == GameScene.Name && GuideCtrl.IsShowing);
        // Nothing opens over the loading bar, so that what greets a player at the home view comes with the arrival there.
        var isLoaded = false;
        EventMgr.Instance.On(EvtName.LoginSucc, _ => isLoaded = true);
        SelfOpening.HoldWhile(() => !isLoaded && run.Stage.SceneName == GameScene.Name);
        EventMgr.Instance.On(EvtName.LevelPassed, _ => QoChristmasTaskModel.Instance.AddChristmasTaskLevel());
        EventMgr.Instance.On(EvtName.HomeShown, shown => HomeLobby.Furnish((Home)shown[0], options.UsesLocalService));
        run.Stage.Load(options.Panel ? TestPanelScene.Name : GameScene.Name);
    }

    /// <summary>
    /// Compiles the app's code on another thread behind the loading bar, so that no page has to when it first opens.
    /// </summary>
    public static Task WarmUp() => CodeWarmup.Start(
        typeof(Node).Assembly, typeof(Palette).Assembly, typeof(SDKGaming).Assembly, typeof(GameScene).Assembly,
        typeof(App).Assembly);

    private static IEnumerable<Node> ComposeGame()
    {
        SDKGaming.Ensure(GameUnitSize);
        return GameScene.Compose();
    }

    private static JsonObject Overrides(AppOptions options) => options.Debug
        ? SettingsAssets.Merge(options.Overrides, JsonNode.Parse("""{"SDKConfig_Android": {"loginConfig": {"isDebug": true}}}"""))!.AsObject()
        : options.Overrides;
}
