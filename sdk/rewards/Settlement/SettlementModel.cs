using System.Text.Json.Nodes;

namespace Quarlo.Sdk.Rewards;

/// <summary>The award that the settlement page shows, and the request that doubles it.</summary>
public static class SettlementModel
{
    public static event Action? closeCallback
    {
        add => State.Closed += value;
        remove => State.Closed -= value;
    }

    public static RyDataCommon? Data
    {
        get => State.Data;
        set => State.Data = value;
    }

    /// <summary>The reward scene that gave the award.</summary>
    public static SceneType sceneType => State.Scene;

    public static GameCode gameCode => State.Code;

    public static bool isGetDoubleAward => State.IsDoubled;

    /// <summary>The double of the award on show, which every try at doubling it carries.</summary>
    internal static RequestId Doubling => State.Doubling;

    internal static string PageName => FrameConst.gameStaticMap.GetValueOrDefault(sceneType, "");

    private static Settlement State => Run.Current.Single<Settlement>();

    public static void Show(RyDataCommon? postData, SceneType scene, SDKViewLifeListener? listener = null)
    {
        if (postData is null)
        {
            Log.Info("postData is null");
            return;
        }
        var state = State;
        (state.Data, state.Scene, state.IsDoubled) = (postData, scene, false);
        state.Doubling.End();
        state.Code = FrameConst.gameCodeMap.GetValueOrDefault(scene, state.Code);
        SDKUIManager.Instance.ShowView(SceneType.Settlement, listener);
        ScoreInfoSys.UpdateScore(postData.userCoin.sysCode, postData.userCoin.coin);
        ReportEvent_rewardReceive(isDouble: false);
    }

    /// <summary>Doubles the award; <paramref name="fail"/> is told the server's message, or else the error.</summary>
    public static void ReqDouble(Action success, Action<string> fail) => Double(success, failure => fail(MessageOf(failure)));

    /// <summary>The server's message of a failed double, or else the error.</summary>
    internal static string MessageOf(RequestFailure failure) =>
        Json.Parse(failure.Text) is JsonObject answer ? $"{answer["msg"]}" : failure.Text;

    /// <summary>
    /// Doubles the award; <paramref name="fail"/> is told why not, so that the player can be. Every try at doubling one award
    /// is the same action.
    /// </summary>
    internal static void Double(Action success, Action<RequestFailure> fail)
    {
        if (Data is not { } data)
            return;
        var body = Request.SpacedData(("gameCode", $"{gameCode}"));
        Request.Post(FrameConst.ServerHost + "/api/game/doubles", body).Once(Doubling).Send<RyDataDouble>(
            extra =>
            {
                extra.AddTo(data);
                ScoreInfoSys.UpdateScore(data.userCoin.sysCode, data.userCoin.coin);
                State.IsDoubled = true;
                ReportEvent_rewardReceive(isDouble: true);
                success();
            },
            fail);
    }

    public static void ReportEvent_rewardReceive(bool isDouble) => ReportCoins("reward_receive", isDouble);

    public static void ReportEvent_rewardButtomClick(bool isNoThank)
    {
        if (isNoThank)
            PageEvents.Report(PageEvents.Cancel, PageName);
        else
            ReportCoins("reward_buttom_click", Data is { award.doubles: 1 });
    }

    internal static void RaiseClosed() => State.Closed?.Invoke();

    private static void ReportCoins(string eventName, bool isDouble)
    {
        if (Data?.userCoin is not { } balance)
            return;
        PageEvents.Track(eventName,
            ("coin_count", balance.coin.ToCurrencyString()), ("coin_type", balance.sysCode), ("is_double", isDouble ? "1" : "0"));
    }

    private sealed class Settlement
    {
        public RyDataCommon? Data { get; set; }
        public SceneType Scene { get; set; }
        public GameCode Code { get; set; }
        public bool IsDoubled { get; set; }

        /// <summary>The double of the award on show, which a new award begins anew.</summary>
        public RequestId Doubling { get; } = new();
        public Action? Closed { get; set; }
    }
}
