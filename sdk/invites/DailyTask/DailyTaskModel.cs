namespace Quarlo.Sdk.Invites;

/// <summary>Opens the daily tasks and claims their rewards. Their switch governs only the entrance.</summary>
public sealed class DailyTaskModel() : ExtendsViewModel<DailyTaskModel, RyData_DailyTask>(ExtendsSceneType.DailyTask)
{
    private static string Url => FrameConst.ServerHost + "/api/game/daily_task";

    protected override bool CanOpen => !ViewIsShow(sceneType);

    public void ShowGuideView(SDKViewLifeListener? listener = null)
    {
        const ExtendsSceneType guide = ExtendsSceneType.DailyTaskGuide;
        if (!QoSDKExtends.SceneEntrance(guide) || ViewIsShow(guide))
        {
            listener?.OnFail("");
            return;
        }
        ReportEvent_pageShow(guide);
        SDKUIManager.Instance.ShowView(guide, this.listener = listener);
    }

    /// <param name="claim">The claim of the task's button, which its second tap after a failure tries again.</param>
    public void ReqFinished(string gameCode, RequestId claim, Action success) =>
        Request.Post(Url + "/finished", Request.SpacedData(("gameCode", gameCode))).Once(claim)
            .WithOverlay().LogFailure("领取日常任务奖励失败")
            .SendForReply(_ => success(), QoToastView.ShowFailure);

    protected override Request Query() => Request.Post(Url + "/start");
}
