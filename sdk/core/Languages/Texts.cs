namespace Quarlo.Sdk;

/// <summary>The SDK's texts in the player's language.</summary>
public static class Texts
{
    public static string Get(string key) => LanguagesTool.Ins.GetTextByKey(key);

    /// <summary>
    /// A text with its placeholders filled, numbers written with the language's own signs. One that does not fit the values is
    /// logged and given as it stands.
    /// </summary>
    public static string Format(string key, params object?[] args)
    {
        var text = Get(key);
        try
        {
            return string.Format(NumberSigns.Current, text, args);
        }
        catch (FormatException error)
        {
            Log.Error($"The text {key} cannot be filled: {error.Message}");
            return text;
        }
    }
}
