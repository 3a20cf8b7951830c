namespace Quarlo.Engine;

/// <summary>
/// Where Thai words end as far as spelling shows them, for a system without a dictionary: never inside a syllable, before a
/// leading vowel, after a closing sign, and before the most common words of our texts.
/// </summary>
internal static class ThaiSpelling
{
    private const string LeadingVowels = "เแโใไ";
    private const string WordEnds = "ะำๆ์";

    private static readonly string[] WordStarts =
    [
        "การ", "ของ", "ที่", "คุณ", "จะ", "ความ", "รางวัล", "จาก", "กับ", "หรือ", "ทุก", "สำหรับ", "รับ", "ถอน", "ครั้ง",
        "หลัง", "ต้อง",
        "สามารถ", "บัญชี", "ข้อมูล", "อีก", "ยัง", "ถึง", "ด้วย", "ผู้", "ภารกิจ", "กรุณา", "คะแนน", "ตาม", "ต่อ", "พรุ่ง", "ประ",
    ];

    public static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    /// <summary>
    /// Between two Thai letters, in a word that began at <paramref name="wordStart"/>: true where a word ends, false inside
    /// a syllable, and null where spelling cannot tell.
    /// </summary>
    public static bool? EndsWord(string text, int index, int wordStart)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (LeadingVowels.Contains(before) || after is 'ะ' or 'า' or 'ำ')
            return false;
        return LeadingVowels.Contains(after) || StartsWord(text, index, wordStart) ? true : null;
    }

    private static bool StartsWord(string text, int index, int wordStart)
    {
        if (text[index - 1] is 'ๆ' or '์' || (WordEnds.Contains(text[index - 1]) && index - wordStart > 3))
            return true;
        return text[index - 1] is not ('ห' or 'ค' or 'ป')
            && WordStarts.Any(word => text.AsSpan(index).StartsWith(word, StringComparison.Ordinal));
    }
}
