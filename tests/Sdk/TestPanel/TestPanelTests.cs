/*
 * Drives the test panel by tapping its buttons and typing in its inputs, then checks the pages,
 * log lines, requests and read-outs that follow. Each test builds its own Play from one of two
 * setups, one that waits for the login and one that does not. AssertLogged searches the collected
 * log for a fragment, and Covering lists what lies over the panel. The later tests check drawing
 * order: toast, log and its switch against pages, loading and ads.
 */
namespace Quarlo.Tests.Sdk.TestPanel;

public sealed class TestPanelTests
{
    private static readonly Setup LoggedIn = new() { Panel = true };
    /// <summary>
    /// Differs from LoggedIn only in not waiting for the login, for tests that act before it or
    /// make it fail.
    /// </summary>
    private static readonly Setup LoggedOut = LoggedIn with { WaitForLogin = false };

    [Fact]
    public void The_inputs_change_the_settings_that_the_login_sends()
    {
        using var play = new Play(LoggedOut);
        Assert.Equal((100, 100f), (PlayerInfo.GameLevel, SDKGaming.instance.uiCamera.UnitSize));
        // No feature entrance may be live until a login has brought its switches.
        Assert.DoesNotContain(play.Find("feature").Children, entrance => entrance.IsLive);

        play.Type("Product", "other");
        // Only the digits are kept, so "4.x2" is sent as "42" below.
        play.Type("Version", "4.x2");
        play.Tap("Debug");
        play.Tap("NewAccount");
        play.Tap("Language");
        play.TapText("俄语");
        // The flag must be set before the login, since the login clears it again, as the check
        // after SDKInit shows.
        Assert.True(PlatformUtilDefault.IsNewUser);
        play.TapEach("SDKInit");

        // Single fails on a second sdkInit call as well as on a missing one, so the tap must start
        // just one login.
        var sent = Json.Read<LoginConfig>((string?)play.Host.Calls.Single(call => call.Method == "sdkInit").Arguments[0])!;
        Assert.Equal(("other", "42", true), (sent.prdid, sent.cversion, sent.isDebug));
        // The chosen language stays Russian although the account's own country, shown in the next
        // read-out, is ID.
        Assert.Equal(ECountryCode.RU, LanguagesTool.Ins.GetCountryCode());
        Assert.Equal("UserId: 100001 国家：ID", play.TextOf("UserId"));
        Assert.False(PlatformUtilDefault.IsNewUser || play.IsBlocked || play.Shows("AchievementEntrance"));
        Assert.True(play.Shows("feature/Slot") && play.Shows("feature/PointsMall"));
        AssertLogged(play, "sign_in打开失败，因为");
    }

    [Fact]
    public void A_login_brings_up_the_promotion_the_announcement_and_the_media_page_in_turn()
    {
        using var play = new Play(LoggedIn with { SelfOpeningPages = true });
        // The promotion waits for a later login, when its poster has been downloaded.
        play.Restart();

        foreach (var page in (string[])["QoPopUpAdView", "QoAnnounceView", "QoWeMediaAdView"])
        {
            // Waits until Close can be reached, not merely shown, so a page still covered by
            // another does not count as its turn. A page that comes out of order or not at all
            // leaves the wait unmet.
            play.Until(() => play.FindAll($"{page}/Close").Any(play.CanReach));
            play.Settle();
            play.Tap($"{page}/Close");
        }
    }

    [Fact]
    public void A_failed_login_leaves_the_panel_usable_and_no_button_needs_one()
    {
        using var play = new Play(LoggedOut);
        play.Network.Fail("/account/login");

        // The names are collected into a list first, because taps can change the tree being
        // searched. The four left out each bring up a view or an ad of their own, as the table of
        // the button test shows.
        foreach (var name in play.Find("Sections").GetInChildren<ButtonCustom>().Where(button => button.IsLive)
            .Select(button => button.Node.Name).Except(["AdPlay", "ShowApplovinAdConfig", "OpenRateGuide", "ShowJudge"]).ToList())
        {
            play.TapEach(name);
            // The name is passed as the message, so a failure tells which button left the panel
            // blocked.
            Assert.False(play.IsBlocked, name);
        }

        Assert.Equal("Not logged in", play.TextOf("UserId"));
        AssertLogged(play, "修改国家失败</color> userId 为空");
        // Without a user id the country button only logs its failure and sends no request.
        Assert.Empty(play.Network.To("update_country"));
    }

