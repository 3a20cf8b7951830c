/*
 * Cuts a text into words and shapes them once, so that it can be flowed at many widths without
 * shaping again. The constructor walks the spans with one index into their joined text, asks
 * LineBreaks where a line may end, and lets Word.Append shape the pieces. Flow then only adds up
 * widths. Building needs Run.Current for its fonts and dictionary.
 */
namespace Quarlo.Engine;

/// <summary>A text as shaped words, ready to be flowed into lines of any width.</summary>
internal sealed class ShapedText
{
    private readonly List<Word> words = [];
    private readonly float fontSize;

    public ShapedText(List<TextSpan> spans, float fontSize, string? family)
    {
        this.fontSize = fontSize;
        var text = spans is [var only] ? only.Text : string.Concat(spans.Select(span => span.Text));
        // Without a dictionary, or where it fails, Thai words end where spelling shows it.
        var dictionary = text.Any(WordBreaker.IsWrittenWithoutSpaces) ? Run.Current.Options.Words?.LineEnds(text) : null;
        var (word, wordStart, index) = (new Word(0, false), 0, 0);
        foreach (var span in spans)
        {
            var size = span.Size ?? fontSize;
            for (int end = index + span.Text.Length, from = index; index < end;)
            {
                // From here on, index is the place after the character just taken, and text[index]
                // is the one that follows.
                index++;
                var forced = index == text.Length || text[index - 1] == '\n';
                // Spaces stay with the word before them: "ab cd" becomes "ab " and "cd".
                var lineEnd = forced || text[index] is ' ' or '\n'
                    ? LineEnd.Never
                    : LineBreaks.At(text, index, wordStart, dictionary);
                var breaks = forced || lineEnd != LineEnd.Never;
                // A span that ends inside a word adds a piece but leaves the word open, so a
                // change of colour never allows a line to end.
                if (breaks || index == end)
                {
                    word.Append(text[from..index], size, span.Color, family);
                    from = index;
                }
                if (breaks)
                {
                    words.Add(word);
                    (word, wordStart) = (new Word(index, lineEnd == LineEnd.Cut), index);
                }
            }
        }
    }

    /// <summary>
    /// Glyph 0 is what a font gives for a character that it lacks.
    /// </summary>
    public bool LacksGlyphs => words.Any(word => word.Pieces.Any(piece => piece.Run.Glyphs.Contains((ushort)0)));

    /// <summary>The width of all words on one line, spaces at the end included.</summary>
    public float Advance => words.Sum(word => word.Advance);

    public List<Line> Flow(float width)
    {
        var lines = new List<Line>(1);
        var (first, x, size) = (0, 0f, 0f);
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            size = Math.Max(size, word.Size);
            // The next word counts without its trailing spaces: after an advance of 60, a word 40
            // wide still fits into 100, whatever spaces follow it. A word wider than the line gets
            // a line of its own and sticks out.
            if (word.EndsLine || i == words.Count - 1 || x + word.Advance + words[i + 1].Width > width + 0.01f)
            {
                lines.Add(new Line(words.GetRange(first, i + 1 - first), x + word.Width, size));
                (first, x, size) = (i + 1, 0, 0);
            }
            else
            {
                x += word.Advance;
            }
        }
        // An empty text still yields one line, which keeps the height of the font size.
        return lines.Count > 0 ? lines : [new Line([], 0, fontSize)];
    }

    private static bool IsUnprinted(char character) => char.IsControl(character) || character == WordJoiner.Character;

    public readonly record struct Piece(GlyphRun Run, float X, float Size, Color? Color);

    public sealed record Line(List<Word> Words, float Width, float Size);

    /// <param name="start">Where the word begins in the text.</param>
    /// <param name="isCut">The word goes on from the one before, which was too long to end anywhere else.</param>
    public sealed class Word(int start, bool isCut)
    {
        public int Start => start;
        public bool IsCut => isCut;

        public List<Piece> Pieces { get; } = new(1);
        public float Width { get; private set; }
        public float Advance { get; private set; }
        public float Size { get; private set; }
        public bool EndsLine { get; private set; }

        /// <summary>
        /// Called once for each span that the word touches. The largest size counts for the word,
        /// and a newline can only stand in the last piece, because it closes the word.
        /// </summary>
        public void Append(string text, float size, Color? color, string? family)
        {
            var fonts = Run.Current.Fonts;
            (EndsLine, Size) = (text.EndsWith('\n'), Math.Max(Size, size));
            var printed = text.Any(IsUnprinted) ? string.Concat(text.Where(character => !IsUnprinted(character))) : text;
            // Trailing spaces are measured apart: they add to Advance but not to Width, and the
            // ink is cached alike with or without them.
            var ink = printed.TrimEnd(' ');
            foreach (var run in fonts.Shape(ink, family))
            {
                Pieces.Add(new Piece(run, Advance, size, color));
                Width = Advance += run.Width * size;
            }
            Advance += (printed.Length - ink.Length) * fonts.Shape(" ", family)[0].Width * size;
        }
    }
}
