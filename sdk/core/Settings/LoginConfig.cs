namespace Quarlo.Sdk;

/// <summary>The settings that are sent to the host at the login.</summary>
public sealed class LoginConfig
{
    public string appleAppID { get; set; } = "";
    public string waitForATTTimeout { get; set; } = "0";
    public string is_AppKey { get; set; } = "";
    public TopOnConfig topOnConfig { get; set; } = new();
    public string ascribeKey { get; set; } = "";
    public string adjustAppToken { get; set; } = "";
    public string taAppID { get; set; } = "";

    /// <summary>Chooses the test servers and shows the debug controls.</summary>
    public bool isDebug { get; set; } = true;

    /// <summary>Replaces the production origin unless it is empty.</summary>
    public string customHost { get; set; } = "";

    public string channel { get; set; } = "";
    public string cversion { get; set; } = "1";
    public string prdid { get; set; } = "";
    public string startFrom { get; set; } = "";
    public string tag { get; set; } = "";
    public bool enableInnerTrack { get; set; } = true;

    /// <summary>Opens the log page at the start.</summary>
    public bool isOpenLog { get; set; }
}
