namespace Quarlo.Harness;

/// <summary>A device that remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string Locale { get; init; } = "en-US";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];
    public int Vibrations { get; private set; }

    /// <summary>Where typed text is wanted; null while none is.</summary>
    public Box? TextInput { get; private set; }

    /// <summary>Whether the system has a browser and a mail program to take the addresses.</summary>
    public bool OpensUrls { get; set; } = true;

    public void OpenUrl(string url, Action unopened)
    {
        OpenedUrls.Add(url);
        if (!OpensUrls)
            Run.Current.Post(unopened);
    }

    public void Vibrate() => Vibrations++;

    public void BeginTextInput(Box field) => TextInput = field;

    public void EndTextInput() => TextInput = null;
}
