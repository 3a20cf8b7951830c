/*
 * Shows one app with its open tasks and collects their rewards. ShowContent binds the item to an
 * app and to the page, and has to run before anything else is used. A tap on a claimable row goes
 * through Claim, and a rewarded video if the task costs one, to OnClaim, which requests money or
 * points; a tap on another row opens the app. The page's watchAd is raised for a video claim and
 * lowered again once the claim succeeds or fails.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>An app on the offer wall: its picture and a row for each task. It goes away when every task is done.</summary>
public sealed class QoIntegralWallItem : Component
{
    private const string AdPlacement = "OfferWall";

    private Image banner = null!;
    private Node task_content = null!;
    private QoIntegralItem integralItem = null!;
    private QoIntegralWallView _wallView = null!;
    private bool isWithdraw;

    /// <summary>
    /// Waived tasks have no row but count here, so that an app with 1 waived and 2 received tasks
    /// reaches 3 of 3 and is hidden.
    /// </summary>
    private int takedNumber =>
        integralItem.tasks.Count(task => integralItem.StateOf(task) is OfferTaskState.Received or OfferTaskState.Waived);

    public static QoIntegralWallItem Create()
    {
        var item = new QoIntegralWallItem();
        return Panel(
                Picture(640, 160).Named("banner").As(out item.banner),
                Column().Gap(Spacing.Tight).As(out item.task_content))
            .Named("IntegralWallItem").Gap(Spacing.Small).Padded(new Insets(16, 18, 16, 32)).Add(item);
    }

    public void ShowContent(QoIntegralWallView wallView, QoIntegralItem app)
    {
        (_wallView, integralItem, isWithdraw) = (wallView, app, wallView.Config.IsCash);
        // A kept item may still carry another app's picture, so the stock one goes in before the
        // new image is requested.
        banner.Sprite = Sprite.Load("apps");
        LoadUtils.SetImage(app.image, banner);
        task_content.DestroyChildren();
        foreach (var task in app.tasks.Where(task => app.StateOf(task) != OfferTaskState.Waived))
        {
            var row = OfferTaskRow.Create(task, isWithdraw);
            row.Show(app.StateOf(task));
            // The action is fixed here: a task that becomes claimable later needs another
            // ShowContent before its button can claim.
            row.Button.OnClick = app.StateOf(task) == OfferTaskState.Claim
                ? () => Claim(task, row)
                : () => OpenGame(task.gameCode, task.id);
            task_content.With(row);
        }
        // An app without tasks is hidden too, as 0 is not below 0.
        Node.Active = takedNumber < app.tasks.Count;
    }

    public void OpenGame(string gameCode, int taskId)
    {
        var app = integralItem;
        var link = AttributionLink.To(app.oneLinkUrl, app.mediaSource, Account.Current.inviteCode);
        Log.Info("oneLinkUrl = " + link);
        PlatformUtil.GetInstance().OpenGame(app.pkgName, app.clsName, link, status => SDKExtendsReport.Report(
            SDKExtendsReportEvent.Integral_Wall_item_click,
            ("gamePrdId", app.prdId), ("isOpenGame", status), ("gameCode", gameCode), ("taskId", $"{taskId}")));
    }

    private static void OnPointTake(string prdId, int taskId, RequestId claim, Action success, Action<RequestFailure> fail) =>
        Take("/take", prdId, taskId, claim).Send<PointsTaken>(
            taken =>
            {
                success();
                // With nothing added the score is left alone, but the reward view still opens.
                if (taken.addCoin > 0)
                    PlayerInfo.UpdateScore(taken.coin);
                QoRewardView.ShowView(taken.addCoin, 0, doubles: false, "");
            },
            fail);

    private static Request Take(string path, string prdId, int taskId, RequestId claim) =>
        Request.PostData(QoIntegralWallModel.Url + path, new { prdId, taskId }).Once(claim)
            .WithOverlay().LogFailure("领取积分墙奖励失败");

    private void OnCoinTake(string prdId, int taskId, RequestId claim, Action success, Action<RequestFailure> fail) =>
        Take("/take_withdraw_coin", prdId, taskId, claim).Send<MoneyTaken>(
            taken =>
            {
                success();
                // The box takes over the new balance only when the flying amount lands.
                _wallView.UpdateWithdrawText(taken.takeAmount, taken.amount);
            },
            fail);

    private void Claim(QoIntegralItemTask task, OfferTaskRow row)
    {
        // Read before the video, so that the claim names the app that was tapped even if the item
        // has been bound to another since.
        var prdId = integralItem.prdId;
        _wallView.ClaimedAt = row.Button.Node.CanvasPosition;
        // Has to be set before the video starts, because the page reloads on regaining focus while
        // this is false.
        _wallView.watchAd = task.video == 1;
        if (_wallView.watchAd)
            AdModel.PlayRewardedFor(row.Claiming, AdPlacement, () => OnClaim(prdId, task, row), () => _wallView.watchAd = false);
        else
            OnClaim(prdId, task, row);
    }

    private void OnClaim(string prdId, QoIntegralItemTask task, OfferTaskRow row)
    {
        if (isWithdraw)
            OnCoinTake(prdId, task.id, row.Claiming, Received, Failed);
        else
            OnPointTake(prdId, task.id, row.Claiming, Received, Failed);

        // Marks the task here instead of fetching the list again. The order matters: taked feeds
        // takedNumber, which decides whether the item stays active, and CheckAllDone then looks
        // for active items.
        void Received()
        {
            _wallView.watchAd = false;
            task.taked = 1;
            row.Show(OfferTaskState.Received);
            Node.Active = takedNumber < integralItem.tasks.Count;
            _wallView.CheckAllDone();
            SDKExtendsReport.Report(
                SDKExtendsReportEvent.Integral_Wall_item_claim, ("gamePrdId", prdId), ("taskId", $"{task.id}"));
        }

        // The list is fetched again after a failure, so the rows are redrawn from the server's
        // answer and not from what was on screen.
        void Failed(RequestFailure failure)
        {
            _wallView.watchAd = false;
            QoToastView.ShowFailure(failure);
            _wallView.Reload();
        }
    }

    private sealed record PointsTaken(double addCoin, double coin);

    private sealed record MoneyTaken(double takeAmount, double amount);
}
