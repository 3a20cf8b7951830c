/*
 * Lets the device refuse to open any link and checks what the player gets instead: a toast that
 * says so and the address or link on the clipboard. The constructor sets up the refusal and a
 * configuration with an activity link before a test opens a page. The device still records what it
 * was asked to open, so a test can compare that with what was copied.
 */
using Quarlo.Sdk.Events;

namespace Quarlo.Tests.Desktop;

/// <summary>A computer with neither a mail program nor a browser.</summary>
public sealed class UnopenedLinkTests : IDisposable
{
    private const string Activity = "http://localhost/a";

    private readonly Play play = new(new Setup { Before = _ => Store.SetFlag("LUCKY_DRAW_PHONE_GUIDE") });

    public UnopenedLinkTests()
    {
        play.Device.OpensUrls = false;
        // With three dollar signs only triple braces insert a value, so the JSON's own braces stay
        // as written. The config is itself JSON inside a string.
        play.Network.Answer("client_json", new { config = $$$"""{"WeMedia":{"ShowURL":"","ClickURL":"{{{Activity}}}"}}""" });
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void Writing_to_us_says_there_is_no_mail_program_and_copies_the_address()
    {
        play.Open(() => QoQuestionViewModel.Instance.Show());

        play.Tap("q5");

        // Only the bare address is copied, while the link that was tried also carries a query.
        Assert.Equal("hello@quarlo.example", play.Device.Clipboard);
        Assert.Equal("No mail program opened. Copied: hello@quarlo.example", play.Toast);
        Assert.StartsWith("mailto:hello@quarlo.example?", play.Device.OpenedUrls.Single());
    }

    [Fact]
    public void A_link_with_no_browser_says_so_and_is_copied_and_the_shops_offer_leaves_the_player_on_the_page()
    {
        play.TapEach("Lobby/Operational");
        play.Tap("Activity/Go");
        Assert.Equal((Activity, "No browser opened the link. Copied to the clipboard."), (play.Device.Clipboard, play.Toast));
        play.Tap("QoOperationalView/Close");

        play.Open(() => QoLuckyDrawPhoneModel.Instance.Show());
        play.Tap("Visit/Claim");

        Assert.Equal(play.Device.OpenedUrls.Last(), play.Device.Clipboard);
        Assert.Contains("/t/sample2?url=http%3A", play.Device.Clipboard);
        Assert.Equal("No browser opened the link. Copied to the clipboard.", play.Toast);
        // As no browser opened, the offer does not appear, the page can still be closed, no visit
        // is sent to the service and the count stays at 0 of 1.
        Assert.False(play.Shows("SampleOffer"));
        Assert.True(play.CanReach(play.Find("QoLuckyDrawPhoneView/Close")));
        Assert.Empty(play.Network.To("/lazada/visit"));
        Assert.Equal("0/1", play.TextOf("Visit/Count"));
    }
}
