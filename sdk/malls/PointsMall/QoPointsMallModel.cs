using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>The mall in which the points earned by videos are spent. It also offers a new player's envelope.</summary>
public sealed class QoPointsMallModel() : MallModel<QoPointsMallModel>(ExtendsSceneType.PointsMall, "/api/ad_rebate/sign")
{
    private const string EnvelopeSettledKey = "had_get_new_user_reward";
    private const string BadgeRaisedKey = "had_new_user_reward_guide";
    private const int NoEnvelope = -1;

    /// <summary>The envelope that is still to be cashed out, its cash in money. Whoever cashes it out clears this.</summary>
    public QoNewUserAmount? newUserAmount { get; set; }

    /// <summary>The envelope's latest cash-out.</summary>
    public QoInvitationAdWithdrawRecord_beanList? newUserRecord { get; set; }

    /// <summary>How often the page has started, ever.</summary>
    public int showTime
    {
        get => Store.GetInt("points_mall_view_show_time");
        set => Store.SetInt("points_mall_view_show_time", value);
    }

    /// <summary>Raises the entrance's badge, once ever, when the envelope's cash-out has gone through.</summary>
    public static void CheckBadge(Entrance entrance)
    {
        if (Store.GetFlag(BadgeRaisedKey))
            return;
        QoWithdrawUtils.GetWithdrawRecord(QoWithdrawType.new_user_envelope, records =>
        {
            if (records.beanList is not [{ transferStatus: 2 }, ..])
                return;
            Store.SetFlag(BadgeRaisedKey);
            entrance.SetBadge(true);
        });
    }

    /// <summary>Opens the mall from its entrance, whose badge has then done its work.</summary>
    public void Enter(Entrance entrance)
    {
        Show();
        entrance.SetBadge(false);
    }

    public void SetGameLevel(int level) => PlayerInfo.GameLevel = level;

    /// <summary>
    /// Fetches the page data; <paramref name="callback"/> gets null after a failure that <paramref name="fail"/> does not take.
    /// </summary>
    public void ReqAdRebateInfo(Action<QoWithdrawPage?> callback, Action<RequestFailure>? fail = null) =>
        Request.Get(FrameConst.ServerHost + "/api/ad_rebate/V1").LogFailure("查询提现页界面配置失败", "查询提现页主界面配置失败")
            .Send<QoWithdrawPage>(
                page =>
                {
                    PlayerInfo.UpdateScore(page.coin);
                    callback(page);
                },
                fail ?? (_ => callback(null)));

    internal static bool IsSettled(QoInvitationAdWithdrawRecord_beanList record) => record.transferStatus is 2 or 3 or 4;

    protected override void Fetch(Action<QoWithdrawPage> success, Action<RequestFailure> fail) =>
        ReqAdRebateInfo(page => success(page!), fail);

    // Before it opens, the page needs to know where the envelope stands.
    protected override void OnFetched()
    {
        if (newUserAmount is not null || Store.GetFlag(EnvelopeSettledKey))
            Open();
        else
            QoWithdrawUtils.GetWithdrawRecord(QoWithdrawType.new_user_envelope, OnEnvelopeRecords, GiveUp);
    }

    private void OnEnvelopeRecords(QoInvitationAdWithdrawRecord records)
    {
        if (records.beanList is not [var latest, ..])
        {
            FetchEnvelope();
            return;
        }

        newUserRecord = latest;
        if (IsSettled(latest))
            Store.SetFlag(EnvelopeSettledKey);
        Open();
    }

    private void FetchEnvelope() => NoviceTaskModel.Instance.ReqNewUserEnvelope(
        envelope =>
        {
            if ((PlayerInfo.PlayerWithdrawInfo?.rate ?? commonData.rate) is > 0 and var rate)
                envelope.cash /= rate;
            newUserAmount = envelope;
            Open();
        },
        failure =>
        {
            if (failure.Code == NoEnvelope)
                Open();
            else
                Refuse(failure);
        },
        overlay: true);
}
