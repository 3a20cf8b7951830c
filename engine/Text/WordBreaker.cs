namespace Quarlo.Engine;

/// <summary>
/// Knows from a dictionary where the words of scripts written without spaces (Thai, Lao, Khmer, Burmese) begin and end.
/// <see cref="System"/> is the system's ICU, and null where the system has none or <see cref="HideVariable"/> hides it.
/// </summary>
public abstract class WordBreaker
{
    /// <summary>Set to any value, this environment variable keeps the system's ICU unused, as on a system without it.</summary>
    public const string HideVariable = "QUARLO_NO_ICU";

    /// <summary>The machine's breaker, loaded once for the process.</summary>
    public static readonly WordBreaker? System =
        Environment.GetEnvironmentVariable(HideVariable) is { Length: > 0 } ? null : IcuWordBreaker.Load();

    /// <summary>Whether the character is Thai, Lao, Burmese or Khmer, whose words only a dictionary can tell apart.</summary>
    public static bool IsWrittenWithoutSpaces(char character) =>
        character is >= '\u0E00' and <= '\u0EFF' or >= '\u1000' and <= '\u109F' or >= '\u1780' and <= '\u17FF';

    /// <summary>
    /// Where a line may end: the flag at i is set when a line may end before character i. Null when the breaker cannot
    /// break the text.
    /// </summary>
    public abstract bool[]? LineEnds(string text);

    /// <summary>
    /// Where words begin and end: the flag at i is set when one of them lies before character i. Null when the breaker
    /// cannot break the text.
    /// </summary>
    public abstract bool[]? WordEnds(string text);
}
