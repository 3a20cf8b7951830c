using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk;

/// <summary>The templates of the common pages.</summary>
public sealed class SDKCommonResConfig
{
    public SDKCommonResConfig()
    {
        Pages.Add<QoRateView>(SceneCommonType.RateView);
        Pages.Add<QoRewardView>(SceneCommonType.RewardView);
        Pages.Add<QoGuideView>(SceneCommonType.GuideView);
        Pages.Add<QoGuideView_ButtonClick>(SceneCommonType.GuideView_ButtonClick);
    }

    public static SDKCommonResConfig Instance => Run.Current.Single<SDKCommonResConfig>();

    public PageTable<SceneCommonType> Pages { get; } = new();
}
