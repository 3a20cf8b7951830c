/*
 * Compares each app's number of tasks with the number stored earlier. Check fetches the list, sets
 * the badge and passes the apps to the pop-up; OpenWall opens the wall and, if the badge was up,
 * stores the counts and lowers it.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>Sits on the wall's entrance: raises its badge for apps and tasks not yet seen, and offers the home pop-up.</summary>
internal sealed class OfferWallNews : Component
{
    private const string SeenKey = "integral_wall_config";

    private Dictionary<string, int> itemDic = [];
    private bool showTips;

    public static OfferWallNews Of(Entrance entrance) => entrance.Node.GetOrAdd<OfferWallNews>();

    public void Check() => QoIntegralWallModel.Instance.ReqConfig(entries =>
    {
        var apps = entries.OfType<QoIntegralItem>().ToList();
        itemDic = Json.Read<Dictionary<string, int>>(Store.GetString(SeenKey)) ?? [];
        // An app that is not stored counts as -1, so it is news even with no tasks.
        SetTips(apps.Exists(app => itemDic.GetValueOrDefault(app.prdId, -1) != app.tasks.Count));
        // These counts stay in memory until OpenWall stores them, so an ignored badge is raised
        // again after a restart.
        foreach (var app in apps)
            itemDic[app.prdId] = app.tasks.Count;
        QoIntegralWallHomeModel.Instance.Offer(apps);
    });

    public void OpenWall()
    {
        QoIntegralWallModel.Instance.Show();
        if (!showTips)
            return;
        Store.SetString(SeenKey, Json.Write(itemDic));
        SetTips(false);
    }

    private void SetTips(bool shown) => Node.Get<Entrance>()?.SetBadge(showTips = shown);
}
