namespace Quarlo.Sdk.Invites;

/// <summary>The bonus pool: what videos earned yesterday can be cashed out today.</summary>
public sealed class QoBonusPoolModel() : SyncedViewModel<QoBonusPoolModel, QoAdRebateCoinInfo>(ExtendsSceneType.BonusPool)
{
    protected override Request Query() => QoAdRebateCoinInfo.Query();

    // As the player's snapshot, the answer keeps up with whatever is earned before the page opens with it.
    protected override bool Accept(QoAdRebateCoinInfo data)
    {
        PlayerInfo.PlayerWithdrawInfo = data;
        return true;
    }
}
