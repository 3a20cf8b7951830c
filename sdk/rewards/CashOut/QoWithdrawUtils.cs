namespace Quarlo.Sdk.Rewards;

/// <summary>The cash-out protocol: tiers, payee accounts, applications and records.</summary>
public static class QoWithdrawUtils
{
    private const float ApplyDelay = 1;
    private const int BindLimitCode = 101;
    private const string DeductionFailed = "扣减积分失败";

    public static void GetWithDrawList(Action<RyData_WithdrawInfo[]> withdrawSuccess, Action<RequestFailure> fail) =>
        Request.Get(FrameConst.ServerHost + "/api/game/withdraw/list").WithOverlay().LogFailure("查询提现列表失败")
            .Send(withdrawSuccess, fail);

    public static void GetAccountInfo(Action<QoAccountInfo[]> success) =>
        Request.Post(FrameConst.PayServerHost + "/api/withdraw_account").WithOverlay().LogFailure("获取账号信息失败")
            .Send(success);

    /// <inheritdoc cref="BindAccount(IDictionary{string, string}, string, Action{string}, Action, Action)"/>
    public static void BindAccount(
        QoAccountInfo accountInfo, Action<string>? finish = null, Action? bindLimit = null, Action? failed = null)
    {
        var info = new OrderedDictionary<string, string>
        {
            ["payeeAccount"] = accountInfo.exts.payeeAccount,
            ["payeeName"] = accountInfo.exts.payeeName,
        };
        BindAccount(info, accountInfo.withdrawType, finish, bindLimit, failed);
    }

    /// <summary>
    /// Binds a payee account under the caller's overlay, which a success leaves open for the application that follows. Every
    /// failure runs <paramref name="failed"/>; at the limit <paramref name="bindLimit"/> runs after it.
    /// </summary>
    public static void BindAccount(
        IDictionary<string, string> info, string withdrawType,
        Action<string>? finish = null, Action? bindLimit = null, Action? failed = null) =>
        Request.Post(FrameConst.PayServerHost + "/api/withdraw_account/bind", Json.Write(new { exts = info, withdrawType }))
            .LogFailure("绑定提现信息失败")
            .SendForReply(_ => finish?.Invoke(withdrawType), failure =>
            {
                QoSDKCommon.HideLoading();
                failed?.Invoke();
                if (failure.Code == BindLimitCode)
                {
                    QoToastView.ShowBindLimit();
                    bindLimit?.Invoke();
                }
                else
                {
                    QoToastView.ShowFailure(failure);
                }
            });

    /// <summary>
    /// Applies for a cash-out under the caller's overlay, and closes that. Every send of one application, and every other
    /// application of the same cash until one of them has an answer, carries the same id, so the server books it once.
    /// </summary>
    public static void Withdraw(QoWithdrawInfo withdrawInfo, Action<bool>? finish = null) =>
        SDKGaming.instance.Node.After(ApplyDelay, () => OnWithdraw(withdrawInfo, succeeded =>
        {
            QoSDKCommon.HideLoading();
            finish?.Invoke(succeeded);
        }));

    public static void GetWithdrawRecord(
        QoWithdrawType sysCode, Action<QoInvitationAdWithdrawRecord>? finish = null, Action<RequestFailure>? fail = null) =>
        GetWithdrawRecords([sysCode], finish, fail);

    /// <summary>The records of several types come newest first; those of one type keep the server's order.</summary>
    public static void GetWithdrawRecords(
        IReadOnlyCollection<QoWithdrawType> sysCodes,
        Action<QoInvitationAdWithdrawRecord>? finish = null, Action<RequestFailure>? fail = null, bool isShowLoading = true) =>
        Request.PostData(
            FrameConst.PayServerHost + "/api/pointsWithdraw/withdrawRecord", new { sysCode = string.Join(',', sysCodes) })
            .WithOverlay(isShowLoading)
            .LogFailure("获取提现记录失败")
            .Send<QoInvitationAdWithdrawRecord>(
                record =>
                {
                    if (sysCodes.Count > 1)
                        record.beanList = [.. record.beanList.OrderByDescending(entry => entry.ctime, StringComparer.Ordinal)];
                    finish?.Invoke(record);
                },
                fail);

    private static void OnWithdraw(QoWithdrawInfo info, Action<bool> finish)
    {
        // JSON cannot hold what a division by a rate of 0 gives.
        if (!double.IsFinite(info.amount))
        {
            finish(false);
            QoToastView.ShowWithdrawFailed();
            return;
        }
        var body = Json.Write(new { info.amount, businessCode = $"{info.type}", info.id, info.withdrawType });
        // Until an answer comes, an application for the same thing is the same cash-out, whichever tap or page sends it: a copy
        // that a host let through while the overlay was up, or a second tap after the answer was lost. It carries the same id,
        // so the server books it once, and it is told and reported once.
        var underWay = Run.Current.Single<UnderWay>().Applications;
        if (!underWay.TryGetValue(body, out var first) || !first.Application.IsUnanswered)
            underWay[body] = first = info;
        var application = first.Application;
        var apply = Request.Post(FrameConst.ServerHost + "/api/game/withdraw/apply", body).Once(application);
        apply.LogFailure("提现失败").SendForReply(
            _ =>
            {
                finish(true);
                if (!underWay.Remove(body))
                    return;
                QoToastView.ShowWithdrawSuccess();
                info.Report(SDKExtendsReportEvent.withdraw_success);
            },
            failure =>
            {
                // A refusal booked nothing, and the next application is another; one without an answer may have been booked.
                if (failure.IsRefusal)
                    underWay.Remove(body);
                finish(false);
                ToastFor(failure)();
            });
    }

    /// <summary>
    /// The application of this type that was sent and has had no answer, which a cash-out of the same type sends again as it
    /// was, rather than asking the servers for a tier that they may have used up for it already.
    /// </summary>
    internal static QoWithdrawInfo? Unanswered(QoWithdrawType type) => Run.Current.Single<UnderWay>().Applications.Values
        .FirstOrDefault(sent => sent.type == type && sent.Application.IsUnanswered);

    /// <summary>The first request of each application sent and not yet answered, by what they ask.</summary>
    private sealed class UnderWay
    {
        public readonly Dictionary<string, QoWithdrawInfo> Applications = [];
    }

    private static Action ToastFor(RequestFailure failure) => failure.Code switch
    {
        103 or 105 or 106 => QoToastView.ShowWithdrawLimit,
        104 => QoToastView.ShowWithdrawTotalLimit,
        null when !failure.Text.Contains(DeductionFailed) => () => QoToastView.ShowFailure(failure),
        _ => QoToastView.ShowWithdrawFailed,
    };
}
