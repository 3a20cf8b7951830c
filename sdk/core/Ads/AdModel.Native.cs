namespace Quarlo.Sdk;

// A native ad belongs to the page that asked for it last, and shows only while no other page covers that one.
public static partial class AdModel
{
    private static readonly string[] NativeFilter = ["LogView", nameof(QoLoadingView), nameof(QoAdLoadView)];

    /// <summary>The pages that carry a native ad, the latest last.</summary>
    public static IReadOnlyList<string> CurrentNativeEntrances => State.NativeEntrances;

    public static string CurrentTopEntrance => State.TopEntrance;

    public static bool IsShowNative => SDKConfig.Instance.loginConfig.topOnConfig.nativeUnitId.Length > 0;

    /// <summary>
    /// A page asks for a native ad; with an empty <paramref name="entrance"/>, the latest such page is uncovered again.
    /// </summary>
    public static void ShowNative(string entrance, Canvas? raycaster = null, Action<bool>? isShow = null)
    {
        if (!IsShowNative)
            return;
        var state = State;
        state.TopEntrance = raycaster?.Node.Name ?? state.TopEntrance;
        if (entrance.Length > 0)
        {
            Log.Info($"Native 广告主动展示：{entrance}, canvas:{state.TopEntrance}");
            state.NativeEntrances.Add(state.TopEntrance);
            state.NativeActions.TryAdd(entrance, isShow);
        }
        else
        {
            Log.Info($"Native 广告展示：遮挡消失, canvas:{state.TopEntrance}");
            isShow = state.NativeActions.Values.LastOrDefault();
        }
        var shown = PlatformUtil.GetInstance().ShowNativeAd(entrance);
        isShow?.Invoke(shown);
    }

    /// <summary>A page with a native ad closes; with an empty <paramref name="entrance"/>, it is only covered.</summary>
    public static void HideNative(string entrance)
    {
        var state = State;
        if (state.NativeEntrances.Count == 0)
            return;
        if (entrance.Length > 0)
        {
            Log.Info($"Native 广告主动隐藏：{entrance} , canvas:{state.TopEntrance}");
            state.NativeActions.Remove(entrance);
            // Pages do not always close in the order in which they opened.
            state.NativeEntrances.RemoveAt(
                state.NativeEntrances.LastIndexOf(entrance) is >= 0 and var own ? own : state.NativeEntrances.Count - 1);
            state.TopEntrance = state.NativeEntrances.LastOrDefault("");
        }
        else
        {
            Log.Info($"Native 广告隐藏：被遮挡, canvas:{state.TopEntrance}");
        }
        PlatformUtil.GetInstance().HideNativeAd(entrance.Length > 0);
    }

    internal static bool IsNativeFiltered(string pageName) => Array.IndexOf(NativeFilter, pageName) >= 0;

    internal static void CheckNativeCover()
    {
        var state = State;
        if (state.NativeEntrances.Count == 0 || SDKGaming.instance.GetCurrentTopEntrance() is var top && top == state.TopEntrance)
            return;
        state.TopEntrance = top;
        if (top == state.NativeEntrances[^1])
            ShowNative("");
        else
            HideNative("");
    }
}
