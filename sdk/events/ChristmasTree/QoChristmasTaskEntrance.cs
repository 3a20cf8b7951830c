namespace Quarlo.Sdk.Events;

/// <summary>The button of the tree event. It lights up while shakes wait, until it is tapped.</summary>
public sealed class QoChristmasTaskEntrance : Entrance
{
    private readonly QoChristmasTaskModel model = QoChristmasTaskModel.Instance;
    private bool showTips = true;

    public static Node Create() =>
        EntranceButton("tree", Texts.Get("TreeEntrance")).Named("ChristmasTask").Carrying(new QoChristmasTaskEntrance());

    public override void FlushUI()
    {
        Node.Active = QoSDKExtends.SceneEntrance(model.sceneType);
        if (Node.Active)
            SDKExtendsReport.Report(SDKExtendsReportEvent.tree_icon_show);
        ShowTips(showTips && model.CanShakeTimes > 0);
    }

    public override void OpenView()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_icon_click);
        model.Show();
        ShowTips(false);
    }

    // It listens while hidden too: shakes are earned on the board, when the home view is not showing.
    protected override void OnCreate()
    {
        base.OnCreate();
        model.ShakeTimeUpdate += UpdateShakeTime;
    }

    protected override void OnDestroy() => model.ShakeTimeUpdate -= UpdateShakeTime;

    private void UpdateShakeTime(int count) => ShowTips(count > 0);

    private void ShowTips(bool shown) => SetBadge(showTips = shown);
}
