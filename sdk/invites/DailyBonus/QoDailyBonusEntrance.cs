/*
 * Puts the daily bonus's button on a page. FlushUI shows it only while the scene's switch is open,
 * and a hidden button is neither reported nor refreshed.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>The daily bonus's button, with a red dot while the bonus or the envelope waits.</summary>
public sealed class QoDailyBonusEntrance() : DailyEntrance<QoDailyBonusModel, QoDailyBonusConfigModel>(
    "last_daily_bonus_show", SDKExtendsReportEvent.Dailybonus_auto_pageshow)
{
    public static Node Create(float size = 96) =>
        new QoDailyBonusEntrance().Mount(EntranceButton("plans/sunrise", Texts.Get("DailyBonusTitle"), size).Named("DailyBonus"));

    public override void FlushUI()
    {
        Node.Active = QoSDKExtends.SceneEntrance(ExtendsSceneType.DailyBonus);
        if (!Node.Active)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_icon_show);
        Refresh();
    }

    public override void OpenView()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_icon_click);
        Model.Show();
    }

    /// <summary>
    /// An envelope not yet taken is enough by itself. The bonus must be both untaken and above 0,
    /// but need not reach the minimum for a cash-out.
    /// </summary>
    protected override bool HasSomethingToTake(QoDailyBonusConfigModel latest) =>
        latest is { isTakeEnvelope: 0 } or { isTakeBonus: 0, dailyBonusAmount: > 0 };
}
