using System.Text.RegularExpressions;

namespace Quarlo.Desktop;

/// <summary>
/// Prints a run's log without its colour markup: errors always, on stderr, and the rest only while the debug switch is on.
/// </summary>
internal sealed partial class ConsoleLog(Func<bool> isDebug)
{
    public void Print(LogLine line)
    {
        var isError = line.Type is not (LogType.Log or LogType.Warning);
        if (!isError && !isDebug())
            return;
        var text = line.StackTrace.Length > 0 ? line.StackTrace : line.Message;
        (isError ? Console.Error : Console.Out).WriteLine(Unprintable().Replace(text, ""));
    }

    // Lines quote what servers send, which must not be able to drive the terminal.
    [GeneratedRegex(@"</?color[^<>]*>|[\p{Cc}-[\n\t]]")]
    private static partial Regex Unprintable();
}
