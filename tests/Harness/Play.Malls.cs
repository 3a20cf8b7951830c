using Quarlo.Sdk.Malls;

namespace Quarlo.Harness;

public partial class Play
{
    /// <summary>Opens the points mall as a player would find it who has had the envelope and seen the guides.</summary>
    public void OpenPointsMall()
    {
        Store.SetFlag("had_get_new_user_reward");
        Store.SetFlag("had_show_GuideView_PointsMall");
        Store.SetFlag("had_show_GuideView_PointsMall_NewUser");
        Open(() => QoPointsMallModel.Instance.Show());
    }

    /// <summary>Has the service count ads as watched today, without their rewards.</summary>
    public void CountAds(int count) => OnServer(call =>
    {
        for (var i = 0; i < count; i++)
            call.Activity.WatchAd();
        return count;
    });

    /// <summary>Has the service count today's sign-in at the points mall, without its video.</summary>
    public void CountMallSignIn() => OnServer(call => call.Claims.TryOnce("ad_rebate_sign", call.Today));

    /// <summary>Signs in through the selected item's first task.</summary>
    public void SignInAtMall()
    {
        Tap("Tasks/Task0/Go");
        WatchAd();
    }
}
