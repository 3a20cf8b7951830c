using Quarlo.Sdk.Events;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk;

/// <summary>Everything that the puzzle game asks of the SDK.</summary>
public static class SDKUtil
{
    // The floating box's two ways across the screen, in world units.
    private static readonly Vector2[] Path1 = [new(-22, 0), new(-11, 30), new(0, 0), new(11, -30), new(22, 0)];
    private static readonly Vector2[] Path2 = [.. Enumerable.Reverse(Path1)];

    /// <summary>An entrance button was tapped; the game closes its tutorial mask.</summary>
    public static event Action? EntranceClicked
    {
        add => Run.Current.Single<Listeners>().EntranceClicked += value;
        remove => Run.Current.Single<Listeners>().EntranceClicked -= value;
    }

    public static bool isDebug() => SDKConfig.Instance.loginConfig.isDebug;

    public static Camera getSDKCamera() => SDKGaming.instance.uiCamera;

    public static int getPhoneLanguageCode() => (int)LanguagesTool.Ins.GetCountryCode();

    public static void sdkInit(Action<bool>? callback) =>
        QoSDK.SDKInit(_ => callback?.Invoke(true), () => callback?.Invoke(false), isAutoInitScoreInfo: true);

    public static void playRewardAd(Action<bool>? cb, string pageName) => playSDKAd(cb, pageName, AdType.reward);

    public static void playSDKAd(Action<bool>? cb, string pageName, AdType adType) =>
        AdModel.PlayRewarded(pageName, () => cb?.Invoke(true), () => cb?.Invoke(false), adType);

    public static void toast(string text) => QoToastView.Show(text);

    // The game asks for these two as play goes on, so they take their turn among the pages that open by themselves.
    public static void showPopUpBox() => SelfOpening.Ask(ShowPopUpBox);

    public static void showLuckWheel() => SelfOpening.Ask(ShowLuckWheel);

    public static void showFloatBox() => FloatModel.Instance.Show(Dice.Pick([Path1, Path2]));

    public static void showBubbleBox() => BubbleModel.Instance.Show();

    public static void showBanner(string sceneName) => AdModel.ShowBanner(sceneName);

    public static void showWeMedia() => SelfOpening.Ask(ShowWeMedia);

    private static void ShowPopUpBox() => PopupBoxModel.Instance.Show();

    private static void ShowLuckWheel() => QoNewWheelModel.Instance.Show();

    private static void ShowWeMedia() => QoWeMediaAdModel.Instance.Show();

    internal static void RaiseEntranceClicked() => Run.Current.Single<Listeners>().EntranceClicked?.Invoke();

    private sealed class Listeners
    {
        public Action? EntranceClicked { get; set; }
    }
}
