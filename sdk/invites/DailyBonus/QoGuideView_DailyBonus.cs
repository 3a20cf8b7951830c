/*
 * Says a single line of text and then yields one TapThrough step; the daily bonus page opens it
 * one sorting order above its own.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>Says once what the daily bonus is.</summary>
public sealed class QoGuideView_DailyBonus : QoGuideBaseView
{
    public static void ShowView(int sortingOrder) =>
        Open<QoGuideView_DailyBonus>(SceneCommonType.GuideView_DailyBonus, sortingOrder);

    protected override IEnumerable<Step> Steps()
    {
        Say(Texts.Get("DailyBonusGuide"), 60);
        yield return Step.TapThrough;
    }
}
