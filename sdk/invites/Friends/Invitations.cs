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

    /// <summary>
    /// Has the host share the invitation, reports the event once it is done, and tells the servers, whose tasks count the
    /// player's shares. Only the host's plain "no" keeps a share from counting.
    /// </summary>
    internal static void Share(string eventName)
    {
        QoSDKCommon.ShowLoading();
        PlatformUtil.GetInstance().Invite(answer =>
        {
            SDKExtendsReport.Report(eventName);
            QoSDKCommon.HideLoading();
            if (answer != "0")
                Request.Post(FrameConst.ServerHost + "/api/invitation/share").Once(new RequestId())
                    .LogFailure("分享记录失败").SendForReply(_ => { });
        });
    }
}