    /// <summary>
    /// A null page means that only the log is checked, and a null log text that only the page is.
    /// </summary>
    [Theory]
    [InlineData("OpenSlot", "QoSlotView", "Slot OnShow")]
    [InlineData("OpenScratchCard", "QoScratcherView", "ScratchCard OnOpen")]
    [InlineData("OpenPopupBox", "QoPopupBoxView", "PopupBox OnShow")]
    [InlineData("OpenFloatBox", "QoFloatBoxView", null)]
    [InlineData("OpenBubbleBox", "QoBubbleBoxView", null)]
    [InlineData("OpenOfflineBox", "QoOfflineBoxView", null)]
    [InlineData("OpenNoviceTask", "QoNoviceTaskRewardView", "NoviceTask OnShow")]
    [InlineData("OpenNewcomerGuide", "QoNewcomerWelfareView", "NewcomerWelfare OnShow")]
    [InlineData("WithdrawPageBtn", "QoLuckyDrawPhoneView", null)]
    [InlineData("OpenRateGuide", "QoRateView", null)]
    [InlineData("ShowJudge", "JudgePanel", null)]
    [InlineData("AdPlay", "SampleAd", null)]
    [InlineData("ShowApplovinAdConfig", "AdDebugger", "2026-03-10T12:00")]
    [InlineData("OpenTurntable", null, "Turntable打开失败，因为")]
    [InlineData("GetCoinConfigList", null, "cash = Cash")]
    [InlineData("GetUserCoinInfoSysCode", null, "config = {")]
    [InlineData("ReportEvent", null, "ReportEvent success")]
    [InlineData("ReportUserProfile", null, "ReportUserProfile success")]
    public void A_button_opens_its_page_or_logs_its_answer(string button, string? page, string? logged)
    {
        using var play = new Play(LoggedIn);

        play.TapEach(button);

        if (page is not null)
            play.Until(() => play.Shows(page));
        if (logged is not null)
            AssertLogged(play, logged);
    }

    [Fact]
    public void Every_entrance_with_a_switch_appears_and_opens_its_feature()
    {
        // The newcomer guide is marked as done before the run starts.
        var setup = LoggedIn with { Country = "US", Before = _ => Store.SetFlag(PlayerInfo.NewcomerWelfareGuideKey) };
        ILookup<bool, string> shown;
        // ToLookup reads the names at once, so they remain usable after this first run is
        // disposed.
        using (var first = new Play(setup))
            shown = first.Find("feature").Children.ToLookup(node => node.IsLive, node => node.Name);

        // These two entrances stay hidden in this setup; the rest are live and are opened one by
        // one below.
        Assert.Equal(["Turntable", "AchievementEntrance"], shown[false]);
        Assert.All(shown[true], name =>
        {
            // A fresh run for each entrance keeps the page opened by one from covering the next.
            using var play = new Play(setup);
            play.TapEach($"feature/{name}");
            // A page must cover the panel and the loading must have ended; either alone could hold
            // too early.
            play.Until(() => SDKUIManager.Instance.IsCovering && !play.IsBlocked);
        });
    }

    [Fact]
    public void An_envelope_that_does_not_open_gives_way_to_the_pop_up_box()
    {
        using var play = new Play(LoggedIn);
        // The refusal makes the novice task's envelope fail, which sends the button on to the
        // pop-up box.
        play.Network.Refuse("new_user_envelope");

        play.TapEach("OpenNoviceTask");

        Assert.True(play.Shows("QoPopupBoxView"));
    }

    [Fact]
    public void The_read_outs_follow_the_balances_and_name_their_kind()
    {
        using var play = new Play(LoggedIn);

        play.TapEach("AddUserScore", "AddUserScore", "SubUserScore", "GetUserCoinInfo", "AddCurrencyCoin");

        // The balance after two additions and one subtraction. The coin read-out must show the
        // same number, formatted as currency.
        Assert.Equal(1000, play.Balance("host:coin"));
        Assert.Equal(["Coins", 1000d.ToCurrencyString()], play.TextsIn("coinTxt"));
        Assert.Equal(["Cash", "0"], play.TextsIn("cashTxt"));
        Assert.Equal("100", play.TextOf("currentCoinTxt/Figure"));

        play.Give(250);
        // The update names the kind as well as the figure, so the read-out changes from "Cash" to
        // "Coins" along with its number.
        ScoreInfoSys.UpdateScore("coin", 7);
        Assert.Equal(["Coins", "7"], play.TextsIn("cashTxt"));
        Assert.Equal("250", play.TextOf("diamondTxt/Figure"));
    }

