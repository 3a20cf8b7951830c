/*
 * FlushUI shows the button only while its scene is enabled, then requests the configuration and
 * either asks for a turn to open the page or sets a badge when cash can be taken. The page's
 * OnStart sets the two flags behind IsPageDue.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>The home button of the cash for invited friends. Once the page is known, it opens it once a run.</summary>
public sealed class QoOldInvitedEntrance : Entrance
{
    private readonly QoOldInvitedModel model = QoOldInvitedModel.Instance;

    /// <summary>
    /// True when an earlier run has shown the page but this one has not; a player who never opened
    /// it gets no self-opening.
    /// </summary>
    private bool IsPageDue => model is { isShowPage: false, HasShown: 1 };

    public static Node Create() =>
        EntranceButton("invite").Named(nameof(QoOldInvitedEntrance)).Carrying(new QoOldInvitedEntrance());

    public override void FlushUI()
    {
        Node.Active = QoSDKExtends.SceneEntrance(ExtendsSceneType.OldInvited);
        if (!Node.Active)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_entrance_show);
        model.ReqConfig(config =>
        {
            if (IsPageDue)
                SelfOpening.Ask(() => OpenIfDue(config));
            else if (config.CanCashOut())
                SetBadge(true);
        });
    }

    public override void OpenView()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_entrance_click);
        model.Show();
        SetBadge(false);
    }

    private void OpenIfDue(OldInvitedConfig config)
    {
        // Checked again because the player may have opened the page while the request waited its
        // turn.
        if (IsPageDue)
            model.Show(config, null);
    }
}
