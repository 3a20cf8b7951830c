namespace Quarlo.Sdk;

/// <summary>The player as the reward features see them: game level, balances and the newcomer plan's counters.</summary>
public static partial class PlayerInfo
{
    /// <summary>Told the points and the displayed bonus whenever they change.</summary>
    public static event Action<double, double>? scoreSyncListener
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    /// <summary>The account's balances; null until the first answer after login.</summary>
    public static QoAdRebateCoinInfo? PlayerWithdrawInfo
    {
        get => State.Snapshot;
        set => State.Snapshot = value;
    }

    public static int GameLevel
    {
        get => Store.GetInt("QO_SDK_GAME_LEVEL");
        set => Store.SetInt("QO_SDK_GAME_LEVEL", value);
    }

    private static PlayerState State => Run.Current.Single<PlayerState>();

    public static void UpdateScore(double coinAmount) => UpdateScore(coinAmount, PlayerWithdrawInfo?.todayBonus ?? 0);

    public static void UpdateScore(double coinAmount, double bonus)
    {
        if (PlayerWithdrawInfo is { } snapshot)
            (snapshot.coin, snapshot.todayBonus) = (coinAmount, bonus);
        State.Changed?.Invoke(coinAmount, PlayerWithdrawInfo?.DisplayedBonus() ?? bonus);
    }

    public static double GetTotalBonus() => PlayerWithdrawInfo?.DisplayedBonus() ?? 0;

    private sealed class PlayerState
    {
        public QoAdRebateCoinInfo? Snapshot { get; set; }
        public Action<double, double>? Changed { get; set; }
        public Action<NewcomerWelfareTaskType, int>? Counted { get; set; }
    }
}