    [Fact]
    public void A_passed_level_counts_for_the_player_the_tree_and_the_newcomer_plan()
    {
        using var play = new Play(LoggedIn with { Before = _ => Store.SetFlag(PlayerInfo.NewcomerWelfareGuideKey) });

        // Tapped five times, which takes the level from its starting 100 to 105 and the newcomer
        // count from 0 to 5.
        play.TapEach([.. Enumerable.Repeat("AddLevel", 5)]);

        Assert.Equal((105, 5), (PlayerInfo.GameLevel, PlayerInfo.GetNewcomerWelfareData(NewcomerWelfareTaskType.game_level)));
        Assert.True(play.Shows("feature/ChristmasTask/new"));
    }

    [Fact]
    public void The_achievement_chest_appears_and_is_settled()
    {
        using var play = new Play(LoggedIn);
        var chest = play.Find("AchievementView");
        // The chest exists in the tree from the start but cannot be tapped until OpenAchievement
        // has run.
        Assert.False(play.CanReach(chest));

        play.TapEach("OpenAchievement", "AchievementView");

        AssertLogged(play, "下一个宝箱是第1个宝箱");
        AssertLogged(play, "领取第1个宝箱");
        Assert.True(play.Shows("QoSettlementView"));
        // Settling has paid 100 coins and shrunk the chest to nothing, which takes it off the
        // panel without removing its node.
        Assert.Equal((100, Vector2.Zero), (play.Balance("host:coin"), chest.Scale));
    }

    /// <summary>
    /// The third body holds JSON inside a JSON string, so the inner quotes must reach the server
    /// still escaped.
    /// </summary>
    [Theory]
    [InlineData("WithdrawPageTest", "/api/pointsWithdraw/page", """{"data":{"sysCode":"coin"}}""", "查询提现首页失败")]
    [InlineData("withdrawAccountTest", "/api/withdraw_account", "", "绑定提现信息失败")]
    [InlineData("UploadTransformInfo", "/internal/adjust/clientAttribution", """
        {"data":{"clickLabel":"{\"inviteCode\":\"SAMPLE_0001\",\"inviteType\":\"2\"}","network":"invite","trackerName":"invite"}}
        """, "上报归因信息失败")]
    public void A_test_request_is_accepted_and_a_refusal_is_logged(string button, string path, string body, string failed)
    {
        using var play = new Play(LoggedIn);

        play.TapEach(button);
        // The last request to the path is compared, so requests made there earlier, by the login
        // for example, do not matter.
        Assert.Equal(body, play.Network.To(path)[^1].Body);
        Assert.DoesNotContain(play.Logs, line => line.Message.Contains(failed));
        // The device id must not appear in any log line so far.
        Assert.DoesNotContain(play.Logs, line => line.Message.Contains(Account.Current.deviceId));

        // From here on the same path is refused, and the second tap must log the server's message
        // after the failure text.
        play.Network.Refuse(path, msg: "no");
        play.TapEach(button);
        AssertLogged(play, $"{failed}</color> 返回结果=no");
    }

    [Fact]
    public void A_new_country_is_sent_with_the_unlogged_assist_code_and_logs_in_again()
    {
        using var play = new Play(LoggedIn);
        // The country input is still empty, so this tap only logs; the Single below proves that it
        // sent nothing.
        play.TapEach("ChangeCountryCode");
        AssertLogged(play, "国家为空");

        play.Type("Country", "BR");
        play.TapEach("ChangeCountryCode");

        Assert.Equal("?pw=4821&userId=100001&country=BR", Assert.Single(play.Network.To("update_country")).Url.Query);
        // The new country and currency show that the panel logged in again after the change.
        Assert.Equal(("UserId: 100001 国家：BR", "BRL"), (play.TextOf("UserId"), Account.Currency));
        // The assist code travels in the query but must be kept out of the log.
        Assert.DoesNotContain(play.Logs, line => line.Message.Contains("pw=4821"));
    }

    [Fact]
    public void Offline_seconds_that_are_no_number_get_a_toast()
    {
        using var play = new Play(LoggedOut);

        // Text that is not a whole number is refused when Enter submits it, and the player gets a
        // toast.
        play.Type("Offline", "soon");
        play.Press(Key.Enter);

        Assert.Equal("输入的离线宝箱时间格式有错，\n请输入整数！", play.Toast);
    }

