namespace Quarlo.Engine;

/// <summary>
/// The word joiner, which a text puts between two letters of a word to keep a line from ending there, where a dictionary
/// would split the word. It is never drawn, measured or read: only the line breaking sees it.
/// </summary>
public static class WordJoiner
{
    public const char Character = '\u2060';

    /// <summary>The text as it is read, without its joiners.</summary>
    public static string Remove(string text) => text.Contains(Character) ? text.Replace(Character.ToString(), "") : text;
}
