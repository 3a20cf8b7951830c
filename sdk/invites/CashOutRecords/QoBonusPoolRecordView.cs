using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The cash-out records of the features that have no list of their own.</summary>
public sealed class QoBonusPoolRecordView : RecordListView
{
    protected override void OnStart() => AddRows(QoBonusPoolRecordModel.Instance.commonData);
}
