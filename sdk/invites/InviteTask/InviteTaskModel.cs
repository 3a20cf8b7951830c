namespace Quarlo.Sdk.Invites;

/// <summary>The invite task: a cash reward for every so many invited friends.</summary>
public sealed class InviteTaskModel() : ExtendsViewModel<InviteTaskModel, RyData_Invite>(ExtendsSceneType.InviteTask)
{
    private const int PageSize = 10;

    // The switch only hides the entrance.
    protected override bool CanOpen => !ViewIsShow(sceneType);

    internal static Request Query(int pageNo) =>
        Request.PostData(FrameConst.ServerHost + "/api/invitation", new { pageNo, pageSize = PageSize });

    protected override Request Query() => Query(1);
}
