namespace Quarlo.Sdk;

/// <summary>The puzzle game's own coin, kept in the store as invariant text.</summary>
public static class GameCoins
{
    /// <summary>Told the shown amount after every write of <see cref="GameCoin"/>.</summary>
    public static event Action<double>? scoreSyncListener
    {
        add => Run.Current.Single<Listeners>().Changed += value;
        remove => Run.Current.Single<Listeners>().Changed -= value;
    }

    public static double GameCoin
    {
        get => Read("QO_SDK_GAME_COIN", 0);
        set
        {
            Write("QO_SDK_GAME_COIN", value);
            Run.Current.Single<Listeners>().Changed?.Invoke(value * GameCoinShowRate);
        }
    }

    /// <summary>Game coins per mall coin.</summary>
    public static double GameCoinRate
    {
        get => Read("QO_SDK_GAME_COIN_RATE", 1);
        set => Write("QO_SDK_GAME_COIN_RATE", value);
    }

    /// <summary>The player sees the balance multiplied by this.</summary>
    public static double GameCoinShowRate
    {
        get => Read("QO_SDK_GAME_COIN_SHOW_RATE", 1);
        set => Write("QO_SDK_GAME_COIN_SHOW_RATE", value);
    }

    private static double Read(string key, double fallback) =>
        double.TryParse(Store.GetString(key), out var value) && double.IsFinite(value) ? value : fallback;

    private static void Write(string key, double value) => Store.SetString(key, $"{value:G15}");

    private sealed class Listeners
    {
        public Action<double>? Changed { get; set; }
    }
}
