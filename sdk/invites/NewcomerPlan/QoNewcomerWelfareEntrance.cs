/*
 * Shows the newcomer plan's button with the sum to claim and the days left. FlushUI hides it, then
 * lets CheckEntrance show it if the stored state is Running, the scene allows the entrance and the
 * plan has time left. While enabled, it redraws its tags on a new plan or a changed counter.
 * OnFrame watches the time and, when that is out, hides the button and stores Over, after which
 * FlushUI keeps it hidden.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>The newcomer plan's button. It shows while the plan runs, and ends it on the device when its time is out.</summary>
public sealed class QoNewcomerWelfareEntrance : Entrance
{
    /// <summary>The values of <see cref="NewcomerWelfareGuide"/>.</summary>
    public const int NotBegun = 0, Running = 1, Over = -1;

    private const int TipsDay = 3;

    private Node day = null!, des = null!;
    private Label dayTxt = null!, desTxt = null!, moneyTxt = null!;
    private QonewcomerTask? task;

    /// <summary>The entrance created last, while it exists.</summary>
    public static QoNewcomerWelfareEntrance? instance =>
        Run.Current.Find<QoNewcomerWelfareEntrance>() is { IsDestroyed: false } held ? held : null;

    /// <summary>How far the plan is on this device.</summary>
    public static int NewcomerWelfareGuide
    {
        get => Store.GetInt(PlayerInfo.NewcomerWelfareGuideKey);
        set => Store.SetInt(PlayerInfo.NewcomerWelfareGuideKey, value);
    }

    public static Node Create(float size = 96)
    {
        var entrance = new QoNewcomerWelfareEntrance();
        // Each tag is caught twice, as a node to show or hide and as a label to write on.
        return EntranceButton("plans/week", "", size).Named("NewcomerPlan").As(out entrance.moneyTxt)
            .With(
                Tag("", Tone.Green).Named("Claimable").Pulsing().As(out entrance.des).As(out entrance.desTxt).Perched(),
                Tag("", Tone.Red).Named("DaysLeft").As(out entrance.day).As(out entrance.dayTxt).Perched(lower: true))
            .Carrying(entrance);
    }

    public override void FlushUI()
    {
        // An entrance that still exists keeps its place; this one steps in only if there is none.
        if (instance is null)
            Run.Current.Provide(this);
        // Hidden first, so that each early return below leaves the button out of sight.
        Node.Active = false;
        if (NewcomerWelfareGuide != Running)
            return;
        // This also halts the check in OnFrame and the countdown on the plan's page, until
        // CheckEntrance finds time left.
        QoNewcomerWelfareModel.Instance.isStar = false;
        if (!QoSDKExtends.SceneEntrance(ExtendsSceneType.NewcomerWelfareTask))
            return;
        var model = QoNewcomerWelfareTaskModel.Instance;
        // A plan already held is used at once; otherwise the button stays hidden until the answer
        // comes.
        if (model.HasData)
            CheckEntrance(model.commonData);
        else
            model.ReqConfig(CheckEntrance);
    }

    public override void OpenView() => OpenBonusPool();

    /// <summary>Opens the plan's tasks.</summary>
    public void OpenBonusPool()
    {
        NewcomerEvents.Report("newcomerstasks_icon_click");
        QoNewcomerWelfareTaskModel.Instance.Show();
    }

    public void CheckEntrance(QonewcomerTask plan)
    {
        RefreshData(plan);
        // Both are set together: the button shows and OnFrame begins to watch the time.
        if (plan.SecondsLeft() > 0)
            Node.Active = QoNewcomerWelfareModel.Instance.isStar = true;
    }

    public void RefreshData(QonewcomerTask plan)
    {
        task = plan;
        // The server alone knows the invitations, while Progress and IsReady read the device's
        // counters. The copy must come before CheckTaskTips, which would otherwise add up old
        // progress.
        foreach (var invitation in plan.taskList.Where(item => item.gameCode == nameof(NewcomerWelfareTaskType.invite)))
            PlayerInfo.SetNewcomerWelfareData(invitation.gameCode, invitation.currentLevel);
        moneyTxt.Text = QonewcomerTask.Money(plan.withdrawAmount, 15);
        CheckDayTips(plan);
        CheckTaskTips(plan);
    }

    public void AddData(NewcomerWelfareTaskType kind, int count)
    {
        // The arguments are not needed, as the sum is worked out again from the counters.
        if (task is not null)
            CheckTaskTips(task);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.Current.Provide(this);
    }

    protected override void OnEnable()
    {
        // OnDisable must take off the same two handlers, or the static events would go on calling
        // an entrance that is switched off.
        QoNewcomerWelfareTaskModel.infoSyncListener += RefreshData;
        QoNewcomerWelfareTaskModel.NewcomerWelfareDataListener += AddData;
    }

    protected override void OnDisable()
    {
        QoNewcomerWelfareTaskModel.infoSyncListener -= RefreshData;
        QoNewcomerWelfareTaskModel.NewcomerWelfareDataListener -= AddData;
    }

    protected override void OnFrame(float seconds)
    {
        // With no plan yet the time is null, which is not 0 either, so nothing ends early.
        if (!QoNewcomerWelfareModel.Instance.isStar || task?.SecondsLeft() is not 0)
            return;
        Node.Active = false;
        NewcomerWelfareGuide = Over;
    }

    private void CheckDayTips(QonewcomerTask plan)
    {
        // Three whole days left show the tag, four hide it.
        day.Active = plan.WholeDaysLeft() <= TipsDay;
        dayTxt.Text = Texts.Format("Y days remaining", plan.WholeDaysLeft());
    }

    private void CheckTaskTips(QonewcomerTask plan)
    {
        // Only days already reached count. On day 3, a finished task of day 2 worth 0.5 and one of
        // day 4 worth 1 give 0.5.
        var ready = plan.taskList.Where(item => item.day <= plan.Today() && item.IsReady()).Sum(item => item.amount);
        des.Active = ready > 0;
        desTxt.Text = $"{Texts.Get("Claim")} {QonewcomerTask.Money(ready)}";
    }
}
