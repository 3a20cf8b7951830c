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

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Vibrate() => Vibrations++;

    public void BeginTextInput(Box field) => TextInput = field;

    public void EndTextInput() => TextInput = null;
}