    [Fact]
    public void A_toast_is_drawn_over_the_log_and_over_the_loading_of_a_later_login()
    {
        using var play = new Play(LoggedOut);
        play.Type("Offline", "soon");
        play.Press(Key.Enter);

        // Holding the login's answer keeps the loading on screen, so the toast can be compared
        // with it before the hold is released.
        using (play.Network.Hold("/account/login"))
        {
            play.TapEach("SDKInit");
            Assert.True(play.IsBlocked);
            Assert.Equal([], play.DrawnOver(QoToastView.Instance!.Node));
        }
        play.Until(() => !play.IsBlocked);
        play.TapEach("AdPlay");
        // The host's ad is the only thing drawn over the toast.
        Assert.Equal(["Host/SampleAd"], play.DrawnOver(QoToastView.Instance!.Node).Select(node => node.Path));
    }

    // The log stays above every page, so its switch must keep clear of their titles, whether a page fills the screen or pops
    // up, and out from under the ads that the host shows at the bottom.
    [Theory]
    [InlineData("feature/PointsMall")]
    [InlineData("feature/OnlineShop")]
    [InlineData("OpenSlot")]
    [InlineData("OpenPopupBox")]
    [InlineData("OpenNewcomerGuide")]
    public void The_log_switch_covers_no_title_of_a_page_that_the_panel_opens_and_can_still_be_tapped(string button)
    {
        using var play = new Play(LoggedIn);
        play.Open(() => play.Tap(button));
        var logSwitch = play.Find("LogView/Switch");

        // Titles without any text are left out, as there is nothing on them to cover.
        var titles = play.FindAll("Title").Where(title => play.TextsIn(title.Name).Count > 0).ToList();

        // Assert.All passes on an empty list, so without this check a page with no titles would
        // prove nothing.
        Assert.NotEmpty(titles);
        Assert.All(titles,
            title => Assert.False(title.CanvasBounds.Overlaps(logSwitch.CanvasBounds), $"the switch covers \"{title}\""));
        Assert.True(
            play.CanReach(logSwitch), $"a tap on the switch lands on \"{play.Run.Input.TopHit(logSwitch.CanvasPosition)}\"");
        // Being reachable by a tap is not enough: a graphic that ignores taps could still hide the
        // switch, so everything drawn over it is checked for overlap.
        Assert.DoesNotContain(play.DrawnOver(logSwitch).SelectMany(canvas => canvas.LiveSubtree()),
            node => node.Get<Graphic>() is not null && node.CanvasBounds.Overlaps(logSwitch.CanvasBounds));
    }

    // The open log is drawn over every page, so the back key puts it away first and leaves the page, and the next press
    // closes the page.
    [Theory]
    [InlineData("feature/OnlineShop", "QoOnlineShopGiftSelectionView")]
    [InlineData("OpenSlot", "QoSlotView")]
    public void Escape_puts_the_open_log_away_before_it_closes_the_page_under_it(string button, string page)
    {
        using var play = new Play(LoggedIn);
        play.Open(() => play.Tap(button));
        play.Tap("LogView/Switch");
        // Front first, so the log's list must come before the page.
        Assert.Equal(["LogRoot", page], Covering(play));

        play.Press(Key.Escape);
        Assert.Equal([page], Covering(play));
        // The switch is in reach again over the open page, so the first press hid only the list.
        Assert.True(play.CanReach(play.Find("LogView/Switch")));

        play.Press(Key.Escape);
        Assert.Empty(Covering(play));
        Assert.True(play.Shows("LogView/Switch"));
    }

    /// <summary>The log's list and the pages that show over the panel, front first.</summary>
    private static List<string> Covering(Play play)
    {
        // Settling first keeps pages that are still opening or closing out of the answer.
        play.Settle();
        // The log's list is put first without comparing its canvas; only the pages are ordered by
        // their sorting order, highest first.
        return
        [
            .. play.Shows("LogView/LogRoot") ? ["LogRoot"] : Array.Empty<string>(),
            .. SDKUIManager.Instance.Pages.Where(shown => shown.IsLive && SDKUIManager.Covers(shown))
                .OrderByDescending(shown => shown.Canvas.SortingOrder).Select(shown => shown.Node.Name),
        ];
    }

    /// <summary>
    /// Matches any line logged since the run began, so the fragment must be one that earlier steps
    /// do not log.
    /// </summary>
    private static void AssertLogged(Play play, string part) => Assert.Contains(play.Logs, line => line.Message.Contains(part));
}
