using System.Globalization;
using System.Text;

namespace Quarlo.Engine;

/// <summary>
/// Where a line may end: after spaces, between ideographs, and between Thai words as far as spelling shows them.
/// </summary>
internal static class LineBreaks
{
    // An address or a token has no breaks of its own; beyond this length it is cut anywhere.
    private const int LongestWord = 24;
    private const string NeverFirst = "、。，．：；？！）」』】》〉”’ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ…・%,.:;?!)ๆฯ";
    private const string NeverLast = "（「『【《〈“‘(";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiWordEnds = "ะำๆ์";

    private static readonly string[] ThaiWordStarts =
    [
        "การ", "ของ", "ที่", "คุณ", "จะ", "ความ", "รางวัล", "จาก", "กับ", "หรือ", "ทุก", "สำหรับ", "รับ", "ถอน", "ครั้ง",
        "หลัง", "ต้อง",
        "สามารถ", "บัญชี", "ข้อมูล", "อีก", "ยัง", "ถึง", "ด้วย", "ผู้", "ภารกิจ", "กรุณา", "คะแนน", "ตาม", "ต่อ", "พรุ่ง", "ประ",
    ];

    /// <summary>Whether a character belongs to the one before it, as accents and joiners do.</summary>
    public static bool IsAttached(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    /// <summary>
    /// Whether a line may end before <paramref name="index"/>, in a word that began at <paramref name="wordStart"/>.
    /// </summary>
    public static bool IsAllowed(string text, int index, int wordStart)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (before is ' ' or '\n' or '\u200B')
            return true;
        if (!Rune.TryGetRuneAt(text, index, out var rune) || IsAttached(rune)
            || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsThai(before) && IsThai(after))
        {
            return !ThaiLeadingVowels.Contains(before) && after is not ('ะ' or 'า' or 'ำ')
                && (ThaiLeadingVowels.Contains(after) || StartsThaiWord(text, index, wordStart)
                    || index - wordStart >= LongestWord);
        }
        return IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after))
            || index - wordStart >= LongestWord;
    }

    private static bool StartsThaiWord(string text, int index, int wordStart)
    {
        if (text[index - 1] is 'ๆ' or '์' || (ThaiWordEnds.Contains(text[index - 1]) && index - wordStart > 3))
            return true;
        return text[index - 1] is not ('ห' or 'ค' or 'ป')
            && ThaiWordStarts.Any(word => text.AsSpan(index).StartsWith(word, StringComparison.Ordinal));
    }

    private static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    private static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFDF';
}
