namespace Quarlo.Desktop;

/// <summary>Tells the player in the window that the disk has no room left, and which file could not be written.</summary>
internal static class DiskFullNotice
{
    private const string Name = "DiskFull";

    /// <summary>The envelope code with which the service says that its disk is full.</summary>
    public const int ServiceCode = 507;

    /// <summary>
    /// Shows the notice whenever the store begins to fail for want of room, and takes it away once it saves again.
    /// </summary>
    public static void Follow(KeyValueStore store) => store.FailureChanged += () =>
    {
        if (store is { Failure: { } failure, IsDiskFull: true })
            Run.Current.Post(() => Show(failure));
        else if (store.Failure is null)
            Run.Current.Post(Hide);
    };

    /// <summary>Shows the notice with these words of the store or the service, unless it is on the screen already.</summary>
    /// <param name="note">
    /// What the player can do: the store keeps trying by itself, a refused booking waits to be tried again.
    /// </param>
    public static void Show(string detail, string note = "HostDiskFullNote")
    {
        var screen = HostScreen.Current;
        if (screen.IsShowing(Name))
            return;
        var quoted = detail.Length > 0 ? HostScreen.Quotation(detail) : null;
        screen.ShowCard(Name, "HostDiskFull", "warning", note, detail: quoted);
    }

    /// <summary>Takes the notice away, as there is room again.</summary>
    public static void Hide() => HostScreen.Current.Hide(Name);
}
