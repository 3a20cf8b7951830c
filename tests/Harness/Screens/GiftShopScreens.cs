/*
 * Shows the gift shop from choosing a gift to the reward, with progress booked before the shop is
 * opened.
 */
namespace Quarlo.Harness;

internal sealed class GiftShopScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("shop-selection", play => play.TapEach("Lobby/OnlineShop")),
        new("shop-tasks", play =>
        {
            play.CountAds(6);
            play.OpenGiftShop();
            play.Tap("Item1/GoBtn");
            play.WatchAd();
            play.Tap("Item1/ClaimBtn");
            play.Wait(1);
        }),
        new("shop-invite", play => Finished(play, 12)),
        new("shop-rules", play =>
        {
            play.OpenGiftShop();
            play.Open(() => play.Tap("QoOnlineShopGiftTaskView/Help"));
        }),
        new("shop-address", play => Finished(play)),
        new("shop-reward", play =>
        {
            Finished(play);
            play.GiveAddress();
        }),
    ];

    /// <summary>
    /// Brings the player to level 25 with 50 ads and five sign-in days, then finishes the shop
    /// stages apart from those in except; shop-invite leaves out 12. All stops at the first day
    /// whose claim returns false, so later days would then not be booked.
    /// </summary>
    private static void Finished(Play play, params int[] except)
    {
        PlayerInfo.GameLevel = 25;
        play.CountAds(50);
        play.OnServer(call => Enumerable.Range(1, 5).All(day => call.Claims.TryOnce("shop_sign", day)));
        play.FinishShopStages(except);
        play.OpenGiftShop();
    }
}
