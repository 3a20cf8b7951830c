/*
 * Checks how the shared page manager stacks, reports and closes the SDK's pages. Each test drives
 * a fresh game, disposed after it, and reads the result from canvas sorting orders, from what is
 * drawn or reachable, or from the calls and events the host recorded. Where the order of callbacks
 * matters, a listener that writes each one down is handed to the page, and its list is compared
 * whole, so a missing, extra or misplaced callback fails the test.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Core;

public sealed class PageManagerTests : IDisposable
{
    private readonly Play play = new();
    private readonly Diary diary = new();

    private static SDKUIManager Pages => SDKUIManager.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Pages_are_ordered_by_placement_and_by_how_many_exist_hidden_ones_included()
    {
        // Pages that exist before the test count too, so their number is added to each expected
        // order. The numbers then grow by ten for each page made here: AdLimit gets 100, AdLoad
        // 1010 with one page before it, RewardView 120 because the hidden AdLoad still counts, and
        // AdLimit, shown again, 130.
        var others = Pages.GetViewCount();
        Assert.Equal(100 + others, Pages.ShowView(SceneType.AdLimit)!.Canvas.SortingOrder);
        Assert.Equal(1010 + others, Pages.ShowView(SceneType.AdLoad)!.Canvas.SortingOrder);
        Pages.HideView(SceneType.AdLoad);
        Assert.Equal(120 + others, Pages.ShowView(SceneCommonType.RewardView)!.Canvas.SortingOrder);
        Assert.Equal(130 + others, Pages.ShowView(SceneType.AdLimit)!.Canvas.SortingOrder);
        // An order passed by the caller is used as given, with neither a base nor the page count
        // added.
        Assert.Equal(57, Pages.ShowView(SceneCommonType.RewardView, null, 57)!.Canvas.SortingOrder);
    }

    [Fact]
    public void A_page_that_is_shown_again_takes_its_lifted_parts_along()
    {
        play.Open(() => QoCreditCardView.ShowView());
        play.Open(() => Pages.ShowView(SceneType.AdLimit));
        play.Open(() => QoCreditCardView.ShowView());

        // AdLimit opened over the card page, so its Close button can be reached again only if the
        // second showing raised that button along with the page.
        Assert.True(play.CanReach(play.Find("QoCreditCardView/Close")));
    }

    [Fact]
    public void A_toast_is_drawn_over_every_page_that_opened_before_or_after_it()
    {
        play.EnterBoard();
        QoToastView.Show("Before");
        play.Open(() => Pages.ShowView(SceneType.AdLoad));
        play.Open(() => QoCreditCardView.ShowView());
        play.Open(() => Pages.ShowView(SceneCommonType.RewardView));
        play.Open(SDKGaming.instance.ShowLogView);
        Assert.Empty(play.DrawnOver(QoToastView.Instance!.Node));

        // A page shown for the second time must not climb over the toast either, and neither may a
        // toast shown after it end up below.
        play.Open(() => Pages.ShowView(SceneType.AdLoad));
        QoToastView.Show("After");
        play.Step();
        Assert.Equal("After", play.Toast);
        Assert.Empty(play.DrawnOver(QoToastView.Instance!.Node));
    }

    [Fact]
    public void The_listener_hears_every_step_and_the_time_on_the_page_is_reported()
    {
        Pages.ShowView(SceneType.AdLimit, diary);
        Pages.HideView(SceneType.AdLimit);
        // Showing a hidden page adds "open" but no second "show", which is why the expected list
        // holds "show" once and "open" twice.
        Pages.ShowView(SceneType.AdLimit, diary);
        play.Time.Advance(TimeSpan.FromMilliseconds(1500));
        Pages.DestroyView(SceneType.AdLimit);
        // The scene without a page configuration ends in the fail callback with the reason, not in
        // an exception.
        Pages.ShowView(SceneType.None, diary);

        Assert.Equal(["show", "open", "hide", "open", "destroy", "fail: config is null"], diary.Entries);
        // Taking the last page_take event picks the visit that the destroy ended, which lasted the
        // 1500 ms advanced above.
        Assert.Equal("1500", play.Host.Events.Last(reported => reported.Name == "page_take").Values["interval"]);
    }

    [Fact]
    public void The_banner_returns_when_the_last_page_that_hid_it_has_closed()
    {
        // Gives the latest banner call, so each assertion sees the banner's present state. It
        // throws if no banner call was made, hence showBanner comes first.
        string Banner() => play.Host.Calls.Last(call => call.Method.EndsWith("Banner")).Method;

        SDKUtil.showBanner("quarlo");
        // The loading page leaves the banner alone. Of the two pages after it, closing AdLimit
        // changes nothing while RewardView is still up.
        Pages.ShowView(SceneType.Loading);
        Assert.Equal("showBanner", Banner());
        Pages.ShowView(SceneType.AdLimit);
        Pages.ShowView(SceneCommonType.RewardView);
        Pages.DestroyView(SceneType.AdLimit);
        Assert.Equal("hideBanner", Banner());
        Pages.DestroyView(SceneCommonType.RewardView);
        Assert.Equal("showBanner", Banner());
    }

    [Fact]
    public void A_native_ad_shows_only_while_its_page_is_on_top()
    {
        play.Open(() => Pages.ShowView(SceneType.AdLimit));
        play.Open(QoSDKCommon.ShowLoading);
        play.Open(QoSDKCommon.HideLoading);
        play.Tap("QoAdLimitView/OK");

        // Loading on top hides the ad with False and its going shows the ad again with an empty
        // first argument; closing the page itself hides it with True.
        Assert.Equal(
            ["showNative QoAdLimitView", "hideNative False", "showNative ", "hideNative True"],
            play.Host.Calls.Where(call => call.Method.EndsWith("Native")).Select(call => $"{call.Method} {call.Arguments[0]}"));
    }

    [Theory]
    [InlineData(nameof(InviteTaskModel), "/api/invitation")]
    [InlineData(nameof(DailyTaskModel), "/daily_task/start")]
    [InlineData(nameof(QoFriendRebateRankModel), "/invitation_ad/rank")]
    public void A_second_open_while_the_first_is_fetching_is_refused(string model, string request)
    {
        Action<SDKViewLifeListener> open = model switch
        {
            nameof(InviteTaskModel) => InviteTaskModel.Instance.Show,
            nameof(DailyTaskModel) => DailyTaskModel.Instance.Show,
            _ => listener => QoFriendRebateRankModel.Instance.ShowWithLoading(listener),
        };
        var second = new Diary();
        // The reply is held back until the block ends, so the second open surely comes while the
        // first is still fetching. The first then finishes normally, the second gets a fail with
        // an empty text, and one request in all has gone out.
        using (play.Network.Hold(request))
        {
            open(diary);
            play.Step();
            open(second);
            play.Step();
        }
        play.Settle();

        Assert.Equal(["show", "open"], diary.Entries);
        Assert.Equal(["fail: "], second.Entries);
        Assert.Single(play.Network.To(request), seen => seen.Url.AbsolutePath.EndsWith(request));
    }

    private sealed class Diary : SDKViewLifeListener
    {
        public List<string> Entries { get; } = [];

        public override void OnShow() => Entries.Add("show");

        public override void OnOpen() => Entries.Add("open");

        public override void OnFail(string error) => Entries.Add($"fail: {error}");

        public override void OnHide() => Entries.Add("hide");

        public override void OnDestroy() => Entries.Add("destroy");
    }
}
