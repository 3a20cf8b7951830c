namespace Quarlo.Sdk.Events;

/// <summary>Opens the operations centre with whatever the two configurations hold for it; it opens even when both fail.</summary>
public sealed class QoOperationalModel() : ExtendsViewModel<QoOperationalModel>(ExtendsSceneType.Operational)
{
    private bool isLoading;

    public enum OPType { Activity, Announce, QA, Redeem }

    public WeMedia? activityConfig { get; private set; }

    /// <summary>The tab to open on. It holds for later openings too.</summary>
    public OPType showType { get; private set; }

    public QoPopUpAnnounceConfig? announceConfig { get; private set; }

    protected override bool CanOpen => base.CanOpen && !isLoading;

    public void Show(OPType type, SDKViewLifeListener? listener = null)
    {
        showType = type;
        Show(listener);
    }

    public override void ReqStar(Action? success, Action? fail)
    {
        isLoading = true;
        ShowLoading();
        ConfigManager.Instance.GetConfig(
            config =>
            {
                activityConfig = config.WeMedia ?? activityConfig;
                LoadAnnouncement();
            },
            _ => LoadAnnouncement());

        void LoadAnnouncement() => EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            isLoading = false;
            HideLoading();
            if (config is not null)
                announceConfig = config.announceConfig?.popUpAnnounce is { content.Length: > 0 } current ? current : null;
            base.ReqStar(success, fail);
        });
    }
}
