namespace Quarlo.Engine;

/// <summary>The machine around a run.</summary>
public interface IDevice
{
    /// <summary>The user's language and region, such as "pt-BR".</summary>
    string Locale { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's browser or mail program.</summary>
    void OpenUrl(string url);

    /// <summary>A light haptic, where the device has one.</summary>
    void Vibrate();

    /// <summary>Asks for typed text; <paramref name="field"/> is where it goes, in canvas units.</summary>
    void BeginTextInput(Box field);

    void EndTextInput();
}
