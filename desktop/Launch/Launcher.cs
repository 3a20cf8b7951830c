using Microsoft.Data.Sqlite;
using Quarlo.Game;
using Quarlo.Sdk;
using Quarlo.Service;

namespace Quarlo.Desktop;

/// <summary>Puts the profile, the local service, the window and the run together, and takes them apart in reverse.</summary>
internal static class Launcher
{
    /// <summary>Runs the game until its window is closed.</summary>
    /// <exception cref="StartupException">Something that the game needs cannot be had.</exception>
    public static void Play(LaunchOptions options)
    {
        WarmUp.Begin("mascot");
        try
        {
            using var profile = new Profile(options.Panel ? Path.Combine(options.DataFolder, "panel") : options.DataFolder);
            using var service = options.Server is null ? StartService(profile, options.Panel) : null;
            var server = options.Server ?? service!.Origin;
            // A proxy from the environment cannot reach this machine's loopback, and must not see its tokens.
            using var http = new SocketsHttpHandler { UseProxy = !new Uri(server).IsLoopback };
            using var window = new GameWindow(options.Size, options.Software);
            var device = new DesktopDevice(window);
            using var run = OpenRun(new RunOptions { DataFolder = profile.Folder, Device = device, HttpHandler = http });

            // Until the settings are read, only the command line can have turned the switch on.
            run.Log.Written += new ConsoleLog(() => run.Find<SettingsAssets>() is null ? options.Debug : SDKUtil.isDebug()).Print;
            App.Start(new AppOptions
            {
                Server = server,
                Secrets = profile.Secrets,
                Overrides = profile.Overrides,
                Country = options.Country ?? device.Region ?? "US",
                Debug = options.Debug,
                Panel = options.Panel,
                UsesLocalService = service is not null,
            });
            Log.Info($"Drawing with {window.Surface.Name}; the servers are at {server}");
            if (options.Debug)
                FPSShow.Show();
            if (run.Store.SetAsideAs is { } damaged)
                DamagedStoreNotice.Show(damaged);

            FrameLoop.Play(run, window, abandon: () => service?.HasFailed == true);
            service?.Wait();
        }
        catch (ServiceStartException error)
        {
            throw new StartupException(error.Message, error);
        }
    }

    private static StartingService StartService(Profile profile, bool forPanel) => new(new ServiceOptions
    {
        DataFolder = profile.Folder,
        SigningKey = profile.Secrets[SecretsFile.SigningKey],
        Keys = profile.Secrets,
        EditCatalogue = forPanel ? PanelCatalogue.LiftPacing : null,
        OnError = error => Console.Error.WriteLine($"The local service failed on a request: {error}"),
    });

    private static Run OpenRun(RunOptions options)
    {
        try
        {
            return new Run(options);
        }
        catch (Exception error) when (error is SqliteException || Files.IsRefusal(error))
        {
            if (Files.IsDiskFull(error, Path.Combine(options.DataFolder, "store.db")))
                throw new StartupException(Profile.NoRoom(options.DataFolder), error);
            throw new StartupException($"The store in {options.DataFolder} cannot be opened: {error.Message}", error);
        }
    }
}
