namespace Quarlo.Desktop;

/// <summary>Other apps, of which there are only samples: opening one installs it, and opening it again plays it.</summary>
internal sealed class SampleApps(HostScreen screen, HostAccount account)
{
    private const string OpenedPath = "/overseas_attribution_service/api/app/opened";
    private const string VisitPath = "/overseas_game_service/api/game/lazada/visit";

    public static bool IsInstalled(string package) => Store.GetFlag(Key(package));

    /// <summary>Answers "1" when the app was there to be opened, and "0" when it had to be installed first.</summary>
    public void Open(string package, Caller caller)
    {
        var wasInstalled = IsInstalled(package);
        Store.SetFlag(Key(package));
        // A real app would tell the servers of its own progress.
        account.Post(OpenedPath, new { pkgName = package }, books: true);
        screen.LeaveFor("SampleApp", "HostSampleApp", "phone", wasInstalled ? "HostAppPlayed" : "HostAppInstalled",
            HostScreen.Quotation(package));
        caller.Confirm(wasInstalled);
    }

    /// <summary>
    /// Opens a campaign's page in the browser. A real shop would tell the servers of the visit itself, so the visit is told
    /// before the game has its focus back, and not at all when nothing opened the page.
    /// </summary>
    public void VisitShop(string url)
    {
        var opened = true;
        Action? leave = null;
        // Without a browser the player stays, and the card would hide the note that says so.
        if (!Links.Open(url, Unopened))
            return;
        // The draw looks for the visit when the focus returns, which a missing or background browser would never bring about.
        leave = screen.LeaveFor("SampleOffer", "HostSampleOffer", "shop", "HostShopVisited", back: regain =>
        {
            if (opened)
                account.Post(VisitPath, new { }, _ => regain(), books: true);
            else
                regain();
        });

        void Unopened()
        {
            opened = false;
            leave?.Invoke();
        }
    }

    private static string Key(string package) => $"host_installed_{package}";
}
