namespace Quarlo.Sdk;

/// <summary>The loading overlay. It is shared and not counted: whoever hides it hides it for all.</summary>
public static class QoSDKCommon
{
    public static void ShowLoading() => SDKUIManager.Instance.ShowView(SceneType.Loading);

    public static void HideLoading() => SDKUIManager.Instance.HideView(SceneType.Loading);
}
