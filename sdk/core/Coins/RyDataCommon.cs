namespace Quarlo.Sdk;

/// <summary>What every reward scene's answer holds.</summary>
public class RyDataCommon
{
    public RyAward award { get; set; } = new();
    public RyUserCoin userCoin { get; set; } = new();
    public RyAds ads { get; set; } = new();
}

/// <summary>One reward.</summary>
public sealed class RyAward
{
    public string id { get; set; } = "";
    public string sysCode { get; set; } = "";
    public string sysName { get; set; } = "";
    public string sysIcon { get; set; } = "";
    public string coinCode { get; set; } = "";
    public string coinRuleName { get; set; } = "";
    public double amount { get; set; }

    /// <summary>1 while doubling is on offer.</summary>
    public int doubles { get; set; }
}

/// <summary>The player's balance of one coin kind after a grant.</summary>
public sealed class RyUserCoin
{
    public string sysCode { get; set; } = "";
    public string prdId { get; set; } = "";
    public string deviceId { get; set; } = "";
    public double coin { get; set; }
    public double totalAdd { get; set; }
}

/// <summary>The ad settings of a reward scene.</summary>
public sealed class RyAds
{
    public int levelMax { get; set; } = 1;
    public int levelMaxPerRound { get; set; } = 1;
    public int currentLevel { get; set; }
    public int video { get; set; } = 1;

    /// <summary>1 when an interstitial follows the settlement page.</summary>
    public int interstitial { get; set; }

    public int countdown { get; set; }
    public int lockInterval { get; set; }
}
