/*
 * Wraps each message in a LogLine for the current run's stream, which drops it if a subscriber
 * logs while being called.
 */
namespace Quarlo.Engine;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Info(string message) => Run.Current.Log.Write(new LogLine(LogType.Log, message));

    public static void Warning(string message) => Run.Current.Log.Write(new LogLine(LogType.Warning, message));

    public static void Error(string message) => Run.Current.Log.Write(new LogLine(LogType.Error, message));
}
