namespace Quarlo.Tests.Journeys;

/// <summary>Escape is the phone's back button: on every screen it does what a tap on the front page's close does.</summary>
public class EscapeTests
{
    public static TheoryData<string> Names => ScreenTests.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Escape_presses_the_close_that_a_player_would_tap_on_the_front_page(string name)
    {
        var screen = Screen.All.Single(screen => screen.Name == name);

        // A close that Escape passes by must be one that does nothing when tapped either, as on a locked page.
        if (EscapePresses(screen) is false)
            Assert.Equal(Tapped(screen), Escaped(screen));
    }

    // A panel that a page shows over its own content, with a way out of its own, is what Escape takes away first: the page
    // stays with what the panel covered.
    [Theory]
    [InlineData("operations-qa-answer", "QoOperationalView/Answer", "QoOperationalView/q1")]
    [InlineData("shop-rules", "QoOnlineShopGiftTaskView/RuleView", "QoOnlineShopGiftTaskView/Info")]
    [InlineData("shop-address", "QoOnlineShopGiftTaskView/AddressView", "QoOnlineShopGiftTaskView/Info")]
    [InlineData("shop-reward", "QoOnlineShopGiftTaskView/RewardView", "QoOnlineShopGiftTaskView/Info")]
    [InlineData("invite-task-user", "QoInviteTaskView/UserIdCard", "QoInviteTaskView/Withdraw")]
    [InlineData("draw-guide-won", "QoLuckyDrawPhoneView/Tips", "Guide/Next")]
    [InlineData("panel-judge", "Judge", "ShowJudge")]
    public void Escape_takes_a_panel_inside_a_page_away_before_the_page(string name, string panel, string covered)
    {
        using var play = Screen.All.Single(screen => screen.Name == name).Open();
        Assert.True(play.Shows(panel) && !Reachable(play, covered));

        play.Press(Key.Escape);
        play.Settle();

        Assert.False(play.Shows(panel), $"Escape left the panel up: {string.Join(" | ", play.TextsIn())}");
        Assert.True(Reachable(play, covered), $"Escape took the page away as well: {string.Join(" | ", play.TextsIn())}");

        static bool Reachable(Play play, string path) => play.Shows(path) && play.CanReach(play.Find(path));
    }

    /// <summary>Whether Escape presses the front close, or null when no close shows; either way it must break nothing.</summary>
    private static bool? EscapePresses(Screen screen)
    {
        using var play = screen.Open();
        if (FrontClose(play) is not { } close)
        {
            play.Press(Key.Escape);
            return null;
        }
        var (button, pressed) = (close.Get<Button>()!, false);
        var onClick = button.OnClick;
        button.OnClick = () =>
        {
            pressed = true;
            onClick?.Invoke();
        };
        play.Press(Key.Escape);
        return pressed;
    }

    private static string Escaped(Screen screen)
    {
        using var play = screen.Open();
        play.Press(Key.Escape);
        return Shown(play);
    }

    private static string Tapped(Screen screen)
    {
        using var play = screen.Open();
        play.Tap(FrontClose(play)!);
        return Shown(play);
    }

    // What a player takes for a page's way out: the red close disc, the back arrow out of a panel (not a pager's), or a quiet
    // "No thanks", "Cancel" or "Back", a word without a slab under the page's main button. Of those on the front canvas, the
    // one drawn last is in front.
    private static Node? FrontClose(Play play)
    {
        var cross = Sprite.Load("glyphs/close");
        string[] ways = [Texts.Get("NoThanks"), Texts.Get("Cancel"), Texts.Get("CashOutBack")];
        return play.Run.Stage.Root.LiveSubtree()
            .Select(node => node.Get<Image>()?.Sprite == cross ? node.GetInParents<Button>()?.Node
                : node is { Name: "Back" } && node.Get<Button>() is not null ? node
                : ways.Contains(node.Get<Label>()?.PlainText) && node.GetInParents<Button>()?.Node is { } quiet
                    && quiet.Get<Image>() is null ? quiet : null)
            .OfType<Node>()
            .Where(node => node.Get<Button>()!.Interactable && IsSeen(node) && play.CanReach(node))
            .OrderBy(node => node.GetInParents<Canvas>()!.SortingOrder)
            .LastOrDefault();
    }

    private static bool IsSeen(Node node)
    {
        if (node.CanvasBounds.Size is not { X: > 0, Y: > 0 })
            return false;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Alpha <= 0)
                return false;
        }
        return true;
    }

    // The pages on the screen once things have settled, and the controls that they show.
    private static string Shown(Play play)
    {
        play.Settle();
        return string.Join(" | ", play.Run.Stage.Root.GetInChildren<Canvas>().Where(canvas => canvas.IsLive)
            .Select(canvas => $"{canvas.Node.Name}: {string.Join(", ", play.TextsIn(canvas.Node.Name))}"));
    }
}
