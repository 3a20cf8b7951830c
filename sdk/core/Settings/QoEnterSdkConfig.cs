namespace Quarlo.Sdk;

/// <summary>What the game service tells a client once a day.</summary>
public sealed class QoEnterSdkConfig
{
    public List<QoPopUpAdConfig> popUpAdVOList { get; set; } = [];
    public QoAnnounceConfig? announceConfig { get; set; }
    public List<QoGameSceneConfig> gameSceneConfigList { get; set; } = [];

    /// <summary>1 when the game's own coin is fetched from the server at the login.</summary>
    public int needCustomCoin { get; set; }

    /// <summary>The rewarded ads watched today, by the server's count.</summary>
    public int userDailyAdNum { get; set; }

    public int dailyAdLimit { get; set; }
}
