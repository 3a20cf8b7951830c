/*
 * Covers what the player sees when the service refuses, fails or delays a request. One theory
 * sends a named road to the point where it waits for the server, gives a chosen answer and expects
 * one toast and an unchanged balance. Two more run a table of actions through a refusal or a held
 * reply and check that no win is played early, and after a refusal that the action can be taken
 * again and is booked once. A further test fills the disk under the service and frees it again.
 * Each test builds its own game, so nothing booked carries over.
 */
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Core;

public sealed class RefusalTests
{
    // Each road is made ready, then ends where the player waits for the server's verdict on what was just asked for; the
    // verdict is given to the request of the path named.
    private static readonly Dictionary<string, Road> Roads = new()
    {
        ["credit"] = new("/api/ad_rebate/finished", null, play =>
        {
            // The page is shown directly, without a game before it; the request for the credit
            // goes out once the ad has been watched.
            QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: true);
            play.WatchAd();
        }),
        ["spin"] = new("\"gameCode\":\"new_lucky_wheel\"", play => play.Open(() => QoNewWheelModel.Instance.Show()), play =>
        {
            // The path of this road is a piece of JSON with the wheel's game code, not a URL, so
            // the rule picks out the wheel's request by its contents.
            play.Open(() => play.Tap("QoNewWheelView/Spin"));
        }),
        ["guess"] = new("/api/guess_color/play", play => play.Open(() => QoGuessColorModel.Instance.Show()),
            play => play.Open(() => play.Tap("QoGuessColorView/Card2"))),
        ["task"] = new("/daily_task/finished", play => play.Open(() => play.Tap("Lobby/DailyTask")),
            play => play.Open(() => play.Tap("Task0/Claim"))),
        ["page"] = new("/api/guess_color", null, play => play.Open(() => play.Tap("Lobby/GuessColor"))),
        ["records"] = new(
            "/pointsWithdraw/withdrawRecord", null, play => play.Open(QoBonusPoolRecordModel.Instance.ShowDailyBonus)),
        ["double"] = new("/api/game/doubles", play =>
        {
            AchievementModel.Instance.ReachReward(true, chest => SettlementModel.Show(chest, SceneType.Achievement), null);
            // The settlement page is shown from the callback of the reward, so the game has to
            // settle before Double can be tapped in the next step.
            play.Settle();
        }, play =>
        {
            play.Tap("QoSettlementView/Double");
            play.WatchAd();
        }),
        ["gift task"] = new("/online_shop/task_take", play =>
        {
            // The order counts: the stages are finished first, then the day turns, and only then
            // is the shop opened, so the page shows the finished task with its claim button.
            play.FinishShopStages(12);
            play.NextDay();
            play.OpenGiftShop();
        }, play => play.Open(() => play.Tap("Item0/ClaimBtn"))),
        ["gift sign-in"] = new("/online_shop/sign", play =>
        {
            play.FinishShopStages(22, 23, 33);
            play.OpenGiftShop();
        }, play =>
        {
            play.Tap("Item1/GoBtn");
            play.WatchAd();
        }),
        ["offer wall"] = new("/coin_wall/take", play =>
        {
            play.OpenWall();
            play.VisitApp("Task11");
        }, play => play.Open(() => play.Tap("Task11/btn"))),
        ["card"] = new("/withdraw_account/creditCardInfo", null, play => play.Open(QoCreditCardView.ShowView)),
        ["e-mail"] = new("/api/account/bindEmail", null,
            play => play.Open(() => EmailAddress.Bind(EmailAddress.Example, "CreditCardGift", () => { }))),
        ["cash-out"] = new("/api/game/withdraw/apply", null, play =>
        {
            // The cash-out is called directly with its own request object, without a page to tap
            // on, so the time until the reply is passed by hand below.
            QoWithdrawUtils.Withdraw(new() { amount = 1, type = QoWithdrawType.daily_task, id = 1, withdrawType = "Paypal" });
            play.Wait(2);
            play.Settle();
        }),
    };

    /// <summary>
    /// An empty answer stands for a request that fails outright. It ends in the NetworkError text,
    /// as do a body that is not JSON and a success without the expected data. Otherwise the code
    /// picks the text, and one without a text of its own, such as 7, falls back to Refused. Some
    /// roads have their own wording: 412 gives RefusedNotEarned on the wheel but WithdrawFailedTips
    /// on a cash-out, and 400 gives EmailFail when an address is bound.
    /// </summary>
    [Theory]
    [InlineData("credit", """{"code":429,"msg":"Today's limit is reached."}""", "LimitTips")]
    [InlineData("credit", """{"code":408,"msg":"The time stamp is out of date."}""", "RefusedClock")]
    [InlineData("credit", """{"code":403,"msg":"The signature is wrong."}""", "RefusedSignature")]
    [InlineData("credit", """{"code":0,"data":{}}""", "NetworkError")]
    [InlineData("spin", """{"code":412,"msg":"The balance is too low."}""", "RefusedNotEarned")]
    [InlineData("spin", """{"code":401,"msg":"The access token is missing or wrong."}""", "RefusedLogin")]
    [InlineData("spin", "<html>", "NetworkError")]
    [InlineData("guess", """{"code":409,"msg":"This was already taken."}""", "RefusedTaken")]
    [InlineData("guess", """{"code":400,"msg":"There is no such card."}""", "RefusedRequest")]
    [InlineData("task", """{"code":404,"msg":"There is no such task."}""", "RefusedUnknown")]
    [InlineData("task", """{"code":7,"msg":"No."}""", "Refused")]
    [InlineData("task", "", "NetworkError")]
    [InlineData("page", """{"code":401,"msg":"The access token is missing or wrong."}""", "RefusedLogin")]
    [InlineData("records", """{"code":404,"msg":"There is no such coin kind."}""", "RefusedUnknown")]
    [InlineData("double", """{"code":429,"msg":"Today's limit is reached."}""", "LimitTips")]
    [InlineData("double", """{"code":408,"msg":"The time stamp is out of date."}""", "RefusedClock")]
    [InlineData("double", "", "NetworkError")]
    [InlineData("gift task", """{"code":409,"msg":"This was already taken."}""", "RefusedTaken")]
    [InlineData("gift task", "", "NetworkError")]
    [InlineData("gift sign-in", """{"code":429,"msg":"Today's limit is reached."}""", "LimitTips")]
    [InlineData("offer wall", """{"code":412,"msg":"The task is not done."}""", "RefusedNotEarned")]
    [InlineData("offer wall", "", "NetworkError")]
    [InlineData("card", "", "NetworkError")]
    [InlineData("e-mail", """{"code":400,"msg":"The address is not one."}""", "EmailFail")]
    [InlineData("e-mail", "", "NetworkError")]
    [InlineData("cash-out", """{"code":105,"msg":"The tier's limit is reached."}""", "WithdrawLimitTips")]
    [InlineData("cash-out", """{"code":412,"msg":"The balance is too low."}""", "WithdrawFailedTips")]
    [InlineData("cash-out", "", "NetworkError")]
    public void A_refusal_is_told_in_the_players_words_once_and_grants_nothing(string road, string answer, string text)
    {
        using var play = new Play(new Setup
        {
            Language = ECountryCode.BR,
            Before = play => play.PaceWheel(new() { levelMaxPerRound = 1, levelMaxPerDay = -1 }),
        });
        // The road is taken apart by position, so these names must follow the order of the
        // record's parameters.
        var (path, prepare, act) = Roads[road];
        prepare?.Invoke(play);
        // Balance and toasts are reset as a baseline after the preparation, since getting ready
        // may itself earn or announce something that is not part of the refusal.
        var balance = play.Balance();
        play.Toasts.Clear();
        // The rule is in force only while the action runs. The preparation before it therefore
        // talks to a service that answers normally.
        using (answer == "" ? play.Network.Fail(path) : play.Network.AnswerRaw(path, answer))
            act(play);
        // Time passes after the rule is lifted, so a second toast, a late reward or a lasting
        // block would have shown up by the checks.
        play.Wait(3);

        // Comparing the whole list proves two things at once: the wording, and that it was said a
        // single time.
        Assert.Equal([Texts.Get(text)], play.Toasts);
        Assert.Equal(balance, play.Balance());
        Assert.False(play.Shows("QoRewardView") || play.IsBlocked);
    }

    [Fact]
    public void A_full_disk_under_the_service_is_told_with_its_folder_and_the_card_game_is_played_once_there_is_room()
    {
        // Declared before the game and so disposed after it, the disk outlives the service that
        // keeps its data there.
        using var disk = new SmallDisk();
        using var play = new Play(new Setup { DataFolder = disk.Path });
        // The page is fetched while there is still room; only the card plays that follow meet the
        // full disk.
        play.Open(() => QoGuessColorModel.Instance.Show());
        disk.Fill();

        // The store's notice of the same disk may come first; a refusal after it brings the notice back with the service's file.
        var told = new List<string>();
        foreach (var card in new[] { "Card2", "Card3" })
        {
            play.Open(() => play.Tap($"QoGuessColorView/{card}"));
            // The notice is read before BackToGame is tapped, as the tap sends it away and lets
            // the next card be played.
            told.Add(string.Join(" ", play.TextsIn("Host/DiskFull")));
            play.Tap("Host/DiskFull/BackToGame");
        }
        // Whichever of the two notices comes first, each has to name the folder; the check below
        // needs only one of them to name the service's file.
        Assert.All(told, notice => Assert.Contains(disk.Path, notice));
        // Nothing was booked, so the player is asked to try again rather than told that the game will.
        Assert.Contains(told, notice => notice.Contains($"{disk["service.db"]} is full", StringComparison.Ordinal)
            && notice.Contains(Texts.Get("HostServiceDiskFullNote"), StringComparison.Ordinal));
        // The notice replaces the usual refusal toast, so the player is not told twice.
        Assert.Empty(play.Toasts);

        disk.Free();
        // A card not tried before is taken, and the page was never reopened, which shows that the
        // refused plays left it usable.
        play.Tap("QoGuessColorView/Card1");
        // The outcome of a card is not fixed, so either the reward page or a text in the result
        // label ends the wait.
        play.Until(() => play.Shows("QoRewardView") || play.TextOf("QoGuessColorView/Result").Length > 0);
        // Three cards were tapped but one claim is on the server: the two refused plays left
        // nothing behind.
        Assert.Equal(1, play.OnServer(call => call.Claims.Count("guess_color")));
    }

    // Each action is taken while the service refuses it, then again as the player would take it the first time. Each names
    // the page that must stay up for it, the day's count of its scene, if it has one, and the label with the visit's plays,
    // if it shows them.
    private static readonly Dictionary<string, Refusable> Actions = new()
    {
        ["free spin"] = new("\"gameCode\":\"new_lucky_wheel\"", "QoNewWheelView", ExtendsSceneType.NewLuckyWheel, null,
            play => play.Open(() => QoNewWheelModel.Instance.Show()), play => play.Tap("QoNewWheelView/Spin")),
        ["offline gift"] = new("/api/ad_rebate/finished", "QoOfflineBoxView", SceneType.OfflineBox, null, play =>
        {
            play.Restart(TimeSpan.FromMinutes(11));
            // The gift page is expected to open by itself after eleven minutes away. Asserting it
            // here makes a failed preparation stand out from a failed refusal.
            Assert.True(play.OpensByItself("QoOfflineBoxView"));
        }, play =>
        {
            play.Tap("Gift1");
            play.WatchAd();
        }, ShowsWin: play => play.Shows("QoOfflineBoxView/Opened")),
        ["pop-up chest"] = new("/api/ad_rebate/finished", "QoPopupBoxView", SceneType.PopupBox, null,
            play => play.Open(() => PopupBoxModel.Instance.Show()), play =>
            {
                // The chest's win is silent, so it is recognised by the sprite changing to the
                // open chest. The sound check alone would miss it.
                play.Tap("QoPopupBoxView/Open");
                play.WatchAd();
            }, ShowsWin: play => play.Find("QoPopupBoxView/Chest").Get<Image>()!.Sprite == Sprite.Load("chest-open")),
        ["slot spin"] = new("/api/ad_rebate/finished", "QoSlotView", SceneType.Slot, new("Spins", ":1/3"),
            play => play.Open(() => SlotModel.Instance.Show()), play =>
            {
                // One booked spin is expected to turn the label's ending into ":1/3"; after a
                // refusal the label must read as it did before.
                play.Tap("QoSlotView/Spin");
                play.WatchAd();
            }),
        ["scratch card"] = new("/api/ad_rebate/finished", "QoScratcherView", SceneType.ScratchCard, new("CardsLeft", null),
            play => play.Open(() => play.Tap("Lobby/ScratchCard")), play =>
            {
                // Unlocking and watching the ad only open the card; the six scratches are what
                // would uncover a win. Fewer than two covers left counts as shown. Its counter has
                // no expected ending, so that label is compared after the refusal only.
                play.Tap("QoScratcherView/Unlock");
                play.WatchAd();
                play.Scratch(6);
            }, ShowsWin: play => play.FindAll("QoScratcherView/Cover").Count() < 2),
        ["tree gift"] = new("/api/ad_rebate/finished", "QoChristmasBoxView", null, null, play =>
        {
            // One shake is granted because the gift page is reached only through the tree. The
            // wait for the page and the settling make sure its Open button is there to tap.
            QoChristmasTaskModel.Instance.CanShakeTimes = 1;
            play.Open(() => QoChristmasTaskModel.Instance.Show());
            play.Tap("QoChristmasTaskView/Shake");
            play.Until(() => play.Shows("QoChristmasBoxView"));
            play.Settle();
        }, play =>
        {
            play.Tap("QoChristmasBoxView/Open");
            play.WatchAd();
        }),
    };

    /// <summary>
    /// Names are handed to the theories and looked up in the table again, so an action added there
    /// is run through both of them without further changes.
    /// </summary>
    public static TheoryData<string> ActionNames => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void A_refused_action_shows_no_win_is_not_used_up_and_is_booked_once_when_taken_again(string action)
    {
        using var play = new Play(TakingActions);
        // Unpacked by position, so the order must match the record's seven parameters; the two
        // parts not used here are dropped.
        var (_, page, scene, counter, _, take, _) = Actions[action];
        var plays = Take(play, Actions[action], (network, path) => network.Refuse(path, 503, "The service's disk failed."));

        Assert.Single(play.Toasts);
        AssertNoWin(play, Actions[action]);
        Assert.False(play.Shows("QoRewardView") || play.IsBlocked);
        // The page staying up is what makes the second take possible, since the preparation is not
        // run again.
        Assert.True(play.Shows(page));
        Assert.Equal(0, play.Balance());
        // Without a counter both sides are empty strings, so the line passes for actions whose
        // page shows no number of plays. The scene's count below works the same way: a missing
        // scene passes as 0 here and as 1 after the booking.
        Assert.Equal(plays, counter is null ? "" : play.TextOf(counter.Path));
        Assert.Equal(0, scene is null ? 0 : Pacing.Of(scene).currentLevel);

        // The refusing rule ended with the first take, so the same taps now reach a service that
        // answers.
        take(play);
        play.Until(() => play.Shows("QoRewardView"));
        // Still the single toast of the refusal: the successful take must not add one.
        Assert.Single(play.Toasts);
        // The free spin is booked as a wheel_spin claim and the others as a watched ad, so the sum
        // is 1 either way. A double booking, or one left over from the refused take, would make it
        // 2.
        Assert.Equal(1, play.OnServer(call => call.Activity.Ads()) + play.OnServer(call => call.Claims.Count("wheel_spin")));
        Assert.Equal(1, scene is null ? 1 : Pacing.Of(scene).currentLevel);
        if (counter?.After is { } after)
            Assert.EndsWith(after, play.TextOf(counter.Path), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void While_its_booking_is_awaited_an_action_shows_no_win(string action)
    {
        using var play = new Play(TakingActions);
        // The check runs as the meanwhile step, six seconds into the wait and before the held
        // reply is let go, so it sees the page with its booking still open.
        Take(play, Actions[action], (network, path) => network.Hold(path), () => AssertNoWin(play, Actions[action]));
        // Once the reply is released the win has to follow; without this a page that never plays a
        // win would pass.
        play.Until(() => play.Shows("QoRewardView"));
        Assert.Empty(play.Toasts);
    }

    // Nothing but the scenes of the actions opens by itself, and the pop-up box opens at the first ask.
    private static Setup TakingActions
    {
        get
        {
            // The switches here must cover the scenes of the action table, or an action added
            // there would find its page closed.
            var only = Setup.OpeningOnly(
                "Openbox__offline", "Openbox__popup", "new_lucky_wheel", "Slot", "LuckyScratch", "christmas");
            return only with
            {
                Catalogue = catalogue =>
                {
                    // The with expression replaces the catalogue delegate, so the earlier one is
                    // called by hand first; leaving it out would lose the switches it sets.
                    only.Catalogue!(catalogue);
                    // Single throws if the pop-up scene is absent or listed twice, so a changed
                    // catalogue fails loudly instead of leaving the pacing as it was.
                    var box = catalogue["pacing"]!["enterSdk"]!["gameSceneConfigList"]!.AsArray()
                        .Single(scene => $"{scene!["gameCode"]}" == "Openbox__popup")!;
                    (box["firstTimes"], box["lockTimes"], box["lockInterval"]) = (0, 0, 0);
                },
            };
        }
    }

    // What the pages play for a win: the reels' stop, the scratch card's and the wheel's fanfares.
    private static readonly string[] WinSounds = ["GameSlotStop", "GameScratchComplete", "GameAward"];

    /// <summary>
    /// Makes an action ready and takes it while the network answers its booking by the rule given, then waits long enough for
    /// any win to have played. The sounds are those of the take; the label of the visit's plays, as it was before, is returned.
    /// </summary>
    private static string Take(
        Play play, Refusable action, Func<TestNetwork, string, TestNetwork.Rule> answer, Action? meanwhile = null)
    {
        // Preparing comes before the label is read and the sounds are cleared, since opening pages
        // may play sounds and fill the label.
        action.Prepare(play);
        var plays = action.Counter is { } counter ? play.TextOf(counter.Path) : "";
        play.Sounds.Clear();
        using (answer(play.Network, action.Path))
        {
            action.Take(play);
            // The wait lies inside the block on purpose: a win played too early has to show while
            // the reply is still refused or held.
            play.Wait(6);
            meanwhile?.Invoke();
        }
        return plays;
    }

    private static void AssertNoWin(Play play, Refusable action)
    {
        // Sounds are compared by their ending, so a folder in front of the name does not matter.
        Assert.DoesNotContain(play.Sounds, sound => WinSounds.Any(win => sound.EndsWith(win, StringComparison.Ordinal)));
        // An action without a visual test counts as showing no win here, which leaves the sound
        // check to decide for it.
        Assert.False(action.ShowsWin?.Invoke(play) ?? false);
    }

    /// <param name="ShowsWin">Whether the page shows a win of the kind that plays no sound.</param>
    private sealed record Refusable(
        string Path,
        string Page,
        Enum? Scene,
        Counter? Counter,
        Action<Play> Prepare,
        Action<Play> Take,
        Func<Play, bool>? ShowsWin = null);

    /// <summary>The label with the plays of a visit, and how it ends once the action is booked, if the page is still up.</summary>
    private sealed record Counter(string Path, string? After);

    /// <summary>
    /// A road that can start from a new game has no preparation and passes null.
    /// </summary>
    private sealed record Road(string Path, Action<Play>? Prepare, Action<Play> Act);
}
