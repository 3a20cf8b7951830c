using System.Globalization;
using System.Text;

namespace Quarlo.Engine;

/// <summary>
/// Where a line may end: after spaces, between ideographs, and between the words of scripts written without spaces, as the
/// system's dictionary tells them apart, or for Thai, where there is no dictionary, as far as spelling shows them.
/// </summary>
internal static class LineBreaks
{
    // An address or a token has no breaks of its own; beyond this length it is cut anywhere.
    private const int LongestWord = 24;
    private const string NeverFirst = "、。，．：；？！）」』】》〉”’ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ…・%,.:;?!)ๆฯ";
    private const string NeverLast = "（「『【《〈“‘(";

    /// <summary>Whether a character belongs to the one before it, as accents and joiners do.</summary>
    public static bool IsAttached(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    /// <summary>
    /// How a line may end before <paramref name="index"/>, in a word that began at <paramref name="wordStart"/>.
    /// </summary>
    /// <param name="dictionary">Where the dictionary lets a line end, for a text that needs one, if there is one.</param>
    public static LineEnd At(string text, int index, int wordStart, bool[]? dictionary)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (before is ' ' or '\n' or '\u200B')
            return LineEnd.Between;
        if (!Rune.TryGetRuneAt(text, index, out var rune) || IsAttached(rune)
            || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return LineEnd.Never;
        // True between words, false inside a syllable, null where nothing tells.
        bool? between = dictionary is not null && WordBreaker.IsWrittenWithoutSpaces(before)
            && WordBreaker.IsWrittenWithoutSpaces(after)
                ? OrUnknown(dictionary[index])
                : ThaiSpelling.IsThai(before) && ThaiSpelling.IsThai(after)
                    ? ThaiSpelling.EndsWord(text, index, wordStart)
                    : OrUnknown(IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after)));
        return between switch
        {
            true => LineEnd.Between,
            null when index - wordStart >= LongestWord => LineEnd.Cut,
            _ => LineEnd.Never,
        };
    }

    private static bool? OrUnknown(bool between) => between ? true : null;

    private static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFDF';
}
