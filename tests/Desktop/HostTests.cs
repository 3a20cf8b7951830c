/*
 * Calls the host's SDK bridge as the game would and checks what comes back through its callbacks,
 * on the screen, on the device and in the data folder. The tests share one pattern: a bridge call
 * puts its callback's text into answers, play lets time pass or taps what is on the screen, and
 * then the collected texts are compared in order. xUnit builds a new instance for each test, so
 * the session and the list start fresh and Dispose ends the session. Where something must be
 * remembered, the test calls play.Restart() halfway and asks again.
 */
using System.Text.Json.Nodes;
using Quarlo.Sdk;

namespace Quarlo.Tests.Desktop;

public sealed class HostTests : IDisposable
{
    /// <summary>
    /// PlayAd takes the ad type as text. Of these two only the first can bring rewardFinish and is
    /// held back by the daily limit.
    /// </summary>
    private const string Rewarded = "0", Interstitial = "1";

    /// <summary>
    /// The limit of 2 is low enough for a test to use up with two rewards, and BR is the country
    /// that the account is expected to carry.
    /// </summary>
    private readonly Play play = new(new Setup { Country = "BR", Catalogue = catalogue => catalogue["ads"]!["dailyLimit"] = 2 });
    private readonly List<string> answers = [];

    /// <summary>
    /// Looked up at each use and not kept in a field, so a call made after play.Restart() asks for
    /// the instance anew.
    /// </summary>
    private static PlatformUtil Bridge => PlatformUtil.GetInstance();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_device_keeps_its_account_and_its_advertising_id()
    {
        // Copied before the restart, because Account.Current is read again afterwards and has to
        // give the same user.
        var (account, adId) = (Account.Current, Bridge.GetAdId());
        play.Restart();

        Assert.Equal(("BR", account.userId, adId), (Account.Current.countryCode, Account.Current.userId, Bridge.GetAdId()));
        Assert.Equal(Account.Current.accessToken, (string?)JsonNode.Parse(FrameConst.AdHeader!)!["accessToken"]);
    }

    /// <summary>
    /// The rows are text that is not JSON, JSON that is no object, a non-zero code beside good
    /// data, data and accountDto of the wrong kind, and a good body under status 500. Each must
    /// reach the callback as a plain "0" and not as an exception.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, "[]")]
    [InlineData(200, """{"code":3,"data":{"accountDto":{"accessToken":"t"}}}""")]
    [InlineData(200, """{"code":0,"data":""}""")]
    [InlineData(200, """{"code":0,"data":{"accountDto":[]}}""")]
    [InlineData(500, """{"code":0,"data":{"accountDto":{"accessToken":"t"}}}""")]
    public void A_login_without_a_usable_answer_fails(int status, string text)
    {
        play.Network.AnswerRaw("account/login", text, status);

        play.Open(() => Bridge.SDKInit(answers.Add));

        Assert.Equal(["0"], answers);
    }

    [Fact]
    public void Coins_are_booked_and_a_bar_in_the_answer_does_not_split_it()
    {
        // The balance goes 0 + 30 - 12 = 18, so taking 500 is refused with "0" and the page still
        // shows 18.
        play.Open(() => Bridge.AddUserScore("coin", "10220", "a|b", "30", answers.Add));
        play.Open(() => Bridge.SubUserScore("coin", "10074", "", "12", answers.Add));
        play.Open(() => Bridge.SubUserScore("coin", "10074", "", "500", answers.Add));
        play.Open(() => Bridge.OpenWithdraw("coin", answers.Add));

        // An answer is a status, a bar and then JSON. A raw bar inside the JSON would make Split
        // cut it short and Parse throw, so the text must arrive in an escaped form that parses
        // back to a|b.
        Assert.Equal("a|b", (string?)JsonNode.Parse(answers[0].Split('|')[1])!["userCoinDetail"]!["backup"]);
        // Three entries for four calls: OpenWithdraw has not answered while its page is still
        // open.
        Assert.Equal(["1", "1", "0"], answers.Select(answer => answer.Split('|')[0]));
        Assert.Contains("Coins: 18", play.TextsIn("HostCashOut"));
        // Each call is an action of the host's own.
        var bookings = play.Network.To("/addCoin").Concat(play.Network.To("/subtractCoin"));
        // One addition and two subtractions give three different ids, so the refused booking was
        // sent under an id of its own too. OfType drops requests without an id, which would lower
        // the count.
        Assert.Equal(3, bookings.Select(request => request.RequestId).OfType<string>().Distinct().Count());
    }

