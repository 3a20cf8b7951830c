using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>The claims made in the game-coin mall.</summary>
public sealed class QoCurrencyMallRecordView() : RecordListView("game-coin")
{
    protected override void OnStart() => AddRows(QoCurrencyMallRecordModel.Instance.commonData);
}
