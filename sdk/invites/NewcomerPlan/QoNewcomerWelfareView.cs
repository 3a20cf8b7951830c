namespace Quarlo.Sdk.Invites;

/// <summary>Announces the newcomer plan, which begins the moment this page shows.</summary>
public sealed partial class QoNewcomerWelfareView : QoExtendsView
{
    private const float NativeAdRoom = 350;

    private readonly QonewcomerTask plan = QoNewcomerWelfareTaskModel.Instance.commonData;

    // Its one button starts the plan and is no way out; Escape takes the page's close step instead.
    protected override bool ClosesOnBack => true;

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_buttomClickCancel();
    }

    protected override void OnStart()
    {
        QoNewcomerWelfareEntrance.NewcomerWelfareGuide = QoNewcomerWelfareEntrance.Running;
        CarryNativeAd(NativeAdRoom);
    }

    private void StartClick()
    {
        QoNewcomerWelfareEntrance.instance?.FlushUI();
        CloseView();
    }
}
