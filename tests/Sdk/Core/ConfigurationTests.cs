/*
 * Covers the two configurations the client fetches: the enter_sdk one, with its limits and scene
 * settings, and client_json, which chooses the banner and paces the Drovel links. A test sets the
 * answer on the play's network first and then asks the manager for it, since the request takes
 * whatever answer stands at that moment. Both managers are reached through a static Instance, so
 * the tests read results from there as well as from callbacks.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class ConfigurationTests : IDisposable
{
    private const string EnterSdk = "/api/game/enter_sdk";
    private const string Materials = "/v1/materials/get";

    /// <summary>
    /// Materials fail from the outset, so a banner falls back on the pictures in its own
    /// configuration until a test answers this route.
    /// </summary>
    private readonly Play play = new(new Setup { Before = play => play.Network.Fail(Materials) });

    private static EnterSDKConfigManager Enter => EnterSDKConfigManager.Instance;
    private static ConfigManager Client => ConfigManager.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Callers_share_one_request_whose_answer_is_kept_and_whose_failure_is_not()
    {
        var limits = new List<int?>();
        void Ask() => Enter.GetConfig(config => limits.Add(config?.dailyAdLimit));
        Enter.RemoveConfig();
        // Forgets the requests made while the play started, so that the count below covers this
        // test alone.
        play.Network.Requests.Clear();

        play.Network.Refuse(EnterSdk);
        play.Open(Ask);
        play.Network.Answer(
            EnterSdk,
            new { dailyAdLimit = 9, gameSceneConfigList = new[] { new { gameCode = "Slot", lockTimes = 77 } } });
        // Asks while no answer is kept, and the next line asks again before this one is answered:
        // both share the second request. The last Ask gets 9 from the kept answer at once, which
        // makes four results from two requests.
        Ask();
        play.Open(Ask);
        Ask();

        Assert.Equal([null, 9, 9, 9], limits);
        Assert.Equal(2, play.Network.To(EnterSdk).Count);
        Assert.Equal((77, -1), (Enter.GetGameSceneConfig("Slot").lockTimes, Enter.GetGameSceneConfig("Unknown").levelMaxPerDay));
    }

    [Fact]
    public void The_banner_keeps_its_own_pictures_until_the_network_has_some_for_the_players_country()
    {
        var shown = new List<string>();
        Client.BannerReady += () => shown.Add(Client.bannerItem!.images[0]);
        play.Host.Overrides["initOKSpin"] = _ => null;
        const string config = """{"OKSpin": {"home": {"Placement": "home", "isShow": 1, "isApi": 1, "images": ["own"]}}}""";

        Configure(config);
        play.Network.Answer(Materials, Json.Parse("""
            [{"placement_id": "home", "country_code": "BR", "urls": ["abroad"]}, {"placement_id": "wall", "urls": ["wall"]},
             {"placement_id": "home", "country_code": "th,id", "urls": ["local"]}]
            """));
        // Of the three entries only the last fits both the placement "home" and the player's
        // country, which is matched within the list "th,id" whatever its case. The next
        // configuration hides OKSpin, so the banner passes to Harrowfin.
        Configure(config);
        Configure("""{"OKSpin": {"home": {"isShow": 0}}, "Harrowfin": {"images": ["link"]}}""");

        Assert.Equal(["own", "local", "link"], shown);
        Assert.Equal(QoOtherItemType.Harrowfin, Client.bannerItem!.type);
    }

    /// <summary>
    /// With 3 and 5 the ads come at taps 3, 3 + 5 = 8 and 13. A first of 0 leaves the interval to
    /// set the first showing too, and an interval of 0 allows one showing only. A file link is
    /// neither shown nor opened.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "https://ads.invalid/", new[] { 3, 8, 13 })]
    [InlineData(0, 6, "https://ads.invalid/", new[] { 6, 12 })]
    [InlineData(9, 2, "https://ads.invalid/", new[] { 9, 11, 13 })]
    [InlineData(2, 0, "https://ads.invalid/", new[] { 2 })]
    [InlineData(1, 1, "file:///etc/passwd", new int[0])]
    public void Scene_ads_come_on_the_first_threshold_and_then_at_their_interval(int first, int repeat, string link, int[] taps)
    {
        Configure(Json.Write(
            new { Drovel = new { ClickURL = link, FloatBoxFirstInterstitial = first, FloatBoxInterstitial = repeat } }));

        // The call inside Where counts the tap and opens the link itself, so the list must be
        // built exactly once.
        Assert.Equal(taps, Enumerable.Range(1, 13).Where(_ => Client.IsTimeToShowDrovel("FloatBox")).ToList());
        Assert.False(Client.IsTimeToShowDrovel("BubbleBox"));
        Assert.Equal(taps.Select(_ => link), play.Device.OpenedUrls);
    }

    [Fact]
    public void A_client_configuration_that_is_not_json_fails_and_changes_nothing()
    {
        var (before, failures) = (Client.bannerItem, 0);
        // The envelope is valid JSON and only the text inside it is broken, so the failure comes
        // from the second parse.
        play.Network.Answer("client_json", new { config = "{oops" });
        play.Open(() => Client.GetConfig(_ => Assert.Fail("It succeeded."), _ => failures++));

        Assert.Equal((before, 1), (Client.bannerItem, failures));
    }

    private void Configure(string config)
    {
        play.Network.Answer("client_json", new { config });
        play.Open(() => Client.GetConfig());
    }
}
