namespace Quarlo.Sdk;

/// <summary>The client of the achievement chest: look, claim and double. A failure is told the server's message.</summary>
public sealed class AchievementModel
{
    public static AchievementModel Instance => Run.Current.Single<AchievementModel>();

    public void GetData(bool showLoading, Action<RyData_Achievement>? success, Action<string>? fail) =>
        Send<RyData_Achievement>(
            "/api/game/achievement/start", "", books: false, showLoading, data => success?.Invoke(data), fail);

    public void ReachReward(bool showLoading, Action<RyData_Achievement>? success, Action<string>? fail) =>
        Send<RyData_Achievement>(
            "/api/game/achievement/finished", "", books: true, showLoading, data => Grant(data, success), fail);

    /// <summary>Adds the extra amount to <paramref name="data"/>, which can then be doubled no more.</summary>
    public void DoubleReward(bool showLoading, RyData_Achievement data, Action<RyData_Achievement>? success, Action<string>? fail)
    {
        var body = Request.SpacedData(("gameCode", nameof(GameCode.Achievement)));
        Send<RyDataDouble>("/api/game/doubles", body, books: true, showLoading, Doubled, fail);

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

    /// <param name="books">Whether the request books something, as opening a chest and doubling it do.</param>
    private static void Send<T>(string path, string body, bool books, bool showLoading, Action<T> success, Action<string>? fail)
    {
        var request = Request.Post(FrameConst.ServerHost + path, body);
        if (books)
            request.Once(RequestId.Named(path));
        request.WithOverlay(showLoading)
            .Send(success, failure => fail?.Invoke(failure.Message));
    }
}
