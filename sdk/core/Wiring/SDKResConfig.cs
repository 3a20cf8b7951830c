/*
 * Registers the core pages with the layer each is shown on, and lists the SDK's sounds. The
 * constructor fills Pages, while the sound list waits for its first read.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk;

/// <summary>The templates of the core pages, and the SDK's sounds.</summary>
public sealed class SDKResConfig
{
    public SDKResConfig()
    {
        // Pages that pass no ShowType, such as SignIn, take the default of PageTable.Add.
        Pages.Add<QoLoadingView>(SceneType.Loading, ShowType.Top);
        Pages.Add<QoToastView>(SceneType.Toast, ShowType.Above);
        Pages.Add<QoAdLoadView>(SceneType.AdLoad, ShowType.Top);
        Pages.Add<QoLog>(SceneType.Log, ShowType.Top, "LogView");
        Pages.Add<QoAdLimitView>(SceneType.AdLimit);
        Pages.Add<QoFloatBoxView>(SceneType.FloatBox, ShowType.Bottom);
        Pages.Add<QoBubbleBoxView>(SceneType.BubbleBox, ShowType.Bottom);
        Pages.Add<QoPopupBoxView>(SceneType.PopupBox);
        Pages.Add<QoOfflineBoxView>(SceneType.OfflineBox);
        Pages.Add<QoScratcherView>(SceneType.ScratchCard);
        Pages.Add<QoSlotView>(SceneType.Slot);
        Pages.Add<QoSettlementView>(SceneType.Settlement);
        Pages.Add<QoSignInView>(SceneType.SignIn);
        Pages.Add<QoTurntableView>(SceneType.Turntable);
    }

    public static SDKResConfig Instance => Run.Current.Single<SDKResConfig>();

    public PageTable<SceneType> Pages { get; } = new();

    /// <summary>
    /// Built on the first read and then kept, so later readers get the same list. Each SoundName
    /// value yields one wav entry whose clip is sought by name: GameAward looks for
    /// "sdk/GameAward".
    /// </summary>
    public List<SDKAudioConfig> audioConfig => field ??=
        [.. Enum.GetValues<SoundName>()
            .Select(name => new SDKAudioConfig(name, SoundType.wav, Run.Current.Assets.FindClip($"sdk/{name}")))];
}
