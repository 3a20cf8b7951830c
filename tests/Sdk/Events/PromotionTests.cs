/*
 * Checks how apps and the operator's own picture are promoted: the attribution link, the daily
 * choice of an app, and the pop-ups themselves. Promote runs one whole pop-up and takes the app
 * from the reported event, so the rotation can be followed call by call. The choice depends on
 * state kept between calls: fetched pictures, installed flags, the day and the stored list of apps
 * shown.
 */
using Quarlo.Sdk.Events;

namespace Quarlo.Tests.Sdk.Events;

public sealed class PromotionTests
{
    /// <summary>
    /// The host decides the field names, and an address that already has a query is continued with
    /// &amp; instead of ?. The invite code comes first, on the tracker host packed into a JSON
    /// label. Values are escaped, so a&amp;b c becomes a%26b%20c.
    /// </summary>
    [Theory]
    [InlineData("https://apps.invalid/x", null, "?pid=a%26b%20c&af_c_id=quarlo")]
    [InlineData("https://apps.invalid/x?v=1", "K#1", "&bindCode=K%231&pid=a%26b%20c&af_c_id=quarlo")]
    [InlineData("https://tracker.invalid/x", null, "?utm_source=a%26b%20c&campaign=quarlo")]
    [InlineData("https://tracker.invalid/x", "K1",
        "?label=%7B%22bindCode%22%3A%22K1%22%2C%22inviteType%22%3A1%7D&utm_source=a%26b%20c&campaign=quarlo")]
    public void An_attribution_link_has_the_fields_that_its_host_expects(string address, string? inviteCode, string fields)
    {
        using var play = new Play();

        Assert.Equal(address + fields, AttributionLink.To(address, "a&b c", inviteCode));
    }

    [Fact]
    public void An_app_is_promoted_all_day_once_its_picture_is_there_and_installed_ones_are_passed_over()
    {
        // The offer wall would fetch the same pictures ahead.
        using var play = new Play(new Setup { Catalogue = all => all["login"]!["switches"]!["coin_wall"] = 0 });
        // The first call finds no picture ready and gives null. After that zorblift stays for the
        // day, until it counts as installed. Once the others have had their turn, the list starts
        // over with fizzlefin.
        Assert.Null(Promote(play));
        Assert.Equal("zorblift", Promote(play));
        Assert.Equal("zorblift", Promote(play));

        Store.SetFlag("host_installed_sample.zorblift");
        Assert.Equal("fizzlefin", Promote(play));
        play.NextDay();
        Assert.Equal("sunnysprig", Promote(play));
        play.NextDay();
        Assert.Equal("fizzlefin", Promote(play));
        Assert.Equal("""["fizzlefin"]""", Store.GetString("popup_ad_show_list"));

        play.Host.Overrides["isInstalled"] = _ => true;
        Assert.Null(Promote(play));
    }

    [Fact]
    public void The_promoted_app_can_be_installed_at_once_but_dismissed_only_after_a_moment()
    {
        using var play = new Play();
        play.Open(() => QoPopUpAdModel.Instance.Show());
        Assert.False(play.CanReach(play.Find("QoPopUpAdView/Close")));
        Assert.Equal("Instal", play.TextOf("QoPopUpAdView/Open"));

        play.Tap("QoPopUpAdView/Open");

        Assert.EndsWith("/sample/zorblift?pid=pop_up&af_c_id=quarlo", Assert.Single(play.Device.OpenedUrls));
        Assert.False(play.Shows("QoPopUpAdView"));
    }

    [Fact]
    public void The_home_view_shows_the_operators_picture_once_a_day()
    {
        using var play = new Play(new Setup { SelfOpeningPages = true });
        Assert.True(play.OpensByItself("QoWeMediaAdView"));
        play.Tap("QoWeMediaAdView/Poster");
        Assert.EndsWith("/sample/club", Assert.Single(play.Device.OpenedUrls));

        play.Restart();
        Assert.False(play.OpensByItself("QoWeMediaAdView"));

        play.NextDay();
        Assert.True(play.OpensByItself("QoWeMediaAdView"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_operators_picture_needs_its_switch_and_its_entry(int isOn, bool hasEntry)
    {
        // Each row takes away one of the two conditions and leaves the other in place.
        using var play = new Play(new Setup
        {
            Catalogue = all =>
            {
                all["login"]!["switches"]!["Balance"] = isOn;
                if (!hasEntry)
                    all["promotions"]!.AsObject().Remove("gameConfig");
            },
        });

        play.Open(() => QoWeMediaAdModel.Instance.Show());

        Assert.False(play.Shows("QoWeMediaAdView"));
    }

    /// <summary>Asks for the pop-up, closes it again, and gives the app that it showed.</summary>
    private static string? Promote(Play play)
    {
        play.Open(() => QoPopUpAdModel.Instance.Show());
        if (!play.Shows("QoPopUpAdView"))
            return null;
        // Close cannot be reached right after the pop-up opens, so it has to be waited for.
        play.Wait(3);
        play.Tap("QoPopUpAdView/Close");
        // Events pile up over the calls, so the last one belongs to this pop-up.
        return play.Host.Events.Last(reported => reported.Name == "PopupAd_show").Values["prdId"];
    }
}
