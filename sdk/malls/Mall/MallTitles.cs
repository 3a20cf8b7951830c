namespace Quarlo.Sdk.Malls;

/// <summary>Servers name tasks and prizes in one language. A name that the texts table knows is shown in the player's.</summary>
internal static class MallTitles
{
    public static string Of(string title) =>
        $"MallTitle {title}" is var key && LanguagesTool.Ins.HasText(key) ? Texts.Get(key) : title;
}
