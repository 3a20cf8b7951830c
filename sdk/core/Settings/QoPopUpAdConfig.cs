/*
 * Holds one entry of the popUpAdVOList in QoEnterSdkConfig; a member that is never set reads as 0
 * or an empty text, not null.
 */
namespace Quarlo.Sdk;

/// <summary>Another app to promote.</summary>
public sealed class QoPopUpAdConfig
{
    public int id { get; set; }
    public int country { get; set; }
    public string image { get; set; } = "";
    public string mediaSource { get; set; } = "";
    public string oneLinkUrl { get; set; } = "";
    public string prdId { get; set; } = "";
    public string pkgName { get; set; } = "";
    public int sort { get; set; }
}
