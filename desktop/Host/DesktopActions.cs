namespace Quarlo.Desktop;

/// <summary>Sharing and mail, the desktop's way.</summary>
internal sealed class DesktopActions(HostScreen screen)
{
    public static void ComposeEmail(string addresses, string subject, string body)
    {
        var recipients = addresses.Split([',', ';'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(address => Uri.EscapeDataString(address).Replace("%40", "@"));
        var fields = Links.Query(("subject", subject), ("body", body.ReplaceLineEndings("\r\n")));
        Links.Hand($"mailto:{string.Join(',', recipients)}?{fields}");
    }

    /// <summary>Copies the invitation to the clipboard and says so; the answer comes when the card is closed.</summary>
    public void Share(string shareConfig, Caller caller)
    {
        var share = Json.Read<Invitation>(shareConfig) ?? new Invitation();
        var invitation = $"{share.ShareContent.Trim()} {share.inviteCode}".Trim();
        Run.Current.Device.Clipboard = invitation;
        screen.ShowCard("ShareSheet", "HostShare", "invite", "HostCopied", () => caller.Confirm(true),
            HostScreen.Quotation(invitation));
    }

    private sealed record Invitation(string ShareContent = "", string inviteCode = "");
}
