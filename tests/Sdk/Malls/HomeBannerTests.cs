/*
 * Checks the rotating banner on the home view, which can mix an advertising placement with the
 * game's own pictures. The setup changes the catalogue or holds back the pictures before the
 * session starts, as the banner is built during the start. Waiting moves the carousel on, and
 * Reported turns the logged show and click events into short texts whose order is compared.
 */
using Quarlo.Sdk.Malls;

namespace Quarlo.Tests.Sdk.Malls;

public sealed class HomeBannerTests
{
    [Fact]
    public void The_banner_waits_for_its_placement_and_then_turns_through_the_pictures_that_came_late()
    {
        // Filled in by the Before callback, which runs while Play is being constructed; that is
        // why it starts out as null.
        TestNetwork.Rule materials = null!;
        var isReady = false;
        using var play = new Play(new Setup
        {
            Before = play =>
            {
                materials = play.Network.Hold("/materials/");
                // The callback reads the variable when it is called, so setting isReady to true
                // later changes the answer without a new override.
                play.Host.Overrides["isOKSpinReady"] = _ => isReady;
            },
        });
        var banner = QoBannerItem.Instance!.Node;
        Assert.False(banner.Active);

        isReady = true;
        SDKGaming.instance.OnOkSpinReady("sample-wall");
        // Being ready is not enough: the call named another placement, and the banner waits for
        // its own.
        Assert.False(banner.Active);
        SDKGaming.instance.OnOkSpinReady("sample-home");
        Assert.True(banner.Active);

        play.Host.Calls.Clear();
        // Lets the held pictures through while the banner is already on show, so they have to join
        // a running carousel.
        materials.Dispose();
        play.Wait(19);
        play.Tap(banner);

        Assert.Equal(["OkSpin 1", "Harrowfin 2", "Harrowfin 3", "Harrowfin 1"], Reported(play, "show"));
        Assert.Equal(["OkSpin 1"], Reported(play, "click"));
        Assert.True(play.Shows("SampleOffer"));
    }

    [Theory]
    [InlineData(2, 6, "Harrowfin 2")]
    [InlineData(2, 0, "Harrowfin 1")]
    [InlineData(1, 6, "Harrowfin 1")]
    public void Our_own_banner_slides_only_while_shown_and_opens_its_page(int pictures, int time, string clicked)
    {
        using var play = new Play(new Setup
        {
            Catalogue = all =>
            {
                var config = all["placements"]!["gameConfig"]!["client_json"]!;
                (config["OKSpin"], config["Harrowfin"]!["time"]) = (null, time);
                // Keeps the first pictures of the two: for 2 nothing is removed, for 1 the second
                // goes.
                config["Harrowfin"]!["images"]!.AsArray().RemoveRange(pictures, 2 - pictures);
            },
        });
        var banner = play.Find("Lobby/Banner");

        play.Wait(7);
        banner.Active = false;
        play.Wait(7);
        banner.Active = true;
        play.Tap(banner);

        Assert.Equal([clicked], Reported(play, "click"));
        Assert.EndsWith("/sample/banner", Assert.Single(play.Device.OpenedUrls));
        Assert.NotNull(banner.Children.Single(slide => slide.Position == Vector2.Zero).Get<Image>()!.Sprite);
    }

    [Fact]
    public void The_carousel_keeps_its_place_when_the_home_view_is_built_again()
    {
        using var play = new Play(new Setup
        {
            Catalogue = all => all["placements"]!["gameConfig"]!["client_json"]!["OKSpin"] = null,
        });
        play.Wait(7);
        var shown = Visible(play).Sprite;

        play.EnterBoard();
        play.GoHome();
        Assert.Same(shown, Visible(play).Sprite);
        play.Wait(7);

        // The second picture is reported twice because the rebuilt view shows it anew; the
        // following turn leads back to the first.
        Assert.Equal(["Harrowfin 1", "Harrowfin 2", "Harrowfin 2", "Harrowfin 1"], Reported(play, "show"));
        Assert.NotSame(shown, Visible(play).Sprite);
    }

    /// <summary>
    /// Call this only when the carousel is at rest, since Single throws if no slide, or more than
    /// one, is at the zero position.
    /// </summary>
    private static Image Visible(Play play) =>
        play.Find("Lobby/Banner").Children.Single(slide => slide.Position == Vector2.Zero).Get<Image>()!;

    private static IEnumerable<string> Reported(Play play, string what) => play.Host.Events
        .Where(reported => reported.Name == $"Integral_Wall_Other_{what}")
        .Select(reported => $"{reported.Values["bannerType"]} {reported.Values["showIndex"]}");
}
