/*
 * Drives one feature button from a table that maps each scene type to its report events, its
 * opening action and an optional badge check. FlushUI picks the button's route, sets its
 * visibility from the feature's switch and, if visible, runs the check and reports the showing.
 * OpenView announces the click, reports it and opens the feature. FlushUI has to run before
 * OpenView, because it alone fills the route.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Events;

namespace Quarlo.Sdk;

/// <summary>The button of an extension feature.</summary>
public sealed class QoExtendsEntrance(ExtendsSceneType sceneType) : Entrance
{
    private Route? route;

    public override void FlushUI()
    {
        // The table is built for this button, since some actions capture it, and only the matching
        // route is kept. A scene type without a row leaves route null, and the steps that use it
        // are skipped.
        route ??= Routes(this).GetValueOrDefault(sceneType);
        Node.Active = QoSDKExtends.SceneEntrance(sceneType);
        // A hidden button neither checks its badge nor reports a showing; a visible one does both
        // on each call.
        if (!Node.Active)
            return;
        route?.Check?.Invoke();
        Report(route?.ShowEvent);
    }

    public override void OpenView()
    {
        SDKUtil.RaiseEntranceClicked();
        // The click is reported before the feature opens, except where the row leaves ClickEvent
        // null.
        Report(route?.ClickEvent);
        route?.Open();
    }

    /// <summary>
    /// Lambdas put off reading a model's Instance until they run, but the NewLuckyWheel row passes
    /// a method group, so QoNewWheelModel.Instance is read as soon as the table is built.
    /// </summary>
    private static Dictionary<ExtendsSceneType, Route> Routes(Entrance entrance) => new()
    {
        [ExtendsSceneType.LuckyDrawPhone] = new(SDKExtendsReportEvent.lucky_draw_entrance_show, null, () =>
        {
            // This row has no ClickEvent because it reports the click itself, after Show has
            // returned.
            QoLuckyDrawPhoneModel.Instance.Show();
            Report(SDKExtendsReportEvent.lucky_draw_entrance_click);
        }),
        [ExtendsSceneType.InviteTask] = new(
            SDKExtendsReportEvent.invite_entrance_show, SDKExtendsReportEvent.invite_entrance_click,
            () => InviteTaskModel.Instance.Show()),
        [ExtendsSceneType.FriendRebate] = new(
            SDKExtendsReportEvent.friend_rebate_entrance_show, SDKExtendsReportEvent.friend_rebate_entrance_click,
            () => QoFriendRebateModel.Instance.Show()),
        [ExtendsSceneType.OldInvited] = new(
            SDKExtendsReportEvent.OldInvited_entrance_show, SDKExtendsReportEvent.OldInvited_entrance_click,
            () => QoOldInvitedModel.Instance.Show()),
        [ExtendsSceneType.PointsMall] = new(
            SDKExtendsReportEvent.Points_Mall_entrance_show, SDKExtendsReportEvent.Points_Mall_entrance_click,
            () => QoPointsMallModel.Instance.Enter(entrance), () => QoPointsMallModel.CheckBadge(entrance)),
        [ExtendsSceneType.DailyTask] = new(
            SDKExtendsReportEvent.daily_task_entrance_show, SDKExtendsReportEvent.daily_task_entrance_click,
            () => DailyTaskModel.Instance.Show()),
        [ExtendsSceneType.CurrencyMall] = new(
            SDKExtendsReportEvent.Current_Mall_entrance_show, SDKExtendsReportEvent.Current_Mall_entrance_click,
            () => QoCurrencyMallModel.Instance.Show()),
        [ExtendsSceneType.BonusPool] = new(
            SDKExtendsReportEvent.bonus_pool_entrance_show, SDKExtendsReportEvent.bonus_pool_entrance_click,
            () => QoBonusPoolModel.Instance.Show()),
        [ExtendsSceneType.NewcomerWelfareTask] = new(null, null, () =>
        {
            Log.Error(nameof(ExtendsSceneType.NewcomerWelfareTask));
            QoNewcomerWelfareTaskModel.Instance.Show();
        }),
        [ExtendsSceneType.NewLuckyWheel] = new(
            SDKExtendsReportEvent.NewWheel_entrance_show, SDKExtendsReportEvent.NewWheel_entrance_click,
            QoNewWheelModel.Instance.ShowOnTap),
        [ExtendsSceneType.GuessColor] = new(
            SDKExtendsReportEvent.Guess_Color_entrance_show, SDKExtendsReportEvent.Guess_Color_entrance_click,
            () => QoGuessColorModel.Instance.Show()),
        [ExtendsSceneType.IntegralWall] = new(
            SDKExtendsReportEvent.Integral_Wall_entrance_show, SDKExtendsReportEvent.Integral_Wall_entrance_click,
            () => OfferWallNews.Of(entrance).OpenWall(), () => OfferWallNews.Of(entrance).Check()),
        [ExtendsSceneType.Operational] = new(null, null, () => QoOperationalModel.Instance.Show()),
    };

    /// <summary>
    /// Null stands for an event that isn't reported, so callers can pass a missing route's event as
    /// it is.
    /// </summary>
    private static void Report(string? eventName)
    {
        if (eventName is not null)
            SDKExtendsReport.Report(eventName);
    }

    /// <summary>What a button reports and opens; <paramref name="Check"/> runs whenever it is shown, to raise its badge.</summary>
    private sealed record Route(string? ShowEvent, string? ClickEvent, Action Open, Action? Check = null);
}
