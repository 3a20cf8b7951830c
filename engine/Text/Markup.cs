/*
 * Turns tagged text into a flat list of spans, each with the colour and size in force there, or
 * null where no tag sets one. Parse and Strip share one pattern, so the joined spans equal the
 * stripped text and an index means the same in both.
 */
using System.Text.RegularExpressions;

namespace Quarlo.Engine;

/// <summary>A stretch of text with the colour and size that markup gave it.</summary>
public readonly record struct TextSpan(string Text, Color? Color = null, float? Size = null);

/// <summary>Reads the color, size and b tags of a text. Anything else between angle brackets is ordinary text.</summary>
public static partial class Markup
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "FF0000",
        ["green"] = "008000",
        ["blue"] = "0000FF",
        ["yellow"] = "FFFF00",
        ["orange"] = "FFA500",
        ["white"] = "FFFFFF",
        ["black"] = "000000",
        ["grey"] = "808080",
    };

    public static string Strip(string text) => Tag().Replace(text, "");

    public static List<TextSpan> Parse(string text)
    {
        if (!text.Contains('<'))
            return [new TextSpan(text)];
        var spans = new List<TextSpan>();
        // The null at the bottom is never popped, as closing tags need a count above 1, so Peek
        // always finds an entry.
        var (colors, sizes) = (new Stack<Color?>([null]), new Stack<float?>([null]));
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // "a<color=red>b</color>c" gives a without colour, b in red and c without colour. A
            // tag at the very start gives an empty span first.
            spans.Add(new TextSpan(text[start..tag.Index], colors.Peek(), sizes.Peek()));
            start = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            // The b tags and unmatched closing tags reach no case: they vanish from the text and
            // change nothing.
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    // An unreadable value repeats the current colour, so that its closing tag
                    // removes this entry and not the one around it.
                    colors.Push(
                        Color.TryParse(NamedColors.GetValueOrDefault(value, value), out var color) ? color : colors.Peek());
                    break;
                case "size":
                    sizes.Push(float.TryParse(value, out var size) && size is > 0 and <= 300 ? size : sizes.Peek());
                    break;
                case "/color" when colors.Count > 1:
                    colors.Pop();
                    break;
                case "/size" when sizes.Count > 1:
                    sizes.Pop();
                    break;
            }
        }
        spans.Add(new TextSpan(text[start..], colors.Peek(), sizes.Peek()));
        return spans;
    }

    /// <summary>
    /// A value outside these characters or lengths is no tag: "&lt;size=-5&gt;" stays in the text
    /// as written.
    /// </summary>
    [GeneratedRegex("""<(?:(?<name>color|size)=["']?(?<value>[#\w.]{1,16})["']?|(?<name>/color|/size|/?b))>""")]
    private static partial Regex Tag();
}
