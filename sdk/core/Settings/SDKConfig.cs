namespace Quarlo.Sdk;

/// <summary>The settings that the app is built with. Nothing in the SDK works without them.</summary>
public sealed class SDKConfig
{
    public const string RySDKVersion = "1.6.5.8-TopOn-Adjust-Shushu";

    private const string AssetName = "SDKConfig_Android";

    public static SDKConfig Instance => Run.Current.Single(Load);

    public string SDK_VERSION => RySDKVersion;
    public LoginConfig loginConfig { get; set; } = new();
    public List<CoinCodes> currencyConfig { get; set; } = [];
    public SceneConfig sceneCfg { get; set; } = new();
    public ServerOrigins origins { get; set; } = new();
    public SignUpPages signUpPages { get; set; } = new();
    public SupportAddresses support { get; set; } = new();
    public BridgeKind bridge { get; set; }

    /// <summary>The address of an app's page in the store, up to its id.</summary>
    public string storePage { get; set; } = "";

    /// <summary>The host name by which an <see cref="AttributionLink"/> knows the attribution tracker.</summary>
    public string trackerHost { get; set; } = "";

    private static SDKConfig Load()
    {
        if (SettingsAssets.Current.Load<SDKConfig>(AssetName) is { } config)
            return config;
        Log.Error("请先配置: QoSDK -> 数据配置(Android)");
        throw new InvalidOperationException($"The settings \"{AssetName}\" are missing or cannot be read.");
    }
}

/// <summary>Which back end <see cref="PlatformUtil"/> uses.</summary>
public enum BridgeKind { Android, Default }

/// <summary>The scenes that open by themselves after the login.</summary>
public sealed class SceneConfig
{
    public bool isAutoPopSignIn { get; set; }
    public bool isAutoPopOfflineBox { get; set; }
}

/// <summary>The web pages on which a player signs up for a wallet.</summary>
public sealed class SignUpPages
{
    public string pagBank { get; set; } = "";
    public string lazada { get; set; } = "";
}

/// <summary>Where the servers are: scheme and host, without a closing slash.</summary>
public sealed class ServerOrigins
{
    public string test { get; set; } = "";
    public string production { get; set; } = "";
    public string center { get; set; } = "";

    /// <summary>The ad network that hands out the pictures of its placements.</summary>
    public string materials { get; set; } = "";
}
