namespace Quarlo.Sdk;

/// <summary>A coin kind of the host's coin system.</summary>
public sealed class DrovelSdkCoinConfig
{
    public string configName { get; set; } = "";
    public string icon { get; set; } = "";
    public string sysCode { get; set; } = "";
    public int withdrawAble { get; set; }
    public double convertCoin { get; set; }
}

/// <summary>The player's account of one coin kind.</summary>
public sealed class DrovelSdkCoinModel
{
    public double coin { get; set; }
    public string sysCode { get; set; } = "";
    public double totalAdd { get; set; }
    public double convertCoin { get; set; }
    public string balance { get; set; } = "";
}

/// <summary>One booking.</summary>
public sealed class DrovelSdkCoinDetailModel
{
    public string backup { get; set; } = "";
    public string requestNo { get; set; } = "";
    public double beforeCoin { get; set; }
    public double actualCoin { get; set; }
    public double operateCoin { get; set; }
}

/// <summary>The answer to a credit or a debit.</summary>
public sealed class DrovelSdkCreditsModel
{
    public double optCoin { get; set; }
    public DrovelSdkCoinConfig userCoin { get; set; } = new();
    public DrovelSdkCoinDetailModel userCoinDetail { get; set; } = new();
}
