namespace Quarlo.Sdk;

/// <summary>The player's balances in the host's coin system, as last heard.</summary>
public static class ScoreInfoSys
{
    /// <summary>Told a coin kind's system code and its new balance.</summary>
    public static event Action<string, double>? scoreSyncListener
    {
        add => Current.Listener += value;
        remove => Current.Listener -= value;
    }

    public static List<DrovelSdkCoinConfig> coinConfigArr
    {
        get => Current.Kinds;
        set => Current.Kinds = value;
    }

    private static State Current => Run.Current.Single<State>();

    public static void InitUserScoreInfo()
    {
        ScoreSysModel.GetCoinConfigList();
        UpdateUserAllScoreInfo();
    }

    public static void UpdateUserAllScoreInfo()
    {
        foreach (var kind in SDKConfig.Instance.currencyConfig)
        {
            ScoreSysModel.GetUserCoinInfo(kind.sysCode, account =>
            {
                Current.Accounts[account.sysCode] = account;
                UpdateScore(account.sysCode, account.coin);
            });
        }
    }

    /// <summary>Listeners are told even of a kind whose account has not been fetched.</summary>
    public static void UpdateScore(string sysCode, double coinAmount)
    {
        GetUserScoreInfoBySysCode(sysCode)?.coin = coinAmount;
        Current.Listener?.Invoke(sysCode, coinAmount);
    }

    public static DrovelSdkCoinModel? GetUserScoreInfoBySysCode(string sysCode) => Current.Accounts.GetValueOrDefault(sysCode);

    private sealed class State
    {
        public Action<string, double>? Listener { get; set; }
        public List<DrovelSdkCoinConfig> Kinds { get; set; } = [];
        public Dictionary<string, DrovelSdkCoinModel> Accounts { get; } = [];
    }
}
