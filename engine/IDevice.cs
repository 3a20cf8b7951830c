namespace Quarlo.Engine;

/// <summary>The machine around a run.</summary>
public interface IDevice
{
    /// <summary>The user's language and region, such as "pt-BR".</summary>
    string Locale { get; }

    string Clipboard { get; set; }

    /// <summary>
    /// Hands an address to the system's browser or mail program. When none takes it, <paramref name="unopened"/> runs on the
    /// main thread, perhaps a while later.
    /// </summary>
    void OpenUrl(string url, Action unopened);

    /// <summary>A light haptic, where the device has one.</summary>
    void Vibrate();

    /// <summary>Asks for typed text; <paramref name="field"/> is where it goes, in canvas units.</summary>
    void BeginTextInput(Box field);

    void EndTextInput();
}
