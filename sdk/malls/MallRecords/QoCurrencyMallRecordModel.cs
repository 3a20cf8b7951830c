using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>Opens the records of the game-coin mall, whatever the switches say.</summary>
public sealed class QoCurrencyMallRecordModel()
    : MallRecordModel<QoCurrencyMallRecordModel>(ExtendsSceneType.CurrencyMallRecord, QoWithdrawType.custom_withdraw)
{
    protected override bool CanOpen => !ViewIsShow(sceneType);

    public void Show(QoWithdrawType type)
    {
        if (Admit(listener))
            Fetch([type], null, () => listener?.OnFail(""));
    }
}
