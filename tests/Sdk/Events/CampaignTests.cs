/*
 * Follows the lucky draw page and the shop's offer on it, from the signed campaign request to the
 * key earned by a visit. Opening the page asks for the offer; tapping it opens the shop's address;
 * coming back to the game asks the query route whether the visit counts. ComeBack plays that
 * return by taking the focus away and giving it back. QoLuckyDrawPhoneModel keeps the offer and
 * the count between openings on the same day.
 */
using Quarlo.Sdk.Events;

namespace Quarlo.Tests.Sdk.Events;

public sealed class CampaignTests : IDisposable
{
    private const string Campaign = "/rest/marketing/rta/adrequest";
    private const string Query = "/api/game/lazada/query";

    private readonly Play play = new(new Setup { Before = _ => Store.SetFlag("LUCKY_DRAW_PHONE_GUIDE") });

    private static QoLuckyDrawPhoneModel Model => QoLuckyDrawPhoneModel.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_signature_covers_the_sorted_plain_pairs_that_are_not_empty()
    {
        // The pairs are passed unsorted. The digest expects them in order of name, without the
        // empty country, and with "a b&c" as it is, not escaped for an address.
        var signature = LazadaUtils.SignRequest(
            [
                ("timestamp", 1773144000000), ("gaid", "a b&c"), ("country", ""),
                ("campaign_id_list", """["1","2"]"""), ("app_key", "648215"),
            ],
            "secret",
            "/marketing/rta/adrequest");

        // From openssl dgst -sha256 -hmac secret.
        Assert.Equal("99E43F350C4797A6756AE34C9234D045135014EA7302A5F6772B6F6A17779E36", signature);
    }

    [Fact]
    public void A_visit_to_the_offer_earns_one_key_once_the_service_confirms_it()
    {
        play.Open(() => Model.Show());
        var asked = play.Network.To(Campaign).Single();
        Assert.Null(asked.Authorization);
        // The list of ids travels as a JSON array, so its bracket, quotes and commas appear
        // percent-escaped in the address.
        Assert.Contains("&campaign_id_list=%5B%2211040000832475%22%2C", asked.Url.OriginalString);
        Assert.Contains("&rta_token=", play.Network.To("/i/sample2?").Single().Url.Query);
        // Coming back before the offer was tapped must not ask about a visit.
        ComeBack();
        Assert.Empty(play.Network.To(Query));

        play.Tap("Visit/Claim");
        // Here the service does not confirm the visit yet, so the query is sent but the keys stay
        // at 1. After the block it answers normally.
        using (play.Network.Answer(Query, 0))
            play.TapEach("SampleOffer/BackToGame");
        Assert.Single(play.Network.To(Query));
        Assert.Equal("1", play.TextOf("Keys"));
        ComeBack();
        // The second return finds the visit already credited: the keys end at 2, not 3.
        ComeBack();

        Assert.Equal(("2", "1/1"), (play.TextOf("Keys"), play.TextOf("Visit/Count")));
        Assert.Contains("/t/sample2?url=http%3A", play.Device.OpenedUrls.Single());
        Assert.Single(play.Network.To("/cm/sample2?"));
        Assert.DoesNotContain(play.Logs, line => line.Message.Contains("&sign="));

        play.Tap("QoLuckyDrawPhoneView/Close");
        play.Open(() => Model.Show());
        Assert.Equal("1/1", play.TextOf("Visit/Count"));
        // Opening the page again the same day uses the offer it already has.
        Assert.Single(play.Network.To(Campaign));
    }

    [Fact]
    public void The_day_after_a_credited_visit_the_first_opening_offers_the_visit_again()
    {
        play.Open(() => Model.Show());
        // Marks the visit as credited directly, which spares the test the whole trip to the shop.
        Model.lazadaCount = 1;
        play.Tap("QoLuckyDrawPhoneView/Close");

        play.NextDay();
        play.Open(() => Model.Show());

        Assert.Equal(("0/1", 2), (play.TextOf("Visit/Count"), play.Network.To(Campaign).Count()));
    }

    [Fact]
    public void The_service_refuses_a_request_that_was_changed_after_signing()
    {
        play.Open(() => Model.Show());
        string? answer = null;

        // The address keeps its old signature while one signed value changes. The replacement has
        // to find country=ID, or the request would stay valid.
        var forged = play.Network.To(Campaign).Single().Url.OriginalString.Replace("country=ID", "country=TH");
        play.Open(() => SDKTool.SendOutsideRequest(forged, text => answer = text, null));

        // The refusal comes as a code inside the reply, through the success callback.
        Assert.Equal(403, ServerReply.Parse(answer!)!.code);
    }

    /// <summary>
    /// The first row has an offer even though its token is null. The others lack one through a code
    /// other than 0, a different campaign, missing data, and a body that is not JSON.
    /// </summary>
    [Theory]
    [InlineData(
        """{"code":"0","data":{"target_list":[{"campaign_id":"11040000833416","target":true}],"token":null}}""", 200, true)]
    [InlineData("""{"code":"7","data":{"target_list":[{"campaign_id":"11040000833416","target":true}]}}""", 200, false)]
    [InlineData("""{"code":"0","data":{"target_list":[{"campaign_id":"1","target":true}]}}""", 200, false)]
    [InlineData("""{"code":"0","data":null}""", 200, false)]
    [InlineData("<html>", 500, false)]
    public void The_page_opens_once_whatever_the_shop_answers_and_has_the_task_only_with_an_offer(
        string answer, int status, bool offered)
    {
        play.Network.AnswerRaw(Campaign, answer, status);

        // Shows the page twice before any answer has come, which must still lead to a single
        // request for its configuration.
        Model.Show();
        play.Open(() => Model.Show());

        Assert.Equal((offered, true, false), (play.Shows("Visit"), play.Shows("SignIn/Claim"), play.IsBlocked));
        Assert.Single(play.Network.To("\"gameCode\":\"lucky_draw\""));
    }

    private void ComeBack()
    {
        play.Run.SetFocus(false);
        play.Open(() => play.Run.SetFocus(true));
    }
}
