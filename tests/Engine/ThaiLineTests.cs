/*
 * Checks that Thai, which puts no spaces between its words, wraps at word boundaries with the
 * system's dictionary and without one. WrappedLabels lays a text out at growing widths until it
 * fits on one line, and the tests examine where the lines start at each width. BreakerOf turns the
 * enum into the breaker given to the headless run and skips the cases that the system cannot
 * serve. One test uses sentences with a known word in them, the other the texts that ship with the
 * game.
 */
using System.Text.Json;

namespace Quarlo.Tests.Engine;

public sealed class ThaiLineTests
{
    public enum Dictionary
    {
        /// <summary>The system's, where it has one.</summary>
        System,

        /// <summary>None, as on a system without ICU.</summary>
        None,

        /// <summary>One that loads but cannot open a breaker.</summary>
        Refusing,
    }

    // Spelling alone tells fewer words apart than a dictionary, yet never cuts one for length.
    public static TheoryData<Dictionary, string, string> Sentences => new(
        from sentence in new[]
        {
            (Dictionary.System, "ระเบิด: คลิกที่ช่องเพื่อกำจัดช่องโดยรอบ", "กำจัด"),
            (Dictionary.System, "รับคะแนนและเหรียญจากการเล่นและดูวิดีโอ", "วิดีโอ"),
            (Dictionary.System, "ดูวิดีโอเพื่อรับรางวัลเป็นสองเท่าแล้วนำคะแนนของคุณไปแลก", "รางวัล"),
            (Dictionary.System, "การเปลี่ยน: รีเฟรชช่องอินเทอร์เฟซ", "ช่อง"),
            (Dictionary.None, "การเปลี่ยน: รีเฟรชช่องอินเทอร์เฟซ", "ช่อง"),
            (Dictionary.None, "ดูวิดีโอเพื่อรับรางวัลเป็นสองเท่าแล้วนำคะแนนของคุณไปแลก", "รางวัล"),
            (Dictionary.None, "5. ทำให้ครบ 100% ทันเวลาและกรอกที่อยู่เพื่อบันทึกคำขอ", "บันทึก"),
        }
        from dictionary in sentence.Item1 == Dictionary.None ? new[] { Dictionary.None, Dictionary.Refusing } : [sentence.Item1]
        select (dictionary, sentence.Item2, sentence.Item3));

    /// <summary>
    /// Takes the texts in which a kept word remains once the joiners are removed, since a joiner
    /// inside a word would hide it from the search. Each is tried with the system's dictionary and
    /// with none.
    /// </summary>
    public static TheoryData<Dictionary, string> OurTextsWithKeptWords => new(
        from dictionary in new[] { Dictionary.System, Dictionary.None }
        from text in ThaiTexts()
        where ScreenAudit.KeptWords.Any(WordJoiner.Remove(text).Contains)
        select (dictionary, text));

    [Theory]
    [MemberData(nameof(Sentences))]
    public void Thai_lines_end_between_words_at_any_width_and_are_never_cut(Dictionary dictionary, string text, string word)
    {
        using var run = new Headless(words: BreakerOf(dictionary));
        // The offsets strictly inside the word: for one of four characters found at 10, these are
        // 11, 12 and 13. A line may start at 10, before the word, or at 14, after it.
        var inside = Enumerable.Range(text.IndexOf(word, StringComparison.Ordinal) + 1, word.Length - 1).ToHashSet();
        var labels = WrappedLabels(run, text, narrowest: 100).ToList();
        // If the text never wrapped, the loop below would check nothing.
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            Assert.DoesNotContain(label.LineStarts, inside.Contains);
            // A cut is a break forced into the text because no allowed one was near enough.
            Assert.Empty(label.Cuts);
        }
    }

    [Theory]
    [MemberData(nameof(OurTextsWithKeptWords))]
    public void Our_texts_keep_the_words_that_a_dictionary_splits_whole_and_their_joiners_unseen(
        Dictionary dictionary, string text)
    {
        using var run = new Headless(words: BreakerOf(dictionary));
        var read = WordJoiner.Remove(text);
        run.Show(Paragraph(text).As(out Label whole));
        Assert.Equal((read, false), (whole.PlainText, whole.LacksGlyphs));
        // Joiners must take no width, or they would shift where lines break.
        Assert.Equal(whole.Measure(read), whole.Measure(text), 0.001f);
        foreach (var label in WrappedLabels(run, text, narrowest: 40))
        {
            // Line starts are offsets into the text with its joiners, but the kept words are
            // looked up in the text without them. Removing the joiners from the part before the
            // start converts one into the other: a start at 10 with one joiner before it becomes
            // 9.
            var starts = label.LineStarts.Select(start => WordJoiner.Remove(text[..start]).Length);
            Assert.DoesNotContain(starts, start => ScreenAudit.SplitsAKeptWord(read, start));
        }
    }

    // The text in ever wider paragraphs, until it takes one line.
    private static IEnumerable<Label> WrappedLabels(Headless run, string text, int narrowest)
    {
        // LineStarts leaves out the first line, so it is empty once the text fits on one. Steps of
        // 6 move the break through many places in the text.
        for (var width = narrowest; ; width += 6)
        {
            run.Show(Paragraph(text).Wide(width).As(out Label label));
            if (!label.LineStarts.Any())
                break;
            yield return label;
        }
    }

    private static WordBreaker? BreakerOf(Dictionary dictionary)
    {
        // This has to come first: a missing system breaker is null, which is also how "none" is
        // expressed, so the case would otherwise run without a dictionary and appear to pass.
        Assert.SkipWhen(dictionary == Dictionary.System && WordBreaker.System is null,
            $"The system has no ICU, or {WordBreaker.HideVariable} hides it.");
        return dictionary switch
        {
            Dictionary.System => WordBreaker.System,
            Dictionary.Refusing => new RefusingBreaker(),
            _ => null,
        };
    }

    // The Thai column of the SDK's tables and of the game's own.
    private static IEnumerable<string> ThaiTexts()
    {
        var folder = Path.Combine(AssetLibrary.ShippedFolder, "texts");
        // The search does not enter subfolders, so the game's table is read separately below. It
        // is an array with a "TH" in each row, while the others are objects whose values have a
        // "thai".
        return Directory.GetFiles(folder, "*.json")
            .SelectMany(file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject())
            .Select(row => row.Value.GetProperty("thai").GetString()!)
            .Concat(JsonElement.Parse(File.ReadAllText(Path.Combine(folder, "game", "Language.json"))).EnumerateArray()
                .Select(row => row.GetProperty("TH").GetString()!));
    }

    /// <summary>
    /// Returns null for every text, so the run must fall back to the same line breaks as with no
    /// breaker at all.
    /// </summary>
    private sealed class RefusingBreaker : WordBreaker
    {
        public override bool[]? LineEnds(string text) => null;

        public override bool[]? WordEnds(string text) => null;
    }
}
