using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>Opens the records of the points mall together with those of the new player's envelope.</summary>
public sealed class QoPointsMallRecordModel() : MallRecordModel<QoPointsMallRecordModel>(
    ExtendsSceneType.PointsMallRecord, QoWithdrawType.ad_rebate, QoWithdrawType.new_user_envelope)
{
    /// <summary>Shows records that the caller has fetched already.</summary>
    public void Show(QoInvitationAdWithdrawRecord records, SDKViewLifeListener? listener)
    {
        if (Admit(listener))
            Open(records);
    }
}
