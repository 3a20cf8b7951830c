/*
 * Chooses a font for each character and shapes words into glyph runs whose measures hold for size
 * 1. Shape answers from a cache, or splits the word wherever the font changes and has each stretch
 * shaped by HarfBuzz. FontFor tries the preferred family, the fixed families, the fonts found
 * earlier for the same language and finally the system. One buffer serves all shaping, so calls
 * must not overlap.
 */
using SkiaSharp.HarfBuzz;

namespace Quarlo.Engine;

/// <summary>Glyphs of one face, placed for a font size of 1.</summary>
/// <param name="IsSlender">The face's bold is lighter than the others' and is thickened to match them.</param>
internal sealed record GlyphRun(SKTypeface Face, ushort[] Glyphs, SKPoint[] Positions, float Width, bool IsSlender);

/// <summary>Finds, among the system's fonts, one for every character, and shapes text with it.</summary>
public sealed class FontBook : IDisposable
{
    /// <summary>
    /// Text is shaped at this size and the results divided by it: an advance of 32 is stored as
    /// 0.5, which a caller drawing at size 20 turns into 10.
    /// </summary>
    private const float ShapingSize = 64;
    private const int MostWords = 512;

    private static readonly string[] Families = ["Quicksand", "Noto Sans", "Segoe UI", "Helvetica Neue"];

    /// <summary>
    /// A null entry records that a family is not installed, so the system is asked for each name
    /// once.
    /// </summary>
    private readonly Dictionary<string, Font?> families = [];
    private readonly Dictionary<SKTypeface, Font> fonts = [];
    private readonly Dictionary<(int Character, string Language), Font> fallbacks = [];
    /// <summary>
    /// The language is part of the key because fallback fonts depend on it; a change of Language
    /// therefore needs no clearing.
    /// </summary>
    private readonly RecentCache<(string Word, string? Family, string Language), GlyphRun[]> words = new(MostWords);
    private readonly HarfBuzzSharp.Buffer buffer = new();

    /// <summary>
    /// The reader's language, such as "ja": Chinese, Japanese and Korean draw some shared characters differently.
    /// </summary>
    public string Language { get; set; } = "zh";

    public void Dispose()
    {
        buffer.Dispose();
        // The other two dictionaries hold only fonts that Open has entered here, so this loop
        // reaches each one once.
        foreach (var font in fonts.Values)
        {
            font.Shaper.Dispose();
            font.Sized.Dispose();
        }
    }

    internal GlyphRun[] Shape(string word, string? family)
    {
        if (words.TryGet((word, family, Language), out var known))
            return known;
        var runs = new List<GlyphRun>(1);
        var (start, end) = (0, 0);
        Font? current = null;
        foreach (var rune in word.EnumerateRunes())
        {
            // An accent or joiner stays in the font of its base character, since HarfBuzz can
            // place it only within the same run.
            var font = current is not null && LineBreaks.IsAttached(rune) ? current : FontFor(rune.Value, family);
            if (current is not null && font != current)
            {
                // With "a" in one font and "漢" in another, the second character closes the run
                // 0..1, and the code after the loop adds the run from 1 on.
                runs.Add(Shape(current, word[start..end]));
                start = end;
            }
            (current, end) = (font, end + rune.Utf16SequenceLength);
        }
        if (current is not null)
            runs.Add(Shape(current, word[start..]));
        return words.Add((word, family, Language), [.. runs]);
    }

    private GlyphRun Shape(Font font, string text)
    {
        // Clearing drops the previous text with its script and direction, which are then guessed
        // anew from this text.
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        var shaped = font.Shaper.Shape(buffer, font.Sized);
        return new GlyphRun(
            font.Shaper.Typeface,
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
            shaped.Width / ShapingSize,
            font.IsSlender);
    }

    private Font FontFor(int character, string? preferred)
    {
        foreach (var family in preferred is null ? Families : [preferred, .. Families])
        {
            if (Family(family) is { } font && font.Sized.ContainsGlyph(character))
                return font;
        }
        if (fallbacks.TryGetValue((character, Language), out var fallback))
            return fallback;

        // Asking the system is slow, and a font that it has named once usually holds the rest of that script.
        fallback = fallbacks.Where(known => known.Key.Language == Language).Select(known => known.Value).Distinct()
            .FirstOrDefault(font => font.Sized.ContainsGlyph(character));
        // If the system knows no font either, the default face is remembered for the character.
        return fallbacks[(character, Language)] = fallback ?? Open(
            SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, [Language], character) ?? SKTypeface.Default);
    }

    private Font? Family(string name)
    {
        if (families.TryGetValue(name, out var font))
            return font;
        var face = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        // The system may answer with a substitute, which would pass for the wanted family; only an
        // exact name counts.
        return families[name] = face?.FamilyName == name ? Open(face) : null;
    }

    private Font Open(SKTypeface face) =>
        fonts.TryGetValue(face, out var font) ? font : fonts[face] = new Font(new SKShaper(face), new SKFont(face, ShapingSize));

    private sealed record Font(SKShaper Shaper, SKFont Sized)
    {
        /// <summary>
        /// This follows the first entry of Families, so reordering that list changes which face is
        /// thickened.
        /// </summary>
        public bool IsSlender { get; } = Shaper.Typeface.FamilyName == Families[0];
    }
}
