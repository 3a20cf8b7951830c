using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Events;

/// <summary>Leads a player who has no points yet to the first spin, which is free.</summary>
public sealed class QoGuideView_NewWheel : QoGuideBaseView
{
    private QoNewWheelView wheelView = null!;

    /// <returns>Whether the guide opened.</returns>
    public static bool ShowView(QoNewWheelView wheelView)
    {
        if (PlayerInfo.PlayerWithdrawInfo is { coin: > 0 }
            || Open<QoGuideView_NewWheel>(SceneCommonType.QoGuideView_NewWheel, wheelView.Node) is not { } guide)
            return false;
        guide.wheelView = wheelView;
        return true;
    }

    protected override IEnumerable<Step> Steps()
    {
        Say(Texts.Get("NewWheel_guide"), 230);
        PointAt(wheelView.PlayButton.Node);
        yield return ShowButton(wheelView.PlayButton);
    }
}
