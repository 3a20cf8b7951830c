using Quarlo.Service;

namespace Quarlo.Harness;

/// <summary>
/// Taps, drags, types, changes focus and restarts at random, in rounds of fair and stormy weather. After
/// each round nothing may be left blocked or locked, every page must have a way out, and the balances must be the ledger's.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    private const int RoundLength = 250;
    private const int MostTapsToLeave = 400;

    private static readonly string[] Countries = ["ID", "US", "BR", "TH", "RU", "NG", "PH", "TR", "DE", "JP"];

    private static readonly string[] Typed =
    [
        "player@example.com", "081234567890", "09171234567", "12345678909", "5321234567", "Ada Lovelace", "1", "", " ",
        "\"}{|\\<color=red>{0}", "ทดสอบ 测试 😀", new('9', 300),
    ];

    private readonly Random random;
    private readonly Play play;
    private readonly Weather weather;
    private readonly Queue<string> lastActions = [];

    public RandomPlayer(int seed)
    {
        random = new Random(seed);
        play = new Play(new Setup
        {
            Seed = seed,
            Country = Countries[seed % Countries.Length],
            Language = (ECountryCode)(seed % 17),
            Start = seed % 4 < 2 ? StartAt.FirstLaunch : StartAt.Home,
            // At the shipped pace, so distracted a player would hardly ever meet a box.
            Catalogue = seed % 3 == 0 ? Desktop.PanelCatalogue.LiftPacing : null,
            SelfOpeningPages = true,
            WaitForLogin = false,
        });
        weather = new Weather(play, random);
    }

    /// <summary>The names of the pages and other canvases that the player has touched.</summary>
    public HashSet<string> Visited { get; } = [];

    /// <exception cref="PlayException">Something went wrong; the message ends with the actions that led there.</exception>
    public void Act(int actions)
    {
        try
        {
            for (; actions > 0; actions -= RoundLength)
                PlayRound(Math.Min(actions, RoundLength), stormy: random.Next(2) == 0);
        }
        catch (PlayException fault)
        {
            throw new PlayException($"{fault.Message}\nAfter: {string.Join(", ", lastActions)}");
        }
    }

    public void Dispose() => play.Dispose();

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new PlayException(otherwise);
    }

    private void PlayRound(int actions, bool stormy)
    {
        weather.IsStormy = stormy;
        for (var i = 0; i < actions; i++)
        {
            weather.Turn();
            ActOnce();
        }
        weather.Clear();
        CheckNothingIsStuck();

        // What a storm has garbled, from the token to the switches, only a new login puts right.
        if (stormy)
            Restart(TimeSpan.Zero);
        play.Until(() => PlayerInfo.PlayerWithdrawInfo is not null && play.Run.Http.InFlight == 0);
        Expect((decimal)PlayerInfo.PlayerWithdrawInfo!.coin == play.Balance(),
            $"The app shows {PlayerInfo.PlayerWithdrawInfo.coin} points and the ledger holds {play.Balance()}.");

        // Players with something to spend get further.
        if (random.Next(4) == 0)
            play.Give(random.Next(1, 60) * 1000, random.Next(2) == 0 ? Asset.Points : Asset.Bonus);
        play.Forget();
    }

    private void ActOnce()
    {
        switch (random.Next(1000))
        {
            case < 4: Restart(TimeSpan.FromHours(random.Next(3) == 0 ? 24 : random.NextDouble())); break;
            case < 20: Note("focus", () => play.Run.SetFocus(random.Next(2) == 0)); break;
            case < 24: Note("draw", () => play.Render(90, 160).Dispose()); break;
            case < 60:
                Note("drag",
                () => play.Drag([.. Enumerable.Range(0, random.Next(2, 12)).Select(_ => Somewhere())])); break;
            case < 80: Note("wheel", () => play.Run.Input.Wheel(random.Next(-30, 10))); break;
            case < 90: Note("key", () => play.Press((Key)random.Next((int)Key.MouseLeft))); break;
            case < 130: Note("tap anywhere", () => play.TapAt(Somewhere())); break;
            case < 170: Note("wait", () => play.Wait(random.NextDouble() * 4)); break;
            case < 400 when Game.GameCtrl.Instance is { IsWaiting: true, Board.Blocks: [_, ..] blocks } && !play.Shows("Home"):
                Note("block", () => play.TapAt(blocks[random.Next(blocks.Count)].Node.CanvasPosition));
                break;
            default: TapSomething(); break;
        }
    }

    private void Restart(TimeSpan away) => Note($"restart after {away}", () => play.Restart(away));

    private void TapSomething()
    {
        if (play.Shows("SampleAd") && random.Next(5) > 0)
            play.Wait(3.1);
        if (Reachable() is not { } control)
        {
            play.Wait(0.5);
            return;
        }
        Visited.Add(control.Node.GetInParents<Canvas>()!.Node.Name);
        Note($"{control.Node}", () =>
        {
            // An impatient second tap lands before the app has had a frame to answer the first.
            var point = control.Node.CanvasPosition;
            for (var taps = random.Next(12) == 0 ? 2 : 1; taps > 0; taps--)
            {
                play.Run.Input.PointerDown(point);
                play.Run.Input.PointerUp(point);
            }
            if (control is InputField)
            {
                play.Press(Key.Control, Key.A);
                play.Run.Input.Type(Typed[random.Next(Typed.Length)]);
            }
            play.Step(random.Next(1, 20));
        });
    }

    /// <summary>
    /// A control that a tap would reach. The hundred blocks of the board count as few, so that they do not crowd out the rest.
    /// </summary>
    private Control? Reachable()
    {
        var groups = play.Run.Stage.Root.LiveSubtree().Select(node => node.Get<Control>())
            .Where(control => control is IPressable and not Button { Interactable: false } && control.IsLive)
            .GroupBy(control => (control!.Node.Parent, control.Node.Name)).Select(group => group.ToArray()).ToArray();
        random.Shuffle(groups);
        return groups.Select(group => group[random.Next(group.Length)]).FirstOrDefault(control => play.CanReach(control!.Node));
    }

    private void CheckNothingIsStuck()
    {
        var pages = SDKUIManager.Instance;
        bool IsAtRest()
        {
            // An ad or a share sheet rightly holds its page until the player closes it.
            if (play.FindAll("Host/CloseAd").Concat(play.FindAll("Host/Close")).FirstOrDefault(play.CanReach) is { } close)
                play.TapAt(close.CanvasPosition);
            return !play.IsBlocked && play.Run.Http.InFlight == 0
                && !pages.Pages.Any(page => page is { IsLive: true, isLockView: true });
        }

        play.Until(IsAtRest, 45, "every overlay and lock to be lifted");
        for (var taps = 0; pages.IsCovering; taps++)
        {
            Expect(taps < MostTapsToLeave,
                $"No way out of {string.Join(", ", pages.Pages.Where(page => page.IsLive).Select(page => page.Node.Name))}.");
            if (play.FindAll("Close").LastOrDefault(play.CanReach) is { } close && random.Next(3) > 0)
                Note($"{close}", () => play.TapAt(close.CanvasPosition));
            else if (random.Next(8) == 0)
                Note("rub", () => play.Drag([.. Enumerable.Range(0, 30).Select(_ => Somewhere())]));
            else
                TapSomething();
        }

        // A login that failed for good leaves the loading screen, as it is meant to.
        if (FrameConst.loginInfo is not null)
            play.Until(() => Reachable() is not null, 30, "anything that can be tapped");
    }

    private Vector2 Somewhere() => new((random.NextSingle() - 0.5f) * Stage.Width, (random.NextSingle() - 0.5f) * Stage.Height);

    private void Note(string what, Action act)
    {
        lastActions.Enqueue(what);
        if (lastActions.Count > 14)
            lastActions.Dequeue();
        act();
    }
}
