using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>Opens the list of cash-outs: the bonus pool's under its own scene, all others under the daily bonus's.</summary>
public sealed class QoBonusPoolRecordModel() : ExtendsViewModel<QoBonusPoolRecordModel>(ExtendsSceneType.BonusPoolRecord)
{
    private const ExtendsSceneType SharedScene = ExtendsSceneType.DailyBonusRecord;

    public QoInvitationAdWithdrawRecord commonData { get; private set; } = new();

    /// <summary>What a records button does: an account that cashes out to the card finds its records there.</summary>
    public static void ShowCardOr(Action<QoBonusPoolRecordModel> showList)
    {
        if (QoWithdrawView.UsesCard)
            QoCreditCardView.ShowView();
        else
            showList(Instance);
    }

    public override void ReqStar(Action? success, Action? fail) => Fetch([QoWithdrawType.bonus_pool], fail, record =>
    {
        commonData = record;
        base.ReqStar(success, fail);
    });

    /// <summary>The records of one type, whatever the switches say.</summary>
    public void Show(QoWithdrawType type) => ShowShared(allowed: true, type);

    public void ShowDailyBonus() =>
        ShowShared(QoSDKExtends.SceneEntrance(SharedScene), QoWithdrawType.new_user_envelope, QoWithdrawType.daily_bonus);

    /// <summary>Records that the caller has fetched already.</summary>
    public void Show(QoInvitationAdWithdrawRecord record)
    {
        if (ViewIsShow(SharedScene))
        {
            Refuse();
            return;
        }
        commonData = record;
        ReportEvent_pageShow(SharedScene);
        SDKUIManager.Instance.ShowView(SharedScene, listener);
    }

    private static void Fetch(QoWithdrawType[] types, Action? fail, Action<QoInvitationAdWithdrawRecord> arrived) =>
        QoWithdrawUtils.GetWithdrawRecords(types, arrived, failure =>
        {
            QoToastView.ShowFailure(failure);
            fail?.Invoke();
        });

    private void ShowShared(bool allowed, params QoWithdrawType[] types)
    {
        if (allowed && !ViewIsShow(SharedScene))
            Fetch(types, Refuse, Show);
        else
            Refuse();
    }

    private void Refuse() => listener?.OnFail("");
}