    /// <summary>
    /// The rewarded ad ends somewhere between 2.8 and 3.1 seconds. Closed at 2.8 it brings neither
    /// playFinish nor rewardFinish, and an interstitial watched to its end brings playFinish alone.
    /// </summary>
    [Theory]
    [InlineData(Rewarded, 3.1, "willShow loadShow playFinish rewardFinish close")]
    [InlineData(Rewarded, 2.8, "willShow loadShow close")]
    [InlineData(Interstitial, 2.1, "willShow loadShow playFinish close")]
    public void An_ad_rewards_only_when_it_is_watched_to_the_end(string type, double watched, string events)
    {
        StartAd(type);
        play.Wait(watched);
        play.Tap("SampleAd/CloseAd");
        // Time runs on past the ad's full length, so an event that still fired after the close
        // would turn up in the list.
        play.Wait(4);

        Assert.Equal(events.Split(' '), answers);
        Assert.False(play.Shows("SampleAd"));
    }

    [Fact]
    public void A_second_ad_fails_and_leaves_the_first_playing()
    {
        List<string> second = [];
        StartAd(Rewarded);
        // Called directly and not through StartAd, which would clear the first ad's events and mix
        // both ads in one list.
        Bridge.PlayAd("Test", Interstitial, "size_smart", second.Add);
        play.WatchAd();

        Assert.Equal(["loadFail"], second);
        Assert.Contains("rewardFinish", answers);
    }

    [Fact]
    public void The_daily_limit_counts_rewards_outlives_a_restart_and_ends_at_midnight()
    {
        // Of these four ads only the last two count: the first is rewarded but skipped, the second
        // is watched but an interstitial. That makes 2 of 2, and the next rewarded ad is refused
        // even after the restart.
        foreach (var (type, close) in new (string, Action)[]
            { (Rewarded, play.SkipAd), (Interstitial, play.WatchAd), (Rewarded, play.WatchAd), (Rewarded, play.WatchAd) })
        {
            StartAd(type);
            close();
        }
        play.Restart();

        StartAd(Rewarded);
        Assert.Equal(["adLimit", "loadFail"], answers);
        // The limit does not hold back an interstitial. It has to be closed again, since an ad
        // that is still open makes the next one fail.
        StartAd(Interstitial);
        play.SkipAd();

        // Twelve hours cross midnight only if the session's clock stands at noon or later.
        play.Time.Advance(TimeSpan.FromHours(12));
        StartAd(Rewarded);
        Assert.Contains("loadShow", answers);
    }

    [Fact]
    public void The_native_slot_takes_the_place_of_the_banner_and_neither_takes_touches()
    {
        var tapped = 0;
        var button = play.Show(new Node().Sized(60).Pin(Anchors.Bottom).TapArea(() => tapped++));
        Bridge.ShowBanner();
        play.Tap(button);
        Bridge.ShowNativeAd("Test");
        play.Tap(button);

        // Both taps were made while a slot was showing, so a slot that caught touches would leave
        // the count below 2.
        Assert.Equal((2, false, true), (tapped, play.Shows("Host/Banner"), play.Shows("Host/NativeAd")));
        Bridge.HideNativeAd(false);
        Assert.Equal((true, false), (play.Shows("Host/Banner"), play.Shows("Host/NativeAd")));
    }

