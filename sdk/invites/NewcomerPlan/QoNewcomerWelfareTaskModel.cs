namespace Quarlo.Sdk.Invites;

/// <summary>Fetches the newcomer plan, claims its tasks and opens its page.</summary>
public sealed class QoNewcomerWelfareTaskModel()
    : SyncedViewModel<QoNewcomerWelfareTaskModel, QonewcomerTask>(ExtendsSceneType.NewcomerWelfareTask)
{
    private const string PlanPath = "/api/newcomer_task";
    private const int PlanOver = 100;

    /// <summary>Told of every addition to one of the plan's counters.</summary>
    public static event Action<NewcomerWelfareTaskType, int>? NewcomerWelfareDataListener
    {
        add => PlayerInfo.NewcomerWelfareDataListener += value;
        remove => PlayerInfo.NewcomerWelfareDataListener -= value;
    }

    // The entrance takes the invite counter from the plan, and the page reads that counter.
    protected override bool AnnouncesFirst => true;

    public override void Fetch(Action? success, Action<RequestFailure>? fail = null, bool overlay = true) => base.Fetch(
        success,
        failure =>
        {
            if (failure.Code == PlanOver)
                QoNewcomerWelfareEntrance.NewcomerWelfareGuide = QoNewcomerWelfareEntrance.Over;
            fail?.Invoke(failure);
        },
        overlay);

    /// <summary>Claims a task's reward under the loading overlay, as a claim of its own.</summary>
    public void TakeNewcomerTask(int id, Action success, Action<string> fail) =>
        TakeNewcomerTask(id, new RequestId(), success, fail);

    /// <summary>The same request, as a try of the given action.</summary>
    /// <param name="claim">The claim of the page's button for the task, which its second tap after a failure tries again.</param>
    public void TakeNewcomerTask(int id, RequestId claim, Action success, Action<string> fail) =>
        Request.Post(FrameConst.ServerHost + PlanPath + "/take", Json.Write(new { id })).Once(claim)
            .WithOverlay().LogFailure("新人任务领奖")
            .SendForReply(_ => success(), failure => fail(failure.Message));

    protected override Request Query() => Request.Get(FrameConst.ServerHost + PlanPath).LogFailure("新人福利任务界面");

    protected override bool Accept(QonewcomerTask data)
    {
        PlayerInfo.CheckInstalledCount();
        return true;
    }

    protected override void OnOpenFailed(RequestFailure failure)
    {
        if (failure.Code == PlanOver)
            QoToastView.ShowKey("NewcomerOver");
        else
            base.OnOpenFailed(failure);
    }
}
