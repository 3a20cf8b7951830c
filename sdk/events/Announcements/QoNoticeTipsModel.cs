namespace Quarlo.Sdk.Events;

/// <summary>Keeps the scrolling notice for strips that appear after the login.</summary>
public sealed class QoNoticeTipsModel
{
    public static QoNoticeTipsModel Instance => Run.Current.Single<QoNoticeTipsModel>();

    public string content { get; private set; } = "";

    /// <summary>The seconds from the start of one pass to the start of the next.</summary>
    public int interval { get; private set; }

    internal QoNoticeTips? Widget { get; set; }

    public void ReqCallBack(QoAnnounceMarqueeConfig? marquee)
    {
        if (marquee is null || !QoSDKExtends.SceneEntrance(ExtendsSceneType.Announce))
            return;
        (content, interval) = (marquee.content, int.CreateSaturating(marquee.interval));

        // A strip that is not showing starts by itself when it appears.
        if (QoNoticeTips.Instance is { IsLive: true } widget)
            widget.Init(content, interval);
    }
}
