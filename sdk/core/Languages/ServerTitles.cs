namespace Quarlo.Sdk;

/// <summary>
/// Servers name tasks, prizes and hints in one language. A name that the texts table knows is shown in the player's.
/// </summary>
public static class ServerTitles
{
    /// <param name="kind">What the name is of; the texts table holds it under the kind, a blank and the name.</param>
    public static string Of(string kind, string title) =>
        $"{kind} {title}" is var key && LanguagesTool.Ins.HasText(key) ? Texts.Get(key) : title;
}
