namespace Quarlo.Sdk.Invites;

/// <summary>Fetches the new-user envelope, takes it if it holds points, and opens the page that shows it.</summary>
public sealed class NoviceTaskModel() : ExtendsViewModel<NoviceTaskModel>(ExtendsSceneType.NoviceTaskReward)
{
    private const string FailureLog = "查询新人任务配置失败";
    private const int NoAnswer = -2, NoPoints = -3;

    /// <summary>Whether the requests cover the screen with the loading overlay.</summary>
    public bool isLoading { get; private set; } = true;

    public QoNewUserAmount commonData { get; private set; } = new();

    protected override bool CanOpen => QoSDKExtends.SceneEntrance(ExtendsSceneType.NoviceTask) && !ViewIsShow(sceneType);

    public override void ReqStar(Action? success, Action? fail)
    {
        void Fail(int code, string message)
        {
            fail?.Invoke();
            ReportFailure(code, message);
        }

        void Present(QoNewUserAmount envelope, double cash)
        {
            (commonData, envelope.cash) = (envelope, cash);
            base.ReqStar(success, fail);
        }

        void TakePoints(QoNewUserAmount envelope) => ReqCoin(added =>
        {
            if (added > 0)
                Present(envelope, added);
            else
                Fail(NoPoints, "");
        });

        ReqNewUserEnvelope(
            envelope =>
            {
                if (envelope.ecpmItems.Any(band => band.Withholds()))
                    fail?.Invoke();
                else if (envelope.rewardType == 1)
                    Present(envelope, envelope.cash);
                else
                    TakePoints(envelope);
            },
            failure => Fail(failure.Code ?? NoAnswer, failure.Message),
            isLoading);
    }

    public void ReqNewUserEnvelope(Action<QoNewUserAmount> success, Action<RequestFailure> fail, bool overlay = false) =>
        Request.Post(FrameConst.ServerHost + "/api/new_user_envelope").WithOverlay(overlay).LogFailure(FailureLog)
            .Send(success, fail);

    /// <summary>
    /// Takes an envelope of points, as a taking of its own. <paramref name="success"/> gets the points added, or -1 after a
    /// failure that <paramref name="fail"/> does not take.
    /// </summary>
    public void ReqCoin(Action<double> success, Action<RequestFailure>? fail = null) => ReqCoin(new RequestId(), success, fail);

    /// <summary>The same request, as a try of the given action.</summary>
    /// <param name="take">The taking that asks, which its tries after a failure carry again.</param>
    public void ReqCoin(RequestId take, Action<double> success, Action<RequestFailure>? fail = null) =>
        Request.Post(FrameConst.ServerHost + "/api/new_user_envelope/take_coin").Once(take)
            .WithOverlay(isLoading).LogFailure(FailureLog)
            .Send<Credit>(
                credit =>
                {
                    if (credit.addCoin > 0)
                        PlayerInfo.UpdateScore(credit.coin);
                    success(credit.addCoin);
                },
                failure =>
                {
                    ReportFailure(failure.Code ?? NoAnswer, failure.Message);
                    if (fail is null)
                        success(-1);
                    else
                        fail(failure);
                });

    private static void ReportFailure(int code, string message) =>
        SDKExtendsReport.Report(
            SDKExtendsReportEvent.novice_task_page_show_fail, ("error_code", $"{code}"), ("error_msg", message));

    protected override void Show(SDKViewLifeListener? caller, bool overlay)
    {
        isLoading = overlay;
        Show(caller);
    }

    private sealed record Credit(double addCoin, double coin);
}
