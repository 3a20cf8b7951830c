namespace Quarlo.Sdk.Invites;

/// <summary>The two ways in which a player is led to invite somebody.</summary>
public static class Invitations
{
    /// <summary>Where a task that asks for friends leads. Each page opens only while its own switch is on.</summary>
    public static void ShowPages()
    {
        QoFriendRebateModel.Instance.Show();
        QoOldInvitedModel.Instance.Show();
    }

    /// <summary>Has the host share the invitation, and reports the event once it is done.</summary>
    internal static void Share(string eventName)
    {
        QoSDKCommon.ShowLoading();
        PlatformUtil.GetInstance().Invite(_ =>
        {
            SDKExtendsReport.Report(eventName);
            QoSDKCommon.HideLoading();
        });
    }
}
