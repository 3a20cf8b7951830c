using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>When this computer has no program for a link or a mail, says so and puts the address on the clipboard.</summary>
internal sealed class UnopenedLinks : IUnopenedLinks
{
    private const string MailScheme = "mailto:";
    private const float Seconds = 4;

    public void Unopened(string url)
    {
        var isMail = url.StartsWith(MailScheme, StringComparison.OrdinalIgnoreCase);
        var address = isMail ? Uri.UnescapeDataString(url[MailScheme.Length..].Split('?')[0]) : url;
        Run.Current.Device.Clipboard = address;
        QoToastView.Show(string.Format(Texts.Get(isMail ? "HostNoMail" : "HostNoBrowser"), address), seconds: Seconds);
    }
}
