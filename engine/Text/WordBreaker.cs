using System.Runtime.InteropServices;

namespace Quarlo.Engine;

/// <summary>
/// The system's ICU break iterators, which know from their dictionaries where the words of scripts written without spaces
/// (Thai, Lao, Khmer, Burmese) begin and end. <see cref="System"/> is null where the system has no ICU.
/// </summary>
public sealed class WordBreaker
{
    private const int Done = -1;

    /// <summary>The machine's breaker, loaded once for the process.</summary>
    public static readonly WordBreaker? System = Load();

    private readonly OpenIterator open;
    private readonly NextBoundary next;
    private readonly CloseIterator close;

    private WordBreaker(OpenIterator open, NextBoundary next, CloseIterator close) =>
        (this.open, this.next, this.close) = (open, next, close);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint OpenIterator(Kind kind, nint locale, nint text, int length, ref int status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int NextBoundary(nint iterator);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void CloseIterator(nint iterator);

    private enum Kind
    {
        Word = 1,
        Line = 2,
    }

    /// <summary>Whether the character is Thai, Lao, Burmese or Khmer, whose words only a dictionary can tell apart.</summary>
    public static bool IsWrittenWithoutSpaces(char character) =>
        character is >= '\u0E00' and <= '\u0EFF' or >= '\u1000' and <= '\u109F' or >= '\u1780' and <= '\u17FF';

    /// <summary>Where a line may end: the flag at i is set when a line may end before character i.</summary>
    public bool[] LineEnds(string text) => Boundaries(text, Kind.Line);

    /// <summary>Where words begin and end: the flag at i is set when one of them lies before character i.</summary>
    public bool[] WordEnds(string text) => Boundaries(text, Kind.Word);

    private bool[] Boundaries(string text, Kind kind)
    {
        var flags = new bool[text.Length + 1];
        var pinned = GCHandle.Alloc(text, GCHandleType.Pinned);
        try
        {
            var status = 0;
            // The iterator reads the text where it lies until it is closed, so the text stays pinned until then.
            var iterator = open(kind, 0, pinned.AddrOfPinnedObject(), text.Length, ref status);
            if (status > 0 || iterator == 0)
                throw new InvalidOperationException($"ICU could not break the text (error {status}).");
            try
            {
                for (var at = next(iterator); at != Done; at = next(iterator))
                    flags[at] = true;
            }
            finally
            {
                close(iterator);
            }
        }
        finally
        {
            pinned.Free();
        }
        return flags;
    }

    private static WordBreaker? Load()
    {
        foreach (var (library, suffix) in Candidates())
        {
            if (!NativeLibrary.TryLoad(library, out var handle))
                continue;
            if (NativeLibrary.TryGetExport(handle, "ubrk_open" + suffix, out var open)
                && NativeLibrary.TryGetExport(handle, "ubrk_next" + suffix, out var next)
                && NativeLibrary.TryGetExport(handle, "ubrk_close" + suffix, out var close))
            {
                return new WordBreaker(
                    Marshal.GetDelegateForFunctionPointer<OpenIterator>(open),
                    Marshal.GetDelegateForFunctionPointer<NextBoundary>(next),
                    Marshal.GetDelegateForFunctionPointer<CloseIterator>(close));
            }
            NativeLibrary.Free(handle);
        }
        return null;
    }

    // Linux names the library and its functions by ICU's major version; Windows and macOS ship one without a number.
    private static IEnumerable<(string Library, string Suffix)> Candidates()
    {
        if (OperatingSystem.IsWindows())
            return [("icu.dll", ""), ("icuuc.dll", "")];
        if (OperatingSystem.IsMacOS())
            return [("libicucore.dylib", "")];
        return Enumerable.Range(50, 50).Reverse().Select(version => ($"libicuuc.so.{version}", $"_{version}"));
    }
}
