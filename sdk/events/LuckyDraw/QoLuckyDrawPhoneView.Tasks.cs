/*
 * Pays one draw key for each of two daily tasks. Signing in pays at the tap, while a visit pays
 * only once the player has opened the offer, returned to the app and the game service has reported
 * a visit. Both counters live in the model, and a change to either redraws its row.
 */
namespace Quarlo.Sdk.Events;

// The two daily tasks, each worth a draw key.
public partial class QoLuckyDrawPhoneView
{
    /// <summary>
    /// Read when the view is constructed, so the model must store the offer before it shows the
    /// view, as ReqStar does.
    /// </summary>
    private readonly LazadaBean lazadaBean = QoLuckyDrawPhoneModel.Instance.commonData.lazadaBean;
    private bool isClickLazada;
    private bool isCheckingVisit;

    private LuckyDrawTask VisitTask => new(Texts.Get("PhoneTask0"), LuckyDrawTask.Visit, model.lazadaCount);

    private LuckyDrawTask SignTask => new(Texts.Get("PhoneTask1"), LuckyDrawTask.SignIn, model.signCount);

    public void AddSign(int count)
    {
        model.signCount += count;
        signRow.Refresh(SignTask);
    }

    public void AddLazada(int count)
    {
        model.lazadaCount += count;
        visitRow.Refresh(VisitTask);
    }

    // A visit counts only when the game service knows of it, so it is asked at each return to the app.
    protected override void OnFocus(bool focused)
    {
        // The last test keeps a second query from starting while one is in flight; two answers
        // could each pay a key.
        if (!focused || !isClickLazada || model.lazadaCount != 0 || isCheckingVisit)
            return;
        isCheckingVisit = true;
        Request.Get(FrameConst.ServerHost + "/api/game/lazada/query").WithOverlay().LogFailure("获取lazada广告配置失败")
            .Send<int>(OnVisitsCounted, _ => isCheckingVisit = false);
    }

    private static void ReportClaim(int taskType) =>
        SDKExtendsReport.Report(SDKExtendsReportEvent.lucky_draw_task_claim, ("task_id", $"{taskType}"));

    private void ListTasks()
    {
        // Once today's visit is counted, Lazada returns an empty offer, so the count keeps the
        // finished row in view.
        visitRow.Node.Active = lazadaBean.show || model.lazadaCount == 1;
        visitRow.Init(VisitTask, OpenOffer);
        signRow.Init(SignTask, SignIn);
    }

    private void OpenOffer()
    {
        isClickLazada = true;
        SDKTool.PingUrl(lazadaBean.clickTrackingUrl);
        PlatformUtil.GetInstance().OpenLazada(lazadaBean.deeplink, lazadaBean.clickUrl);
        ReportClaim(LuckyDrawTask.Visit);
    }

    private void OnVisitsCounted(int visits)
    {
        isCheckingVisit = false;
        // A report of 3 visits still pays one key, while 0 leaves the next return to the app free
        // to ask again.
        if (visits <= 0)
            return;
        AddLazada(1);
        GrantTaskKey();
    }

    private void SignIn()
    {
        AddSign(1);
        GrantTaskKey();
        ReportClaim(LuckyDrawTask.SignIn);
    }

    private void GrantTaskKey()
    {
        AddKey(1);
        AudioManager.Play(SoundName.GameScratchComplete);
    }
}
