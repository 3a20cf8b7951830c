namespace Quarlo.Sdk;

/// <summary>
/// Asks the game service what a watched video has earned. When nothing was credited, every amount is 0 and the player is told
/// why.
/// </summary>
public static class AdRebateModel
{
    private static string Url => FrameConst.ServerHost + "/api/ad_rebate/finished";

    // Each watched video is an action of its own.
    public static void ReqFinished(Action<AdRebateInfo>? finish) => Send(Request.Get(Url), new RequestId(), finish);

    public static void ReqFinished(string gameCode, Action<AdRebateInfo>? finish) =>
        Send(Request.PostData(Url, new { gameCode }), new RequestId(), finish);

    public static void ReqChristmas(Action<AdRebateInfo>? finish) => ReqFinished("christmas", finish);

    /// <summary>
    /// Has the server credit a second video with what the credit of this request id gave; the server books it once, and only
    /// from its own figures.
    /// </summary>
    /// <param name="doubling">The double of the page that offers it: another try there, after its answer was lost, is the same
    /// action.</param>
    public static void ReqDouble(string requestId, RequestId doubling, Action<AdRebateInfo>? finish) =>
        Send(Request.Get(Url, ("doublesRequestId", requestId)), doubling, finish);

    private static void Send(Request request, RequestId video, Action<AdRebateInfo>? finish)
    {
        var sent = Clock.RealTime;
        request.Signed().Once(video).Send<Answer>(
            answer =>
            {
                var credit = answer.ToInfo() is { } info ? info with { requestId = video.Value } : null;
                Track(credit is not null);
                if (credit is null)
                    QoToastView.ShowNetworkError();
                finish?.Invoke(credit ?? new AdRebateInfo());
                if (credit is { addCoin: > 0 })
                    PlayerInfo.UpdateScore(credit.coins, credit.bonus);
            },
            failure =>
            {
                if (failure.IsRefusal)
                    Track(false);
                QoToastView.ShowFailure(failure);
                finish?.Invoke(new AdRebateInfo());
            });

        void Track(bool isSuccessful) => SDKReport.TrackAdRebate(Clock.RealTime - sent, isSuccessful);
    }

    private sealed record Answer(double? addCoin, double? coin, double? addBonus, double bonus)
    {
        public AdRebateInfo? ToInfo() => addCoin is null || coin is null
            ? null
            : new AdRebateInfo(addCoin.Value, coin.Value, addBonus ?? 0, addBonus is null ? 0 : bonus);
    }
}

/// <summary>What a video earned, and the balances after it.</summary>
/// <param name="requestId">The credit's id, by which a second video doubles it; empty when nothing was credited.</param>
public sealed record AdRebateInfo(
    double addCoin = 0, double coins = 0, double addBonus = 0, double bonus = 0, string requestId = "");