    [Fact]
    public void Opening_a_sample_app_installs_it_and_takes_the_focus_until_it_is_closed()
    {
        var focus = new FocusWitness();
        play.Show(new Node().Carrying(focus));
        play.Open(() => Bridge.OpenGame("sample.app", "", "", answers.Add));
        Assert.Equal([false], focus.Changes);
        play.Tap("SampleApp/BackToGame");
        Assert.Equal([false, true], focus.Changes);

        play.Restart();
        play.Open(() => Bridge.OpenGame("sample.app", "", "", answers.Add));

        // The first opening finds the app not yet installed and answers "0". The second answers
        // "1" after a restart, so the installation was stored.
        Assert.Equal(["0", "1"], answers);
        Assert.Equal((true, false), (Bridge.IsInstalled("sample.app"), Bridge.IsInstalled("other.app")));
    }

    [Fact]
    public void Sharing_copies_the_invitation_and_answers_when_its_card_is_closed()
    {
        play.Open(() => Bridge.Invite(answers.Add));
        Assert.Contains(Account.Current.inviteCode, play.Device.Clipboard);
        // The code is on the clipboard before the callback runs, which waits for the card to
        // close.
        Assert.Empty(answers);

        play.Tap("ShareSheet/Close");
        Assert.Single(answers);
    }

    [Fact]
    public void Outside_text_cannot_add_mail_fields_or_open_anything_but_the_web()
    {
        Bridge.SendEmail("help@example.test?bcc=x", "A & B", "one\ntwo");
        Bridge.OpenLazada("", "file:///etc/passwd");

        // The question mark in the address becomes %3F, so bcc stays part of the address and does
        // not become a field. The ampersand becomes %26 and a line feed becomes %0D%0A. The file
        // link is missing from the list because it was never opened.
        Assert.Equal(["mailto:help@example.test%3Fbcc%3Dx?subject=A%20%26%20B&body=one%0D%0Atwo"], play.Device.OpenedUrls);
    }

    [Fact]
    public void Analytics_keep_the_latest_events_in_bounded_files()
    {
        // Forty events of 100,000 characters come to about 4 MB, three times the upper bound
        // below, so old events have to be dropped on the way.
        for (var i = 0; i < 40; i++)
            Bridge.ReportAFEvent($"event{i}", new Dictionary<string, string> { ["filler"] = new string('x', 100_000) });

        var files = new DirectoryInfo(play.DataFolder).GetFiles("analytics*");
        Assert.InRange(files.Sum(file => file.Length), 100_000, 1_300_000);
        Assert.Equal("event39", (string?)JsonNode.Parse(File.ReadLines(Files.InData("analytics.jsonl")).Last())!["name"]);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Everything_that_the_game_keeps_in_its_folder_is_the_owners_alone()
    {
        // The attribute above only informs the platform analyzer and skips nothing when the test
        // runs, so this line has to.
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no Unix modes.");
        Bridge.ReportAFEvent("event", new Dictionary<string, string>());
        var editor = new Node().Add<Quarlo.Game.LvlCfgCtrl>();
        editor.LoadLvlConfig();
        Assert.True(editor.SaveCfgsToDisk(1, Play.Layout("RRG"), out _));
        play.Step();

        var files = Directory.GetFiles(play.DataFolder);
        // The first argument is the expected part and the second the whole: the listed files must
        // exist, others may. The check of the modes below covers those others too.
        Assert.Subset(files.Select(Path.GetFileName).ToHashSet(), new HashSet<string?>
            {
                // A test's service takes no port, so it keeps no service.port: that the file is the owner's alone is shown
                // where the service itself is tested.
                "store.db", "store.db-wal", "store.db-shm", "service.db", "service.db-wal", "service.db-shm",
                "analytics.jsonl", "LvlCfgs.json",
            });
        Assert.All(files, file => Assert.Equal(Files.OwnerOnly, File.GetUnixFileMode(file)));
    }

    /// <summary>
    /// Clears the list first, so that it holds the events of the latest ad alone, then steps once
    /// to let the ad begin.
    /// </summary>
    private void StartAd(string type)
    {
        answers.Clear();
        Bridge.PlayAd("Test", type, "size_smart", answers.Add);
        play.Step();
    }

    private sealed class FocusWitness : Component
    {
        public List<bool> Changes { get; } = [];

        protected override void OnFocus(bool focused) => Changes.Add(focused);
    }
}
