namespace Quarlo.Desktop;

/// <summary>Tells the player, in the terminal and in the window, that a damaged store was set aside.</summary>
internal static class DamagedStoreNotice
{
    public static void Show(string setAsideAs)
    {
        Log.Error($"The saved progress was damaged, so the game starts afresh. The old file is kept as {setAsideAs}");
        // The player's language is not known until the first scene has started.
        Run.Current.Stage.Root.After(0.3f, () => HostScreen.Current.ShowCard(
            "DamagedStore", "HostFreshStart", "warning", "HostStoreDamaged",
            detail: HostScreen.Quotation(Path.GetFileName(setAsideAs))));
    }
}
