namespace Quarlo.Sdk;

/// <summary>The client of the achievement chest: look, claim and double. A failure is told the server's message.</summary>
public sealed class AchievementModel
{
    public static AchievementModel Instance => Run.Current.Single<AchievementModel>();

    public void GetData(bool showLoading, Action<RyData_Achievement>? success, Action<string>? fail) =>
        Send<RyData_Achievement>(
            "/api/game/achievement/start", "", null, showLoading, data => success?.Invoke(data), fail);

    /// <summary>Opens the chest that the player has reached; each call is a chest of its own.</summary>
    public void ReachReward(bool showLoading, Action<RyData_Achievement>? success, Action<string>? fail) =>
        Send<RyData_Achievement>(
            "/api/game/achievement/finished", "", new RequestId(), showLoading, data => Grant(data, success), fail);

    /// <summary>
    /// Adds the extra amount to <paramref name="data"/>, which can then be doubled no more. Every try at doubling one chest is
    /// the same action.
    /// </summary>
    public void DoubleReward(bool showLoading, RyData_Achievement data, Action<RyData_Achievement>? success, Action<string>? fail)
    {
        var body = Request.SpacedData(("gameCode", nameof(GameCode.Achievement)));
        Send<RyDataDouble>("/api/game/doubles", body, data.Doubling, showLoading, Doubled, fail);

        void Doubled(RyDataDouble extra)
        {
            extra.AddTo(data);
            Grant(data, success);
        }
    }

    public void AdClick() => SDKReport.AchievementAdClick();

    public void AdShow() => SDKReport.AchievementAdShow();

    public void AdSuccess() => SDKReport.AchievementAdSuccess();

    public void AdFailed() => SDKReport.AchievementAdFailed();

    public void ShowLoading() => QoSDKCommon.ShowLoading();

    public void HideLoading() => QoSDKCommon.HideLoading();

    private static void Grant(RyData_Achievement data, Action<RyData_Achievement>? success)
    {
        ScoreInfoSys.UpdateScore(data.userCoin.sysCode, data.userCoin.coin);
        success?.Invoke(data);
    }

    /// <param name="action">The action that the request books, as opening a chest and doubling it do; null for a look.</param>
    private static void Send<T>(
        string path, string body, RequestId? action, bool showLoading, Action<T> success, Action<string>? fail)
    {
        var request = Request.Post(FrameConst.ServerHost + path, body);
        if (action is not null)
            request.Once(action);
        request.WithOverlay(showLoading)
            .Send(success, failure => fail?.Invoke(failure.Message));
    }
}
