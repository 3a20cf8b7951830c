namespace Quarlo.Sdk.Invites;

/// <summary>Announces the newcomer plan, which begins the moment this page shows.</summary>
public sealed partial class QoNewcomerWelfareView : QoExtendsView
{
    private const float NativeAdRoom = 350;

    private readonly QonewcomerTask plan = QoNewcomerWelfareTaskModel.Instance.commonData;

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
