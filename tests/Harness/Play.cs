using System.Text.Json.Nodes;
using Microsoft.AspNetCore.TestHost;
using Quarlo.Desktop;
using Quarlo.Service;

namespace Quarlo.Harness;

/// <summary>The whole app, headless, with the real host and a local service of its own.</summary>
public sealed partial class Play : Headless
{
    public static readonly IReadOnlyDictionary<string, string> Keys = new Dictionary<string, string>
    {
        ["signingKey"] = ServiceClient.SigningKey,
        ["app_secret"] = "TestCampaignSecret0123456789abcd",
        ["assistCode"] = "4821",
    };

    private readonly Setup setup;
    private string? lastToast;

    // A test's thread waits for the service, which needs threads of the same pool to answer.
    static Play() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4 + 8, 1);

    public Play(Setup? setup = null) : base(setup?.Locale ?? "en-US", setup?.Seed ?? 1, setup?.DataFolder)
    {
        this.setup = setup ?? new Setup();
        ClockSkew = this.setup.ClockSkew;
        Network = new TestNetwork(Fail);
        Network.Sent += request => Note($"{request.Method} {request.Url} {request.Body}");
        try
        {
            Launch(Prepare);
            if (this.setup.Start == StartAt.Board)
                EnterBoard();
            Stepped += NoteToast;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public LocalService Service { get; private set; } = null!;
    public TestNetwork Network { get; }
    public HostSpy Host { get; } = new();

    /// <summary>The toast on the screen, or null.</summary>
    public string? Toast => QoToastView.Instance?.Message;

    /// <summary>The toasts shown since the start, in order; a text that replaces another on the screen counts as one more.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>Whether the loading overlay or the ad overlay blocks the screen.</summary>
    public bool IsBlocked => SDKUIManager.Instance.IsShow(SceneType.Loading) || SDKUIManager.Instance.IsShow(SceneType.AdLoad);

    /// <summary>The account's balance in the service's ledger.</summary>
    public decimal Balance(string asset = Asset.Points) => Service.Balance(Sdk.Account.Current.userId, asset);

    /// <summary>
    /// The bookings and claims of every account on the service, leaving out the marks of use: the days on which the account was
    /// used and the day its newcomer plan began, which any request may set and no repeat adds to.
    /// </summary>
    public long Bookings() => ServiceFile.Count(
        DataFolder,
        "SELECT (SELECT count(*) FROM ledger) + (SELECT count(*) FROM claims WHERE kind NOT IN ('login', 'newcomer-begun'))");

    /// <summary>Reads or changes the account in the service, as a handler would.</summary>
    public T OnServer<T>(Func<Call, T> work) => Service.AsAccount(Sdk.Account.Current.userId, work);

    /// <summary>Credits the account without its having earned it, and lets the app load its balances again.</summary>
    public void Give(decimal amount, string asset = Asset.Points)
    {
        OnServer(call => call.Ledger.Book(asset, amount, "test"));
        PlayerInfo.InitUserScoreInfo();
        Settle();
    }

    /// <summary>Does something that a tap elsewhere would, such as opening a page, and waits for it to come to rest.</summary>
    public void Open(Action open)
    {
        open();
        Settle();
    }

    /// <summary>
    /// Does something while the servers book every request of the route and its answer is lost, until the app has given up:
    /// it has told the player, or asked nothing more for twenty seconds. However often the app asks again by itself, nothing
    /// gets through.
    /// </summary>
    public void LoseAnswers(string route, Action act)
    {
        const int QuietFrames = 20 * 60;
        using var lost = Network.Drop(route);
        var (told, sent, quiet) = (Toasts.Count, Network.To(route).Count, 0);
        act();
        Until(
            () =>
            {
                (sent, quiet) = Network.To(route).Count is var now && now > sent ? (now, 0) : (sent, quiet + 1);
                return !IsBlocked && (Toasts.Count > told || quiet > QuietFrames);
            },
            seconds: 120,
            what: $"the app to give up on {route}");
    }

    /// <summary>Taps the nodes in turn, each once what the last one began has come to rest.</summary>
    public void TapEach(params string[] paths) => Array.ForEach(paths, path => Open(() => Tap(path)));

    /// <summary>
    /// Waits for the answers under way, bookings whose lost answers are asked again included, and for pages to finish popping in.
    /// </summary>
    public void Settle()
    {
        do
        {
            Until(() => !LostAnswers.AreAwaited, LostAnswers.Deadline);
            Wait(0.6);
        }
        while (LostAnswers.AreAwaited);
    }

    /// <summary>
    /// Sends other self-opening pages away, each time as if the player came home again, until this one has its turn; false if
    /// it does not come.
    /// </summary>
    public bool OpensByItself(string page)
    {
        for (var turn = 0; turn < 12 && !Shows(page); turn++)
        {
            foreach (var other in SDKUIManager.Instance.Pages)
                other.Destroy();
            SelfOpening.Arrive();
            Settle();
        }
        return Shows(page);
    }

    /// <summary>Sits through the ad that has just been asked for and closes it.</summary>
    public void WatchAd() => CloseAd(after: 3.3);

    /// <summary>Closes the ad before it has earned its reward.</summary>
    public void SkipAd() => CloseAd(after: 0.3);

    /// <summary>Closes the app and the service and starts both again over the same data, after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        Run.SetFocus(false);
        StartAgain(away);
    }

    /// <summary>
    /// Ends the app as a crash does, without the loss of focus of a close, and starts it again after some time away.
    /// </summary>
    public void Crash(TimeSpan away) => StartAgain(away);

    public void NextDay(int days = 1) => Restart(TimeSpan.FromDays(days));

    /// <summary>Drops what has been noted of logs, sounds, toasts, calls and requests, which a long play would pile up.</summary>
    public void Forget()
    {
        static void Drop<T>(List<T> notes)
        {
            notes.Clear();
            notes.TrimExcess();
        }

        Drop(Logs);
        Drop(Sounds);
        Drop(Toasts);
        Drop(Host.Calls);
        Drop(Network.Requests);
    }

    protected override void End()
    {
        base.End();
        Service?.Dispose();
    }

    private void StartAgain(TimeSpan away)
    {
        Note($"end, and start again after {away}");
        End();
        Time.Advance(away);
        Launch(null);
    }

    private void NoteToast()
    {
        if (Toast is { } shown && shown != lastToast)
        {
            Toasts.Add(shown);
            Note($"toast {shown}");
        }
        lastToast = Toast;
    }

    private void CloseAd(double after)
    {
        Until(() => Shows("SampleAd"));
        Wait(after);
        Tap("SampleAd/CloseAd");
        Settle();
    }

    private void Pace(JsonObject catalogue)
    {
        if (setup.Panel)
            PanelCatalogue.LiftPacing(catalogue);
        else if (!setup.SelfOpeningPages)
            HoldBackBoxes(catalogue);
    }

    private void Prepare()
    {
        if (setup.Start != StartAt.FirstLaunch)
            SkipTutorial();
        setup.Before?.Invoke(this);
    }

    private void Launch(Action? before)
    {
        Service = LocalService.Start(new ServiceOptions
        {
            DataFolder = DataFolder,
            SigningKey = ServiceClient.SigningKey,
            Keys = Keys,
            Clock = Time,
            Seed = setup.Seed,
            EditCatalogue = Pace + setup.Catalogue,
            ConfigureHost = host => host.UseTestServer(),
            Origin = ServiceClient.Origin,
            OnError = error => Fail($"The service failed: {error}"),
        });
        Network.Servers = new HttpMessageInvoker(((TestServer)Service.Server).CreateHandler());
        Network.Bookings = Bookings;
        Begin(Network);
        if (setup.Language is { } language)
            Store.SetInt("languages_save_key", (int)language);
        App.Start(new AppOptions
        {
            Server = Service.Origin,
            Secrets = Keys,
            Overrides = setup.Settings,
            Country = setup.Country,
            Debug = setup.Debug,
            Panel = setup.Panel,
        });
        Host.Host = Run.Require<IHostClass>();
        Run.Provide<IHostClass>(Host);
        SelfOpening.HoldWhile(() => !setup.SelfOpeningPages);
        before?.Invoke();
        Step();
        if (!setup.WaitForLogin)
            return;
        if (setup.Panel)
            Tap("SDKInit");
        Until(() => FrameConst.loginInfo is not null);
        Until(() => !Shows("Home/progress"));
        Settle();
    }
}
