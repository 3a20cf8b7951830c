/*
 * Holds share sheet settings as plain data; strings start empty and the config and list start as
 * fresh objects, so on a new instance code tests for empty text rather than null.
 */
namespace Quarlo.Sdk;

/// <summary>What the share sheet is given, and its text in each language.</summary>
public sealed class ShareSettings
{
    public SDKExtendsShareConfig shareConfig { get; set; } = new();
    public List<ShareContent> ShareContents { get; set; } = [];
}

public sealed class SDKExtendsShareConfig
{
    public string OneLinkId_Android { get; set; } = "";
    public string OneLinkId { get; set; } = "";
    public string ShareContentDefault { get; set; } = "";
    public string ShareContent { get; set; } = "";
    public string inviteCode { get; set; } = "";
}

public sealed class ShareContent
{
    public ECountryCode CountryCode { get; set; }
    public string content { get; set; } = "";
}
