namespace Quarlo.Sdk;

/// <summary>Opens, orders, hides and destroys every page of the SDK. No page is created any other way.</summary>
public sealed class SDKUIManager
{
    private const int OrderStep = 10;

    public SDKUIManager()
    {
        Core = new(this, () => SDKResConfig.Instance.Pages, "资源配置");
        Common = new(this, () => SDKCommonResConfig.Instance.Pages, "资源配置");
        Extends = new(this, () => SDKExtendsResConfig.Instance.Pages, "拓展资源配置");
    }

    public static SDKUIManager Instance => Run.Current.Single<SDKUIManager>();

    public Node UIRoot => SDKGaming.instance.Node;
    public Camera UICamera => SDKGaming.instance.uiCamera;

    /// <summary>Every page that exists, shown or hidden.</summary>
    public IEnumerable<PageView> Pages => [.. Core.Pages, .. Common.Pages, .. Extends.Pages];

    /// <summary>
    /// Whether a page stands between the player and the game. Toasts, the log and the two drifting boxes do not.
    /// </summary>
    public bool IsCovering => Pages.Any(page => page.IsLive && Covers(page));

    internal PageFamily<SceneType> Core { get; }
    internal PageFamily<SceneCommonType> Common { get; }
    internal PageFamily<ExtendsSceneType> Extends { get; }

    /// <summary>Creates the page or brings it back to the front; null when it has no template.</summary>
    public PageView? ShowView(SceneType type, SDKViewLifeListener? listener = null) => Core.Show(type, listener);

    /// <inheritdoc cref="ShowView(SceneType, SDKViewLifeListener?)"/>
    public PageView? ShowView(SceneCommonType type, SDKViewLifeListener? listener = null, int sortingOrder = -1) =>
        Common.Show(type, listener, sortingOrder);

    /// <inheritdoc cref="ShowView(SceneType, SDKViewLifeListener?)"/>
    public PageView? ShowView(ExtendsSceneType type, SDKViewLifeListener? listener = null) => Extends.Show(type, listener);

    public void HideView(SceneType type) => Core.Hide(type);

    public void HideView(SceneCommonType type) => Common.Hide(type);

    public void HideView(ExtendsSceneType type) => Extends.Hide(type);

    public void DestroyView(SceneType type) => Core.Destroy(type);

    public void DestroyView(SceneCommonType type) => Common.Destroy(type);

    public void DestroyView(ExtendsSceneType type) => Extends.Destroy(type);

    public bool IsShow(SceneType type) => GetView(type) is { Node.Active: true };

    public bool IsShow(ExtendsSceneType type) => GetExtendsView(type) is { Node.Active: true };

    public PageView? GetView(SceneType type) => Core.Get(type);

    public PageView? GetCommonView(SceneCommonType type) => Common.Get(type);

    public PageView? GetExtendsView(ExtendsSceneType type) => Extends.Get(type);

    /// <summary>How far above its base order the next page goes. Hidden pages count; the floating box never does.</summary>
    public int GetViewCount() => OrderStep * Pages.Count(page => page is not QoView { sceneType: SceneType.FloatBox });

    /// <summary>Whether a page stands between the player and the game, when it shows.</summary>
    public static bool Covers(PageView page) =>
        page is not QoView { sceneType: SceneType.Toast or SceneType.Log or SceneType.FloatBox or SceneType.BubbleBox };

    internal static int BaseOrder(ShowType showType) => showType switch
    {
        // Far above what any number of pages can reach from the top placement, and below the host's own screens.
        ShowType.Above => 10000,
        ShowType.Top => 1000,
        ShowType.Bottom => 10,
        _ => 100,
    };
}
