/*
 * Shows the offer wall, its rules and home view, and the two promotion views. The wall screens
 * open it through play.OpenWall and then visit apps or claim tasks, and the cash variants start
 * from WallPlay.CashMode.
 */
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Malls;

namespace Quarlo.Harness;

internal sealed class OfferWallScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("wall-guide", play => play.Open(() => QoIntegralWallModel.Instance.Show())),
        new("wall-tasks", play =>
        {
            play.OpenWall();
            // Task13 is visited four times before Task11 is claimed. Settle then lets the reward
            // view come up, since its Claim button is tapped next.
            for (var visit = 0; visit < 4; visit++)
                play.VisitApp("Task13");
            play.Tap("Task11/btn");
            play.Settle();
            play.Tap("QoRewardView/Claim");
        }),
        new("wall-scrolled", play => play.OpenWall("zorblift")),
        new("wall-cash", play =>
        {
            play.OpenWall();
            play.ClaimCash("Task41");
        }, WallPlay.CashMode),
        new("wall-cash-ready", play =>
        {
            play.OpenWall();
            // Two claims lead to the ready state, where wall-cash stops after the first.
            play.ClaimCash("Task41");
            play.ClaimCash("Task42");
        }, WallPlay.CashMode with { Country = "US" }),
        new("wall-done", play => play.OpenWall(), new Setup { Catalogue = all => all["offer-wall"]!["apps"]!.AsArray().Clear() }),
        new("wall-rules", play => play.Open(() => QoIntegralWallRuleModel.Instance.Show())),
        new("wall-home", play => play.Open(() => QoIntegralWallModel.Instance.ReqConfig(
            entries => QoIntegralWallHomeModel.Instance.Show((QoIntegralItem)entries[0])))),
        new("promotion-app", play =>
        {
            // The extra three seconds come after opening, so the picture shows the view later than
            // promotion-media does.
            play.Open(() => QoPopUpAdModel.Instance.Show());
            play.Wait(3);
        }),
        new("promotion-media", play => play.Open(() => QoWeMediaAdModel.Instance.Show())),
    ];
}
