namespace Quarlo.Sdk.Invites;

/// <summary>Cash for each friend invited so far.</summary>
public sealed class QoOldInvitedModel() : ExtendsViewModel<QoOldInvitedModel, OldInvitedConfig>(ExtendsSceneType.OldInvited)
{
    private const string HasShownKey = "QoOldInvited_HasShown";

    /// <summary>Whether the page has been shown in this run.</summary>
    public bool isShowPage { get; internal set; }

    /// <summary>1 once the page has been shown in any run.</summary>
    public int HasShown
    {
        get => Store.GetInt(HasShownKey);
        set => Store.SetInt(HasShownKey, value);
    }

    public override void ReqConfig(Action<OldInvitedConfig>? success, Action<string>? fail = null) =>
        Query().Send<OldInvitedConfig>(config => success?.Invoke(config), failure => fail?.Invoke(failure.Message));

    protected override Request Query() =>
        Request.Get(FrameConst.ServerHost + "/api/invitation_ad/withdraw_start").LogFailure(QoFriendRebateModel.FailureLog);
}
