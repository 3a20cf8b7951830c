using System.Runtime.InteropServices;

namespace Quarlo.Engine;

/// <summary>The system's ICU break iterators, found by the names that each platform gives the library.</summary>
internal sealed class IcuWordBreaker : WordBreaker
{
    private const int Done = -1;

    private readonly OpenIterator open;
    private readonly NextBoundary next;
    private readonly CloseIterator close;

    private IcuWordBreaker(OpenIterator open, NextBoundary next, CloseIterator close) =>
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

    public override bool[]? LineEnds(string text) => Boundaries(text, Kind.Line);

    public override bool[]? WordEnds(string text) => Boundaries(text, Kind.Word);

    /// <summary>The first ICU that offers break iterators, or null.</summary>
    public static IcuWordBreaker? Load()
    {
        foreach (var (library, suffix) in Candidates())
        {
            if (!NativeLibrary.TryLoad(library, out var handle))
                continue;
            if (NativeLibrary.TryGetExport(handle, "ubrk_open" + suffix, out var open)
                && NativeLibrary.TryGetExport(handle, "ubrk_next" + suffix, out var next)
                && NativeLibrary.TryGetExport(handle, "ubrk_close" + suffix, out var close))
            {
                return new IcuWordBreaker(
                    Marshal.GetDelegateForFunctionPointer<OpenIterator>(open),
                    Marshal.GetDelegateForFunctionPointer<NextBoundary>(next),
                    Marshal.GetDelegateForFunctionPointer<CloseIterator>(close));
            }
            NativeLibrary.Free(handle);
        }
        return null;
    }

    // An ICU without the data for a kind of iterator refuses to open one; the caller then goes without.
    private bool[]? Boundaries(string text, Kind kind)
    {
        var flags = new bool[text.Length + 1];
        var pinned = GCHandle.Alloc(text, GCHandleType.Pinned);
        try
        {
            var status = 0;
            // The iterator reads the text where it lies until it is closed, so the text stays pinned until then.
            var iterator = open(kind, 0, pinned.AddrOfPinnedObject(), text.Length, ref status);
            if (status > 0 || iterator == 0)
                return null;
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
