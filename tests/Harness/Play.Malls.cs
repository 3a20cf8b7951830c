using Quarlo.Sdk.Malls;
using Quarlo.Service;

namespace Quarlo.Harness;

public partial class Play
{
    /// <summary>Opens the points mall as a player would find it who has had the envelope and seen the guides.</summary>
    public void OpenPointsMall()
    {
        foreach (var key in new[] { "had_get_new_user_reward", "had_show_GuideView_PointsMall", "had_show_GuideView_PointsMall_NewUser" })
            Store.SetFlag(key);
        Open(() => QoPointsMallModel.Instance.Show());
    }

    /// <summary>Has the service count ads as watched today, without their rewards.</summary>
    public void CountAds(int count) => OnServer(call =>
    {
        for (var i = 0; i < count; i++)
            call.Activity.WatchAd();
        return count;
    });

    /// <summary>Signs in through the selected item's first task.</summary>
    public void SignInAtMall()
    {
        Tap("Tasks/Task0/Go");
        WatchAd();
    }
}
