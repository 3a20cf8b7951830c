namespace Quarlo.Desktop;

/// <summary>Tells the player in the window that the disk has no room left, and which file could not be written.</summary>
internal static class DiskFullNotice
{
    private const string Name = "DiskFull";

    /// <summary>The envelope code with which the service says that its disk is full.</summary>
    public const int ServiceCode = 507;

    /// <summary>Shows the notice whenever the store begins to fail for want of room.</summary>
    public static void Follow(KeyValueStore store) => store.FailureChanged += () =>
    {
        if (store is { Failure: { } failure, IsDiskFull: true })
            Run.Current.Post(() => Show(failure));
    };

    /// <summary>Shows the notice with these words of the store or the service, unless it is on the screen already.</summary>
    public static void Show(string detail)
    {
        var screen = HostScreen.Current;
        if (!screen.IsShowing(Name))
            screen.ShowCard(Name, "HostDiskFull", "warning", "HostDiskFullNote", detail: HostScreen.Quotation(detail));
    }
}
