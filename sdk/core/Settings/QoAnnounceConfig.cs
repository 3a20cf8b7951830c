namespace Quarlo.Sdk;

/// <summary>The announcements.</summary>
public sealed class QoAnnounceConfig
{
    public QoAnnounceMarqueeConfig? marquee { get; set; }
    public QoPopUpAnnounceConfig? popUpAnnounce { get; set; }
}

/// <summary>The scrolling notice, and the seconds between its runs.</summary>
public sealed class QoAnnounceMarqueeConfig
{
    public string content { get; set; } = "";
    public long interval { get; set; }
}

/// <summary>The announcement that pops up.</summary>
public sealed class QoPopUpAnnounceConfig
{
    public string content { get; set; } = "";
}
