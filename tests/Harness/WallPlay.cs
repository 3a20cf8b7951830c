using Quarlo.Sdk.Malls;

namespace Quarlo.Harness;

/// <summary>The steps on the offer wall that tests and screens share.</summary>
public static class WallPlay
{
    /// <summary>Only the apps that pay cash are on the wall.</summary>
    public static Setup CashMode => new()
    {
        Catalogue = all => all["offer-wall"]!["apps"]!.AsArray().RemoveAll(app => !(bool)app!["cash"]!),
    };

    /// <summary>Opens the wall as a player who has seen its guide.</summary>
    public static void OpenWall(this Play play, string scrollTo = "")
    {
        Store.SetFlag("had_show_GuideView_IntegralWall");
        QoIntegralWallModel.Instance.Show(scrollTo);
        play.Wait(1);
    }

    /// <summary>Goes to an app through a task's button and comes back.</summary>
    public static void VisitApp(this Play play, string task)
    {
        play.Tap($"{task}/btn");
        play.Tap("SampleApp/BackToGame");
        play.Settle();
    }

    /// <summary>Does a task that takes one visit, claims it, and lets the money fly to the cash box.</summary>
    public static void ClaimCash(this Play play, string task)
    {
        play.VisitApp(task);
        play.Tap($"{task}/btn");
        play.Wait(1.5);
    }
}
