namespace Quarlo.Sdk.Events;

/// <summary>Promotes another app: the same one all day unless it gets installed, and the next one tomorrow.</summary>
public sealed class QoPopUpAdModel() : ExtendsViewModel<QoPopUpAdModel>(ExtendsSceneType.PopUpAd)
{
    private const string DayKey = "popup_ad_show_day_of_year";
    private const string PickKey = "popup_ad_show_info";
    private const string LogTag = "<color=#FF0000>大图广告</color>";

    public QoPopUpAdConfig popUpAdConfig { get; private set; } = new();

    public override void ReqStar(Action? success, Action? fail)
    {
        var today = Clock.Now.DayOfYear;
        if (Store.GetInt(DayKey) != today)
            Store.SetString(PickKey, "");
        if (Json.Read<QoPopUpAdConfig>(Store.GetString(PickKey)) is { } todays && !IsInstalled(todays))
        {
            popUpAdConfig = todays;
            base.ReqStar(success, fail);
            return;
        }
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            if (TakeNext([.. (config?.popUpAdVOList ?? []).OrderBy(app => app.sort)], today))
                base.ReqStar(success, fail);
            else
                fail?.Invoke();
        });
    }

    private static bool IsInstalled(QoPopUpAdConfig app) => PlatformUtil.GetInstance().IsInstalled(app.pkgName);

    private static void Preload(QoPopUpAdConfig app) =>
        LoadUtils.SetImage(app.image, null, finish: () => Log.Info($"{app.prdId}{LogTag}加载好了！"));

    /// <summary>Of the apps not installed, the first that this round has not shown, or else the very first.</summary>
    private static QoPopUpAdConfig? Pick(List<QoPopUpAdConfig> apps, AppRotation rotation)
    {
        QoPopUpAdConfig? first = null;
        foreach (var (index, app) in apps.Index().Where(entry => !IsInstalled(entry.Item)))
        {
            Preload(app);
            first ??= app;
            if (rotation.WasShown(app.prdId))
                continue;
            if (index + 1 < apps.Count)
                Preload(apps[index + 1]);
            return app;
        }
        return first;
    }

    /// <summary>Makes the next app today's, if its picture is there; otherwise it stays next while that loads.</summary>
    private bool TakeNext(List<QoPopUpAdConfig> apps, int today)
    {
        var rotation = new AppRotation("popup_ad_show_list");
        if (Pick(apps, rotation) is not { } pick)
            return false;
        popUpAdConfig = pick;
        if (!WebUtils.Instance.isExists(pick.image))
        {
            Log.Info($"{LogTag}未加载好！");
            return false;
        }
        rotation.Record(pick.prdId);
        Store.SetString(PickKey, Json.Write(pick));
        Store.SetInt(DayKey, today);
        return true;
    }
}
