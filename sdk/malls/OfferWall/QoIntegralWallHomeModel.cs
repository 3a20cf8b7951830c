namespace Quarlo.Sdk.Malls;

/// <summary>The pop-up that advertises one app of the offer wall.</summary>
public sealed class QoIntegralWallHomeModel() : ExtendsViewModel<QoIntegralWallHomeModel>(ExtendsSceneType.IntegralWallHome)
{
    public QoIntegralItem integralItem { get; private set; } = new();

    /// <summary>Whether this run has had its pop-up.</summary>
    public bool isShow { get; private set; }

    public void Show(QoIntegralItem app, SDKViewLifeListener? listener = null)
    {
        integralItem = app;
        if (app.homeImage == "")
            listener?.OnFail("");
        else
            Show(listener);
    }

    /// <summary>Advertises the next app, installed ones last: once a run, and never on the day of installation.</summary>
    internal void Offer(IEnumerable<QoIntegralItem> apps)
    {
        var candidates = apps.Where(app => app.homeImage != "")
            .OrderBy(app => app.IsInstalled()).ThenBy(app => app.index).ToList();
        foreach (var app in candidates)
            LoadUtils.SetImage(app.homeImage, null);
        if (isShow || candidates is [] || Store.GetInt(QoSDK.InstallDayKey) == Clock.Now.DayOfYear)
            return;
        isShow = true;
        SelfOpening.Ask(() =>
        {
            var rotation = new AppRotation("integral_wall_show_list");
            var pick = candidates.Find(app => !rotation.WasShown(app.prdId)) ?? candidates[0];
            rotation.Record(pick.prdId);
            Show(pick);
        });
    }
}
